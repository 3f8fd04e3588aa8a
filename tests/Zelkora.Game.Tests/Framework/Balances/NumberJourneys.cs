/*
 * Walks one running game through its economy screens in each of four languages and judges the
 * numbers only at the end. The local Read adds the texts of one open view to a shared list; the
 * patterns then look for numbers with no separator or the wrong one, and fixed expectations prove
 * that the known balances were really seen. The taps follow the game's own flow, so their order
 * matters.
 */
using System.Text.RegularExpressions;
using static Zelkora.Game.Tests.CoinJourney;

namespace Zelkora.Game.Tests;

public partial class NumberJourneys
{
    private const string Shop = "UI/ShopView";
    private const string BigPack = "img_bg/scv_shop/mask/Content/item[4]/btn_buy";

    [Theory]
    [InlineData("en", ',')]
    [InlineData("de", '.')]
    [InlineData("ja", ',')]
    [InlineData("zh_TW", ',')]
    public void Every_number_on_the_economy_screens_is_grouped_as_the_language_groups_it(string language, char group)
    {
        using var game = GameDriver.StartAtHome(GameOptions.InLanguage(language));
        game.Do(() =>
        {
            // Each balance is a thousand or more, so each has to show a separator. The card value
            // also has decimals, which is why only its start is checked below.
            var balances = CurrencyModel.Instance;
            (balances.CoinCount, balances.PointValue, balances.CardValue) = (25_000, 7_500, 1_234.5f);
            PlayerPrefsMgr.Instance.bShowTaskEntry = 1;
        });
        List<(string View, string Text)> read = [];

        Read(Home);
        game.OpenFromMenu("btn_shop");
        Read(Shop);
        game.Tap(Shop, BigPack);
        game.WaitForView(Claim);
        Read(Claim);
        game.ClaimGreedily(Claim, "Panel/btn_claim");
        game.Back();
        // The loop taps the home screen next, so this offer has to be closed and gone first.
        game.Tap(VideoOffer, "Panel/btnClose");
        game.WaitForClose(VideoOffer);
        foreach (var (entrance, view) in Screens)
        {
            game.Tap(Home, entrance);
            game.WaitForView(view);
            Read(view);
            game.Back();
            game.WaitForClose(view);
        }
        game.Open("LotteryView");
        Read("UI/LotteryView");

        // The wrong separator is the other one of the pair: in German 25,000 is an error, in
        // English 25.000 is.
        var (wrongGroup, rightGroup) = group == '.' ? (',', '.') : ('.', ',');
        var raw = read.Where(seen => Ungrouped().IsMatch(seen.Text) || Grouped(seen.Text, wrongGroup)).ToList();
        Assert.True(raw.Count == 0, $"Numbers not grouped as in {language}: {string.Join("; ", raw)}");
        Assert.Contains((Home, $"25{group}000"), read);
        Assert.Contains((Shop, $"8{group}000"), read);
        Assert.Contains((Claim, $"16{group}000"), read);
        Assert.Contains(read, seen => seen.View == Home && seen.Text.StartsWith($"1{group}234"));
        Assert.Contains(read, seen => seen.View == "UI/ShopCard/exchangeCardView" && seen.Text == $"7{group}500");
        Assert.True(Grouped(string.Concat(read.Select(seen => seen.Text)), rightGroup));

        void Read(string view)
        {
            game.Wait(1);
            // Tags go first, since the digits of a colour code such as 123456 would pass for an
            // ungrouped number.
            read.AddRange(game.Texts(view).Select(text => (view, Tags().Replace(text, ""))));
        }
    }

    private static readonly (string Entrance, string View)[] Screens =
    [
        ("TopBar/bg_point", "UI/ShopCard/exchangeCardView"),
        ("TopBar/MiniPanel/btn_lucky_wheel", "UI/LuckyView"),
        ("TopBar/MiniPanel/btn_lucky_card", ScratchJourney.Cards),
        ("TopBar/MiniPanel/btn_mission", MissionJourney.List),
        ("TopBar/MiniPanel/btn_limit", "UI/LimitSaleView"),
    ];

    /// <summary>A thousand or more written with a separator: 1,600 or 1.600, but not the cents of 0,50.</summary>
    private static bool Grouped(string text, char separator) =>
        Regex.IsMatch(text, $@"\d{Regex.Escape(separator.ToString())}\d{{3}}(?!\d)");

    /// <summary>
    /// The lookbehind keeps decimals out: 1600 matches, but 0.12345 does not, because its run of
    /// digits starts after a period.
    /// </summary>
    [GeneratedRegex(@"(?<![\d.,])\d{4,}")]
    private static partial Regex Ungrouped();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tags();
}
