using Zelkora.Game.Battle;
using Zelkora.Game.Services;

namespace Zelkora.Game.Framework;

/// <summary>
/// Owns the popups that several features share, and the queue in which the level-end popups wait their turn. This file
/// holds the game's own popups; its siblings those of the quiz and of the rewards.
/// </summary>
public sealed partial class DialogControl : BaseControl<DialogControl>, IQueueMgr
{
    private readonly RestartView restartView = new();
    private readonly QuitView quitView = new();
    private readonly RateView rateView = new();

    public Queue<QueueDialog> Queue { get; } = new();
    public bool IsQueueUp { get; set; }

    /// <summary>Asks for a rating unless one was given. The callback runs either way, since play waits on it.</summary>
    public void OpenRateDialog(string entrance, Action? callback)
    {
        if (PlayerPrefsMgr.Instance.HasShowRate)
            callback?.Invoke();
        else
            rateView.Open(entrance, callback);
    }

    public void PrepareRateDialog()
    {
        if (!PlayerPrefsMgr.Instance.HasShowRate)
            rateView.Prepare();
    }

    public void OpenQuitDialog() => quitView.Open();

    public void OpenRestartDialog(LanguageCode language) => restartView.Open(language);

    public void OpenFeedbackView() => UIMgr.Instance.GetView<FeedBackView>().Open();

    public void OpenBattlePromotion()
    {
        if (PlayerPrefsMgr.Instance.LocalLanguage == LanguageCode.English)
            UIMgr.Instance.GetView<BattlePromotionView>().Open();
    }

    public void OpenMsgDialog(string title, string msg) => UIMgr.Instance.GetView<MsgView>().Open(title, msg);

    public void OpenSystemRetryView(string msg, Action? retryCallback, Action? fallback) =>
        UIMgr.Instance.GetView<SystemRetryView>().Open(msg, retryCallback, fallback);
}
