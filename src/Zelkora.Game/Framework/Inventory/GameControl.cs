using System.Globalization;
using Zelkora.Game.Rewards;
using Zelkora.Game.Services;

namespace Zelkora.Game.Framework;

/// <summary>The rules for hints, lives and daily awards, and the way to a few popups of the home screen.</summary>
public sealed class GameControl : BaseControl<GameControl>
{
    private const int VipCoinsPerDay = 500;
    private const string DayCode = "yyyyMMdd";

    private readonly SignInView signInView = new();
    private readonly PrivacySetting privacySetting = new();
    private readonly PrivacyDelete privacyDelete = new();

    private static GameModel Model => GameModel.Instance;
    private static PlayerPrefsMgr Prefs => PlayerPrefsMgr.Instance;

    /// <summary>Takes a boom from the stock, or else its price in coins, asking first once a day.</summary>
    public void UseBoom(Action<bool> callback)
    {
        if (Model.BoomCount > 0)
        {
            Model.BoomCount--;
            callback(true);
        }
        else if (Prefs.bShowCostCoinTipsForBoomToday)
            DialogControl.Instance.UseCoins(ConfigMgr.Instance.Global.CoinForBoom, callback);
        else
            DialogControl.Instance.OpenUseBoomByCoinsDialog(
                (_ => Prefs.bShowCostCoinTipsForBoomToday = true) + callback
            );
    }

    /// <summary>As <see cref="UseBoom"/>, for a pass.</summary>
    public void UsePass(Action<bool> callback)
    {
        if (Model.PassCount > 0)
        {
            Model.PassCount--;
            callback(true);
        }
        else if (Prefs.bShowCostCoinTipsForPassToday)
            DialogControl.Instance.UseCoins(ConfigMgr.Instance.Global.CoinForPass, callback);
        else
            DialogControl.Instance.OpenUsePassByCoinsDialog(
                (_ => Prefs.bShowCostCoinTipsForPassToday = true) + callback
            );
    }

    public int GetLife() => Model.LifeCount;

    public void AddLife(int num) => Model.LifeCount += num;

    public void ReduceLife()
    {
        if (Model.LifeCount > 0)
            Model.LifeCount--;
    }

    /// <summary>Credits the lives that have come back. The rest of the elapsed time counts towards the next.</summary>
    public void UpdateLifeValue()
    {
        if (Model.LifeCount >= ConfigMgr.Instance.Global.MaxLife)
            return;
        DateTime start = GameDataMgr.Instance.GetRecoveryLifeTime();
        double period = Constants.QUIZS_LIFE__INTERNAL_TIME;
        int regained = (int)((TimeUtil.DeviceNow - start).TotalSeconds / period);
        if (regained <= 0)
            return;
        GameDataMgr.Instance.SetRecoveryLifeTime(start.AddSeconds(regained * period));
        AddLife(regained);
    }

    /// <summary>Pays a subscriber for each day since the last entry. The day moves on for everyone else too.</summary>
    public void SignInAwardJudge(DateTime dateTime)
    {
        int today = dateTime.Year * 10000 + dateTime.Month * 100 + dateTime.Day;
        int last = Prefs.LastOpenGameDay;
        if (last >= today)
            return;
        if (
            DateTime.TryParseExact(
                $"{last}",
                DayCode,
                CultureInfo.InvariantCulture,
                DateTimeStyles.None,
                out DateTime lastDay
            )
        )
        {
            int days = (int)Utils.getNaturalDaysBetween(dateTime, lastDay);
            Log.Info($"{days}");
            AwardWithVip(days);
        }
        Prefs.LastOpenGameDay = today;
    }

    public void AwardWithVip(int day)
    {
        if (SubscribeModel.Instance.IsVip)
            DialogControl.Instance.OpenDailyRewardDialg(day * VipCoinsPerDay);
    }

    public void OpenSignInViewOnEnter()
    {
        if (SignInCycle.IsDue(TimeMgr.Instance.NowTime))
            OpenSignInView();
    }

    public void OpenSignInView() => signInView.Open();

    public void OpenLuckyWheelView() => UIMgr.Instance.GetView<LuckyView>().Open();

    public void OpenSettingView()
    {
        UIMgr.Instance.GetView<SettingView>().Open();
        Utils.Upload103Default("zmk_setting_show");
    }

    public void OpenPrivacySetting() => privacySetting.Open();

    public void OpenPrivacyDelete() => privacyDelete.Open();
}
