using Zelkora.Game.Rewards;
using static Zelkora.Game.Framework.BaseView;

namespace Zelkora.Game.Quiz;

/// <summary>The quiz screen's balances and lives, each a way to get more.</summary>
internal sealed class QuizTopBar
{
    private readonly BalanceBar balances;
    private readonly Label lb_lifeCount;
    private readonly Image img_life;
    private readonly LifeCountdown lb_lifeCd;

    public QuizTopBar(QuizView view)
    {
        var top = view.Find("img_bg/Top");
        var lottery = QuizModel.Instance.Lottery_Switch;
        Box("bg_card", lottery, () => ExchangeCardCtrl.Instance.Open(view, null));
        Box("bg_point", lottery, () => ExchangeCardCtrl.Instance.Open(view, null));
        Box("bg_coin", true, () => CurrencyControl.Instance.OpenShopView(view));
        var heart = Box(lottery ? "bg_heart1" : "bg_heart", true, DialogControl.Instance.OpenVideoLifeDialog);
        Find(top, lottery ? "bg_heart" : "bg_heart1").Active = false;

        balances = new BalanceBar(top);
        lb_lifeCount = Find<Label>(heart, "lb_heart");
        img_life = Find<Image>(heart);
        lb_lifeCd = new LifeCountdown(Find<TimerText>(heart, "lb_cd_time"));

        Node Box(string name, bool shown, Action open)
        {
            var box = Find(top, name);
            box.Active = shown;
            Find<UIButton>(box).onClick = _ =>
            {
                // The next question is about to be shown, and would come up in front of a screen opened now.
                if (view is not { IsSolved: true, IsChecking: true })
                    open();
            };
            return box;
        }
    }

    /// <summary>Writes every counter, and makes this the bar that coins and lives fly to.</summary>
    public void Show()
    {
        balances.Show();
        UIMgr.Instance.IMG_Life = img_life;
        UpdateData(ENotice.CurLife);
    }

    public void UpdateData(ENotice code)
    {
        balances.UpdateData(code);
        if (code is not (ENotice.CurLife or ENotice.LifeTime))
            return;
        lb_lifeCd.liveCalculate();
        lb_lifeCount.Text = Money.Count(GameModel.Instance.LifeCount);
    }
}
