/*
 * Counts the taps on the delete button: the first only shows a toast, and the next clears the
 * stored consent, tells the host and closes.
 */
namespace Zelkora.Game.Services;

/// <summary>Withdraws the player's consent, on the second tap.</summary>
public sealed class PrivacyDelete : BaseDialog
{
    private const int ConfirmMessage = 206;

    private int m_clickTimes;

    public override string Path => "UI/PrivacyDelete";

    public override void Init()
    {
        BindButton("Panel/btn_cancel", Close);
        BindButton("Panel/btn_delete", Delete);
    }

    /// <summary>
    /// Without this, a single tap from an earlier showing would count as the first of two.
    /// </summary>
    public override void OnShow() => m_clickTimes = 0;

    private void Delete()
    {
        if (++m_clickTimes == 1)
        {
            ToastControl.Instance.ToastMessage(ConfirmMessage);
            return;
        }
        PlayerPrefsMgr.Instance.IsAccept = false;
        OrvoToPlatform.DeletePrivacy();
        Close();
    }
}
