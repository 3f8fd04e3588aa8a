namespace Zelkora.Bake;

/// <summary>Draws the glossy slab that buttons, tiles and cards are made of.</summary>
public static class Plates
{
    /// <summary>Without a radius, the ends are fully round.</summary>
    public static Drawing Draw(Tone tone, float width, float height, float? radius)
    {
        var lip = Lip(height);
        var face = height - lip;
        var corner = Corner(width, height, radius);
        var inset = Math.Clamp(Math.Min(width, height) * 0.07f, 3, 14);
        var shine = Math.Min(face * 0.42f, 110);
        // The rounder the corner, the further in the shine must start to stay inside it.
        var side = inset + corner * 0.22f;
        var shineCorner = Math.Min(shine / 2, corner * 0.75f);
        return new Drawing(
            $"""
            <rect y="{lip}" width="{width}" height="{face}" rx="{corner}" fill="{tone.Lip}"/>
            <rect width="{width}" height="{face}" rx="{corner}" fill="url(#{tone.Name})"/>
            <rect x="{side}" y="{inset}" width="{width
                - 2 * side}" height="{shine}" rx="{shineCorner}" fill="url(#shine)" opacity="{tone.Gloss}"/>
            """,
            width,
            height
        );
    }

    /// <summary>A plate that stretches without bending its corners.</summary>
    public static Sprite Sliced(Tone tone, float width, float height, float? radius, Origin origin)
    {
        var corner = Corner(width, height, radius);
        var side = MathF.Ceiling(corner + 14);
        var cap = MathF.Floor(Math.Min(corner, (height - Lip(height)) / 2 - 1));
        float[]? border = width > 2 * side ? [side, cap, side, cap + Lip(height)] : null;
        return new Sprite(Draw(tone, width, height, radius), origin, border);
    }

    private static float Lip(float height) => MathF.Round(Math.Clamp(height * 0.08f, 3, 14));

    private static float Corner(float width, float height, float? radius) =>
        Math.Min(radius ?? float.MaxValue, Math.Min(width, height - Lip(height)) / 2);
}
