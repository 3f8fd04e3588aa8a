/*
 * Shared flow for dialogs that pay coins for a video. A derived class calls Offer, which stores
 * the terms, opens the dialog and fills in its texts. A tap then starts the video, and only a
 * watched one goes on to Collect.
 */
using Zelkora.Game.Services;

namespace Zelkora.Game.Rewards;

/// <summary>Offers coins for watching a video.</summary>
public abstract class VideoCoinDialog : CoinDialog
{
    private UIButton watchBtn = null!;
    private Node image = null!;
    private string entrance = "";
    private int reward;

    public override void Init()
    {
        image = Find("Panel/image");
        watchBtn = Find<UIButton>("Panel/watchBtn");
        watchBtn.onClick = _ => Watch();
        BindButton("Panel/btnClose", CloseUnlessCollecting);
    }

    /// <summary>
    /// A payout leaves the button disabled, so each showing has to enable it again.
    /// </summary>
    public override void OnShow() => watchBtn.SetEabled();

    protected void Offer(string entrance, int coins, EWord title, MessageKey descriptionMessage)
    {
        (this.entrance, reward) = (entrance, coins);
        Open();
        // Not opened while the game takes its views down, as a view that closes then may offer coins.
        if (!IsOpen)
            return;
        SetText("Panel/titleBg/Text", title);
        SetText("Panel/desc", ConfigMgr.Instance.GetMessage(descriptionMessage, coins));
        SetText("Panel/amount", "+" + Money.Count(coins));
    }

    private void Watch()
    {
        if (!IsCollecting)
            VideoHelper.WatchVideo(OnVideoResult, entrance);
    }

    private void OnVideoResult(bool watched)
    {
        // An unwatched video changes nothing here, so the button still works for another try.
        if (!watched)
            return;
        watchBtn.SetDisabled();
        Collect(reward, image);
    }
}
