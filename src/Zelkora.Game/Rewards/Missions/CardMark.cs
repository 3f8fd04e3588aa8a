namespace Zelkora.Game.Rewards;

/// <summary>A small badge with the kind of gift card that the host offers.</summary>
public sealed class CardMark : Component
{
    private static readonly Color amazonColor = new(1, 0.87f, 0);
    private static readonly Color paypalColor = new(0.36f, 0.05f, 0.67f);

    protected override void OnAwake()
    {
        var (icon, color) = GameModel.Instance.AmazonSwitch
            ? ("amazon_card", amazonColor)
            : ("lucky_paypal", paypalColor);
        BaseView.Find<Image>(Node).Color = color;
        BaseView.Find<Image>(Node, "Icon").Sprite = ResMgr.Instance.LoadSpriteWithAtlas(GameAtlas.Dialog, icon);
    }
}
