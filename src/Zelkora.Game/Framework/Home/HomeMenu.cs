/*
 * Folds and unfolds the widget column of the top bar. Every change of state passes through
 * Animate, which sets IsOpen and the input switches at once and lets tweens carry the looks after
 * them. Most entries run through Choose, which HomeShortcuts also borrows for its wheel button.
 * MainView reads IsOpen to decide what the back button does.
 */
using Zelkora.Game.Rewards;

namespace Zelkora.Game.Framework;

/// <summary>The menu that unfolds under the home screen's corner button.</summary>
internal sealed class HomeMenu
{
    /// <summary>
    /// Negative, so that the folded entries lie over one another.
    /// </summary>
    private const float FoldedSpacing = -165;
    private const float OpenSpacing = 7;
    private const float OpenAngle = -90;

    private readonly Node btn_menu;
    private readonly Node btn_closeWidget;
    private readonly Image background;
    private readonly OpacityGroup cg_widget;
    private readonly ColumnLayout vlg_widget;

    public HomeMenu(MainView home)
    {
        Node panel = home.Find("TopBar/WidgetPanel");
        btn_menu = Bind("btn_menu", Toggle);
        btn_closeWidget = Bind("btn_closeWidget", Close);
        background = BaseView.Find<Image>(panel, "Widget");
        cg_widget = BaseView.Find<OpacityGroup>(panel, "Widget");
        vlg_widget = BaseView.Find<ColumnLayout>(panel, "Widget");

        Bind("Widget/btn_shop", () => Choose("shop", () => CurrencyControl.Instance.OpenShopView(home)));
        Bind("Widget/btn_signIn", () => Choose("sign", GameControl.Instance.OpenSignInView));
        Bind("Widget/btn_setting", () => Choose("setting", GameControl.Instance.OpenSettingView));
        Bind("Widget/btn_lucky", Close);

        Node Bind(string path, Action action) => BaseView.Find<UIButton>(panel, path).OnClick(_ => action()).Node;
    }

    public bool IsOpen { get; private set; }

    /// <summary>Reports the click, goes where it leads and folds the menu.</summary>
    public void Choose(string reported, Action action)
    {
        MainView.ReportClick(reported);
        action();
        Close();
    }

    /// <summary>
    /// Does nothing when the menu is folded, so Choose can serve a button outside the menu without
    /// playing the folding animation.
    /// </summary>
    public void Close()
    {
        if (IsOpen)
            Animate(open: false);
    }

    private void Toggle()
    {
        // Only unfolding is reported; folding by the same button is not.
        if (!IsOpen)
            MainView.ReportClick("more");
        Animate(!IsOpen);
    }

    private void Animate(bool open)
    {
        // Set before the tweens run, not at their end, so entries stop taking input as soon as
        // folding begins.
        IsOpen = btn_closeWidget.Active = cg_widget.TakesInput = background.Enabled = open;

        // The last move's tweens would otherwise finish after these, and hide a menu that is open.
        Node column = vlg_widget.Node;
        column.KillTweens();
        (float from, float to) = open ? (0f, 1f) : (1f, 0f);
        // Unfolding shows the column within 0.2 s. Folding waits 0.3 s first, so the fade ends at
        // 0.5 s, together with the spacing. All three tweens belong to the column, which lets one
        // KillTweens call reach them.
        Tween.Value(from, to, 0.2f, alpha => cg_widget.Alpha = alpha, column).Delay(open ? 0 : 0.3f);
        Tween.Value(from, to, 0.5f, t => vlg_widget.Spacing = float.Lerp(FoldedSpacing, OpenSpacing, t), column);
        // Uses the same t as the spacing: 0 is folded and upright, 1 is open and turned by -90, so
        // folding plays it backwards.
        Tween.Value(from, to, 0.7f, t => btn_menu.Rotation = OpenAngle * t, column);
    }
}
