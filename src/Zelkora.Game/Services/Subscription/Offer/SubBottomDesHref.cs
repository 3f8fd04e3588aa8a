/*
 * Finds the LinkText through its own node, colours its links and passes their clicks to LegalLinks
 * with the store page allowed. Attaching in OnEnable and detaching in OnDisable keeps one click
 * from opening a page twice.
 */
namespace Zelkora.Game.Services;

/// <summary>Makes the links in an offer's footer work.</summary>
public sealed class SubBottomDesHref : Component
{
    private LinkText textPic = null!;

    public Color linkUnderLineColor { get; set; } = Color.White;

    protected override void OnAwake()
    {
        textPic = BaseView.Find<LinkText>(Node);
        // The colour is read once here, so setting linkUnderLineColor later does not reach the
        // text.
        textPic.linkTextColor = linkUnderLineColor;
    }

    protected override void OnEnable()
    {
        Log.Error("OnEnable");
        textPic.onHrefClick += OnHrefClick;
    }

    protected override void OnDisable() => textPic.onHrefClick -= OnHrefClick;

    private static void OnHrefClick(string name) => LegalLinks.Open(name, allowStorePage: true);
}
