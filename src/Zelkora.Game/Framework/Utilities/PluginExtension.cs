/*
 * Shorthands over the node, graphic and tween types that keep no state; the graphic fade drives
 * its alpha through SetColorAlpha.
 */
namespace Zelkora.Game.Framework;

/// <summary>Short forms of what views often do to nodes and graphics.</summary>
public static class PluginExtension
{
    public static T AddMissingComponent<T>(this Node node)
        where T : Component, new() => node.Get<T>() ?? node.Add<T>();

    public static void SetColorAlpha(this Graphic graphic, float alpha) => graphic.Alpha = alpha;

    public static Tween DOFade(this Graphic graphic, float start, float end, float duration) =>
        Tween.Value(start, end, duration, graphic.SetColorAlpha, graphic.Node);

    /// <summary>
    /// Starts from the alpha the shadow reports through the getter, where the graphic's overload is
    /// told its start.
    /// </summary>
    public static Tween DOFade(this OutShadow shadow, float end, float duration) =>
        new ValueTween<float>(
            shadow.Node,
            () => shadow.effectColor.A,
            alpha => shadow.effectColor = shadow.effectColor.WithAlpha(alpha),
            end,
            duration,
            float.Lerp
        );

    /// <summary>
    /// Returns the label itself so that calls can be chained.
    /// </summary>
    public static Label SetText(this Label label, string? text)
    {
        label.Text = text;
        return label;
    }
}
