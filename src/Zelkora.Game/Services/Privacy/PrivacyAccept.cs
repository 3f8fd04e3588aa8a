namespace Zelkora.Game;

/// <summary>Asks for consent before the first start.</summary>
public sealed class PrivacyAccept : BaseDialog
{
    public override string Path => "UI/PrivacyAccept";

    public override void Init() { }
}
