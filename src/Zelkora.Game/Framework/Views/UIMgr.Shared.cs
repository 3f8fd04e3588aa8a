namespace Zelkora.Game.Framework;

// What the views share through their manager.
public sealed partial class UIMgr
{
    public Color Color_Subscribe_Select { get; } = Color.White;
    public Color Color_Subscribe_UnSelect { get; } = Color.Parse("4B279E");
    public Color Color_Subscribe_Desc_Select { get; } = Color.Parse("FFF6C8");
    public Color Color_Subscribe_Desc_UnSelect { get; } = Color.Parse("646D86");

    /// <summary>The life icon of the top bar that is showing; flying lives aim at it.</summary>
    public Image? IMG_Life { get; set; }

    /// <summary>The coin icon of the top bar that is showing; flying coins aim at it.</summary>
    public Image? IMG_Coin { get; set; }

    /// <summary>Whether the screen has a notch that top bars must keep clear of.</summary>
    public bool IsIPhoneX { get; set; }

    public Screen Scaler => Stage.Screen;

    /// <summary>0 when the canvas is scaled to the window's width (16:9 or taller), 1 when to its height.</summary>
    public float CanvasScalerMatch => Scaler.Height * 9 >= Scaler.Width * 16 ? 0 : 1;

    public Node? LoadFx(Node parent, string name) =>
        ResMgr.Instance.LoadPrefabWithCache("Prefabs/" + name)?.Instantiate(parent);

    public void SetImageToGrey(Image image) => image.Grey = true;

    public void RestImage(Image image) => (image.Grey, image.Color) = (false, Color.White);
}
