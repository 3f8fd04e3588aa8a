namespace Zelkora.Game.Services;

/// <summary>Asks for consent before the game is entered. Accepting is the only way on.</summary>
public sealed class PrivacyAccept : BaseDialog
{
    public override string Path => "UI/PrivacyAccept";

    public override void Init()
    {
        BindButton("Panel/btn_tap", Utils.GoToGDPRPrivacyPolicy);
        BindButton("Panel/btn_accept", Accept);
    }

    public override void OnBack() { }

    public override void AfterClose()
    {
        base.AfterClose();
        LoadingMgr.Instance?.EnterGame();
    }

    private void Accept()
    {
        OrvoToPlatform.AcceptPrivacy();
        PlayerPrefsMgr.Instance.IsAccept = true;
        Close();
    }
}
