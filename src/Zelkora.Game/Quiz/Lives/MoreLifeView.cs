/*
 * Keeps the countdown to the next life current and sells lives in two ways. Showing the dialog or
 * focusing it recalculates the countdown, which also credits lives that have come back and closes
 * the dialog once they are full. Buying and watching both end in Grant, which adds the lives,
 * reports where they came from and closes; without a payment or a watched video nothing is
 * granted.
 */
using Zelkora.Game.Services;

namespace Zelkora.Game.Quiz;

/// <summary>Shows the wait for the next life, and offers lives for coins or for a video.</summary>
public sealed class MoreLifeView : FocusDialog
{
    private const int RewardSound = 5;

    private LifeCountdown timeText = null!;
    private UIButton watchBtn = null!;

    public override string Path => "UI/Dialog/MoreLifeView";

    private static GlobalCfg Tuning => ConfigMgr.Instance.Global;

    public override void Init()
    {
        timeText = new LifeCountdown(Find<TimerText>("Panel/timeText"), whenFull: Close);
        BindButton("Panel/btnClose", Close);
        BindButton("Panel/buyBtn", Buy);
        watchBtn = BindButton("Panel/watchBtn", Watch);
        SetText("Panel/watchBtn/lb_count", "+" + Money.Count(Tuning.LifeForVideo));
        // The configured pair holds the price at index 0 and the number of lives at index 1, and
        // Buy reads it the same way.
        SetText("Panel/buyBtn/lb_count", "+" + Money.Count(Tuning.CoinForLife[1]));
        SetText("Panel/buyBtn/Text", Money.Count(Tuning.CoinForLife[0]));
    }

    public override void OnShow()
    {
        base.OnShow();
        // Watch leaves the button disabled after a rewarded video, so each showing has to enable
        // it again.
        watchBtn.SetEabled();
        timeText.liveCalculate();
    }

    public override void OnFocus()
    {
        // Recalculates only while shown, because the countdown calls Close when the lives are
        // full.
        if (m_bShow)
            timeText.liveCalculate();
    }

    private void Buy() =>
        DialogControl.Instance.UseCoins(
            Tuning.CoinForLife[0],
            paid =>
            {
                if (!paid)
                    return;
                AudioMgr.Instance.PlayClipById(RewardSound);
                Grant(Tuning.CoinForLife[1], "coins");
            }
        );

    private void Watch() =>
        VideoHelper.WatchVideo(
            watched =>
            {
                if (!watched)
                    return;
                watchBtn.SetDisabled();
                Grant(Tuning.LifeForVideo, "video");
            },
            "lives"
        );

    private void Grant(int lives, string entrance)
    {
        GameControl.Instance.AddLife(lives);
        Utils.Upload103WithEntrance("zmk_vip_lives", entrance);
        Close();
    }
}
