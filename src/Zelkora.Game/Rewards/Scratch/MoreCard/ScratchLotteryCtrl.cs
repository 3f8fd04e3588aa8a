namespace Zelkora.Game.Rewards;

/// <summary>The spin for one more card: draws its type, and grants it once the player has seen it.</summary>
public sealed class ScratchLotteryCtrl : BaseControl<ScratchLotteryCtrl>
{
    private const string OwedCardKey = "_owed_more_card";

    // By card type. The Corvane card is kept for the second day.
    private static readonly int[] InstallDayWeights = [0, 20, 30, 50];
    private static readonly int[] Weights = [10, 20, 30, 40];

    private readonly ScratchLotteryDlg spin = new();
    private readonly ScratchLotteryReward popup = new();

    public static ScratchCardType CardRandom() =>
        (ScratchCardType)
            DlgHelper.RandomWeight(ScratchCardProxy.IsInstallDay(TimeUtil.DeviceNow) ? InstallDayWeights : Weights);

    /// <summary>Draws the card of a spin. It is owed from now on, so that quitting before the popup closes loses nothing.</summary>
    public static ScratchCardType Draw()
    {
        var type = CardRandom();
        PlayerPrefsMgr.Instance.SetInt(OwedCardKey, (int)type);
        return type;
    }

    /// <summary>Deals the card that an earlier visit won and left unclaimed.</summary>
    public static void DealOwedCard()
    {
        var owed = (ScratchCardType)PlayerPrefsMgr.Instance.GetInt(OwedCardKey, -1);
        if (owed is >= ScratchCardType.Corvane and <= ScratchCardType.KingOfZelkora)
            Deal(owed);
    }

    public void Open() => spin.Open();

    public void ShowPrize(ScratchCardType type)
    {
        popup.Open();
        popup.SetData(type);
    }

    public void Grant(ScratchCardType type)
    {
        Deal(type);
        Utils.Upload103Default(OperationStr.SCRATCHER_CLAIM, CardItem.typeStr[^1]);
        spin.Close();
    }

    private static void Deal(ScratchCardType type)
    {
        PlayerPrefsMgr.Instance.DeleteKey(OwedCardKey);
        ScratchCardProxy.Instance.getItemByType(type).RefreshStatus();
        PlayerPrefsMgr.Instance.lastMoreCardTime = TimeMgr.Instance.NowTime;
    }
}
