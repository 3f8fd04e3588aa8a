namespace Zelkora.Game.Framework;

/// <summary>The graphics of a control, collected once, that turn grey together.</summary>
internal sealed class GreyGroup(Node node)
{
    private readonly (Graphic Graphic, Color Color)[] m_Members =
    [
        .. node.GetAllInChildren<Graphic>().Select(graphic => (graphic, graphic.Color)),
    ];

    public void ToGrey()
    {
        foreach (var (graphic, _) in m_Members)
            graphic.Grey = true;
    }

    /// <summary>Also takes back any tint that the pictures were given since they were collected.</summary>
    public void ToColor()
    {
        foreach (var (graphic, color) in m_Members)
        {
            graphic.Grey = false;
            if (graphic is Image)
                graphic.Color = color;
        }
    }
}
