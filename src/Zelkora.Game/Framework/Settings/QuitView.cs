namespace Zelkora.Game;

/// <summary>Asks before quitting.</summary>
public sealed class QuitView : BaseDialog
{
    public override string Path => "UI/QuitView";

    public override void Init() { }
}
