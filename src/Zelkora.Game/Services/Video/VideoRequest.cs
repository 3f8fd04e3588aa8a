namespace Zelkora.Game.Services;

/// <summary>The one rewarded video that the game may be waiting for.</summary>
internal sealed class VideoRequest
{
    private const int WatchedSound = 5;
    private const int NotWatchedMessage = 18;

    private Action<bool>? m_callback;

    public void Start(Action<bool>? callback)
    {
        m_callback = callback;
        // Listening twice would pay twice for one video.
        PlatformToOrvo.Instance.callback -= WatchVideoCallBack;
        OrvoToPlatform.WatchVideo(WatchVideoCallBack);
    }

    private void WatchVideoCallBack(int code, string payload)
    {
        if (code != (int)ENotice.WatchVideo)
            return;
        var watched = HostResult.IsOn(payload);
        PlatformToOrvo.Instance.callback -= WatchVideoCallBack;

        m_callback?.Invoke(watched);
        if (watched)
            AudioMgr.Instance.PlayClipById(WatchedSound);
        else
            ToastControl.Instance.ToastMessage(NotWatchedMessage);
    }
}
