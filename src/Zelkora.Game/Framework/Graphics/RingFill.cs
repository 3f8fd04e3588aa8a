/*
 * Keeps the ring's fill and its two end dots in step with one amount.
 */
namespace Zelkora.Game.Framework;

/// <summary>A ring that fills anticlockwise, with a dot rounding off each of its ends.</summary>
public sealed class RingFill : Component
{
    public Image ring { get; set; } = null!;
    public Node start { get; set; } = null!;
    public Node end { get; set; } = null!;

    public float fillAmount
    {
        get;
        set
        {
            field = value;
            // Without a ring the amount is only stored, and OnAwake applies it.
            if (ring is not null)
                Reposition();
        }
    }

    protected override void OnAwake() => Reposition();

    private void Reposition()
    {
        start.Active = end.Active = fillAmount != 0;
        (ring.Fill, ring.FillAmount) = (ImageFill.CounterClockwise, fillAmount);
        // Turns start's position about the local origin by the filled share of a full turn: 0.25
        // takes (50, 0) to (0, 50).
        end.LocalPosition = Vector2.Transform(start.LocalPosition, Matrix3x2.CreateRotation(MathF.Tau * fillAmount));
    }
}
