/*
 * Exercises popups, their queue, toasts, button cool-down and data notices in a running game. The
 * class is itself the queue manager that popups are opened with, so a test can read the queue's
 * state directly. Probe popups write their callbacks to the shared event list, and Events joins it
 * into one string that checks both content and order. xUnit creates a new instance for each test,
 * which gives each its own game, queue and list.
 */
namespace Zelkora.Game.Tests;

public sealed class ViewFrameworkTests : IDisposable, IQueueMgr
{
    private const string Template = "UI/Dialog/MsgView";

    private readonly GameDriver game = new();
    private readonly List<string> events = [];

    public Queue<QueueDialog> Queue { get; } = new();
    public bool IsQueueUp { get; set; }

    private string Events => string.Join(", ", events);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_dialog_closes_once_however_it_is_pressed_and_reopens_with_fresh_nodes()
    {
        var dialog = new MsgView();
        game.Do(() => dialog.Open("First", "text"));
        // Taken before the dialog closes, because the second opening gives it a new root and the
        // old one could no longer be checked.
        var firstRoot = dialog.Root;
        game.ClaimGreedily(Template, "img_bg/btn_ok");
        Assert.False(firstRoot.IsAlive);

        game.Do(() => dialog.Open("Second", "text"));
        // Straight after opening, the pop-in has hardly begun. A panel kept from the first opening
        // would already stand at scale 1, which a fresh one reaches only within the next 0.3
        // seconds.
        Assert.InRange(game.Find(Template, "img_bg").Scale.X, 0, 0.5f);
        game.Wait(0.3);
        Assert.Equal((1, "Second"), (game.Find(Template, "img_bg").Scale.X, game.Text(Template, "img_bg/lb_title")));
        Assert.DoesNotContain(game.Journal.Log, entry => entry.Kind is LogKind.Error or LogKind.Missing);
    }

    [Fact]
    public void Only_the_newest_popup_darkens_the_screen_and_hears_back_unless_a_wait_covers_it()
    {
        MsgView lower = new(),
            upper = new();
        WaitingView waiting = new();
        game.Do(() => Array.ForEach([lower, upper], popup => popup.Open("", "")));
        Assert.Equal((0, 0.7f), (MaskOf(lower), MaskOf(upper)));

        // The wait that refuses back swallows the first press, and the one that allows it takes
        // the second and reports "cancelled". Only the third reaches the upper popup, whose
        // closing gives the lower one its 0.7 mask again.
        game.Do(() => waiting.Open(back: false, null));
        game.Back();
        game.Do(() => waiting.Open(back: true, () => events.Add("cancelled")));
        game.Back();
        game.Back();
        game.Wait(0.3);

        Assert.Equal(("cancelled", false, 0.7f), (Events, upper.IsOpen, MaskOf(lower)));

        static float MaskOf(BaseView view) => view.Find<Graphic>("Mask").Alpha;
    }

    [Fact]
    public void Queued_popups_take_turns_and_one_may_queue_behind_its_own_closing()
    {
        Probe a = new("a", events),
            b = new("b", events);
        game.Do(() => Array.ForEach([a, b], popup => popup.Open(this)));
        game.Back();
        // This request comes after b's, so b has its turn first although a was shown before it.
        // Each round below allows 0.6 seconds for a change of popup before it presses back.
        game.Do(() => a.Open(this));
        for (var i = 0; i < 3; i++)
        {
            game.Wait(0.6);
            game.Back();
        }

        Assert.Equal(("show a, close a, show b, close b, show a, close a", false), (Events, IsQueueUp));
    }

    [Fact]
    public void The_tear_down_empties_layers_and_queue_lets_nothing_open_and_spares_the_toast()
    {
        // Probe runs Then from OnClose, so the tear-down itself sets off an attempt to open a
        // MsgView. The empty ShownViews below proves that it was refused.
        Probe shown = new("shown", events) { Then = () => new MsgView().Open("", "") },
            waiting = new("waiting", events);
        game.Do(() => Array.ForEach([shown, waiting], popup => popup.Open(this)));
        game.Do(() => new WaitingView().Open(false, null));
        game.Do(() => ToastControl.Instance.ToastMessage("still here"));

        game.Do(UIMgr.Instance.CloseAllViewImmediate);

        Assert.Empty(UIMgr.Instance.ShownViews);
        // The popup named "waiting" leaves no event: it is dropped from the queue without being
        // shown or closed.
        Assert.Equal(("show shown, close shown", 0, false), (Events, Queue.Count, IsQueueUp));
        Assert.Equal(["UI/Toast"], game.Views);
    }

    [Fact]
    public void A_new_toast_replaces_the_old_grows_to_its_text_and_stays_its_full_time()
    {
        game.Do(() => ToastControl.Instance.ToastMessage("short"));
        var box = game.Find("UI/Toast", "Content");
        var oneLine = box.Height;
        game.Wait(1.5);
        game.Do(() => ToastControl.Instance.ToastMessage(string.Join(' ', Enumerable.Repeat("many words", 12))));
        // Now 3.4 seconds after the first toast but 1.9 after the second. Had the first one's
        // timer gone on running, it would have hidden the box by now; the second's own time ends
        // within the next 0.3 seconds.
        game.Wait(1.9);
        Assert.True(box.Scale.X == 1 && box.Height > oneLine * 1.5f);

        game.Wait(0.3);
        Assert.Equal(0, box.Scale.X);
    }

    [Fact]
    public void A_button_cools_down_in_silence_and_a_disabled_one_says_why_and_stays_off()
    {
        game.Do(() => new MsgView().Open("", ""));
        var button = game.Find(Template, "img_bg/btn_ok").Get<UIButton>()!.OnClick(_ => events.Add("click"));
        button.CDTime = 2;
        TapTwiceAndWait();
        Assert.Equal(("click", null), (Events, ToastControl.Instance.ShownText));

        button.onClick = self => self.SetDisabled(12, autoEnabled: false);
        TapTwiceAndWait();
        // This tap follows a pause of 2.5 seconds, longer than the 2 second cool-down, so the
        // message and the grey image show that the button did not come back by itself.
        game.TapAt(Template, "img_bg/btn_ok");

        Assert.Equal(
            (ConfigMgr.Instance.GetMessage(12), true),
            (ToastControl.Instance.ShownText, button.Node.Get<Image>()!.Grey)
        );

        void TapTwiceAndWait()
        {
            game.Tap(Template, "img_bg/btn_ok");
            game.TapAt(Template, "img_bg/btn_ok");
            game.Wait(2.5);
        }
    }

    [Fact]
    public void A_notice_reaches_each_registered_view_once_and_in_order_even_if_one_throws()
    {
        game.Journal.Expect("broken view");
        // Note records its event before it runs Then, so b is listed although it throws. The
        // notice to c proves that the exception does not end the round.
        Probe a = new("a", events),
            broken = new("b", events) { Then = () => throw new InvalidOperationException("broken view") };
        Probe c = new("c", events),
            gone = new("gone", events);
        var model = LevelModel.Instance;
        // The model is given a twice but must notify it once, at its first place.
        Array.ForEach([a, broken, a, gone, c], model.RegisterDataUpdate);
        model.UnRegisterDataUpdate(gone);

        game.Do(() => model.DataUpdate(ENotice.LevelViewData));

        Assert.Equal("notice a, notice b, notice c", Events);
    }

    /// <summary>
    /// Borrows MsgView's layout but leaves Init empty, so none of that dialog's own wiring takes
    /// part. Then runs after a close or a notice, not after a show.
    /// </summary>
    private sealed class Probe(string name, List<string> events) : QueueDialog
    {
        public Action? Then { get; init; }
        public override string Path => Template;

        public override void Init() { }

        public override void OnDequeue() => events.Add($"show {name}");

        public override void OnClose() => Note("close");

        public override void UpdateData(ENotice code) => Note("notice");

        private void Note(string what)
        {
            events.Add($"{what} {name}");
            Then?.Invoke();
        }
    }
}
