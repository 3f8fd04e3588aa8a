/*
 * Draws one synthetic scene in two ways, so that the engine's cost can be set against that of bare
 * Skia calls. Both ways share the stage, the surface, the loaded sprites and a function that
 * places each item by its index and the frame number, which makes the pictures comparable. The
 * engine's nodes are built for one measurement and removed after it, so several can follow each
 * other on the same instance. Disposing it ends the stage, surface and pack.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Zelkora.Benchmarks;

/// <summary>
/// The yardstick: a background, 80 moving sprites and 30 outlined labels, drawn straight on a Skia canvas and drawn by the
/// engine.
/// </summary>
internal sealed class SpriteField : IDisposable
{
    private const int Sprites = 80;
    private const int Labels = 30;
    /// <summary>
    /// Sizes are in the stage's layout units; the plain drawing has to multiply them by the
    /// screen's scale itself.
    /// </summary>
    private const float SpriteSize = 130;
    private const float FontSize = 48;
    private const float Outline = 4;

    /// <summary>
    /// A field initialiser runs before the constructor's body, which hands this pack's Read to the
    /// stage.
    /// </summary>
    private readonly AssetPack _pack = AssetPack.OpenDefault();
    private readonly Stage _stage;
    private readonly SKSurface _surface;
    private readonly Sprite _background;
    private readonly Sprite _coin;
    private readonly string[] _texts =
    [
        .. Enumerable.Range(1, Labels).Select(n => string.Create(CultureInfo.InvariantCulture, $"Question {n}")),
    ];

    public SpriteField(SKSizeI size)
    {
        _stage = new Stage(
            new StageOptions
            {
                ReadAsset = _pack.Read,
                Width = size.Width,
                Height = size.Height,
            }
        );
        _surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        _background = _stage.Assets.LoadSprite("Common/bg_violet")!;
        _coin = _stage.Assets.LoadSprite("Common/coin")!;
    }

    public Measurement Plain()
    {
        var (canvas, screen) = (_surface.Canvas, _stage.Screen);
        // The pictures are brought to their final pixel size before the timing starts, so a frame
        // only copies them.
        using var background = Scaled(_background, screen.Width, screen.Height);
        using var coin = Scaled(_coin, (int)(SpriteSize * screen.Scale), (int)(SpriteSize * screen.Scale));
        var fontFile = JsonNode.Parse(_pack.Read("Fonts/fonts.json"))!["faces"]!["heading"]!.GetValue<string>();
        using var font = new SKFont(
            SKTypeface.FromData(SKData.CreateCopy(_pack.Read(fontFile)!)),
            FontSize * screen.Scale
        );
        using var fill = new SKPaint { IsAntialias = true, Color = SKColors.White };
        // A stroke is centred on the glyph's edge, so it is twice the outline wide: of 8 units, 4
        // show outside and the fill, drawn afterwards, covers the inner 4.
        using var stroke = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = 2 * Outline * screen.Scale,
        };
        return Measurement.Of(frame =>
        {
            canvas.DrawImage(background, 0, 0, SKSamplingOptions.Default);
            for (var i = 0; i < Sprites + Labels; i++)
            {
                // Sprites are then cut to whole pixels, while labels keep their fractions.
                var at = screen.ToPixels(Place(i, frame));
                if (i < Sprites)
                    canvas.DrawImage(
                        coin,
                        (int)at.X - coin.Width / 2,
                        (int)at.Y - coin.Height / 2,
                        SKSamplingOptions.Default
                    );
                else
                {
                    canvas.DrawText(_texts[i - Sprites], at.X, at.Y, SKTextAlign.Center, font, stroke);
                    canvas.DrawText(_texts[i - Sprites], at.X, at.Y, SKTextAlign.Center, font, fill);
                }
            }
        });
    }

    /// <summary>The same scene as nodes; without <paramref name="moving"/> nothing in it ever changes.</summary>
    public Measurement ByEngine(bool moving)
    {
        var root = _stage.Persistent.AddChild("field").Stretch();
        // The background sits on the root itself and not on a child, so child i is item i when the
        // positions are set below.
        root.Add<Image>().Sprite = _background;
        for (var i = 0; i < Sprites + Labels; i++)
        {
            var node = root.AddChild("item");
            node.SetAnchor(Vector2.Zero);
            node.Size = new Vector2(i < Sprites ? SpriteSize : 400, SpriteSize);
            node.Add<Graphic>(
                i < Sprites
                    ? new Image { Sprite = _coin }
                    : new Label
                    {
                        Text = _texts[i - Sprites],
                        Font = "heading",
                        FontSize = FontSize,
                        Outline = Outline,
                    }
            );
        }
        var measured = Measurement.Of(frame =>
        {
            // The still scene assigns positions too, but the same ones each time, so what differs
            // is whether the engine finds anything to redraw.
            for (var i = 0; i < root.Children.Count; i++)
                root.Children[i].Position = Place(i, moving ? frame : 0);
            _stage.RunFrame(1 / 60f);
            if (_stage.NeedsDraw)
                _stage.Draw(_surface.Canvas, keepsPicture: true);
        });
        // Left in place, these nodes would be run and drawn in the next measurement on this stage
        // as well.
        root.Destroy();
        return measured;
    }

    public void Dispose()
    {
        // The stage goes before the pack, since it reads its assets through it.
        _stage.Dispose();
        _surface.Dispose();
        _pack.Dispose();
    }

    /// <summary>
    /// Items circle about (540, 960), with x from 100 to 980 and y from 80 to 1840; item 0 starts
    /// at (540, 1840). The result depends on nothing but the arguments, so every run repeats the
    /// same motion.
    /// </summary>
    private static Vector2 Place(int item, int frame) =>
        new(540 + 440 * MathF.Sin(item * 1.7f + frame * 0.02f), 960 + 880 * MathF.Cos(item * 0.9f + frame * 0.013f));

    /// <summary>
    /// Renders the sprite once at the given pixel size; the caller must dispose the image, which
    /// outlives the surface. An opaque source stays opaque, so that drawing it needs no blending.
    /// </summary>
    private static SKImage Scaled(Sprite sprite, int width, int height)
    {
        using var surface = SKSurface.Create(
            new SKImageInfo(
                width,
                height,
                SKImageInfo.PlatformColorType,
                sprite.Image.AlphaType == SKAlphaType.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul
            )
        );
        sprite.Draw(surface.Canvas, SKRect.Create(width, height));
        return surface.Snapshot();
    }
}
