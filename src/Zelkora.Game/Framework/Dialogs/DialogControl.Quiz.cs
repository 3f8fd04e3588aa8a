using Zelkora.Game.Quiz;
using Zelkora.Game.Rewards;
using Zelkora.Game.Services;

namespace Zelkora.Game.Framework;

// The popups of a level: lives, hints, and what follows an answer.
public sealed partial class DialogControl
{
    private const int LivesFullMessage = 11;
    private const int QuizBannerScene = 2;

    private readonly CongratulationView congView = new();
    private readonly ItemUsageView itemView = new();
    private readonly MoreLifeView lifeView = new();
    private readonly SixTreasureBoxView sixView = new();
    private readonly QuizRewardDialog rewardDialog = new();

    public void OpenPassLevelRewardDialog(EQuizType type, int level, bool backToLevel) =>
        congView.Open(type, level, backToLevel, this);

    /// <summary>Offers a draw for points, if there is one left.</summary>
    public void OpenRewardDialog()
    {
        if (LotteryModel.Instance.HasPointLottery())
            rewardDialog.Open(this);
    }

    /// <summary>Builds the point draw ahead, and the waiting view that its claim shows while the server answers.</summary>
    public void PrepareRewardDialog()
    {
        if (!LotteryModel.Instance.HasPointLottery())
            return;
        rewardDialog.Prepare(rewardDialog.ShowReward);
        NetIndicatorCtrl.Instance.netIndicator.Prepare();
    }

    /// <summary>Gets the treasure boxes ready, where the slot machine does not take their place.</summary>
    public void PrepareSixTreasureBoxDialog()
    {
        if (!ReelsTakeBoxesPlace)
            sixView.Prepare();
    }

    /// <summary>Opens the treasure boxes, or the slot machine where the host has put it in their place.</summary>
    public bool OpenSixTreasureBoxDialog()
    {
        if (FreeBox.IsAvailable)
            Utils.Upload103Default("zmk_firstbox_show", $"{GameDataMgr.Instance.GetTotalComplete()}");
        else
        {
            Utils.Upload103Default("zmk_box_showplan");
            Utils.Upload103Default("zmk_box_show");
        }

        if (ReelsTakeBoxesPlace)
            LotteryControl.Instance.OpenLotteryView();
        else
            sixView.Open(this);
        return true;
    }

    private static bool ReelsTakeBoxesPlace => QuizModel.Instance is { Box_DisplaySkip: true, Lottery_Switch: true };

    public void CloseSixTreasureBoxDialog()
    {
        OrvoToPlatform.ShowBanner(GameDataMgr.Instance.GetTotalComplete(), QuizBannerScene);
        QuizControl.Instance.BackToQuizViewBySix();
    }

    public void OpenUseBoomByCoinsDialog(Action<bool> callback) => itemView.Open(ItemUsageType.Boom, callback);

    public void OpenUsePassByCoinsDialog(Action<bool> callback) => itemView.Open(ItemUsageType.Pass, callback);

    public void OpenVideoLifeDialog()
    {
        if (GameModel.Instance.LifeCount >= ConfigMgr.Instance.Global.MaxLife)
            ToastControl.Instance.ToastMessage(LivesFullMessage);
        else
            lifeView.Open();
    }

    /// <summary>The app is back in the foreground.</summary>
    public void OnFocus() => lifeView.OnFocus();
}
