using SkiaSharp;

namespace Zelkora.Engine;

/// <summary>A text that wraps in its node and shrinks to fit it.</summary>
public partial class Label : Graphic
{
    private Glyph[]? _glyphs;
    private TextBlock? _block;
    private Vector2 _blockBox;
    private SKRect? _inkBox;
    private Raster? _raster;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get;
        set => Reshape(ref field, value ?? "");
    } = "";

    /// <summary>A logical font name.</summary>
    public string Font
    {
        get;
        set => Reshape(ref field, value);
    } = "body";

    public float FontSize
    {
        get;
        set => Reshape(ref field, value);
    } = 44;

    /// <summary>How far the text may shrink to fit; 0 stands for half of <see cref="FontSize"/>.</summary>
    public float MinFontSize
    {
        get;
        set => Reshape(ref field, value);
    }

    public bool Wrap
    {
        get;
        set => Reshape(ref field, value);
    } = true;

    /// <summary>
    /// Reads the tags color=#hex, size=n, u, a href=x and img name=x width=n offset=n. Off by default, because a text from
    /// a player or a server must never be read as markup.
    /// </summary>
    public bool Markup
    {
        get;
        set => Reshape(ref field, value);
    }

    public float LineSpacing
    {
        get;
        set => Reshape(ref field, value);
    } = 1;

    public TextAlign Align
    {
        get;
        set => Reshape(ref field, value);
    }

    public VerticalAlign VAlign
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Thickness of the outline; 0 for none.</summary>
    public float Outline
    {
        get;
        set => Reink(ref field, value);
    }

    public Color OutlineColor
    {
        get;
        set => Reink(ref field, value);
    } = Color.Black;

    /// <summary>Offset of the shadow, y up; zero for none.</summary>
    public Vector2 Shadow
    {
        get;
        set => Reink(ref field, value);
    }

    public Color ShadowColor
    {
        get;
        set => Reink(ref field, value);
    } = Color.Black.WithAlpha(0.35f);

    protected internal override Rect Bounds
    {
        get
        {
            var ink = InkBox;
            return new Rect(Node.Rect.X + ink.Left, Node.Rect.Top - ink.Bottom, ink.Width, ink.Height);
        }
    }

    private TextInk Ink => new(Color.WithAlpha(1), Outline, OutlineColor, Shadow, ShadowColor);

    private TextStyle Style =>
        new(
            FontSize,
            MinFontSize > 0 ? Math.Min(MinFontSize, FontSize) : FontSize / 2,
            Wrap,
            LineSpacing,
            Align,
            VAlign
        );

    private FontFace Face => Stage.Assets.Fonts.Get(Font);

    private Glyph[] Glyphs => _glyphs ??= Shape();

    private TextCache Texts => Stage.Shared<TextCache>();

    private TextBlock Block
    {
        get
        {
            if (_block is null || _blockBox != Node.Rect.Size)
            {
                (_blockBox, _inkBox, _raster) = (Node.Rect.Size, null, null);
                _block = Texts.Set(Glyphs, Face, Style, _blockBox);
            }
            return _block;
        }
    }

    private SKRect InkBox
    {
        get
        {
            var block = Block;
            return _inkBox ??= Ink.Measure(block);
        }
    }

    /// <summary>What is really set; a subclass may rewrite <see cref="Text"/> into markup here.</summary>
    protected virtual string ShownText => Text;

    /// <summary>Finds the sprite of an img tag.</summary>
    protected virtual Sprite? LoadPicture(string name) => Stage.Assets.LoadSprite(name);

    /// <summary>Call when <see cref="ShownText"/> or its pictures would now come out differently.</summary>
    protected void InvalidateText()
    {
        (_glyphs, _block) = (null, null);
        Repaint();
        Node?.InvalidateLayout();
        Node?.Parent?.InvalidateLayout();
    }

    /// <summary>
    /// Shapes and sets a plain text that this label is about to be given, and has it drawn on the thread that draws
    /// ahead, so that the frame which then shows it need only copy it. It pays if the label then shows it in the given
    /// box and outline and shadow colours, by default its present ones, and in its present looks otherwise. It does
    /// nothing for markup, or before the stage is first drawn.
    /// </summary>
    public void Prepare(string text, Vector2? box = null, Color? outlineColor = null, Color? shadowColor = null)
    {
        if (Markup || !Stage.HasDrawn || text == "")
            return;
        var size = box ?? Node.Rect.Size;
        var ink = Ink with { OutlineColor = outlineColor ?? OutlineColor, ShadowColor = shadowColor ?? ShadowColor };
        var key = RasterKey(text, size, ink);
        if (Stage.Rasters.Knows(key))
            return;
        var glyphs = Texts.Shape(
            text,
            Face,
            FontSize,
            Stage.Assets.Fonts.PreferredFallback,
            (Label: this, Text: text),
            static state => state.Label.Shaped(state.Text)
        );
        var block = Texts.Set(glyphs, Face, Style, size);
        var inkBox = ink.Measure(block);
        Stage.Rasters.Prepare(
            key,
            inkBox.Size,
            opaque: false,
            (Block: block, Ink: ink, InkBox: inkBox),
            static (canvas, _, state) => Rasterise(canvas, state.Block, state.Ink, state.InkBox),
            Stage
        );
    }

    protected internal override void Paint(Painter painter)
    {
        var ink = InkBox;
        if (!painter.Rasters.Holds(_raster))
            _raster = painter.Rasters.Get(
                ShownKey,
                ink.Size,
                opaque: false,
                this,
                static (canvas, _, label) => Rasterise(canvas, label.Block, label.Ink, label.InkBox)
            );
        painter.Blit(_raster, painter.Box.Location + ink.Location, Color.White);
    }

    /// <summary>Sets the text on the thread that draws ahead, for a label that is about to be shown as it is now.</summary>
    internal void PrepareToPaint()
    {
        var ink = InkBox;
        if (ink.IsEmpty || Stage.Rasters.Holds(_raster))
            return;
        var key = ShownKey;
        if (Stage.Rasters.Knows(key))
            return;
        // What the worker draws is taken now, since the label may change meanwhile.
        Stage.Rasters.Prepare(
            key,
            ink.Size,
            opaque: false,
            (Block, Ink, InkBox: ink),
            static (canvas, _, text) => Rasterise(canvas, text.Block, text.Ink, text.InkBox),
            Stage
        );
    }

    // Pictures are not told apart by the text alone, so a text that has any is not shared.
    private (object, bool, string, string?, TextStyle, TextInk, Vector2) ShownKey =>
        RasterKey(Array.Exists(Glyphs, glyph => glyph.Picture is not null) ? Block : ShownText, _blockBox);

    protected override void OnRecoloured() => _raster = null;

    private static void Rasterise(SKCanvas canvas, TextBlock block, TextInk ink, SKRect inkBox)
    {
        canvas.Translate(-inkBox.Left, -inkBox.Top);
        ink.Draw(canvas, block);
    }

    private (object, bool, string, string?, TextStyle, TextInk, Vector2) RasterKey(object content, Vector2 box) =>
        RasterKey(content, box, Ink);

    private (object, bool, string, string?, TextStyle, TextInk, Vector2) RasterKey(
        object content,
        Vector2 box,
        TextInk ink
    ) => (content, Markup, Font, Stage.Assets.Fonts.PreferredFallback, Style, ink, box);

    // Markup may hold pictures, which a subclass finds in its own way, so only plain texts are shared.
    private Glyph[] Shape() =>
        Markup
            ? Shaped()
            : Texts.Shape(
                ShownText,
                Face,
                FontSize,
                Stage.Assets.Fonts.PreferredFallback,
                this,
                static label => label.Shaped()
            );

    private Glyph[] Shaped() => Shaped(ShownText);

    private Glyph[] Shaped(string text) =>
        new TextShaper(Stage.Assets.Fonts, Stage.Assets.Phrases, Face, FontSize, LoadPicture).Shape(text, Markup);

    private void Reshape<T>(ref T slot, T value)
    {
        if (Change(ref slot, value))
            InvalidateText();
    }

    private void Reink<T>(ref T slot, T value)
    {
        if (Change(ref slot, value))
            (_inkBox, _raster) = (null, null);
    }
}
