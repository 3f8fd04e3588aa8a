using System.Collections;
using System.Text;

namespace Zelkora.Game.Tests;

/// <summary>Plays battles against the built-in server by tapping, with a look at the rival's recording.</summary>
public static class Duel
{
    public const string Matching = "UI/Challenge/BattleMatchView";
    public const string Round = "UI/BattleQuizView";
    public const string Result = "UI/Challenge/BattleSettlementView";
    public const string Stars = "UI/Challenge/BattleSegmentView";
    public const string Hub = "UI/Challenge/BattleMainView";
    public const string Home = "UI/MainView";
    public const string Login = "UI/Challenge/LoginView";
    public const string Board = "UI/BattleBoardView";

    public static byte[] Cipher => Encoding.UTF8.GetBytes(ServerAccess.Current.BattleCipher);

    public static BattleModel Model => BattleModel.Instance;

    /// <summary>A game whose player has seen every battle guide.</summary>
    public static GameDriver NewGame()
    {
        var game = GameDriver.StartAtHome();
        game.Do(() =>
        {
            BattleModel.PassBattleGuide();
            (Model.player1.name, Model.player1.country) = ("Ada", "US");
        });
        return game;
    }

    /// <summary>What the rival's recorded answers to the first rounds are worth.</summary>
    public static int RivalScore(int rounds) => Model.answerList.Take(rounds).Sum(answer => answer.score);

    extension(GameDriver game)
    {
        public BattleTimer Clock => game.Find(Round, "img_bg/TimeBlock").Get<BattleTimer>()!;

        /// <summary>Answers the requests whose address contains a text in the battle server's place.</summary>
        public void Reply(string urlPart, int code, string data = "null") =>
            game.Do(() =>
                game.Network.Answer(
                    urlPart,
                    BaseWebApi.EncryptString($$"""{"code": {{code}}, "data": {{data}}, "timestamp": 1}""", Cipher)
                )
            );

        /// <summary>Taps from the home screen through the sign-in, if that asks, into the hub.</summary>
        public void EnterHub()
        {
            game.Tap(Home, "Battle/battle");
            if (game.Pref("_login_battle") != "1")
                game.Tap(Login, "Panel/FbLogin");
            game.WaitUntil(() => game.IsShown(Hub, "panel"));
        }

        /// <summary>Wins battles on the server alone, waiting for a ticket before each.</summary>
        public void WinOffScreen(int battles)
        {
            for (var i = 0; i < battles; i++)
            {
                game.Time.Advance(TimeSpan.FromMinutes(20));
                game.SpendTicket();
                Model.PrepareActionList();
                foreach (var (answer, quiz) in Model.answerAction.Zip(Model.quizList))
                    (answer.answer, answer.answer_time) = (quiz.answer, 10_000);
                game.Call(done => BattleApi.Instance.RequestBattle(Model.player2.Id, true, (ok, _) => done(ok)));
            }
        }

        public void SpendTicket()
        {
            game.Call(done => BattleApi.Instance.RequestMatch(done));
            game.Call(done => BattleApi.Instance.ReduceTicket(done));
        }

        public void WaitForToast(string text) =>
            game.WaitUntil(() => ToastControl.Instance.ShownText == text, what: text);

        private void Call(Func<Action<bool>, IEnumerator> route)
        {
            var succeeded = false;
            game.Do(() => UIMgr.Instance.StartCoroutine(route(ok => succeeded = ok)));
            game.WaitUntil(() => succeeded);
        }

        public void FindRival() => game.Do(() => UIMgr.Instance.GetView<BattleMatchView>().Open());

        public void StartBattle()
        {
            game.FindRival();
            game.WaitForView(Round);
        }

        /// <summary>Waits until the clock of a round runs and shows no more than so many seconds.</summary>
        public void WaitForRound(int round, float secondsLeft = 10) =>
            game.WaitUntil(
                () =>
                    game.IsOpen(Round)
                    && game.Text(Round, "img_bg/Center/mask_board/quizType/order") == Title(round)
                    && game.Clock is { IsCounting: true } clock
                    && clock.CurrentTime <= secondsLeft,
                seconds: 40
            );

        public void Answer(int round, bool right, float secondsLeft = 10)
        {
            game.WaitForRound(round, secondsLeft);
            var quiz = Model.quizList[round];
            game.TapText(Round, right ? quiz.answer : quiz.optionArray[0]);
        }

        public void AnswerRounds(bool right, int from = 0)
        {
            for (var round = from; round < BattleControl.QUIZ_NUM; round++)
                game.Answer(round, right);
        }

        /// <summary>Answers as the rival did and within the same second, for the same points.</summary>
        public void DrawRegularRounds()
        {
            for (var round = 0; round < BattleControl.QUIZ_NUM; round++)
            {
                var rival = Model.answerList[round];
                game.Answer(round, rival.score > 0, MathF.Ceiling(rival.answer_time / 1000f) - 0.1f);
            }
        }

        public string[] Options() =>
            [
                .. game.Find(Round, "img_bg/Center/mask_option/Content/grid")
                    .GetAllInChildren<Label>()
                    .Select(label => label.Text),
            ];
    }

    private static string Title(int round) =>
        round == BattleControl.QUIZ_NUM ? WordText.GetWord(EWord.Extra_Credit) : $"Round {round + 1}";
}
