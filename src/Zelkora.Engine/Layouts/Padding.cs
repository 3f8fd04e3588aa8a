using System.Globalization;

namespace Zelkora.Engine;

/// <summary>Room kept free along the edges of a rectangle.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    /// <summary>What the padding takes up across and down.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    /// <summary>Reads "all", "across down" or "left right top bottom".</summary>
    public static Padding Parse(string text) =>
        Array.ConvertAll(
            text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            number => float.Parse(number, CultureInfo.InvariantCulture)
        ) switch
        {
            [var all] => new(all, all, all, all),
            [var across, var down] => new(across, across, down, down),
            [var left, var right, var top, var bottom] => new(left, right, top, bottom),
            _ => throw new FormatException($"'{text}' is not a padding."),
        };

    public Rect Inside(Rect rect) =>
        Rect.Between(rect.Min + new Vector2(Left, Bottom), rect.Max - new Vector2(Right, Top));
}
