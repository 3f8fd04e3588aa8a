namespace Zelkora.Game;

/// <summary>The settings.</summary>
public sealed class SettingView : BaseDialog
{
    public override string Path => "UI/SettingView";

    public override void Init() { }
}
