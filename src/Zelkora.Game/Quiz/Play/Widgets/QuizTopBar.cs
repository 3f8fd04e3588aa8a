using System.Globalization;
using static Zelkora.Game.BaseView;

namespace Zelkora.Game;

/// <summary>The quiz screen's balances and lives, each a way to get more.</summary>
internal sealed class QuizTopBar
{
    private readonly Label lb_cardValue;
    private readonly Label lb_pointValue;
    private readonly Label lb_coinCount;
    private readonly Label lb_lifeCount;
    private readonly Image img_coin;
    private readonly Image img_life;
    private readonly LifeCountdown lb_lifeCd;

    public QuizTopBar(QuizView view)
    {
        var top = view.Find("img_bg/Top");
        var lottery = QuizModel.Instance.Lottery_Switch;
        var card = Box("bg_card", lottery, () => ExchangeCardCtrl.Instance.Open(view, null));
        var point = Box("bg_point", lottery, () => ExchangeCardCtrl.Instance.Open(view, null));
        var coin = Box("bg_coin", true, () => CurrencyControl.Instance.OpenShopView(view));
        var heart = Box(lottery ? "bg_heart1" : "bg_heart", true, DialogControl.Instance.OpenVideoLifeDialog);
        Find(top, lottery ? "bg_heart" : "bg_heart1").Active = false;

        lb_cardValue = Find<Label>(card, "lb_card");
        lb_pointValue = Find<Label>(point, "lb_point");
        lb_coinCount = Find<Label>(coin, "lb_coin");
        lb_lifeCount = Find<Label>(heart, "lb_heart");
        img_coin = Find<Image>(coin, "img_coin");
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

    public void BecomeFlightTarget() => (UIMgr.Instance.IMG_Life, UIMgr.Instance.IMG_Coin) = (img_life, img_coin);

    public void Refresh()
    {
        foreach (var code in (ENotice[])[ENotice.CurCoins, ENotice.CurCard, ENotice.CurPoint, ENotice.CurLife])
            UpdateData(code);
    }

    // One value for each notice: coins that are still flying must not show early.
    public void UpdateData(ENotice code)
    {
        var balances = CurrencyModel.Instance;
        switch (code)
        {
            case ENotice.CurCoins:
                lb_coinCount.Text = $"{balances.CoinCount}";
                break;
            case ENotice.CurCard:
                lb_cardValue.Text = balances.CardValue.ToString("0.00", CultureInfo.InvariantCulture);
                break;
            case ENotice.CurPoint:
                lb_pointValue.Text = $"{balances.PointValue}";
                break;
            case ENotice.CurLife or ENotice.LifeTime:
                lb_lifeCd.liveCalculate();
                lb_lifeCount.Text = $"{GameModel.Instance.LifeCount}";
                break;
        }
    }
}
