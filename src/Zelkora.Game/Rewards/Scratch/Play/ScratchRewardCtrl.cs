using System.Text.Json.Nodes;
using Zelkora.Game.Services;

namespace Zelkora.Game.Rewards;

/// <summary>Claims a scratched card. Only a claim that the server accepts uses the card up.</summary>
public sealed class ScratchRewardCtrl : BaseControl<ScratchRewardCtrl>
{
    private const int NotClaimedMessage = 1701;
    private const float HalfACent = 0.005f;

    private readonly ScratchRewardPopup _rewardPopup = new();

    public void ShowRewardPopup(CardItem card, Action onFailure)
    {
        UIMgr.Instance.StartCoroutine(WebApi.Instance.confirmCardLottery(card.type, OnReply));

        void OnReply(int code, JsonNode? data)
        {
            if (code == ReplyCode.Success)
                CompareBalances(card, data);
            // The server has paid for an earlier claim whose reply was lost, and the player has yet to see it.
            else if (code == ReplyCode.AlreadyClaimed)
                Log.Info("repeat reward");
            else
            {
                Log.Info("Show Scratch RewardPopup false");
                ToastControl.Instance.ToastMessage(NotClaimedMessage);
                onFailure();
                return;
            }
            card.Clear();
            _rewardPopup.Open(card);
            TaskActionHelper.Instance.ScratchCard();
        }
    }

    private static void CompareBalances(CardItem card, JsonNode? data)
    {
        var expected = CurrencyModel.Instance.CardValue + card.Cents / 100;
        if (
            data.Member("cash") is JsonValue value
            && value.TryGetValue(out float cash)
            && Math.Abs(cash - expected) > HalfACent
        )
            Log.Info($"local: {expected}, server: {cash}");
    }
}
