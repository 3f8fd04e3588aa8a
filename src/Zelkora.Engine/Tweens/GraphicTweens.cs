/*
 * Builds tweens that read the present opacity or colour when first shown, unless From has set a
 * start, and write each blend back. Each is bound to the node of its graphic or group and ends
 * with it.
 */
namespace Zelkora.Engine;

/// <summary>Tweens of colour and opacity.</summary>
public static class GraphicTweens
{
    public static ValueTween<float> FadeTo(this Graphic graphic, float alpha, float seconds) =>
        new(graphic.Node, () => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds, float.Lerp);

    public static ValueTween<float> FadeTo(this OpacityGroup group, float alpha, float seconds) =>
        new(group.Node, () => group.Alpha, value => group.Alpha = value, alpha, seconds, float.Lerp);

    public static ValueTween<Color> ColorTo(this Graphic graphic, Color color, float seconds) =>
        new(graphic.Node, () => graphic.Color, value => graphic.Color = value, color, seconds, Color.Lerp);
}
