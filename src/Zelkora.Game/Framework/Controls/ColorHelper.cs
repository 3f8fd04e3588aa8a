namespace Zelkora.Game.Framework;

/// <summary>Paints a form field in a warning colour until it is put right.</summary>
public sealed class ColorHelper : Component
{
    private Color normal;

    public bool bNormal { get; private set; } = true;

    public void SetWaring(Color color)
    {
        if (Node.Get<Graphic>() is not { } graphic)
            return;
        if (bNormal)
            normal = graphic.Color;
        (bNormal, graphic.Color) = (false, color);
    }

    public void SetNormal()
    {
        if (!bNormal)
            Node.Get<Graphic>()?.Color = normal;
        bNormal = true;
    }
}
