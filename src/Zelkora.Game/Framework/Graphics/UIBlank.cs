namespace Zelkora.Game.Framework;

/// <summary>Draws nothing, but catches the pointer on its rectangle.</summary>
public sealed class UIBlank : Graphic
{
    public UIBlank() => BlocksPointer = true;

    protected override Rect Bounds => default;

    protected override void Paint(Painter painter) { }
}
