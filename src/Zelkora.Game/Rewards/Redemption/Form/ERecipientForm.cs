using Zelkora.Game.Battle;

namespace Zelkora.Game.Rewards;

/// <summary>What a recipient form is filled in for.</summary>
public enum ERecipientForm
{
    GiftCard = 0,

    /// <summary>The portrait is the battle player's and cannot be changed.</summary>
    SeasonReward = 1,
}
