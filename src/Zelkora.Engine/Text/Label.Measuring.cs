namespace Zelkora.Engine;

public partial class Label
{
    private const float Unlimited = 1e6f;

    /// <summary>The width of the text at full size, without wrapping.</summary>
    public float PreferredWidth => Measure(Unlimited).Width;

    /// <summary>The height of the text at full size in the node's width.</summary>
    public float PreferredHeight => Measure(Wrap ? Node.Width : Unlimited).Height;

    /// <summary>The size at which the text is really set.</summary>
    public float FittedFontSize => Block.FontSize;

    public int LineCount => Block.LineCount;

    /// <summary>Whether the text is too long for its node even at the smallest size.</summary>
    public bool IsCutOff => Block.IsCutOff;

    /// <summary>How many characters of the text are shown.</summary>
    public int VisibleLength =>
        IsCutOff && Block.Glyphs is [.., { Glyph.CodePoint: '…' } last]
            ? Math.Min(last.Glyph.Index, Text.Length)
            : Text.Length;

    /// <summary>The address of the link at a point of the node's space, if there is one.</summary>
    public string? LinkAt(Vector2 point) =>
        Block
            .Glyphs.Where(placed => Cell(placed).Contains(point))
            .Select(placed => placed.Glyph.Look.Link)
            .FirstOrDefault();

    /// <summary>The room that each shown character takes in the node's space, by its index in the text.</summary>
    public IEnumerable<(int Index, Rect Cell)> CharacterCells() =>
        Block.Glyphs.Select(placed => (placed.Glyph.Index, Cell(placed)));

    /// <summary>A cell without width where a character added to the text would stand.</summary>
    public Rect EndCell() => Cell(new PlacedGlyph(default, Block.End.X, Block.End.Y, Block.FontSize, 0));

    private Rect Cell(in PlacedGlyph placed)
    {
        var height = placed.Size * TextBlock.LineHeight * LineSpacing;
        var middle = Node.Rect.Top - placed.Baseline + placed.Size * Face.CapHeight / 2;
        return new Rect(Node.Rect.X + placed.X, middle - height / 2, placed.Width, height);
    }

    private TextBlock Measure(float width) =>
        Texts.Set(Glyphs, Face, Style with { MinFontSize = FontSize }, new Vector2(width, Unlimited));
}
