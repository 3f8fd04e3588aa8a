/*
 * Plays the gift card store as a player would, by tapping, typing and dragging in a driven game,
 * and then reads the views, the toast, the saved user file and the requests that were sent. Most
 * tests begin with AtStore, which sets the balances and opens the store, and go on through Card,
 * Enter, FillIn and ChooseCountry to the form. Where the server has to fail or send particular
 * data, the test sets the answer before the tap that asks for it. Each test disposes of its own
 * game, while toast, user file and balances are reached through static members of the running one.
 */
using System.Numerics;
using SkiaSharp;

namespace Zelkora.Game.Tests;

public sealed class RedemptionJourneyTests
{
    /// <summary>
    /// These names are looked up as they stand, unusual spellings included: the first four are
    /// views, the last two are paths of nodes inside a view.
    /// </summary>
    private const string Store = "UI/ShopCard/exchangeCardView";
    private const string Form = "UI/ShopCard/UserInfoFormView";
    private const string Chooser = "UI/ShopCard/ChooseProtraitView";
    private const string Achievement = "UI/ShopCard/achieveCardView";
    private const string Submit = "Panel/Content/SubmitBtn";
    private const string Winners = "Content/WinList/ViewPort/Content";

    /// <summary>
    /// Read afresh at each use, so a test that compares several toasts has to note each one before
    /// the next replaces it.
    /// </summary>
    private static string? Toast => ToastControl.Instance.ShownText;

    [Fact]
    public void A_card_is_redeemed_from_the_home_screen_and_the_server_agrees_at_the_next_start()
    {
        // Both balances outlast exactly one purchase: $12.50 less the $10 card leaves 2.50, and
        // 8,000 points less the 7,500 of the other card leave 500. Both remainders are checked
        // after the last restart.
        using var game = AtStore(cardValue: 12.5f, points: 8000);
        game.Tap(Store, Card(0));
        game.Tap(Form, "Panel/Content/Avatar");
        game.Tap(Chooser, "Panel/ScrollView/ViewPort/Grid/Cell[1]");
        Assert.All(game.Find(Chooser).GetAllInChildren<CircleImage>(), icon => Assert.NotNull(icon.Sprite));
        game.Tap(Form, "Panel/Content/Gender/Woman/toggle");
        FillIn(game);
        game.Tap(Form, Submit);
        // A second tap on the same spot straight after the first; the single redeem request
        // counted below shows that it must not buy the card twice.
        game.TapAt(Form, Submit);
        game.WaitForView(Achievement);
        game.Wait(0.5);

        Assert.Equal("Gift card redeemed!", Toast);
        // The toast and the popup are up together, so the toast must keep clear of the popup's
        // ribbon.
        Assert.False(
            game.Find("UI/Toast", "Content/rim").WorldRect.Overlaps(game.Find(Achievement, "Panel/ribbon").WorldRect)
        );
        Assert.Equal("$10 Play Card", game.Text(Achievement, "Panel/Content/Title"));
        Assert.Equal("2.50", game.Text(Store, "TopBar/bg_card/lb_card"));
        Assert.Equal(1, game.Network.Count("/api/v2/redeem"));
        // The winners, loaded when the screen opened, now name the player, as the popup says.
        game.Tap(Achievement, "Panel/CloseBtn");
        game.Tap(Store, "Tabs/WinnerHidden");
        Assert.False(game.IsShown(Store, "Content/WinList/Empty"));
        Assert.Equal("Ada Quill,US", game.Text(Store, $"{Winners}/Item/Top/Info"));
        game.Tap(Store, "Tabs/RedeemHidden");

        // The second time the form is already filled in.
        game.Restart().ReachHome();
        game.Tap("UI/MainView", "TopBar/bg_point");
        game.Tap(Store, Card(1));
        game.Tap(Form, Submit);
        game.Tap(Achievement, "Panel/CloseBtn");
        // Nothing was typed or picked after the restart, so these values can only come from the
        // first visit: the second portrait cell, the Woman toggle and the entries of FillIn.
        var saved = UserFile.GetUserInfo(out _, out _)!;
        Assert.Equal(("Ada Quill", UserInfo.Woman, "US"), (saved.nickName, saved.gender, saved.country));
        Assert.EndsWith("/fox.png", saved.avatar);

        game.Restart().ReachHome();
        game.Tap("UI/MainView", "TopBar/bg_card");
        game.Tap(Store, "Tabs/WinnerHidden");
        Assert.Equal("2.50", game.Text(Store, "TopBar/bg_card/lb_card"));
        Assert.Equal("500", game.Text(Store, "TopBar/bg_coin/lb_coin"));
        Assert.Equal("Ada Quill,US", game.Text(Store, $"{Winners}/Item/Top/Info"));
        // Only the texts of redeemed cards hold a line break, which picks them out of the screen.
        // The later purchase, the $5 card, comes first.
        Assert.Equal(
            ["$5 Play Card\nRedeemed", "$10 Play Card\nRedeemed"],
            game.Texts(Store).Where(text => text.Contains('\n'))
        );
    }

    /// <summary>
    /// A null refusal means that the form must open. The $10 card forgives a tiny float error, so
    /// 9.999999 passes and 9.99 does not; points are whole numbers, and 7,499 is refused where
    /// 7,500 is enough.
    /// </summary>
    [Theory]
    [InlineData(9.99f, 0, 0, "You need $10 for this card.")]
    [InlineData(9.999999f, 0, 0, null)]
    [InlineData(50f, 7499, 1, "You need 7,500 tokens for this card.")]
    [InlineData(0f, 7500, 1, null)]
    public void The_form_opens_from_the_exact_price_on(float cardValue, int points, int card, string? refusal)
    {
        using var game = AtStore(0, points);
        // Set in the running model, so that the float reaches the price check without first
        // passing through the saved preferences, as AtStore's balance does.
        game.Do(() => CurrencyModel.Instance.CardValue = cardValue);

        game.Tap(Store, Card(card));

        // One comparison covers both outcomes: a toast with the form closed, or no toast with the
        // form open.
        Assert.Equal((refusal, refusal is null), (Toast, game.IsOpen(Form)));
    }

    /// <summary>
    /// One point short of the price brings up the refusal. The number follows the language as well:
    /// German groups it with a dot and puts a no-break space (U+00A0) before the unit, which a
    /// plain space here would not match.
    /// </summary>
    [Theory]
    [InlineData("en", "Card value", "= $5 Gift Card", "You need 7,500 tokens for this card.")]
    [InlineData("de", "Guthaben", "= Geschenkkarte über 5\u00A0$", "Für diese Karte brauchst du 7.500\u00A0Punkte.")]
    [InlineData("ja", "カード残高", "＝$5のギフトカード", "このカードには7,500ポイントが必要です。")]
    [InlineData("zh_TW", "禮物卡餘額", "= $5 禮物卡", "兌換這張卡需要 7,500 點。")]
    public void The_cards_and_a_price_out_of_reach_are_named_in_the_players_language(
        string language,
        string cardValue,
        string worth,
        string refusal
    )
    {
        using var game = AtStore(0, 7499, GameOptions.InLanguage(language));
        var described = (
            game.Text(Store, "Content/ShopCard/ViewPort/CardList/Item0/lb_point"),
            game.Text(Store, "Content/ShopCard/ViewPort/CardList/Item1/lb_card")
        );

        game.Tap(Store, Card(1));

        Assert.Equal((cardValue, worth, refusal), (described.Item1, described.Item2, Toast));
    }

    [Theory]
    [InlineData("en", false)]
    [InlineData("de", false)]
    [InlineData("ja", true)]
    [InlineData("zh_TW", true)]
    public void Japanese_and_chinese_players_give_the_family_name_first_and_it_is_kept_as_the_last_name(
        string language,
        bool familyFirst
    )
    {
        using var game = AtStore(cardValue: 12, options: GameOptions.InLanguage(language));
        game.Tap(Store, Card(0));
        // World Y grows upwards, so the field with the larger value stands higher on the screen.
        float Height(string field) => game.Find(Form, $"Panel/Content/Form/{field}").WorldRect.Y;

        Assert.Equal(familyFirst, Height("LastName") > Height("FirstName"));
        FillIn(game);
        game.Tap(Form, Submit);
        game.WaitForView(Achievement);

        var saved = UserFile.GetUserInfo(out var first, out var last)!;
        // The order on screen must not change what is kept: each entry is saved under its own
        // field, and the joined name is "Ada Quill" in all four languages.
        Assert.Equal(("Ada", "Quill", "Ada Quill"), (first, last, saved.nickName));
    }

    [Fact]
    public void An_emoji_typed_into_a_name_is_drawn_in_its_colours_rather_than_as_a_box()
    {
        using var game = AtStore(cardValue: 12);
        game.Tap(Store, Card(0));
        Enter(game, "FirstName", "Ada \U0001F600");
        var text = game.Find(Form, "Panel/Content/Form/FirstName/Input/Viewport/Text");
        var corners = new[] { text.Rect.Min, text.Rect.Max }.Select(corner =>
            game.Stage.Screen.ToPixels(text.ToWorld(corner))
        );
        // The corners are sorted again after the conversion, because an axis that turns over on
        // the way to pixels would swap them and leave the loops below with nothing to visit.
        var (from, to) = (Vector2.Min(corners.First(), corners.Last()), Vector2.Max(corners.First(), corners.Last()));

        using var screen = SKBitmap.Decode(game.Stage.CapturePng());
        var yellow = 0;
        // Only the pixels within the text's own rectangle are counted, so yellow elsewhere on the
        // screen cannot pass for the emoji.
        for (var y = (int)from.Y; y < (int)to.Y; y++)
        for (var x = (int)from.X; x < (int)to.X; x++)
            yellow += screen.GetPixel(x, y) is { Red: > 220, Green: > 160, Blue: < 100 } ? 1 : 0;

        // The face of a grinning emoji at this size is some 300 pixels; the ink of a box would have none of them.
        Assert.True(yellow > 100, $"{yellow} yellow pixels");
    }

    [Fact]
    public void A_german_player_finds_a_country_by_its_german_name_and_its_code_is_what_is_kept()
    {
        using var game = AtStore(cardValue: 12, options: new() { Settings = { ["Host:Language"] = "de" } });
        game.Tap(Store, Card(0));
        Enter(game, "FirstName", "Ada");
        Enter(game, "LastName", "Quill");
        Enter(game, "Email", "ada@example.org");

        game.Tap(Form, "Panel/Content/Form/Country/Input");
        var rows = game.Find(Form, "Panel/Content/Form/Country/Template/Viewport/Content").GetAllInChildren<Label>();
        // The player's own country leads and the rest follow in German order. Ägypten comes right
        // after Afghanistan because Ä sorts as A; by character code it would land behind Z.
        Assert.Equal(["Vereinigte Staaten", "Afghanistan", "Ägypten"], rows.Select(row => row.Text).Take(3));
        game.TapText(Form, "Ägypten");
        Assert.Equal("Ägypten", game.Text(Form, "Panel/Content/Form/Country/Input/Label"));
        game.Tap(Form, Submit);
        game.WaitForView(Achievement);

        // The file keeps the country code, not the German name that was tapped, so the entry does
        // not depend on the language.
        Assert.Equal("EG", UserFile.GetUserInfo(out _, out _)!.country);
    }

    [Fact]
    public void Nothing_is_redeemed_until_the_form_is_complete_and_the_server_has_taken_it()
    {
        using var game = AtStore(cardValue: 10);
        game.Tap(Store, Card(0));
        (string Complaint, string Field, string Entry)[] steps =
        [
            ("first name can not be empty.", "FirstName", "Ada"),
            ("last name can not be empty.", "LastName", "Quill"),
            ("email can not be empty.", "Email", "ada@example"),
            ("this email address is not valid.", "Email", ".org"),
        ];
        foreach (var (complaint, field, entry) in steps)
        {
            var label = game.Find(Form, $"Panel/Content/Form/{field}/Label").Get<Label>()!;
            game.Tap(Form, Submit);
            Assert.Equal((complaint, FormField.WarningColor), (Toast, label.Color));
            Enter(game, field, entry);
        }
        // Typing into a field takes its warning mark away again, so none is left once the last
        // entry is in.
        Assert.All(game.Find(Form).GetAllInChildren<ColorHelper>(), mark => Assert.True(mark.bNormal));
        game.Tap(Form, Submit);
        Assert.Equal("country can not be empty", Toast);

        ChooseCountry(game);
        // The user's details go to the server before the card is redeemed. With that first request
        // failing, one user request, no redeem request and no saved file must be the result.
        game.Network.Answer("/api/v1/user", 500);
        game.Tap(Form, Submit);
        game.Tap(Form, "Panel/CloseBtn");
        game.WaitForClose(Form);

        Assert.Equal((1, 0), (game.Network.Count("/api/v1/user"), game.Network.Count("/api/v2/redeem")));
        Assert.False(game.Stage.Files.Exists(UserFile.Name));
    }

    [Theory]
    [InlineData("en", "first name can not be empty.", "this email address is not valid.", "Net request failed")]
    [InlineData(
        "de",
        "Bitte gib deinen Vornamen ein.",
        "Diese E-Mail-Adresse ist ungültig.",
        "Netzwerkanfrage fehlgeschlagen"
    )]
    [InlineData("ja", "名を入力してください。", "このメールアドレスは正しくありません。", "通信に失敗しました")]
    [InlineData("zh_TW", "請填寫名字。", "這個電子郵件地址無效。", "網路請求失敗")]
    public void The_forms_complaints_and_a_failed_request_are_told_in_the_players_language(
        string language,
        string noFirstName,
        string badEmail,
        string failed
    )
    {
        using var game = AtStore(cardValue: 10, options: GameOptions.InLanguage(language));
        game.Tap(Store, Card(0));
        var toasts = new List<string?>();

        // With the whole form empty the first name is complained about first, even in Japanese and
        // Chinese, where the family name stands above it.
        game.Tap(Form, Submit);
        toasts.Add(Toast);
        Enter(game, "FirstName", "Ada");
        Enter(game, "LastName", "Quill");
        Enter(game, "Email", "ada@example");
        game.Tap(Form, Submit);
        toasts.Add(Toast);
        Enter(game, "Email", ".org");
        ChooseCountry(game);
        game.Network.Answer("/api/v1/user", 500);
        game.Tap(Form, Submit);
        // Gives the failed request time to come back; until then the toast would not yet be the
        // one about the network.
        game.Wait(1);
        toasts.Add(Toast);

        Assert.Equal([noFirstName, badEmail, failed], toasts);
    }

    [Fact]
    public void A_card_redeemed_today_counts_down_and_is_free_again_although_the_screen_was_closed()
    {
        // 15:30 UTC is 23:30 at UTC+8. The countdown below begins with 00:34, so the card is free
        // again about five minutes after midnight there, not at midnight itself.
        var halfPastElevenInBeijing = new DateTimeOffset(2026, 12, 31, 15, 30, 0, TimeSpan.Zero);
        using var game = AtStore(cardValue: 30, options: new() { Now = halfPastElevenInBeijing });
        game.Tap(Store, Card(0));
        FillIn(game);
        game.Tap(Form, Submit);
        game.Tap(Achievement, "Panel/CloseBtn");

        // The form still opens for the same card, but submitting it again buys nothing: it starts
        // the countdown on the button, and from then on a tap no longer opens the form. The other
        // card keeps its price, so the wait is for one card alone.
        game.Tap(Store, Card(0));
        game.Tap(Form, Submit);
        game.WaitUntil(() => game.Text(Store, $"{Card(0)}/Text").StartsWith("00:34:"));
        game.Tap(Store, Card(0));
        Assert.False(game.IsOpen(Form));
        Assert.Equal("$5", game.Text(Store, $"{Card(1)}/Text"));

        game.Back();
        // Longer than the 34 minutes left, and spent with the store closed, so the countdown has
        // to follow the clock and not the open screen.
        game.StayAway(TimeSpan.FromMinutes(50));
        game.Tap("UI/MainView", "TopBar/bg_card");
        game.Tap(Store, Card(0));
        game.Tap(Form, Submit);
        game.WaitForView(Achievement);
        // Two purchases at $10 out of $30 leave 10, which also shows that the attempt in between
        // cost nothing.
        Assert.Equal(("$10", "10"), (game.Text(Store, $"{Card(0)}/Text"), game.Pref("_CardValue")));
    }

    [Fact]
    public void Pulling_the_winners_up_adds_a_page_and_pulling_them_down_starts_afresh()
    {
        using var game = GameDriver.StartAtHome();
        game.Network.Answer("/api/v1/redeem", 200, WinnersPage(0, 8));
        // The next page is asked for by the time of the last winner shown. WinnersPage gives
        // winner n the time 1000 - n, so a first page of 0 to 7 ends at 993, and three more make
        // 11.
        game.Network.Answer("&offset=993", 200, WinnersPage(8, 3));
        game.Tap("UI/MainView", "TopBar/bg_card");
        game.Tap(Store, "Tabs/WinnerHidden");

        game.Drag(new Vector2(270, 800), new Vector2(270, 300));
        game.Wait(1);
        Assert.Equal(11, ExchangeProxy.Instance.RecordList!.Count);

        // Drag positions count downwards from the top, so this one pulls the list down; the first
        // page then replaces all 11 rows instead of being added to them.
        game.Drag(new Vector2(270, 200), new Vector2(270, 900));
        game.Wait(1);
        Assert.Equal(8, ExchangeProxy.Instance.RecordList!.Count);
        // The name is cut after 19 characters and three dots are added before the country.
        Assert.Equal("Someone with a long...,DE", game.Text(Store, $"{Winners}/Item/Top/Info"));
    }

    /// <summary>
    /// An outside server's winners, each with a portrait of 4,096 x 4,096 pixels in a file of some kilobytes: a JPEG
    /// shrinks as it decodes, a PNG would have to be decoded whole, and the row keeps its own portrait instead.
    /// </summary>
    [Theory]
    [InlineData(540, 960, SKEncodedImageFormat.Jpeg)]
    [InlineData(1080, 1920, SKEncodedImageFormat.Jpeg)]
    [InlineData(540, 960, SKEncodedImageFormat.Png)]
    public void A_winner_s_huge_portrait_shows_at_the_size_of_its_place_or_not_at_all(
        int width,
        int height,
        SKEncodedImageFormat format
    )
    {
        using var game = GameDriver.StartAtHome(new() { Size = (width, height) });
        game.Network.Answer("/api/v1/redeem", 200, WinnersPage(0, 40, n => $"http://pictures.invalid/{n}"));
        game.Network.Answer("pictures.invalid", HugePortrait(format));
        game.Tap("UI/MainView", "TopBar/bg_card");
        game.Tap(Store, "Tabs/WinnerHidden");
        // The positions are meant for a width of 540 and are scaled to the real one: at 1080 the
        // drag runs from 1760 to 1120.
        game.Drag(new Vector2(270, 880) * width / 540, new Vector2(270, 560) * width / 540);
        game.Wait(1);

        var icons = game.Find(Store, Winners)
            .GetAllInChildren<Image>()
            .Where(image => image.Node.Name == "Icon" && image.Node.IsShown)
            .ToList();
        Assert.True(icons.Count > 5);
        Assert.True(game.Network.Count("pictures.invalid") >= icons.Count);
        Assert.All(
            icons,
            icon =>
            {
                if (format == SKEncodedImageFormat.Png)
                {
                    Assert.Equal("portrait_default", icon.Sprite?.Name);
                    return;
                }
                // World width times the screen's scale gives the pixels the portrait covers. The
                // decoded image may be at most one pixel wider, while the sprite still reports the
                // 4,096 of its source.
                var shown = icon.Node.WorldRect.Size.X * game.Stage.Screen.Scale;
                Assert.StartsWith("http://pictures.invalid/", icon.Sprite?.Name);
                Assert.Equal(new Vector2(4096), icon.Sprite!.Size);
                Assert.InRange(icon.Sprite.Image.Width, shown, shown + 1);
            }
        );
    }

    [Fact]
    public void A_late_portrait_is_not_put_on_a_row_that_has_moved_on()
    {
        using var game = AtStore(0);
        var image = game.Find(Store, "Content/WinList/Item/Top/Avatar/Icon").Get<Image>()!;
        var (row, nobody) = (new RemotePicture(image) { KeepsPlaceholder = true }, image.Sprite);
        var fox = $"{game.ServerAddress}/pictures/Portraits/fox.png";

        row.Show(fox);
        // Asking for no picture straight away makes the first request outdated, so the fox must
        // not appear when it arrives during the wait.
        row.Show("");
        game.Wait(1);
        Assert.Same(nobody, image.Sprite);

        row.Show(fox);
        // There is no wait before this check, so the fox is already at hand. That also proves that
        // the first download had arrived, and that the check above did not pass merely because
        // nothing had come.
        Assert.NotSame(nobody, image.Sprite);
    }

    [Fact]
    public void A_short_goods_list_shows_the_cards_it_has_and_a_failed_one_opens_nothing()
    {
        using var game = GameDriver.StartAtHome();
        game.Network.Answer("/api/v1/goods", 500);
        game.Tap("UI/MainView", "TopBar/bg_card");
        game.Wait(1);
        Assert.False(game.IsOpen(Store));

        const string card = """{"id":1,"type":1,"name":"A","point_price":1,"description":"$1","price":1}""";
        // The doubled dollar sign makes {{card}} the inserted value and leaves single braces as
        // JSON. The list is asked for again at this tap, so the earlier failure does not stick.
        game.Network.Answer("/api/v1/goods", 200, $$"""{"code":10000,"timestamp":1,"data":[{{card}}]}""");
        game.Tap("UI/MainView", "TopBar/bg_card");
        game.WaitForView(Store);
        Assert.Equal([true, false, false], Enumerable.Range(0, 3).Select(index => game.IsShown(Store, Card(index))));
    }

    [Fact]
    public void Closing_over_a_quiz_gives_it_back_its_banner_and_its_coin_target()
    {
        using var game = GameDriver.StartAtHome().EnterQuiz(EQuizType.Animal);
        GameDataMgr.Instance.SetTotalComplete(20);
        // Noted before the store opens, because the store puts its own coin in this place and has
        // to hand back this very object when it closes.
        var quizCoin = UIMgr.Instance.IMG_Coin;

        game.Tap(QuizJourney.QuizScreen, "img_bg/Top/bg_point");
        game.Tap(Store, "Content/ShopCard/Get/CardList/Item1/Image/RedeemBtn");
        game.Tap("UI/Dialog/QuizGiftCardView", "Panel/claimBtn");
        Assert.NotSame(quizCoin, UIMgr.Instance.IMG_Coin);
        game.Tap(Store, "TopBar/Exit");

        Assert.Same(quizCoin, UIMgr.Instance.IMG_Coin);
        // The last two calls are the store hiding the banner and then showing it again on exit;
        // the case of the words does not matter.
        Assert.Equal(
            ["False", "True"],
            game.Journal.CallsOf("SetBannerActiveBridge").TakeLast(2),
            StringComparer.OrdinalIgnoreCase
        );
    }

    /// <summary>
    /// Counts from 0: in these tests 0 is the $10 card paid from the card value, and 1 is the $5
    /// card paid with 7,500 points.
    /// </summary>
    private static string Card(int index) => $"Content/ShopCard/ViewPort/CardList/Item{index}/RedeemBtn";

    /// <summary>
    /// Replaces any Prepare in the given options with its own and leaves their other settings
    /// alone, such as language or clock. It returns once the store is showing, and the caller has
    /// to dispose of the game.
    /// </summary>
    private static GameDriver AtStore(float cardValue, int points = 0, GameOptions? options = null)
    {
        var game = GameDriver.StartAtHome(
            (options ?? new()) with
            {
                Prepare = () =>
                    (PlayerPrefsMgr.Instance.CardValue, PlayerPrefsMgr.Instance.PointValue) = (cardValue, points),
            }
        );
        game.Tap("UI/MainView", "TopBar/bg_card");
        game.WaitForView(Store);
        return game;
    }

    /// <summary>
    /// Expects an empty form, since Enter does not clear a field before typing.
    /// </summary>
    private static void FillIn(GameDriver game)
    {
        Enter(game, "FirstName", "Ada");
        Enter(game, "LastName", "Quill");
        Enter(game, "Email", "ada@example.org");
        ChooseCountry(game);
    }

    private static void Enter(GameDriver game, string field, string text)
    {
        game.Tap(Form, $"Panel/Content/Form/{field}/Input");
        game.Type(text);
    }

    // The first in the list, whatever the language: the player's own country, named in the language.
    private static void ChooseCountry(GameDriver game)
    {
        game.Tap(Form, "Panel/Content/Form/Country/Input");
        game.TapText(Form, CountryConfig.Instance.CountryList[0].name);
    }

    /// <summary>
    /// Times fall by one with each winner, newest first, so that pages with adjoining ranges join
    /// without a gap. Without an avatar function each winner's avatar is null.
    /// </summary>
    private static string WinnersPage(int first, int count, Func<int, string?>? avatar = null) =>
        Json.Write(
            new
            {
                code = 10000,
                timestamp = 5000,
                data = Enumerable
                    .Range(first, count)
                    .Select(n => new
                    {
                        nick_name = "Someone with a long name",
                        avatar = avatar?.Invoke(n),
                        country = "DE",
                        goods_name = "A",
                        goods_price = 1,
                        redeem_time = 1000 - n,
                    })
                    .ToList(),
            }
        );

    private static byte[] HugePortrait(SKEncodedImageFormat format)
    {
        using var bitmap = new SKBitmap(4096, 4096);
        // The canvas is closed before the bitmap is encoded. Two flat colours keep the file small
        // although the picture has 4,096 pixels a side.
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.SteelBlue);
            using var paint = new SKPaint { Color = SKColors.Gold };
            canvas.DrawCircle(2048, 2048, 1400, paint);
        }
        using var file = bitmap.Encode(format, 90);
        return file.ToArray();
    }
}
