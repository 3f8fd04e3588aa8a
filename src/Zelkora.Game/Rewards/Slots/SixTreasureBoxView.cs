/*
 * Runs the treasure-box dialog from its showing to the handing over of a prize. A tap on the watch
 * button goes through FreeBox.OrWatchVideo to OpenBoxes, which takes one of three ways: plain
 * coins when Lottery_Switch is off, a draw on the spot when Box_SkipLotteryView is on, or else the
 * lottery view. From then on isOpening blocks the watch button, the back button and a repeated
 * video result, until a draw fails or the dialog is shown again.
 */
using Zelkora.Game.Quiz;

namespace Zelkora.Game.Rewards;

/// <summary>Offers the six treasure boxes for a video. The host's switches decide what is in them.</summary>
public sealed class SixTreasureBoxView : QueueDialog
{
    private UIButton watchBtn = null!;
    private Node btn_skip = null!;
    private SixBoxGuideView? guideView;
    /// <summary>
    /// Sampled once in OnShow, so that the show, click and video reports of one showing agree even
    /// if the buff ends in between.
    /// </summary>
    private bool bBuffTime;

    /// <summary>A prize is on its way and will lead back to the quiz, so nothing else may.</summary>
    private bool isOpening;

    public override string Path => "UI/Dialog/SixTreasureBoxView";

    private static bool IsGuided => GuideModel.Instance.bGuidePhase2;

    public override void Init()
    {
        watchBtn = BindButton("Panel/btn_watch", OnClickWatch);
        btn_skip = BindButton("Panel/btn_skip", OnBack).Node;
        if (!QuizModel.Instance.Lottery_Switch)
            Find<Image>(watchBtn.Node).Sprite = ResMgr.Instance.LoadSpriteWithAtlas("Dialog", "six_box_no_card");
    }

    public override void OnShow()
    {
        Log.Error("SixShow");
        isOpening = false;
        bBuffTime = TaskModel.Instance.IsBuffRunning();
        ReportDuringBuff("zmk_buff_boxshow");
        Find("Panel/btn_watch/Icon").Active = !FreeBox.IsAvailable;
        btn_skip.Active = !IsGuided;
        btn_skip.ScaleTo(1, 1).From(0).Delay(2);
    }

    public override void AfterOpenTween()
    {
        if (IsGuided && !isOpening)
            (guideView = new SixBoxGuideView()).Open();
    }

    public override void OnBack()
    {
        if (!isOpening)
            BackToQuiz();
    }

    public override void OnClose() => guideView?.Close();

    private void OnClickWatch()
    {
        if (isOpening)
            return;
        // The count is sent as it was before this click: with 3 stored, "3" is reported and 4 is
        // kept.
        Utils.Upload103WithEntrance("zmk_box_click", $"{PlayerPrefsMgr.Instance.ClickBoxCount++}");
        if (IsGuided)
        {
            Utils.Upload103WithEntrance("zmk_guide_click", "box");
            guideView?.Close();
        }
        ReportDuringBuff("zmk_buff_boxclick");
        FreeBox.OrWatchVideo(OpenBoxes);
    }

    private void OpenBoxes()
    {
        // The video's result may come after the player has left.
        if (!IsOpen || IsClosing || isOpening)
            return;
        isOpening = true;
        ReportDuringBuff("zmk_buff_boxvideo");
        if (!QuizModel.Instance.Lottery_Switch)
            AddCoin();
        else if (QuizModel.Instance.Box_SkipLotteryView)
            RequestLottery();
        else
        {
            // The video is watched: should the game be left now, the spin comes back without another.
            OwedSteps.Owe(OwedSteps.Step.BoxSpin);
            // Settled only after BoxSpin is owed, so that leaving between the two calls cannot
            // lose the player's turn.
            OwedSteps.Settle(OwedSteps.Step.Boxes);
            LotteryControl.Instance.OpenLotteryView();
            Close();
        }
        TaskActionHelper.Instance.WatchSixTreasure();
    }

    /// <summary>
    /// The draw uses up a free box and settles the owed step itself once it has read a gift, so
    /// neither is done here as it is in AddCoin.
    /// </summary>
    private void RequestLottery() => SlotDraw.Request(isLevelBox: false, OnDrawn);

    private void OnDrawn(SlotDraw? draw)
    {
        // A failed draw must not trap the player: isOpening is released for another try, and the
        // skip button appears even in the guided phase, where OnShow had hidden it.
        if (draw is null)
        {
            ToastControl.Instance.ToastMessage(SlotDraw.FailedMessage);
            (isOpening, btn_skip.Active) = (false, true);
            return;
        }
        draw.OnComplete();
        Close();
    }

    private void AddCoin()
    {
        watchBtn.SetDisabled();
        FreeBox.UseUp();
        OwedSteps.Settle(OwedSteps.Step.Boxes);
        GuideModel.Instance.bGuidePhase2 = false;
        // Without a coin flight there is no completion to wait for, so the way back to the quiz is
        // taken at once.
        if (this.CollectCoins(ConfigMgr.Instance.Global.CoinForVideo, watchBtn.Node) is { } flight)
            flight.OnComplete(BackToQuiz);
        else
            BackToQuiz();
    }

    private void BackToQuiz()
    {
        Close();
        QuizControl.Instance.BackToQuizViewBySix();
    }

    private void ReportDuringBuff(string operation)
    {
        if (bBuffTime)
            Utils.Upload103Default(operation);
    }
}
