using SkiaSharp;

namespace Zelkora.Engine;

/// <summary>
/// The picture of all that lies beneath a veil over the whole window, such as a popup's dimming mask, veil included.
/// While little of it changes, a popup that grows or a light that turns above it repaints it with one copy.
/// </summary>
internal sealed class Backdrop : IDisposable
{
    // A few small changes beneath, such as lights that pulse, are painted again on the picture; more, or a change to
    // much of the window such as a fade, and it is let go.
    private const int FewChanges = 8;
    private const float SmallShare = 0.25f;
    private const int BriefService = 8;
    private const int MaxPatience = 64;

    // What the picture shows, and what lay beneath the veil in the frame before.
    private DrawOp[] _shown = [];
    private DrawOp[] _before = [];
    private int _shownCount;
    private int _beforeCount;
    private SKSurface? _surface;
    private SKImage? _snapshot;
    private bool _valid;
    private Graphic? _veil;

    // Frames for which the ops beneath have stood all but still, those that must pass before a picture is drawn, and those
    // for which the picture served. A scene that keeps changing beneath would otherwise have the whole window drawn
    // again every few frames, so each picture that serves only briefly doubles the wait for the next.
    private int _steady;
    private int _patience = 1;
    private int _served;
    private bool _cheap;

    /// <summary>How many of the first ops of this frame's list the picture shows.</summary>
    public int Count => _valid ? _shownCount : 0;

    /// <summary>
    /// Brings the picture up to this frame's ops beneath the veil, and returns the parts of it to paint again, with the
    /// canvas to paint them on: nothing when it is up to date, or when a scene that keeps changing is left alone.
    /// </summary>
    /// <param name="ops">All of this frame's ops.</param>
    /// <param name="veil">Where the topmost veil over the whole window is among them; -1 when there is none.</param>
    /// <param name="repainting">Whether the whole window is painted this frame anyway.</param>
    public Damage Update(
        ReadOnlySpan<DrawOp> ops,
        int veil,
        bool repainting,
        SKCanvas target,
        SKSizeI window,
        out SKCanvas canvas
    )
    {
        canvas = null!;
        var (veilBefore, veilNow) = (_veil, veil >= 0 ? ops[veil].Graphic : null);
        _veil = veilNow;
        // A second veil that comes over the first, such as a short wait over a popup, leaves the picture beneath the
        // first in use: it is there again when the second goes.
        if (
            _valid
            && _shownCount <= ops.Length
            && Changes(ops[.._shownCount], _shown.AsSpan(0, _shownCount), window) is { } changed
        )
        {
            _served++;
            if (!changed.IsEmpty)
            {
                ops[.._shownCount].CopyTo(_shown);
                canvas = Canvas();
            }
            return changed;
        }
        var beneath = ops[..(veil + 1)];
        if (_valid)
        {
            if (!_cheap)
                _patience = _served < BriefService ? Math.Min(2 * _patience, MaxPatience) : 1;
            _valid = false;
        }
        // A veil that has just come, as a popup opens, also in place of another, is worth a picture at once when all beneath is painted anyway:
        // it costs one copy more than that.
        _cheap = repainting && veilNow is not null && veilNow != veilBefore;
        _steady =
            beneath.Length > 0 && Changes(beneath, _before.AsSpan(0, _beforeCount), window) is not null
                ? _steady + 1
                : 0;
        Keep(ref _before, ref _beforeCount, beneath);
        // The surface is kept for the next popup: fresh pixels cost more to touch first than the scene does to draw.
        if (beneath.IsEmpty)
            _patience = 1;
        if (_steady < _patience && !_cheap)
            return default;

        if (_surface is null || _surface.Canvas.DeviceClipBounds.Size != window)
        {
            ForgetSnapshot();
            _surface?.Dispose();
            var info = new SKImageInfo(window.Width, window.Height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque);
            // On a graphics card the picture stays there, so that copying it costs the card alone.
            _surface = target.Context is { } gpu ? SKSurface.Create(gpu, false, info) : SKSurface.Create(info);
            // A card that has no room for it leaves the scene to be drawn as before, and is asked again seldom.
            if (_surface is null)
            {
                (_patience, _steady) = (MaxPatience, 0);
                return default;
            }
        }
        (_served, _steady, _valid) = (0, 0, true);
        Keep(ref _shown, ref _shownCount, beneath);
        canvas = Canvas();
        var whole = new Damage();
        whole.Add(SKRect.Create(window.Width, window.Height));
        return whole;
    }

    /// <summary>Copies the picture onto a canvas, as far as its clip lets it.</summary>
    /// <remarks>
    /// Drawn as an image that shares the surface's pixels: drawing the surface itself would copy all of its pixels
    /// first, in every frame and for every part of the window painted.
    /// </remarks>
    public void Draw(SKCanvas canvas) =>
        canvas.DrawImage(_snapshot ??= _surface!.Snapshot(), 0, 0, SKSamplingOptions.Default);

    public void Dispose()
    {
        ForgetSnapshot();
        _surface?.Dispose();
    }

    // The snapshot goes before the surface is painted on, which would otherwise copy all the pixels to keep it as it was.
    private SKCanvas Canvas()
    {
        ForgetSnapshot();
        return _surface!.Canvas;
    }

    private void ForgetSnapshot()
    {
        _snapshot?.Dispose();
        _snapshot = null;
    }

    // The pixels of the ops that differ from the earlier ones, or none when too many do, or too many pixels.
    private static Damage? Changes(ReadOnlySpan<DrawOp> ops, ReadOnlySpan<DrawOp> earlier, SKSizeI window)
    {
        if (ops.Length != earlier.Length)
            return null;
        var (damage, count) = (new Damage(), 0);
        for (var i = 0; i < ops.Length; i++)
        {
            if (ops[i] == earlier[i])
                continue;
            if (++count > FewChanges)
                return null;
            damage.Add(ops[i].Pixels);
            damage.Add(earlier[i].Pixels);
        }
        return Area(damage.First) + Area(damage.Second) <= SmallShare * window.Width * window.Height ? damage : null;
    }

    private static float Area(SKRect rect) => rect.Width * rect.Height;

    private static void Keep(ref DrawOp[] kept, ref int count, ReadOnlySpan<DrawOp> ops)
    {
        if (kept.Length < ops.Length)
            kept = new DrawOp[Math.Max(ops.Length, kept.Length * 2)];
        // Old entries would hold on to graphics that are gone.
        if (count > ops.Length)
            Array.Clear(kept, ops.Length, count - ops.Length);
        ops.CopyTo(kept);
        count = ops.Length;
    }
}
