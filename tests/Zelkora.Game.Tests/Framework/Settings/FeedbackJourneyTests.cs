/*
 * Drives the feedback form from the settings screen to the request it sends, once with success and
 * once through a refusal and a lost connection. The constructor opens the form and taps the
 * description before each test, so the first typed text lands there; later text goes to the field
 * tapped last. Results are judged by the recorded request addresses and by messages looked up by
 * number.
 */
namespace Zelkora.Game.Tests;

public sealed class FeedbackJourneyTests : IDisposable
{
    private const string Form = "UI/Dialog/FeedBackView";
    private const string Description = "img_bg/text_description/Img_contact";
    private const string Route = "clientfeedback";

    private readonly GameDriver _game = GameDriver.StartAtHome();

    public FeedbackJourneyTests()
    {
        _game.TapSetting("Feedback/GoFeedback");
        _game.Tap(Form, Description);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_bug_report_reaches_the_service_and_is_thanked()
    {
        _game.Type("ten chars!");
        _game.Tap(Form, "img_bg/text_category/Input");
        _game.TapText(Form, WordText.GetWord(EWord.BugsReport));
        Assert.False(_game.IsShown(Form, "img_bg/text_category/Template"));
        Assert.Equal(ConfigMgr.Instance.GetMessage(128), _game.Text(Form, $"{Description}/placehodler"));
        _game.Tap(Form, "img_bg/text_contact/Img_contact");
        _game.Type(" me&you ");

        _game.Tap(Form, "img_bg/img_sendBtn");

        _game.WaitForClose(Form);
        Assert.Equal(ConfigMgr.Instance.GetMessage(32), _game.Text("UI/Dialog/MsgView", "img_bg/lb_feedback"));
        // The contact arrives trimmed and escaped: a bare & in "me&you" would end the parameter
        // early.
        var sent = Assert.Single(_game.Network.Requests, url => url.Contains(Route));
        Assert.Matches(@"contact=me%26you&detail=ten\+chars.*&type=1&", sent);
    }

    [Fact]
    public void Too_short_a_text_is_not_sent_and_a_failed_one_is_kept_for_another_try()
    {
        // With its five spaces the text has fourteen characters, so the refusal shows that leading
        // spaces do not count.
        _game.Type("     ninechars");
        _game.Tap(Form, "img_bg/img_sendBtn");
        Assert.Equal(ConfigMgr.Instance.GetMessage(130), ToastControl.Instance.ShownText);
        Assert.Equal(0, _game.Network.Count(Route));

        // The x is added to the kept text and makes it ten characters, just enough to be sent.
        _game.Tap(Form, Description);
        _game.Type("x");
        _game.Network.Cut(Route);
        _game.Tap(Form, "img_bg/img_sendBtn");
        _game.WaitUntil(() => ToastControl.Instance.ShownText == ConfigMgr.Instance.GetMessage(131));

        _game.Network.Restore();
        _game.Tap(Form, "img_bg/img_sendBtn");
        _game.WaitForClose(Form);
        // The cut request is recorded too, so two equal ones show that the text outlived the
        // failure.
        Assert.Equal(2, _game.Network.Count("detail=ninecharsx&"));
        Assert.Equal(2, _game.Network.Count("&type=2&"));
    }
}
