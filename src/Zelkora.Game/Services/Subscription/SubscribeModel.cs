/*
 * Keeps the VIP flag in PlayerPrefsMgr and the last offer in Data. GetSubscribeData asks the host,
 * and its callback stores the parsed offer before it raises onDataBack, so listeners can read
 * Data.
 */
namespace Zelkora.Game.Services;

/// <summary>Whether the player is a VIP, and the host's latest subscription offer.</summary>
public sealed class SubscribeModel : BaseModel<SubscribeModel>
{
    private const int OfferScene = 1;
    private const int WelcomeItems = 3;
    private const int WelcomeCoins = 500;

    public event Action? onDataBack;

    public SubscribeCfg? Data { get; private set; }

    /// <summary>Switching it on, for whatever reason, grants the welcome gift.</summary>
    public bool IsVip
    {
        get => PlayerPrefsMgr.Instance.IsVip;
        set
        {
            // Has to be worked out before the new value is stored, because afterwards IsVip equals
            // value and no one would ever count as joined. Setting true on a VIP grants nothing
            // but still sends the notice.
            var joined = value && !IsVip;
            PlayerPrefsMgr.Instance.IsVip = value;
            if (joined)
                Welcome();
            DataUpdate(ENotice.Vip);
        }
    }

    public void GetSubscribeData(string entrance)
    {
        PlatformToOrvo.Instance.callback -= GetSubscribeDataCallBack;
        OrvoToPlatform.GetSubscribeData(OfferScene, entrance, GetSubscribeDataCallBack);
    }

    private static void Welcome()
    {
        GameModel.Instance.PassCount += WelcomeItems;
        GameModel.Instance.BoomCount += WelcomeItems;
        DialogControl.Instance.OpenSubscribeRewardDialog(WelcomeCoins);
        SubscribeControl.Instance.CloseSubscribeView();
    }

    private void GetSubscribeDataCallBack(int code, string json)
    {
        if (code != (int)ENotice.SubscribeData)
            return;
        // An unreadable text or a null list throws before the assignment, so Data keeps the
        // earlier offer and onDataBack is not raised.
        Data = Json.TryRead<SubscribeCfg>(json) is { IsWhole: true } offer
            ? offer
            : throw new FormatException("That is no subscription offer.");
        PlatformToOrvo.Instance.callback -= GetSubscribeDataCallBack;
        onDataBack?.Invoke();
    }
}
