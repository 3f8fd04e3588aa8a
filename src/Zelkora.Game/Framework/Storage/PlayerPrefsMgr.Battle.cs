namespace Zelkora.Game.Framework;

// Battle tickets, sign-in and guides.
public sealed partial class PlayerPrefsMgr
{
    public int TotalBattleTicket
    {
        get => GetCount("_max_battle_ticket", Constants.MAX_BATTLE_TICKET_NUMBER);
        set => SetCount("_max_battle_ticket", value);
    }

    /// <summary>The running win streak.</summary>
    public int BattleWinLength
    {
        get => GetInt("_battle_win_length", 0);
        set => SetCount("_battle_win_length", value);
    }

    public bool LoginForGoogle
    {
        get => GetInt("_login_for_google", 0) != 0;
        set => SetBool("_login_for_google", value);
    }

    public bool HasLoginBattle
    {
        get => GetInt("_login_battle", 0) != 0;
        set => SetBool("_login_battle", value);
    }

    public bool hasMatched
    {
        get => GetInt("_battle_matched", 0) != 0;
        set => SetBool("_battle_matched", value);
    }

    /// <summary>The battle promotion has been shown.</summary>
    public bool bBattlePromotion
    {
        get => GetInt("_battle_promotion", 0) != 0;
        set => SetBool("_battle_promotion", value);
    }

    /// <summary>The guide steps done, as bits: entry 1, hub 2, round 4, leaderboard 8, season reward 16.</summary>
    public int BattleGuidePhase
    {
        get => GetInt("_battle_guide_phase", 0);
        set => SetCount("_battle_guide_phase", value);
    }

    /// <summary>The promotion asked for the entry guide. Not stored: false at every start.</summary>
    public bool bBattleGuide { get; set; }
}
