namespace Zelkora.Game.Battle;

/// <summary>The leaderboard and the season's reward table, as of the last good replies.</summary>
public sealed class RankModel : BaseModel<RankModel>
{
    public List<RankUser> RankList { get; private set; } = [];
    public List<SeasonReward> RewardList { get; set; } = [];

    /// <summary>The player's own row, if the ranking has one.</summary>
    public RankUser? SelfRank { get; private set; }

    public void TakeRanking(List<RankUser> rows)
    {
        RankList = rows;
        UpdateSelfRank();
    }

    private void UpdateSelfRank() => SelfRank = RankList.Find(row => row.Id == BattleModel.Instance.player1.Id);
}
