namespace Zelkora.Game;

/// <summary>Offers lives for coins or a video.</summary>
public sealed class MoreLifeView : FocusDialog
{
    public override string Path => "UI/Dialog/MoreLifeView";

    public override void Init() { }
}
