namespace Zelkora.Game;

/// <summary>Pays for a passed level.</summary>
public sealed class CongratulationView : QueueDialog
{
    public override string Path => "UI/Dialog/CongratulationView";

    public override void Init() { }

    public void Open(EQuizType type, int level, bool backToLevel, IQueueMgr mgr) => Open(mgr);
}
