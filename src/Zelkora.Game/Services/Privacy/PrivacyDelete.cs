namespace Zelkora.Game;

/// <summary>Confirms the withdrawal of consent.</summary>
public sealed class PrivacyDelete : BaseDialog
{
    public override string Path => "UI/PrivacyDelete";

    public override void Init() { }
}
