namespace Zelkora.Game.Rewards;

/// <summary>Offers the coins of today's sign-in a second time, for a video.</summary>
public sealed class DoubleRewardView : VideoCoinDialog
{
    private const int OfferMessage = 105;

    public override string Path => "UI/Dialog/DoubleRewardView";

    public void Open(string entrance, int coins) => Offer(entrance, coins, EWord.Daily_Reward, OfferMessage);

    public override void OnClose() => Utils.Upload103Default("zmk_popup_clear", "double");
}
