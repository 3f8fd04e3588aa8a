namespace Zelkora.Game;

/// <summary>The spin for one more card: draws its type, and grants it once the player has seen it.</summary>
public sealed class ScratchLotteryCtrl : BaseControl<ScratchLotteryCtrl>
{
    // By card type. The Corvane card is kept for the second day.
    private static readonly int[] InstallDayWeights = [0, 20, 30, 50];
    private static readonly int[] Weights = [10, 20, 30, 40];

    private readonly ScratchLotteryDlg spin = new();
    private readonly ScratchLotteryReward popup = new();

    public static ScratchCardType CardRandom() =>
        (ScratchCardType)
            DlgHelper.RandomWeight(ScratchCardProxy.IsInstallDay(TimeUtil.DeviceNow) ? InstallDayWeights : Weights);

    public void Open() => spin.Open();

    public void ShowPrize(ScratchCardType type) => popup.Open(type);

    public void Grant(ScratchCardType type)
    {
        ScratchCardProxy.Instance.getItemByType(type).RefreshStatus();
        PlayerPrefsMgr.Instance.lastMoreCardTime = TimeMgr.Instance.NowTime;
        Utils.Upload103Default(OperationStr.SCRATCHER_CLAIM, CardItem.typeStr[^1]);
        spin.Close();
    }
}
