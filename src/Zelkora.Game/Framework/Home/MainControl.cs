using Zelkora.Game.Battle;
using Zelkora.Game.Quiz;

namespace Zelkora.Game.Framework;

/// <summary>Owns the home screen, and is how other features reach it.</summary>
public sealed class MainControl : BaseControl<MainControl>
{
    public MainView mainView { get; } = new();

    public void OpenMainView() => mainView.Open();

    public void UpdateMainData() => mainView.UpdateMainViewData();

    public void UpdateBattleEntrance() => mainView.UpdateBattleEntrance();

    public void StopLimitSale()
    {
        PlayerPrefsMgr.Instance.StopLimitSale = true;
        mainView.StopLimitSale();
    }

    public void OpenBattleSeasonRewardDialog() => UIMgr.Instance.GetView<SeasonRewardDialog>().Open();

    /// <summary>Advertises battles while a season runs, unless a reward is waiting or the player is still being guided.</summary>
    public void OfferBattlePromotion()
    {
        if (
            BattleModel.Instance.m_seasion_reward is null
            && HasStartBattleSeasion()
            && QuizModel.Instance.Lottery_Switch
            && !GuideModel.Instance.bGuidePhase1
        )
            DialogControl.Instance.OpenBattlePromotion();
    }

    /// <summary>Whether a battle season is running, its first and last moments included.</summary>
    public bool HasStartBattleSeasion()
    {
        if (BattleModel.Instance.m_season_info is not { } season)
        {
            Log.Error("赛季信息为空！");
            return false;
        }
        DateTime now = TimeMgr.Instance.NowTime;
        DateTime start = Utils.LongTimeToLocalTime(season.start_time);
        DateTime end = Utils.LongTimeToLocalTime(season.end_time);
        Log.Error("当前时间是：" + DateText.Format(now));
        Log.Error("赛季开始时间是：" + DateText.Format(start));
        Log.Error("赛季结束时间是：" + DateText.Format(end));
        if (start <= now && now <= end)
            return true;
        Log.Info("时间小于赛季开始时间或者大于赛季结束时间，表示赛季未开始！");
        return false;
    }
}
