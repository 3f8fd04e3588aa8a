namespace Zelkora.Game;

/// <summary>Points a newcomer at the first category.</summary>
public sealed class MainGuideView : BaseDialog
{
    public override string Path => "UI/Guide/MainGuideView";

    public override void Init() { }

    public void Open(Action<EQuizType> callback) => Open();
}
