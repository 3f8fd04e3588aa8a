/*
 * Drives the sheet on which the host asks the player before it answers a request for a video, a
 * sign-in, a purchase or a share. With the Asking options the request opens the sheet, the test
 * answers by button or Back, and then checks the callback or what was remembered. One test needs
 * no sheet and looks up the host's texts instead.
 */
namespace Zelkora.Game.Tests;

public class StandInHostTests
{
    private const string Sheet = "UI/Host/Sheet";

    /// <summary>
    /// Makes new options at each use, so no two games share a settings dictionary.
    /// </summary>
    private static GameOptions Asking => new() { Settings = { ["Host:Answer"] = "Ask" } };

    // The bake follows the game's keys; the host's are its enum of rows, which no journey shows all of.
    [Fact]
    public void Every_text_of_the_host_has_its_row()
    {
        using var game = new GameDriver();
        // The enum is found by its name at run time; throwOnError makes a renamed type fail here
        // and not as a null later.
        var texts = Enum.GetValues(
            typeof(Zelkora.Host.ZelkoraApp).Assembly.GetType("Zelkora.Host.HostText", throwOnError: true)!
        );
        // No assertion is needed in the loop: a missing message is logged, and that makes Do
        // throw.
        game.Do(() =>
        {
            foreach (var text in texts)
                ConfigMgr.Instance.GetMessage((int)text, "…", "…");
        });
        // An empty enum would pass the loop without checking anything.
        Assert.NotEmpty(texts);
    }

    [Fact]
    public void The_sheet_stays_on_top_and_answers_a_repeated_request_once()
    {
        using var game = new GameDriver(Asking);
        List<bool> answers = [];

        game.Do(() => VideoHelper.WatchVideo(answers.Add, "game"));
        game.Do(() => VideoHelper.WatchVideo(answers.Add, "game"));
        // The indicator comes up after the sheet and must not take the tap meant for its button.
        game.Do(() => NetIndicatorCtrl.Instance.Show(true));
        game.Tap(Sheet, "sheet/btn_yes");
        game.Wait(1);
        // Had the repeated request been queued, a second sheet would be open by now.
        Assert.False(game.IsOpen(Sheet));

        game.Do(() => VideoHelper.WatchVideo(answers.Add, "game"));
        game.WaitForView(Sheet);
        // Back counts as a refusal and gives the false in the expected answers.
        game.Back();
        Assert.Equal([true, false], answers);
    }

    [Fact]
    public void The_name_the_device_id_and_purchases_are_remembered()
    {
        using var game = GameDriver.StartAtHome(Asking);
        var device = OrvoToPlatform.GetDevicesInfo();
        game.Do(() => HostLink.Current.Google.Authenticate((ok, _) => Assert.True(ok)));
        game.WaitForView(Sheet);
        // The spaces around the name must be gone when it is read back after the restart.
        game.Type(" Mika ");
        game.Tap(Sheet, "sheet/btn_yes");
        game.Do(() => CurrencyControl.Instance.BuyGoods(7));
        game.Tap(Sheet, "sheet/btn_yes");

        game.Restart().ReachHome();
        // With the flag cleared, NoAds can turn true again only through the restore that follows.
        CurrencyModel.Instance.NoAdsForever = false;
        game.Do(OrvoToPlatform.RestoreAll);
        game.WaitUntil(() => CurrencyModel.Instance.NoAds);

        Assert.Equal(device, OrvoToPlatform.GetDevicesInfo());
        HostLink.Current.Google.Activate();
        HostLink.Current.Facebook.Initialize();
        Assert.Equal("Mika", HostLink.Current.Google.User?.Name);
        // Signing in to one service must not sign the player in to the other.
        Assert.False(HostLink.Current.Facebook.IsLoggedIn);
    }

    [Fact]
    public void A_shared_picture_is_told_by_where_it_lies_and_the_sign_in_says_what_it_spares()
    {
        using var game = GameDriver.StartAtHome(Asking);
        game.Do(() => Stage.Current.Files.WriteBytes("Zelkora1.png", Stage.Current.CapturePng()));
        game.Do(() => OrvoToPlatform.Share("Zelkora1.png"));
        game.WaitForView(Sheet);

        Assert.Equal(
            $"The share menu would open here. The picture is saved as:\n{game.Stage.Files.PathOf("Zelkora1.png")}",
            game.Text(Sheet, "sheet/lb_question")
        );
        Assert.False(game.IsShown(Sheet, "sheet/lb_note") || game.IsShown(Sheet, "sheet/btn_no"));
        game.Tap(Sheet, "sheet/btn_yes");
        game.WaitForClose(Sheet);

        game.Do(() => HostLink.Current.Google.Authenticate((_, _) => { }));
        game.WaitForView(Sheet);
        // A sign-in shows both the note and the No button, which the share sheet above leaves out.
        Assert.Equal("This is a stand-in. No account is made.", game.Text(Sheet, "sheet/lb_note"));
        Assert.True(game.IsShown(Sheet, "sheet/btn_no"));
    }
}
