namespace Zelkora.Engine;

/// <summary>Room kept free along the edges of a rectangle.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    /// <summary>What the padding takes up across and down.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    /// <summary>Reads it as templates write an inset: "left,top,right,bottom", "x,y" or one number.</summary>
    public static Padding Parse(string text)
    {
        var edges = TemplateValues.Quad(text);
        return new Padding(Left: edges.X, Top: edges.Y, Right: edges.Z, Bottom: edges.W);
    }

    public Rect Inside(Rect rect) =>
        Rect.Between(rect.Min + new Vector2(Left, Bottom), rect.Max - new Vector2(Right, Top));
}
