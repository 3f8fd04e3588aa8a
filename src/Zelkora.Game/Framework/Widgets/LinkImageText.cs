using System.Globalization;
using System.Text.RegularExpressions;

namespace Zelkora.Game.Framework;

/// <summary>A label whose "quad" tags become pictures in the line, standing on it and raised by their offset.</summary>
public sealed partial class LinkImageText : Label
{
    // How far the middle of a line lies above its base, in font sizes.
    private const float Middle = 0.35f;

    private readonly List<Sprite?> pictures = [];

    public LinkImageText() => Markup = true;

    /// <summary>Finds a picture by the name in its tag.</summary>
    public Func<string, Sprite?>? funLoadSprite
    {
        get;
        set
        {
            field = value;
            InvalidateText();
        }
    }

    /// <summary>What stands in for the first, second and later picture when it is not found.</summary>
    public Sprite[] placeHolder { get; set; } = [];

    protected override string ShownText
    {
        get
        {
            pictures.Clear();
            return s_ImageRegex().Replace(Text, AddPicture);
        }
    }

    protected override Sprite? LoadPicture(string name) =>
        int.TryParse(name, out var index) ? pictures.ElementAtOrDefault(index) : null;

    [GeneratedRegex(
        """<quad name="(.+?)" width=(\d*\.?\d+%?) offset=(\-?\d*\.?\d+%?)></quad>""",
        RegexOptions.Singleline
    )]
    private static partial Regex s_ImageRegex();

    private string AddPicture(Match tag)
    {
        var sprite = funLoadSprite?.Invoke(tag.Groups[1].Value) ?? placeHolder.ElementAtOrDefault(pictures.Count);
        pictures.Add(sprite);
        var width = Length(tag.Groups[2].Value);
        var height = sprite is null ? width : width * sprite.Size.Y / sprite.Size.X;
        var lift = Length(tag.Groups[3].Value) + height / 2 - FontSize * Middle;
        return FormattableString.Invariant($"<img name={pictures.Count - 1} width={width} offset={lift}>");
    }

    private float Length(string number) =>
        float.Parse(number.TrimEnd('%'), CultureInfo.InvariantCulture) * (number.EndsWith('%') ? FontSize / 100 : 1);
}
