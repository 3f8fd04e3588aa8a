namespace Zelkora.Bake;

/// <summary>A fault in a source, printed in the form that MSBuild and editors link to its line.</summary>
public sealed record Problem(Origin Origin, string Text)
{
    public override string ToString() => $"{Origin}: error BAKE: {Text}";
}
