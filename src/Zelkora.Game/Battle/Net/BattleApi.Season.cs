/*
 * Fetches the season's dates, ranking and reward table, and carries a player's reward from the
 * question whether there is one to its claim and payout. Replies that parse are stored in
 * BattleModel or RankModel before the caller hears of them, so a callback can read the models. The
 * season and pending reward requests also refresh the battle entrance after a good reply.
 */
using System.Collections;
using System.Text.Json.Nodes;
using Zelkora.Game.Rewards;
using Zelkora.Game.Services;

namespace Zelkora.Game.Battle;

// The routes of the season, its ranking and its rewards.
public sealed partial class BattleApi
{
    /// <summary>
    /// Storing through TakeRanking also finds the player's own row again, so SelfRank always
    /// belongs to the list just received.
    /// </summary>
    public IEnumerator RequestRankList(Action<bool> callback) =>
        _Request(
            "/api/v2/rank",
            Storing(data => data.NeedList(RankUser.Read), RankModel.Instance.TakeRanking, callback),
            bIndicator: true
        );

    /// <summary>Fetches the table of what each place wins.</summary>
    public IEnumerator GetSeasonReward(Action<bool> callback) =>
        _Request(
            "/api/v2/settlement",
            Storing(data => data.NeedList(SeasonReward.Read), rows => RankModel.Instance.RewardList = rows, callback),
            bIndicator: true
        );

    public IEnumerator RequestBattleSeasonInfo(Action<bool, BattleSeasonInfo?>? callback, bool bIndicator) =>
        _Request(
            "/api/v2/season",
            (code, data) =>
            {
                // A failed or incomplete reply leaves the season stored earlier in place.
                if (Read(code, data, BattleSeasonInfo.Read) is not { } season)
                {
                    callback?.Invoke(false, null);
                    return;
                }
                Model.m_season_info = season;
                Log.Info(FormattableString.Invariant($"Battle season: {season.Start:s} to {season.End:s}"));
                callback?.Invoke(true, season);
                MainControl.Instance.UpdateBattleEntrance();
            },
            bIndicator
        );

    /// <summary>Asks whether a finished season has left the player a reward.</summary>
    public IEnumerator RequestSeasionRewardInfo(Action<bool, BattleSeasonReward?>? callback, bool bIndicator) =>
        _Request(
            "/api/v2/settlement/getUserReward",
            (code, data) =>
            {
                // A settled reply has a code of its own but still carries the reward. Read refuses
                // every code except Normal, so this one is passed off as Normal to get it parsed.
                var settled = code == (int)BattleNetCode.HasSettled;
                if (Read(settled ? Normal : code, data, BattleSeasonReward.Read) is not { } reward)
                {
                    callback?.Invoke(false, null);
                    return;
                }
                // A cash reward that is already settled still counts as open while points are left
                // to pay out.
                var awaitsPayout = reward.type == BattleSeasonRewardType.Score && data.Int("points") > 0;
                var awaitsCredit = SeasonClaim.Reconcile(reward, settled);
                // A settled reward is kept as pending only if something is still owed. For
                // example, a settled Score reward with 50 points is stored, while one with 0
                // points is not unless Reconcile reports a missing credit. Storing it also marks
                // all battle guides as passed.
                if (!settled || awaitsPayout || awaitsCredit)
                    Model.m_seasion_reward = reward;
                // The caller gets the reward even when it wasn't stored, so true means that the
                // reply was read, not that a claim is waiting.
                callback?.Invoke(true, reward);
                MainControl.Instance.UpdateBattleEntrance();
            },
            bIndicator
        );

    /// <summary>Claims the pending reward.</summary>
    public IEnumerator RequestSeasionReward(Action<int, JsonNode?> callback) =>
        _Request("/api/v2/settlement", null, (code, data) => callback(code, code == Normal ? data : null), true);

    /// <summary>Has a claimed cash reward paid out, and calls back with the points that are left.</summary>
    public IEnumerator RedeemScoreReward(UserInfo info, string account, Action<bool, int?> callback) =>
        _Request(
            "/api/v2/point",
            new
            {
                nick_name = info.nickName,
                info.avatar,
                info.email,
                info.gender,
                info.country,
                paypal_account = account,
            },
            (code, data) =>
            {
                // Only these two codes bring a message here; for other failures the caller has
                // just the callback to go by.
                if (code == (int)BattleNetCode.IntegralFault)
                    ToastControl.Instance.ToastMessage("Redeem Failed(10007)!");
                else if (code == (int)BattleNetCode.BattleNotStart)
                    ToastControl.Instance.ToastMessage("Battle not started!");

                // Points are reported apart from success: a redeem_result of 1 with 0 points gives
                // true and 0, a result of 0 with 50 points gives false and 50, and a code other
                // than Normal gives false and null.
                var points = code == Normal ? data.Int("points") : null;
                callback(points is not null && data.Int("redeem_result") == 1, points);
            },
            bIndicator: true
        );
}
