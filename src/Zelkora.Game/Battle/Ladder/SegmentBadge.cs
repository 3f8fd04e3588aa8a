namespace Zelkora.Game;

/// <summary>Shows a segment's emblem, and its name with the tier.</summary>
public sealed class SegmentBadge : Component
{
    public Image Emblem { get; set; } = null!;
    public Label Caption { get; set; } = null!;

    public void Show(string segment, string tiers)
    {
        Emblem.Sprite = ResMgr.Instance.LoadSpriteWithAtlas(
            GameAtlas.Segment,
            PlayerInfo.SegmentNamed(segment).ToString()
        );
        Caption.Text = $"{segment} {tiers}";
    }
}
