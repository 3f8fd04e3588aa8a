/*
 * Builds the requests for the lottery list, for a draw and for a scratch-card claim, each handed
 * back as a routine for the caller to run. The list is stored through LotteryProxy, while draws
 * and claims pass code and data on for the caller to judge.
 */
using System.Collections;
using System.Text.Json.Nodes;
using Zelkora.Game.Rewards;

namespace Zelkora.Game.Services;

// The routes of the lotteries and scratch cards.
public sealed partial class WebApi
{
    public IEnumerator getLotteryActivityInternal(Action<bool>? callback, bool indicator) =>
        _Request(
            "/api/v1/lottery",
            (code, data) =>
            {
                // The proxy sees the data only after a success code, and the callback hears true
                // only if the proxy accepted it as well.
                var taken = code == ReplyCode.Success && LotteryProxy.Instance.SetActivityList(data);
                callback?.Invoke(taken);
            },
            indicator
        );

    /// <summary>
    /// The ids travel in the address, so 3 and 5 become "lottery_ids=3,5". The callback hears every
    /// code, including those already shown as a toast.
    /// </summary>
    public IEnumerator getLotteryResult(int[] lotteryIds, Action<int, JsonNode?> callback) =>
        _Request(
            $"/api/v1/lottery?lottery_ids={string.Join(',', lotteryIds)}",
            null,
            (code, data) =>
            {
                if (RefusalOfDraw(code) is { } refusal)
                    ToastControl.Instance.ToastMessage(refusal);
                callback(code, data);
            },
            indicator: true
        );

    /// <summary>Claims what the scratch card of this type has won.</summary>
    public IEnumerator confirmCardLottery(ScratchCardType type, Action<int, JsonNode?> callback) =>
        _Request(
            $"/api/v2/claim?play_id={ScratchCardProxy.Instance.getItemByType(type).PlayId}",
            null,
            callback,
            indicator: true
        );

    /// <summary>
    /// Null means no toast: NoAward and Failed, for example, are left to the callback.
    /// </summary>
    private static string? RefusalOfDraw(int code) =>
        code switch
        {
            ReplyCode.ActivityOver => "Activity pass time",
            ReplyCode.LotteryForbidden => "Lottery is forbidden",
            ReplyCode.NotSynchronised => "Not sync user data",
            _ => null,
        };
}
