/*
 * Rewrites the link tags of Text into the label's own markup and notes where each link's words
 * land in the result. ShownText refills m_HrefInfos whenever it is read, and Underlines matches
 * those ranges against the laid-out character cells to place the bars that Paint draws. The ranges
 * therefore hold only for the text last produced, and whatever changes that text must call
 * InvalidateText.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Zelkora.Game.Framework;

/// <summary>A label whose "a href" tags become coloured, underlined links that can be tapped.</summary>
public sealed partial class LinkText : Label, ITapHandler
{
    /// <summary>
    /// A marker inside a link's words: it is stripped from what is shown and lowers that link's bar
    /// by the share of the font size below.
    /// </summary>
    private const string LowerUnderline = "<AddUnderLineDistance>";
    private const float LowerUnderlineBy = 0.205f;

    // From the middle of a line down to below its letters, in font sizes.
    private const float Depth = 0.5f;

    private readonly List<HrefInfo> m_HrefInfos = [];

    public LinkText() => Markup = true;

    public event Action<string>? onHrefClick;

    public Color linkTextColor
    {
        get;
        set
        {
            field = value;
            InvalidateText();
        }
    } = Color.Parse("#2C8BF0");

    /// <summary>The underline's thickness as a share of the font size.</summary>
    public float underLineWidth { get; init; } = 0.15f;

    /// <summary>
    /// Subtracted from the depth, so a negative value moves the bar down; unlike the width, it does
    /// not scale with the font.
    /// </summary>
    public float underLineOffset { get; init; } = -5;
    public bool needLinkTextColor { get; private set; } = true;
    public bool needUnderLine { get; private set; } = true;

    /// <summary>One bar for each link, under its last line, in the node's space.</summary>
    public IEnumerable<Rect> Underlines
    {
        get
        {
            // Without underlines there are no cells, so every link below is skipped, as is a link
            // with no words.
            var cells = needUnderLine ? CharacterCells().ToList() : [];
            foreach (var link in m_HrefInfos)
            {
                var letters = cells.Where(letter => letter.Index >= link.startIndex && letter.Index < link.endIndex);
                if (letters.Select(letter => letter.Cell).GroupBy(cell => cell.Y).LastOrDefault() is not { } line)
                    continue;
                var (first, size) = (line.First(), FittedFontSize);
                // At a fitted size of 40 and the default offset, the bar lies 40 * 0.5 + 5 = 25
                // below the line's middle, or 33.2 with the marker.
                var depth = size * (Depth + (link.isAddUnderLineDistance ? LowerUnderlineBy : 0)) - underLineOffset;
                yield return new Rect(
                    first.X,
                    first.Center.Y - depth,
                    line.Last().Right - first.X,
                    size * underLineWidth
                );
            }
        }
    }

    protected override Rect Bounds => base.Bounds.Grow(FontSize / 2);

    protected override string ShownText
    {
        get
        {
            m_HrefInfos.Clear();
            var (shown, copied) = (new StringBuilder(), 0);
            var color = needLinkTextColor ? $"<color=#{linkTextColor.ToHex()}>" : "";
            foreach (Match link in s_HrefRegex().Matches(Text))
            {
                var words = link.Groups[2].Value.Replace(LowerUnderline, "");
                shown.Append(Text, copied, link.Index - copied).Append("<a href=" + link.Groups[1].Value + ">" + color);
                // Positions count the markup too: "Hi <a href=x>you</a>" without link colour gives
                // 13 to 16, the end being exclusive.
                m_HrefInfos.Add(new(shown.Length, shown.Length + words.Length, words != link.Groups[2].Value));
                shown.Append(words).Append(needLinkTextColor ? "</color></a>" : "</a>");
                copied = link.Index + link.Length;
            }
            return shown.Append(Text.AsSpan(copied)).ToString();
        }
    }

    public void SetNeedUnderLineAndTextColor(bool needTextColor, bool needLine)
    {
        (needLinkTextColor, needUnderLine) = (needTextColor, needLine);
        InvalidateText();
    }

    public void OnTap(PointerEvent e)
    {
        if (LinkAt(Node.ToLocal(e.Position)) is { } href)
            onHrefClick?.Invoke(href);
    }

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        var paint = painter.ShapePaint;
        // Only the hue is replaced; the paint's alpha stays, so the bars fade with it.
        if (needLinkTextColor)
            paint.Color = linkTextColor.ToSkia().WithAlpha(paint.Color.Alpha);
        foreach (var bar in Underlines)
            painter.Canvas.DrawRect(Painter.Flip(bar), paint);
    }

    [GeneratedRegex(@"<a href=([^>\n\s]+)>(.*?)(</a>)", RegexOptions.Singleline)]
    private static partial Regex s_HrefRegex();

    private readonly record struct HrefInfo(int startIndex, int endIndex, bool isAddUnderLineDistance);
}
