namespace Zelkora.Game.Framework;

/// <summary>Shows the one toast. A new text replaces the old one at once.</summary>
public sealed class ToastControl : BaseControl<ToastControl>
{
    private readonly Toast toast = new();

    /// <inheritdoc cref="Toast.ShownText"/>
    public string? ShownText => toast.ShownText;

    public void ToastMessage(string msg) => toast.Open(msg);

    /// <summary>Shows a row of the message table, filled in; no message, or one that the table lacks, shows nothing.</summary>
    public void ToastMessage(MessageKey key, params object[] values)
    {
        if (ConfigMgr.Instance.GetMessage(key, values) is { Length: > 0 } text)
            ToastMessage(text);
    }
}
