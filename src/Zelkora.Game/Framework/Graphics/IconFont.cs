namespace Zelkora.Game.Framework;

/// <summary>Gives the image on its node a picture of its own in Traditional Chinese.</summary>
public sealed class IconFont : Component
{
    public Sprite? iconEN { get; set; }
    public Sprite? iconCNt { get; set; }

    protected override void OnAwake() =>
        Node.Get<Image>()!.Sprite =
            PlayerPrefsMgr.Instance.LocalLanguage == LanguageCode.ChineseTraditional ? iconCNt : iconEN;
}
