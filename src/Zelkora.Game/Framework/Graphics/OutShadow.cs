namespace Zelkora.Game.Framework;

/// <summary>Gives the label on its node an outline with a lip below it, both in one colour.</summary>
public sealed class OutShadow : Component
{
    private const float Lip = 4;

    public Color effectColor
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    } = Color.Black;

    public Vector2 effectDistance { get; init; } = new(2, -2);

    protected override void OnEnable() => Apply();

    protected override void OnDisable() => Apply();

    private void Apply()
    {
        if (Node?.Get<Label>() is not { } label)
            return;
        label.OutlineColor = label.ShadowColor = effectColor;
        label.Outline = Enabled ? Math.Max(Math.Abs(effectDistance.X), Math.Abs(effectDistance.Y)) : 0;
        label.Shadow = new Vector2(0, Enabled ? -Lip : 0);
    }
}
