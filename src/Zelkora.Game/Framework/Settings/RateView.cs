namespace Zelkora.Game;

/// <summary>Asks for a rating.</summary>
public sealed class RateView : BaseDialog
{
    public override string Path => "UI/RateView";

    public override void Init() { }

    public void Open(string entrance, Action? callback) => Open();
}
