/*
 * Maps a share of time to a share of change. The ends are settled before any curve is chosen, so
 * each gives exactly 0 and 1 there, even OutExpo, whose formula only comes near 1.
 */
namespace Zelkora.Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>
    /// With this value InBack dips to about -0.1 near t = 0.42, and OutBack rises to about 1.1 near
    /// 0.58.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the change done after the share <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t) =>
        ease switch
        {
            _ when t <= 0 => 0,
            _ when t >= 1 => 1,
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.OutSine => Mirrored(Ease.InSine, t),
            Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
            Ease.InQuad => t * t,
            Ease.OutQuad => Mirrored(Ease.InQuad, t),
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
            Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
            Ease.InQuart => t * t * t * t,
            Ease.OutQuart => Mirrored(Ease.InQuart, t),
            Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.OutCirc => Mirrored(Ease.InCirc, t),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutBack => Mirrored(Ease.InBack, t),
            _ => t,
        };

    /// <summary>
    /// Runs the curve backwards from its end: OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Mirrored(Ease ease, float t) => 1 - ease.At(1 - t);
}
