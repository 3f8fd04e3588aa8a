using SkiaSharp;

namespace Zelkora.Game.Rewards;

/// <summary>An image that shows a picture from the server, and its template's own until that has arrived.</summary>
public sealed class RemotePicture(Image image)
{
    private readonly Sprite? placeholder = image.Sprite;
    private string? wanted;

    /// <summary>Whether the template's picture stays when the fetch fails; otherwise the image goes blank.</summary>
    public bool KeepsPlaceholder { get; init; }

    public void Show(string? url)
    {
        Set(placeholder);
        wanted = url;
        ShopControl.Instance.Get(
            url,
            sprite =>
            {
                // By now the image may be gone, or be showing someone else.
                if (wanted == url && image.Node.IsAlive)
                    Set(sprite ?? (KeepsPlaceholder ? placeholder : null));
            },
            Shown()
        );
    }

    /// <summary>Shows a picture that is at hand, or the template's, and ignores any fetch still under way.</summary>
    public void ShowLocal(Sprite? sprite = null)
    {
        wanted = null;
        Set(sprite ?? placeholder);
    }

    // The pixels of the image on the screen, which a bigger picture is decoded no larger than.
    private SKSizeI? Shown()
    {
        var size = image.Node.WorldRect.Size * image.Node.Stage.Screen.Scale;
        return size is { X: >= 1, Y: >= 1 }
            ? new SKSizeI((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y))
            : null;
    }

    private void Set(Sprite? sprite) => (image.Sprite, image.Enabled) = (sprite, sprite is not null);
}
