namespace Zelkora.Game.Battle;

/// <summary>Shows a segment's emblem, and its name with the tier.</summary>
public sealed class SegmentBadge : Component
{
    public Image Emblem { get; set; } = null!;
    public Label Caption { get; set; } = null!;

    public void Show(string segment, string tiers) => ShowCaptioned(segment, CaptionOf(segment, tiers));

    /// <summary>Shows a segment with a caption made before by <see cref="CaptionOf"/>.</summary>
    public void ShowCaptioned(string segment, string caption)
    {
        Emblem.Sprite = ResMgr.Instance.LoadSpriteWithAtlas(
            GameAtlas.Segment,
            Enum.GetName(PlayerInfo.SegmentNamed(segment))!
        );
        Caption.Text = caption;
    }

    public static string CaptionOf(string segment, string tiers) => $"{segment} {tiers}";
}
