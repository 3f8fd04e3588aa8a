/*
 * Lists the screens to measure as scripts that drive the real game through its own views and
 * pointer. Each entry pairs the steps that reach, open and leave a screen with a play action that
 * is called once per frame with a running frame number. The play actions keep no state of their
 * own: they work out what to do from that number or from what the game shows at the moment. Each
 * of them must let the game advance, or nothing on the screen would move on.
 */
using System.Text;
using Zelkora.Game.Framework;
using Zelkora.Game.Rewards;
using Zelkora.Game.Services;
using Zelkora.Playtest;

namespace Zelkora.Benchmarks;

/// <summary>The screens that are measured, each played as a player would.</summary>
internal static class Screens
{
    private const string Home = "UI/MainView";
    private const string Map = "UI/MapView";
    private const string Quiz = "UI/QuizView";
    /// <summary>
    /// The index of an answer is appended to this path, so Option + 0 ends in "Option0".
    /// </summary>
    private const string Option = "img_bg/Center/mask_option/Content/grid/Option";
    private const string Next = "img_bg/Bottom/Win/btn_next";
    private const string Cards = "UI/ScratchCard/ScratchListView";
    private const string Card = "UI/ScratchCard/ScratchCardView";
    private const string Slots = "UI/LotteryView";
    private const string Go = "img_bg/btn_go";
    private const string Prize = "UI/Dialog/LotteryReward";
    private const string Hub = "UI/Challenge/BattleMainView";
    private const string Round = "UI/BattleQuizView";
    private const string Board = "UI/BattleBoardView";

    // The frames of a swipe, and of a swipe and the fling after it.
    private const int SwipeFrames = 40;
    /// <summary>
    /// Steps 0 to 40 hold the pointer down, which leaves steps 41 to 89, 49 frames, for the fling.
    /// </summary>
    private const int SwipeCycle = 90;

    public static IEnumerable<Screen> All()
    {
        // Home is already showing at the start, so the script goes to the map first; opening this
        // screen then means going back from there.
        yield return new("home screen, still", Home, OpenMap, LeaveMap, OpenMap, Still);
        yield return new("home screen, drawn whole every frame", Home, OpenMap, LeaveMap, OpenMap, Still)
        {
            Options = new() { DrawWhole = true },
        };
        yield return new(
            "map, scrolled by swipes",
            Map,
            Nothing,
            OpenMap,
            BackTo(Home),
            Swipe(new(270, 750), new(270, 250))
        );
        yield return new("quiz, answered", Quiz, OpenMap, OpenQuiz, BackTo(Map), Answer);
        yield return new("scratching a card", Card, OpenCards, OpenCard, BackTo(Cards), Scratch);
        yield return new("reels, spinning", Slots, Nothing, OpenReels, CloseReels, Spin);
        // With no way back to the hub, this screen's reopening is not timed, and the memory run,
        // which keeps screens that have a Leave step, passes it over.
        yield return new("battle round", Round, EnterHub, StartBattle, null, Still);
        foreach (var rows in (int[])[20, 1000])
        {
            yield return new(
                $"leaderboard of {rows:N0} rows, scrolled by swipes",
                Board,
                EnterHub,
                OpenBoard,
                BackTo(Hub),
                Swipe(new(270, 800), new(270, 220))
            )
            {
                // Runs before the hub is entered, so the reply is in place when the board asks for
                // it. Each turn of the loop has its own rows variable, so the two entries keep 20
                // and 1000 apart.
                Prepare = game => ReplyWithRanking(game, rows),
            };
        }
    }

    private static void Nothing(GameDriver game) { }

    private static void Still(GameDriver game, int frame) => game.Step();

    /// <summary>
    /// Presses back until the view is the last in the list of open views; if it already is, nothing
    /// is pressed. After ten presses in vain it throws, so that a wrong path ends the run instead
    /// of looping for ever.
    /// </summary>
    private static Action<GameDriver> BackTo(string view) =>
        game =>
        {
            for (var presses = 0; game.Views[^1] != view; presses++)
            {
                if (presses == 10)
                    throw new PlaytestException($"The back key does not lead to {view}.");
                game.Back();
                game.Wait(0.5);
            }
        };

    private static void OpenMap(GameDriver game) => game.TapText(Home, "Animal");

    private static void LeaveMap(GameDriver game) => game.Back();

    private static void OpenQuiz(GameDriver game) => game.TapText(Map, "1");

    private static void OpenCards(GameDriver game)
    {
        game.Tap(Home, "TopBar/MiniPanel/btn_lucky_card");
        game.WaitForView(Cards);
        game.Wait(1);
    }

    private static void OpenCard(GameDriver game) => game.Tap(Cards, "Page/ScrollView/Viewport/Content/Item[1]");

    private static void OpenReels(GameDriver game) =>
        game.Do(() => UIMgr.Instance.GetView<LotteryView>().OpenByLevelTreasure());

    /// <summary>
    /// Spin can stop at any point of its round, so the prize, the reels, both or neither may be
    /// open. The prize goes first, and the reels are looked up again afterwards because the claim
    /// takes time to play out.
    /// </summary>
    private static void CloseReels(GameDriver game)
    {
        if (game.IsOpen(Prize))
            TakePrize(game);
        if (game.IsOpen(Slots))
            game.Do(() => UIMgr.Instance.GetView<LotteryView>().Close());
    }

    // Coins fly to the counter before the prize goes away.
    private static void TakePrize(GameDriver game)
    {
        game.Tap(Prize, "Panel/btn_claim");
        game.Wait(2);
    }

    private static void EnterHub(GameDriver game)
    {
        game.Tap(Home, "Battle/battle");
        // Once the preference is "1" the login is not tapped, so a later visit in the same game
        // goes straight to the hub.
        if (game.Pref("_login_battle") != "1")
            game.Tap("UI/Challenge/LoginView", "Panel/FbLogin");
        game.WaitUntil(() => game.IsShown(Hub, "panel"));
        game.Wait(1);
    }

    private static void StartBattle(GameDriver game) => game.TapText(Hub, "Challenge");

    private static void OpenBoard(GameDriver game) => game.Tap(Hub, "panel/info/leader");

    /// <summary>Taps the right answer as soon as it can, and goes on to the next question.</summary>
    private static void Answer(GameDriver game, int frame)
    {
        // The order matters: answer if possible, else go on, else leave whatever covers the quiz.
        // A toast on top does not count as covering it, and when nothing applies a plain frame
        // lets the animations run on.
        if (game.CanTap(Quiz, Option + 0))
            game.TapAt(Quiz, Option + 0);
        else if (game.CanTap(Quiz, Next))
            game.TapAt(Quiz, Next);
        else if (!game.IsOpen(Quiz) || game.Views[^1] != Quiz && game.Views[^1] != "UI/Toast")
            game.Back();
        else
            game.Step();
    }

    /// <summary>Swipes up and then down, or only up, each swipe followed by its fling.</summary>
    public static Action<GameDriver, int> Swipe(Vector2 low, Vector2 high, bool onlyUp = false) =>
        (game, frame) =>
        {
            // The points are those of the smaller window, and scale with the window.
            var scale = game.Stage.Screen.Width / 540f;
            // Even cycles run from low to high and odd ones back: frame 95 is step 5 of cycle 1,
            // so the pointer stands an eighth of the way from high to low. With onlyUp each cycle
            // runs from low to high.
            var (from, to) =
                onlyUp || frame / SwipeCycle % 2 == 0 ? (low * scale, high * scale) : (high * scale, low * scale);
            var step = frame % SwipeCycle;
            var pointer = game.Stage.Pointer;
            if (step == 0)
                pointer.Press(from);
            else if (step <= SwipeFrames)
                pointer.Move(Vector2.Lerp(from, to, (float)step / SwipeFrames));
            // The last step both moves to the end point and lets go there, before the frame runs.
            if (step == SwipeFrames)
                pointer.Release(to);
            game.Step();
        };

    /// <summary>Scratches four rows of a card as a quick finger does, and then takes a fresh card.</summary>
    private static void Scratch(GameDriver game, int frame)
    {
        // A card takes 15 x 4 = 60 frames: step 0 renews it and steps 1 to 59 scratch.
        const int rowFrames = 15,
            rows = 4,
            movesPerFrame = 16;
        var area = game.PixelsOf(Card, "GridMask").Grow(-2);
        var pointer = game.Stage.Pointer;
        var step = frame % (rowFrames * rows);
        // A fresh card shows for a frame before the finger lands on it.
        if (step == 0)
        {
            // The stroke on the old card must end before the cover is restored, or the pointer
            // would still be down on the new one.
            pointer.Cancel();
            game.Find(Card, "GridMask").Get<ScratchHandler>()!.Restore(ScratchState.Untouch);
            game.Step();
            return;
        }
        if (step == 1)
            pointer.Press(At(0));
        // The moves split the way from this step to the next into sixteenths and end exactly where
        // the next frame goes on, so the stroke has no gaps.
        for (var move = 1; move <= movesPerFrame; move++)
            pointer.Move(At(step + (float)move / movesPerFrame));
        game.Step();

        // Turns progress in frames into a point on a path that runs right in even rows and left in
        // odd ones, so that each row starts at the side where the last one ended. Progress 20 is
        // row 1, a third along, hence x = 2/3.
        Vector2 At(float progress)
        {
            // The last move of step 59 has progress 60, which would be row 4; held at row 3 it
            // gives along = 1, the left end of the last row.
            var row = Math.Min((int)(progress / rowFrames), rows - 1);
            var along = progress / rowFrames - row;
            var x = row % 2 == 0 ? along : 1 - along;
            // The further division by 2 keeps the rows in the upper half, at 1/16, 3/16, 5/16 and
            // 7/16 of the height.
            return new(area.Min.X + x * area.Size.X, area.Min.Y + (row + 0.5f) / rows / 2 * area.Size.Y);
        }
    }

    /// <summary>Pulls the lever, waits for the prize and takes it, and opens the reels again.</summary>
    private static void Spin(GameDriver game, int frame)
    {
        // The prize is looked at before the lever, and the reels are reopened only when both views
        // are gone; while the reels spin or the coins fly, the last branch just runs frames.
        if (game.CanTap(Prize, "Panel/btn_claim"))
            game.TapAt(Prize, "Panel/btn_claim");
        else if (!game.IsOpen(Slots) && !game.IsOpen(Prize))
            OpenReels(game);
        else if (game.CanTap(Slots, Go))
            game.TapAt(Slots, Go);
        else
            game.Step();
    }

    private static void ReplyWithRanking(GameDriver game, int count)
    {
        var rows = string.Join(
            ',',
            Enumerable
                .Range(1, count)
                .Select(ranking =>
                    $$"""{"nick_name": "Rival {{ranking}}", "stars": 1, "segment": "Gold", "tiers": "I", "ranking": {{ranking}}}"""
                )
        );
        // The board's reply goes out encrypted under the battle key, so the JSON is wrapped with
        // it here instead of being answered as plain text.
        var cipher = Encoding.UTF8.GetBytes(ServerAccess.Current.BattleCipher);
        game.Do(() =>
            game.Network.Answer(
                "/api/v2/rank",
                BaseWebApi.EncryptString($$"""{"code": 10000, "data": [{{rows}}], "timestamp": 1}""", cipher)
            )
        );
    }
}
