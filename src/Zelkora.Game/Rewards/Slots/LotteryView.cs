/*
 * GO asks SlotDraw for a result; OnDrawn then spins the reels to the symbols from StopsFor, and
 * the draw's OnComplete takes over when they have stopped. isLevelBox, set by the two public
 * openers, decides the title, the guide and where OnClose leads. When StandsInForBoxes holds, GO
 * first goes through the box's video and OpenBox. While the screen is open, its own coin image is
 * the global coin target and it listens for balance changes; OnClose undoes both.
 */
using Zelkora.Game.Quiz;
using Zelkora.Game.Services;

namespace Zelkora.Game.Rewards;

/// <summary>The slot machine: one spin for a treasure box or for a passed level.</summary>
public sealed class LotteryView : BaseView
{
    private const int BannerScene = 5;
    private const int Symbols = 5;

    private UIButton btn_go = null!;
    private Node closeBtn = null!;
    private LotteryMono[] reels = [];
    private Image img_coin = null!;
    private Image? coinTargetBelow;
    private bool isLevelBox;

    public override string Path => "UI/LotteryView";
    public override EViewType ViewType => EViewType.Middle;
    public override bool ShowMask => true;

    /// <summary>The host has left out the boxes' own dialog, so asking for their video falls to this screen.</summary>
    private bool StandsInForBoxes => !isLevelBox && QuizModel.Instance.Box_DisplaySkip;

    /// <summary>The symbol for each reel: three of the gift's own, or for the smallest gift any mix.</summary>
    public static int[] StopsFor(SlotGift gift, Rng random)
    {
        if (gift != SlotGift.Coins20)
            return [(int)gift, (int)gift, (int)gift];
        int[] stops = [Any(), Any(), Any()];
        // Three equal symbols would announce another gift, so the last one moves on by one and 5
        // wraps to 1: 3, 3, 3 becomes 3, 3, 4, and 5, 5, 5 becomes 5, 5, 1.
        if (stops.Distinct().Count() == 1)
            stops[2] = stops[2] % Symbols + 1;
        return stops;

        // The upper bound is exclusive, so this gives 1 to 5.
        int Any() => random.Range(1, Symbols + 1);
    }

    public void OpenBySixTreasure() => Open(forLevel: false);

    public void OpenByLevelTreasure() => Open(forLevel: true);

    public override void Init()
    {
        btn_go = Find<UIButton>("img_bg/btn_go").OnClick(OnClickGo);
        closeBtn = BindButton("img_bg/CloseBtn", Close).Node;
        reels = [.. Enumerable.Range(1, 3).Select(number => Find<LotteryMono>($"img_bg/scv{number}"))];
        img_coin = Find<Image>("img_bg/img_coin");
        // Has to be read before OnShow puts this screen's own image there.
        coinTargetBelow = UIMgr.Instance.IMG_Coin;
    }

    public override void OnShow()
    {
        OrvoToPlatform.ShowBanner(GameDataMgr.Instance.GetTotalComplete(), BannerScene);
        UIMgr.Instance.IMG_Coin = img_coin;
        CurrencyModel.Instance.RegisterDataUpdate(this);
        UpdateData(ENotice.CurCard);
        UpdateData(ENotice.CurCoins);

        Find("img_bg/title1").Active = !isLevelBox;
        Find("img_bg/title2").Active = isLevelBox;
        // Matches the path that GO takes: the video mark shows only if a tap would really lead to
        // a video.
        Find("img_bg/btn_go/video").Active =
            StandsInForBoxes && !QuizModel.Instance.Box_VideoSkip && !FreeBox.IsAvailable;
        closeBtn.Active = StandsInForBoxes;
        if (!isLevelBox && GuideModel.Instance.bGuidePhase2)
            new LotteryGuideView().Open(LotteryGuideType.Six, OnClickGo);
    }

    public override void UpdateData(ENotice code)
    {
        var balances = CurrencyModel.Instance;
        if (code == ENotice.CurCard)
            SetText("img_bg/lb_card", Money.Figure(balances.CardValue));
        else if (code == ENotice.CurCoins)
            SetText("img_bg/lb_coin", Money.Count(balances.CoinCount));
    }

    public override void OnClose()
    {
        Log.Info("----------");
        CurrencyModel.Instance.UnRegisterDataUpdate(this);
        // If another view has set its own target since, that one must stay.
        if (UIMgr.Instance.IMG_Coin == img_coin)
            UIMgr.Instance.IMG_Coin = coinTargetBelow;
        if (isLevelBox)
            QuizControl.Instance.BackToQuziViewByLottery();
        else
            DialogControl.Instance.CloseSixTreasureBoxDialog();
    }

    private void Open(bool forLevel)
    {
        Log.Info(forLevel ? "level" : "box");
        isLevelBox = forLevel;
        Open();
    }

    private void OnClickGo(UIButton button)
    {
        if (!StandsInForBoxes)
            RequestLottery();
        else if (QuizModel.Instance.Box_VideoSkip)
            OpenBox();
        else
            FreeBox.OrWatchVideo(OpenBox);
    }

    private void OpenBox()
    {
        // The video's callback may come after the screen has closed or a spin has begun, and
        // neither may start a draw.
        if (!IsOpen || btn_go.IsDisabled)
            return;
        RequestLottery();
        // Counted here and not in RequestLottery, because a retry after a failed draw calls that
        // again for the same box.
        TaskActionHelper.Instance.WatchSixTreasure();
    }

    private void RequestLottery()
    {
        // Locks the screen until the reply: a second GO would ask for another draw, and closing
        // would make OnDrawn drop this one.
        closeBtn.Active = false;
        btn_go.SetDisabled();
        SlotDraw.Request(isLevelBox, OnDrawn);
    }

    private void OnDrawn(SlotDraw? draw)
    {
        if (!IsOpen)
            return;
        if (draw is not null)
        {
            Find<Motion>("img_bg/lever").Play();
            // Done before the reels start, so that the spin covers the work.
            draw.Prepare();
            // The third reel starts after 0.5 seconds, rolls for 3 and rests for 1, so OnComplete
            // runs about 4.5 seconds from now.
            LotteryMono.SpinInTurn(reels, StopsFor(draw.Gift, Stage.Current.Random), draw.OnComplete);
            return;
        }

        var failure = ConfigMgr.Instance.GetMessage(SlotDraw.FailedMessage);
        if (StandsInForBoxes)
        {
            // GO would ask for a second video.
            DialogControl.Instance.OpenSystemRetryView(failure, RequestLottery, Close);
            return;
        }
        ToastControl.Instance.ToastMessage(failure);
        // After a failure the player may leave or press GO again, even where OnShow had hidden the
        // close button.
        closeBtn.Active = true;
        btn_go.SetEabled();
    }
}
