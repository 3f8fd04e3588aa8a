namespace Zelkora.Game.Rewards;

/// <summary>Owns the tip that asks for a video before a card is played.</summary>
public sealed class TipCtrl : BaseControl<TipCtrl>
{
    private readonly CardVideoTip videoTip = new();

    public void OpenVideoTip() => videoTip.Open();

    /// <summary>Shows a tip as a toast, which has no room for its title.</summary>
    public void ShowMsg(string title, string desc) => ToastControl.Instance.ToastMessage(desc);
}
