namespace Zelkora.Game.Framework;

/// <summary>Shows the one toast. A new text replaces the old one at once.</summary>
public sealed class ToastControl : BaseControl<ToastControl>
{
    private readonly Toast toast = new();

    /// <inheritdoc cref="Toast.ShownText"/>
    public string? ShownText => toast.ShownText;

    public void ToastMessage(string msg) => toast.Open(msg);

    /// <summary>Shows a row of the message table; key 0 shows nothing.</summary>
    public void ToastMessage(int key)
    {
        if (key != 0)
            ToastMessage(
                ConfigMgr.Instance.GetConfig<MessageCfg>(key) is null
                    ? "没有信息，请配表后重新打表！"
                    : ConfigMgr.Instance.GetMessage(key)
            );
    }
}
