/*
 * Gives reward features typed access to their saved state. The properties hold nothing themselves:
 * each pairs a fixed key with the shared Get and Set helpers, which read through the in-memory
 * cache and write to cache and store at once. A default given here applies until the key is first
 * written.
 */
using Zelkora.Game.Rewards;

namespace Zelkora.Game.Framework;

// Scratch cards, treasure boxes, the wheel and missions.
public sealed partial class PlayerPrefsMgr
{
    /// <summary>
    /// The key is also listed in FreeTextKeys, which lets an empty text pass the entry check; a new
    /// free-text setting needs the same.
    /// </summary>
    public string ScratchCard
    {
        get => GetString("scratch_card", "");
        set => SetString("scratch_card", value);
    }

    public string CardFromMoreCard
    {
        get => GetString("card_from_more", "");
        set => SetString("card_from_more", value);
    }

    public string ScratchTempCard
    {
        get => GetString("scratch_tmp_card", "");
        set => SetString("scratch_tmp_card", value);
    }

    public bool hasPlayScratchCard
    {
        get => GetInt("has_play_scratchcard", 0) != 0;
        set => SetBool("has_play_scratchcard", value);
    }

    public bool IsScratchGiftCardIntro
    {
        get => GetInt("_scratch_gift_card_intro", 0) == 1;
        set => SetBool("_scratch_gift_card_intro", value);
    }

    /// <summary>
    /// An absent or unparsable date reads as DateTime.MinValue, so it compares as earlier than any
    /// real time. Fractions of a second are lost on saving.
    /// </summary>
    public DateTime LastPlayTime
    {
        get => GetDate("last_play_time", DateTime.MinValue);
        set => SetDate("last_play_time", value);
    }

    public DateTime lastLevelPassTime
    {
        get => GetDate("last_level_pass_time", DateTime.MinValue);
        set => SetDate("last_level_pass_time", value);
    }

    public DateTime lastMoreCardTime
    {
        get => GetDate("last_more_card_time", DateTime.MinValue);
        set => SetDate("last_more_card_time", value);
    }

    public DateTime LastChristmasTime
    {
        get => GetDate("last_christmas_time", DateTime.MinValue);
        set => SetDate("last_christmas_time", value);
    }

    /// <summary>
    /// True until false is written, since the default is 1.
    /// </summary>
    public bool bNoAdSixTreasureBox
    {
        get => GetInt("_no_add_six_treasure_box", 1) == 1;
        set => SetBool("_no_add_six_treasure_box", value);
    }

    /// <summary>
    /// Starts at 1, not 0.
    /// </summary>
    public int ClickBoxCount
    {
        get => GetInt("_ClickBoxCount", 1);
        set => SetInt("_ClickBoxCount", value);
    }

    /// <summary>
    /// Held at 0 or above both ways, so setting -2 stores 0. The configured default is cached on
    /// first read, so a later configuration change is not seen in that session unless the key is
    /// deleted.
    /// </summary>
    public int FreeSpinWheelTimes
    {
        get => GetCount("_free_spin_wheel_times", ConfigMgr.Instance.Global.FreeSpinTimes);
        set => SetCount("_free_spin_wheel_times", value);
    }

    /// <summary>When the free spins were last refilled. The first read stores the game time.</summary>
    public DateTime ResetFreeSpinTime
    {
        // Reading can write: without a stored date, the wait is measured from this first read.
        get => GetOrStoreDate("_reset_free_spin_time", TimeMgr.Instance.NowTime);
        set => SetDate("_reset_free_spin_time", value);
    }

    public string TaskList
    {
        get => GetString("_task_list", "");
        set => SetString("_task_list", value);
    }

    /// <summary>Whether missions are offered: 1 yes, 0 no, -1 not decided yet.</summary>
    public int bShowTaskEntry
    {
        // The -1 default keeps "undecided" apart from a stored 0, which a bool could not do.
        get => GetInt("_show_task_entry", -1);
        set => SetInt("_show_task_entry", value);
    }

    public bool TaskGuideSwitch
    {
        get => GetInt("_task_guide_switch", 0) == 1;
        set => SetBool("_task_guide_switch", value);
    }

    public bool bGuideForTask
    {
        get => GetInt("_guide_for_task", 0) == 1;
        set => SetBool("_guide_for_task", value);
    }

    public bool bTaskTickMain
    {
        get => GetInt("task_tick_main", 0) == 1;
        set => SetBool("task_tick_main", value);
    }

    public bool bTaskTickQuiz
    {
        get => GetInt("task_tick_quiz", 0) == 1;
        set => SetBool("task_tick_quiz", value);
    }

    /// <summary>
    /// Each type has its own key, so type 2 uses "_LotteryTimes2". The setter replaces the number
    /// rather than adding to it, and neither method clamps it.
    /// </summary>
    public int GetLotteryTimes(int type) => GetInt($"_LotteryTimes{type}", 0);

    public void SetLotteryTimes(int type, int value) => SetInt($"_LotteryTimes{type}", value);
}
