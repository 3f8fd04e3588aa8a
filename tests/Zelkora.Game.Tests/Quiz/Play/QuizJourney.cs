namespace Zelkora.Game.Tests;

/// <summary>Steps that journeys through the quiz share.</summary>
internal static class QuizJourney
{
    public const string QuizScreen = "UI/QuizView";
    public const string Map = "UI/MapView";
    public const string Next = "img_bg/Bottom/Win/btn_next";

    private const string Options = "img_bg/Center/mask_option/Content/grid/Option";

    /// <summary>A player at home who has solved some quizzes of a category, and has seen every one-time popup.</summary>
    public static GameDriver Veteran(
        EQuizType type,
        int solved,
        bool lottery = true,
        int closeLogic = 1,
        int boxEvery = 1000,
        string language = "en",
        bool draw = false
    ) =>
        GameDriver.StartAtHome(
            new()
            {
                Draw = draw,
                Settings =
                {
                    ["Host:Language"] = language,
                    ["Host:Treasure"] =
                        $$"""{"switch":{{(lottery ? 1 : 0)}},"open_when":{{boxEvery}},"show_interval":{{boxEvery}},"close_logic":{{closeLogic}}}""",
                },
                Prepare = () =>
                {
                    var prefs = PlayerPrefsMgr.Instance;
                    (prefs.IsQuizGiftCardIntro, prefs.HasShowRate, prefs.bShowTaskEntry) = (true, true, 0);
                    for (var i = 0; i < solved; i++)
                        GameDataMgr.Instance.SetCompleteByTypeAndLevel(type, 1);
                },
            }
        );

    /// <summary>Goes by the map to a quiz; number 0 is the next unsolved one.</summary>
    public static GameDriver EnterQuiz(this GameDriver game, EQuizType type, int number = 0)
    {
        game.Do(() => MainControl.Instance.mainView.Close());
        game.Do(() => LevelControl.Instance.OpenLevelView(type));
        game.Do(() => LevelControl.Instance.OpenQuiz(number));
        game.WaitUntil(() => game.CanTap(QuizScreen, Options + 0));
        return game;
    }

    /// <summary>Taps the option with a key (0 is the answer) and waits until it has been judged.</summary>
    public static void Choose(this GameDriver game, int key)
    {
        game.Tap(QuizScreen, Options + key);
        game.Wait(key == 0 ? 1.4 : 0.8);
    }

    /// <summary>Taps Next if an explanation is waiting for that.</summary>
    public static void GoOn(this GameDriver game)
    {
        if (game.IsShown(QuizScreen, Next))
            game.Tap(QuizScreen, Next);
    }

    public static int OptionsLeft(this GameDriver game) =>
        Enumerable.Range(0, 4).Count(key => game.IsShown(QuizScreen, Options + key));

    public static string QuizNumber(this GameDriver game) => game.Text(QuizScreen, "img_bg/Top/Progress/this/Text");

    /// <summary>Answers without taking the time to look at what follows.</summary>
    public static void AnswerHastily(this GameDriver game) => game.Tap(QuizScreen, Options + 0);
}
