namespace Zelkora.Soak;

/// <summary>Draws the circumstances of a run: language, window, the host's switches and the player's past.</summary>
internal static class Setup
{
    // English more often, since it alone has battles and songs.
    private static readonly string[] Languages = ["en", "de", "ja", "zh_TW", "en", "en"];
    private static readonly string?[] Unusable = ["", "{}", "nonsense"];

    // The offer's other style, which only the host can ask for.
    private const string SecondOffer = """
        {"type":"2","itemTitle":["Month","Year"],"itemSubTitle":["$1","$9"],"itemSubscribeId":["month","year"]}
        """;

    public static GameOptions Draw(int seed, Rng dice)
    {
        var settings = HostSwitches(dice);
        settings["Host:Language"] = Languages[(uint)seed % Languages.Length];
        settings["Host:Country"] = dice.OneOf("US", "DE", "JP", "TW", "ZZ");
        return new GameOptions
        {
            Seed = seed,
            Settings = settings,
            Size = dice.OneOf((270, 480), (270, 480), (270, 600), (640, 480)),
            Now = new DateTimeOffset(2026, 1, 1, 0, 0, 0, TimeSpan.FromHours(dice.Range(-11, 14))).AddMinutes(
                dice.Range(0, 365 * 24 * 60)
            ),
        };
    }

    /// <summary>Mostly the defaults, which switch everything on; else another variant, or a text that is no use.</summary>
    public static Dictionary<string, string?> HostSwitches(Rng dice)
    {
        string? Vary(params string[] variants) =>
            dice.Weighted((5, null), (4, dice.OneOf(variants)), (0.5, dice.OneOf(Unusable)));

        return new()
        {
            ["Host:Answer"] = dice.Weighted((3, "Ask"), (3, "Accept"), (1, "Decline")),
            ["Host:ConsentRegion"] = dice.Chance(0.25) ? "true" : "false",
            ["Host:Log"] = dice.Chance(0.05) ? "true" : "false",
            ["Host:Treasure"] = Vary(
                $$"""{"switch":"{{dice.OneOf(0, 1, 1, 1)}}","open_when":{{dice.Range(1, 7)}},"show_interval":{{dice.Range(1, 7)}},"close_logic":{{dice.Range(1, 5)}}}"""
            ),
            ["Host:Lives"] = Vary(
                $$"""{"logic":{{dice.Range(1, 4)}},"life_max":{{dice.OneOf(1, 3, 30)}},"life_cd":{{dice.OneOf(2, 300)}},"life_unlimited_time":{{dice.OneOf(5, 600)}},"life_reward":{{dice.OneOf(1, 10)}}}"""
            ),
            ["Host:PayCard"] = Vary("""{"switch":"1"}"""),
            ["Host:Subscription"] = Vary(
                $$"""{"subscribe_switch":"{{dice.OneOf(0, 1, 1)}}","scene":"{{dice.Range(1, 5)}}"}"""
            ),
            ["Host:Lottery"] = Vary(
                """[{"group":90,"cash":100,"limitinday":0,"limittimes":-1,"rewardtype":1,"lotterytype":0}]""",
                """[{"group":7,"cash":100,"limitinday":-1,"limittimes":-1,"rewardtype":1,"lotterytype":0}]"""
            ),
            ["Host:Offer"] = dice.Weighted((8, null), (1, SecondOffer), (1, dice.OneOf(Unusable))),
        };
    }

    /// <summary>Gives a fresh save a past, so that short runs also reach what takes evenings to earn.</summary>
    /// <returns>What kind of player it is.</returns>
    public static string ArrangeSave(GameDriver game, Rng dice)
    {
        var kind = dice.OneOf("newcomer", "newcomer", "regular", "rich", "broke", "veteran");
        if (kind == "newcomer")
            return kind;
        game.SkipGuides();
        var prefs = PlayerPrefsMgr.Instance;
        if (kind == "rich")
            (prefs.CoinCount, prefs.CardValue, prefs.PointValue) = (20_000, dice.OneOf(7, 150), 500_000);
        if (kind == "broke")
            (prefs.CoinCount, prefs.LifeCount, prefs.BoomCount, prefs.PassCount) = (10, 1, 0, 0);
        return kind;
    }

    /// <summary>
    /// Solves all but the last few questions of every category of the language, so that a short run also plays one to its
    /// end. The question tables are read once the player has let the game start.
    /// </summary>
    /// <returns>Whether it was done.</returns>
    public static bool NearlyFinish(GameDriver game, int left)
    {
        var done = false;
        game.Do(() =>
        {
            if (QuizModel.Instance.Categories.Count == 0 || !MainControl.Instance.mainView.IsOpen)
                return;
            var progress = GameDataMgr.Instance;
            foreach (var type in QuizModel.Instance.Categories.Select(category => (EQuizType)category.Index))
            {
                var end = progress.GetTotalByTypeAndLevel(type, 1) - left;
                for (var solved = progress.GetCompleteBytypeAndLevel(type, 1); solved < end; solved++)
                    progress.SetCompleteByTypeAndLevel(type, 1);
            }
            MainControl.Instance.UpdateMainData();
            done = true;
        });
        return done;
    }
}
