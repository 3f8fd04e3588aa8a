namespace Zelkora.Game.Services;

/// <summary>A second interrupt dialog, so that a battle can show its own beside that of the requests.</summary>
public sealed class NetworkTip : NetInterruptDlg;
