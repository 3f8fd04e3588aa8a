using System.Numerics;
using System.Xml.Linq;
using SkiaSharp;
using Zelkora.Engine;
using Zelkora.Playtest;

namespace Zelkora.Game.Tests;

/// <summary>An empty game in which a test builds one widget from a template of its own.</summary>
public abstract class WidgetScene : IDisposable
{
    protected GameDriver Game { get; } = new();

    public void Dispose() => Game.Dispose();

    protected T Build<T>(string xml)
        where T : class
    {
        var catalog = new ComponentCatalog(typeof(UIButton).Assembly, typeof(WidgetScene).Assembly);
        return Template.Parse(XElement.Parse(xml), catalog).Instantiate(Game.Stage.Persistent).Get<T>()!;
    }

    /// <summary>The window pixel of a point in a node's own space.</summary>
    protected Vector2 Pixel(Node node, Vector2 point = default) => Game.Stage.Screen.ToPixels(node.ToWorld(point));

    protected void Tap(Node node) => Game.TapAt(Pixel(node, node.Rect.Center));

    protected void Drag(Node node, float x, float y, double seconds = 0.3) =>
        Game.Drag(Pixel(node), Pixel(node, new Vector2(x, y)), seconds);

    protected bool IsWhiteAt(Node node, float x, float y)
    {
        using var picture = SKBitmap.Decode(Game.Stage.CapturePng());
        var pixel = Pixel(node, new Vector2(x, y));
        return picture.GetPixel((int)pixel.X, (int)pixel.Y) == SKColors.White;
    }
}
