namespace Zelkora.Game.Framework;

/// <summary>Gives the image on its node the interface language's version of a picture with words in it.</summary>
public sealed class ImageFont : Component
{
    public Sprite img_En { get; set; } = null!;

    protected override void OnAwake()
    {
        var image = Node.Get<Image>()!;
        image.Sprite =
            ResMgr.Instance.FindSprite(GameAtlas.Lang, img_En.Name)
            ?? ResMgr.Instance.FindSprite(GameAtlas.Lang_Sub, img_En.Name)
            ?? img_En;
        image.SetNativeSize();
    }
}
