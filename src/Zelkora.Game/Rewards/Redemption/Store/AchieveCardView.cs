/*
 * Shows the name and picture of a redeemed card in a popup; SetData writes to the picture that
 * Init finds, so the popup is opened first and filled afterwards.
 */
namespace Zelkora.Game.Rewards;

/// <summary>Shows the gift card that was just redeemed.</summary>
public sealed class AchieveCardView : BaseDialog
{
    private RemotePicture card_image = null!;

    public override string Path => "UI/ShopCard/achieveCardView";
    public override bool CloseWillDestroy => false;

    public override void Init()
    {
        card_image = new RemotePicture(Find<Image>("Panel/Content/Card"));
        BindButton("Panel/CloseBtn", Close);
    }

    public void SetData(StoreItem item)
    {
        SetText("Panel/Content/Title", item.name);
        card_image.Show(item.image);
    }
}
