using Zelkora.Game.Quiz;

namespace Zelkora.Game.Framework;

// Lives, hints and the guides.
public sealed partial class PlayerPrefsMgr
{
    public int BoomCount
    {
        get => GetInt("_BoomCount", ConfigMgr.Instance.Global.DefaultBoom);
        set => SetInt("_BoomCount", value);
    }

    public int PassCount
    {
        get => GetInt("_PassCount", ConfigMgr.Instance.Global.DefaultPass);
        set => SetInt("_PassCount", value);
    }

    /// <summary>The player has been asked today whether to pay for a boom with coins.</summary>
    public bool bShowCostCoinTipsForBoomToday
    {
        get => GetInt("_bShowCostCoinTipsForBoomToday", 0) == 1;
        set => SetBool("_bShowCostCoinTipsForBoomToday", value);
    }

    /// <summary>The player has been asked today whether to pay for a pass with coins.</summary>
    public bool bShowCostCoinTipsForPassToday
    {
        get => GetInt("_bShowCostCoinTipsForPassToday", 0) == 1;
        set => SetBool("_bShowCostCoinTipsForPassToday", value);
    }

    public bool IsQuizGiftCardIntro
    {
        get => GetInt("_quiz_gift_card_intro", 0) == 1;
        set => SetBool("_quiz_gift_card_intro", value);
    }

    public string GuideForNewbie
    {
        get => GetString("_guide_for_newbie", "");
        set => SetString("_guide_for_newbie", value);
    }

    public int LifeCount
    {
        get => GetInt("_LifeCount", ConfigMgr.Instance.Global.DefaultLife);
        set
        {
            SetInt("_LifeCount", value);
            GameDataMgr progress = GameDataMgr.Instance;
            if (progress.HasSetFirestRecoveryTime)
                return;
            progress.HasSetFirestRecoveryTime = true;
            progress.SetRecoveryLifeTime(TimeUtil.DeviceNow);
        }
    }

    /// <summary>How many levels of the category have been passed for the first time.</summary>
    public int GetLevelFirstCompleteTotalByType(EQuizType type) => GetInt($"_LevelFirstCompleteTotal{type}", 0);

    /// <summary>Counts one more first pass.</summary>
    public void SetLevelFirstCompleteTotalByType(EQuizType type) => AddInt($"_LevelFirstCompleteTotal{type}", 1);
}
