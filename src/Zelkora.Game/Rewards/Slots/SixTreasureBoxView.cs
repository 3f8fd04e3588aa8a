namespace Zelkora.Game;

/// <summary>The six treasure boxes.</summary>
public sealed class SixTreasureBoxView : QueueDialog
{
    public override string Path => "UI/Dialog/SixTreasureBoxView";

    public override void Init() { }
}
