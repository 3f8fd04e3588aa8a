/*
 * Turns one SeasonReward into a table row: its band of places, then a card with a dollar amount or
 * a coin with a count, as the reward's type decides.
 */
namespace Zelkora.Game.Battle;

/// <summary>One row of the season's reward table.</summary>
public sealed class SeasonRewardItem : Component
{
    public void SetData(SeasonReward reward)
    {
        BaseView.Find<RankMark>(Node, "Rank").Show(reward.min_rank, reward.max_rank);
        var card = BaseView.Find<PrizeCard>(Node, "Card");
        // A type other than CardValue, Score and Coin shows neither picture and leaves the kind
        // empty.
        card.Node.Active = reward.type is BattleSeasonRewardType.CardValue or BattleSeasonRewardType.Score;
        card.Show("$" + reward.content);
        BaseView.Find(Node, "Coin").Active = reward.type == BattleSeasonRewardType.Coin;
        BaseView.Find<Label>(Node, "Coin/Number").Text = "X" + reward.content;
        BaseView.Find<Label>(Node, "Kind").Text = reward.type switch
        {
            BattleSeasonRewardType.Score => "Payout",
            BattleSeasonRewardType.CardValue => "Card value",
            BattleSeasonRewardType.Coin => "Coins",
            _ => "",
        };
    }
}
