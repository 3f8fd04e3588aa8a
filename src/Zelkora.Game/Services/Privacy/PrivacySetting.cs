namespace Zelkora.Game.Services;

/// <summary>Where a player who gave consent can read the notice again or set out to withdraw.</summary>
public sealed class PrivacySetting : BaseDialog
{
    public override string Path => "UI/PrivacySetting";

    public override void Init()
    {
        BindButton("Panel/btn_close", Close);
        BindButton("Panel/btn_tap", Utils.GoToGDPRPrivacyPolicy);
        BindButton("Panel/btn_check", Withdraw);
    }

    private void Withdraw()
    {
        GameControl.Instance.OpenPrivacyDelete();
        Close();
    }
}
