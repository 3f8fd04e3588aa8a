using SkiaSharp;

namespace Zelkora.Engine;

public sealed partial class Stage
{
    private readonly MemoryRelease _release = new();
    private Renderer? _renderer;

    private Renderer Renderer => _renderer ??= new Renderer(this);

    internal RasterCache Rasters => Renderer.Rasters;

    /// <summary>Whether the last frame drawn showed the graphic beneath a mask that dims the whole window.</summary>
    internal bool IsVeiled(Graphic graphic) => _renderer?.IsVeiled(graphic) == true;

    /// <summary>Whether the stage has been drawn: pictures are worth making ahead only for a stage that is drawn.</summary>
    public bool HasDrawn { get; private set; }

    /// <summary>
    /// How many scaled pictures and set texts frames have had to draw themselves, each at a cost of a tenth of a
    /// millisecond or more, rather than find them drawn ahead.
    /// </summary>
    public int RastersDrawnWhilePainting => _renderer?.Rasters.DrawnWhilePainting ?? 0;

    /// <summary>Draws the game on a canvas of the screen's size and returns the pixels that it touched.</summary>
    /// <param name="canvas">Whose it is does not matter.</param>
    /// <param name="keepsPicture">True when the canvas still shows the previous drawing: only changes are then drawn.</param>
    public SKRectI Draw(SKCanvas canvas, bool keepsPicture = false)
    {
        Enter();
        var touched = Renderer.Draw(canvas, keepsPicture);
        (NeedsDraw, HasDrawn) = (false, true);
        return touched;
    }

    /// <summary>
    /// Scales the pictures and sets the texts of a node that is about to be shown, hidden as it may still be, on the
    /// thread that draws ahead, so that the frame which shows it need only copy them. They are drawn as they are now.
    /// </summary>
    public void PrepareToShow(Node node)
    {
        UpdateLayouts();
        foreach (var graphic in node.GetAllInChildren<Graphic>())
        {
            if (graphic is Image image)
                image.PrepareToPaint();
            else if (graphic is Label label)
                label.PrepareToPaint();
        }
    }

    /// <summary>The screen as it is now, as a PNG file's bytes.</summary>
    public byte[] CapturePng()
    {
        Enter();
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        Renderer.DrawCopy(surface.Canvas);
        HasDrawn = true;
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>
    /// Invites a full collection, once the frame has been drawn (see <see cref="FinishFrame"/>). It runs in the
    /// background, and only if it is worth it.
    /// </summary>
    public void ReleaseMemory() => _release.Ask();

    /// <summary>
    /// Does what was put off until the frame is on screen: the loop calls it after drawing, before it sleeps. Work that
    /// a loop leaves undone here is done at the start of the next frame.
    /// </summary>
    public void FinishFrame()
    {
        Enter();
        _release.RunIfAsked();
    }

    /// <summary>Frees the pictures that were prepared for drawing. Those still on screen are prepared again.</summary>
    public void UnloadUnusedAssets() => _renderer?.Rasters.Shrink(0);
}
