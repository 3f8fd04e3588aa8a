using System.Collections;
using Zelkora.Game.Services;

namespace Zelkora.Game.Battle;

/// <summary>
/// The claim of a prize that the game credits itself. The server settles a prize once and refuses every repeat, so
/// when the reply to a claim is lost, the refusal of the next one is the only word of it that will ever come.
/// </summary>
internal static class SeasonClaim
{
    private const string Key = "_season_claim_unanswered";

    /// <summary>A claim has gone out whose outcome is not known. Saved, since the game may be quit meanwhile.</summary>
    private static bool IsUnanswered
    {
        get => PlayerPrefsMgr.Instance.GetInt(Key, 0) != 0;
        set
        {
            if (value != IsUnanswered)
                PlayerPrefsMgr.Instance.SetBool(Key, value);
        }
    }

    /// <summary>Claims the pending prize. On true, the caller must credit it in this same frame.</summary>
    public static IEnumerator Send(Action<bool> callback)
    {
        var api = BattleApi.Instance;
        var (lostBefore, interruptions) = (IsUnanswered, api.Interruptions);
        IsUnanswered = true;
        return api.RequestSeasionReward(
            (code, _) =>
            {
                var lost = lostBefore || api.Interruptions != interruptions || code == ReplyCode.Failed;
                var owed = code == (int)BattleNetCode.Normal || (code == (int)BattleNetCode.HasSettled && lost);
                IsUnanswered = lost && !owed;
                callback(owed);
            }
        );
    }

    /// <summary>
    /// Takes the server's word on the last prize at a start, and tells whether it is coins that were settled but never
    /// credited. Card value needs no such care: it comes with the login.
    /// </summary>
    public static bool Reconcile(BattleSeasonReward reward, bool settled) =>
        IsUnanswered = IsUnanswered && settled && reward.type == BattleSeasonRewardType.Coin;
}
