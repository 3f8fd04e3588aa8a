using System.Collections;
using System.Globalization;
using Zelkora.Game.Quiz;
using Zelkora.Game.Services;

namespace Zelkora.Game.Rewards;

/// <summary>Draws for the slot machine and for the quiz's points, and says what a slot draw gave.</summary>
public sealed partial class LotteryControl : BaseControl<LotteryControl>
{
    private const int SlotCounter = 1;
    private const int PointCounter = 2;
    private const int AttributedDraw = 6;

    /// <param name="claimKey">The key of an owed draw, which brings the reply of the same draw again; or null.</param>
    public void RequestLottery(string? claimKey, Action<bool, string?> callback) =>
        Draw(LotteryProxy.Instance.SlotMachine.ActivityId, SlotCounter, "slot", claimKey, callback);

    /// <summary>Draws points; <see cref="LotteryDraw.PointsIn"/> reads the reply.</summary>
    public void RequestGameLottery(LotteryCfg row, string? claimKey, Action<bool, string?> callback) =>
        Draw(row.Group, PointCounter, "tokens", claimKey, callback);

    /// <summary>Reads and reports the reply to a slot draw. Crediting the gift is up to the caller.</summary>
    /// <param name="type">What the draw was for: "box" or "level".</param>
    public SlotGift GetGiftId(string? reply, string type, out float cardValue)
    {
        Utils.Upload103WithEntrance("zmk_slot_quiztype", LevelControl.Instance.QuizType.ToString());
        if (++GameDataMgr.Instance.LotteryCount == AttributedDraw)
            OrvoToPlatform.UploadAfEvent("af_slot_6");

        var award = LotteryDraw.FirstAward(reply);
        var gift = LotteryProxy.Instance.SlotMachine.GiftOf(award);
        cardValue = gift == SlotGift.CardValue ? award!.Dollars : 0;
        if (gift == SlotGift.CardValue)
        {
            Utils.Upload103Default("zmk_slot_reward", type, cardValue.ToString(CultureInfo.InvariantCulture));
            RequestCardValue();
        }
        else if (gift.Prize() is { } prize)
        {
            Utils.Upload103Default("zmk_slot_reward", type, prize.Word);
        }
        return gift;
    }

    /// <summary>Asks for the server's card value, without storing it.</summary>
    public void RequestCardValue(Action<bool, float>? callback = null) =>
        RequestHttpsWithMask(
            "/api/v2/user",
            (_, reply) =>
            {
                var text = Json.Parse(reply).Member("data").Text("cash");
                var known = float.TryParse(text, CultureInfo.InvariantCulture, out var cash);
                callback?.Invoke(known, cash);
            }
        );

    private void Draw(int activityId, int counter, string tab, string? claimKey, Action<bool, string?> callback)
    {
        var attempt = PlayerPrefsMgr.Instance.GetLotteryTimes(counter) + 1;
        PlayerPrefsMgr.Instance.SetLotteryTimes(counter, attempt);
        Utils.Upload103Default("zmk_lottery_funnel", $"{attempt}", tab);
        UIMgr.Instance.StartCoroutine(Send());

        // The key goes to disk before the server can draw under it, lest the game end in between without a trace.
        IEnumerator Send()
        {
            if (claimKey is not null)
                yield return Stage.Current.Settings.Saved();
            RequestHttpsWithMask(
                $"/api/v1/lottery?lottery_ids={activityId}",
                "",
                (ok, reply) =>
                {
                    if (!ok)
                        Utils.Upload103Default("zmk_reward_faild", $"{attempt}", tab);
                    callback(ok, reply);
                },
                new RequestParams(idempotencyKey: claimKey)
            );
        }
    }
}
