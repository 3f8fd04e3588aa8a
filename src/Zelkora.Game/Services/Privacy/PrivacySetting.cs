namespace Zelkora.Game;

/// <summary>The privacy settings.</summary>
public sealed class PrivacySetting : BaseDialog
{
    public override string Path => "UI/PrivacySetting";

    public override void Init() { }
}
