using Zelkora.Game.Quiz;

namespace Zelkora.Game.Framework;

/// <summary>Saved progress by category and level, with the life-recovery start and the sign-in streak.</summary>
public sealed class GameDataMgr : Singleton<GameDataMgr>
{
    // Made once: the map asks for its counts for every quiz that scrolls into view.
    private readonly Dictionary<(EQuizType Type, int Level), string> m_CountKeys = [];
    private readonly Dictionary<EQuizType, string> m_BaseKeys = [];

    private const string RecoveryStart = "recovery_life_time";

    private static PlayerPrefsMgr Prefs => PlayerPrefsMgr.Instance;

    public bool HasSetFirestRecoveryTime
    {
        get => IsSet("start_recovery");
        set => Prefs.SetBool("start_recovery", value);
    }

    public DateTime LastSignTime
    {
        get => Prefs.GetDate("last_sign_time", new DateTime(2019, 1, 1));
        set => Prefs.SetDate("last_sign_time", value);
    }

    /// <summary>The last signed day of the seven, from 0; -1 before the first.</summary>
    public int LastSignIndex
    {
        get => Prefs.GetInt("last_sign_index", -1);
        set => Prefs.SetInt("last_sign_index", value);
    }

    public bool ToggleSound
    {
        get => !AudioMgr.Instance.Mute;
        set => AudioMgr.Instance.Mute = !value;
    }

    public bool ToggleVoice
    {
        get => IsSet("app_voice");
        set => Prefs.SetBool("app_voice", value);
    }

    public int LotteryCount
    {
        get => Prefs.GetInt("lottery_count", 0);
        set => Prefs.SetInt("lottery_count", value);
    }

    public int GetTotalByTypeAndLevel(EQuizType type, int level) => QuizModel.Instance.GetQuizLength(type, level);

    public int GetCompleteBytypeAndLevel(EQuizType type, int level) => Prefs.GetCount(CountKey(type, level));

    /// <summary>Counts one more solved question in the level, in its category and overall.</summary>
    public void SetCompleteByTypeAndLevel(EQuizType type, int level)
    {
        Prefs.AddInt(CountKey(type, level), 1);
        SetTotalComplete(1);
        SetCompleteQuizzesByType(type, 1);
    }

    public void SetRetryTime(EQuizType type, int level, DateTime value)
    {
        Prefs.SetDate($"{type}_try_{level}", value);
        SetCanRetry(type, level, false);
    }

    public void SetCanRetry(EQuizType type, int level, bool value) => Prefs.SetBool($"{type}_can_{level}", value);

    /// <summary>How many of the level's questions were solved at the first try.</summary>
    public int GetLevelCorrectQuizs(EQuizType type, int level) => Prefs.GetInt($"{type}_correct_{level}", 0);

    public void SetLevelCorrectQuizs(EQuizType type, int level) => Prefs.AddInt($"{type}_correct_{level}", 1);

    public bool GetLevelHasComplete(EQuizType type, int level) => IsSet($"{type}_has_complete_{level}");

    public void SetLevelHasComplete(EQuizType type, int level) => Prefs.SetBool($"{type}_has_complete_{level}", true);

    public bool GetLevelHasCompleteFirst(EQuizType type, int level) => IsSet($"{type}_has_complete_first_{level}");

    public void SetLevelHasCompleteFirst(EQuizType type, int level) =>
        Prefs.SetBool($"{type}_has_complete_first_{level}", true);

    public int GetTotalComplete() => Prefs.GetCount("total_complete_level");

    public void SetTotalComplete(int number) => Prefs.AddInt("total_complete_level", number);

    /// <summary>Correct answers for the analytics funnel, replays included.</summary>
    public int GetFunnelComplete() => Prefs.GetCount("funnel_complete_level");

    public void SetFunnelomplete(int number) =>
        Prefs.SetCount("funnel_complete_level", Prefs.GetInt("funnel_complete_level", 0) + number);

    /// <summary>
    /// The count over all categories less the category's own when its reward marks were first reckoned; kept from then
    /// on, so that its marks stay where the player saw them.
    /// </summary>
    public int GetRewardBase(EQuizType type)
    {
        var key = m_BaseKeys.TryGetValue(type, out var known) ? known : m_BaseKeys[type] = $"{type}_reward_base";
        var pinned = Prefs.GetInt(key, int.MinValue);
        if (pinned == int.MinValue)
            Prefs.SetInt(key, pinned = GetTotalComplete() - GetCompleteBytypeAndLevel(type, 1));
        return pinned;
    }

    public int GetCompleteLevelByType(EQuizType type) => Prefs.GetCount($"{type}_finish_level");

    public void SetCompleteLevelByType(EQuizType type, int change)
    {
        int finished = GetCompleteLevelByType(type) + change;
        Log.Info($"_finish_level: {finished}");
        Prefs.SetInt($"{type}_finish_level", finished);
    }

    public int GetCompleteQuizzesByType(EQuizType type) => Prefs.GetCount($"{type}_complete_level");

    public void SetCompleteQuizzesByType(EQuizType type, int number) => Prefs.AddInt($"{type}_complete_level", number);

    /// <summary>The highest level that progress has opened: two to begin with, then one for each level's worth solved.</summary>
    public int GetUnlockLevelsByType(EQuizType type)
    {
        int perLevel = GetTotalByTypeAndLevel(type, 1);
        return (perLevel == 0 ? 0 : GetCompleteQuizzesByType(type) / perLevel) + 2;
    }

    /// <summary>When the wait for the next life began. The first read after a clearing begins a new wait.</summary>
    public DateTime GetRecoveryLifeTime() => Prefs.GetOrStoreDate(RecoveryStart, TimeUtil.DeviceNow);

    public void SetRecoveryLifeTime(DateTime value) => Prefs.SetDate(RecoveryStart, value);

    public void ClearRecoveryLifeTime() => Prefs.DeleteKey(RecoveryStart);

    private static bool IsSet(string key) => Prefs.GetInt(key, 0) == 1;

    private string CountKey(EQuizType type, int level) =>
        m_CountKeys.TryGetValue((type, level), out var key) ? key : m_CountKeys[(type, level)] = $"{type}_{level}";
}
