namespace Zelkora.Game.Rewards;

/// <summary>The standing offer of free coins for a video.</summary>
public sealed class RewardView : VideoCoinDialog
{
    private const int OfferMessage = 8;

    public override string Path => "UI/Dialog/RewardView";

    public void Open(string entrance) =>
        Offer(entrance, ConfigMgr.Instance.Global.CoinForVideo, EWord.Reward, OfferMessage);
}
