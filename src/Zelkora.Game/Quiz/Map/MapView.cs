using Zelkora.Game.Rewards;
using Zelkora.Game.Services;

namespace Zelkora.Game.Quiz;

/// <summary>A category's map: a path of quizzes that opens at the next one to play.</summary>
public sealed class MapView : BaseView
{
    private const int BannerScene = 1;
    private const string TopBar = "IPX/OverLay/TopBar/";

    // Up to this quiz, the next one is in view from the map's foot.
    private const int LastSeenFromFoot = 9;

    private BalanceBar _balances = null!;
    private LevelScrollRect recyclingScrollRectItem = null!;

    public override string Path => "UI/MapView";
    public override EViewType ViewType => EViewType.Middle;
    public override bool CloseWillDestroy => false;

    private static int NextQuiz => Math.Min(LevelControl.Instance.Completed + 1, LevelControl.Instance.Total);

    public override void Init()
    {
        BindButton(TopBar + "btn_back", Close);
        BindButton(TopBar + "bg_coin", OnClickAddCoin);
        foreach (var box in new[] { "bg_card", "bg_point" })
            BindButton(TopBar + box, OnClickShopCard).Node.Active = QuizModel.Instance.Lottery_Switch;
        _balances = new BalanceBar(Find(TopBar));

        recyclingScrollRectItem = Find<LevelScrollRect>("IPX/list");
        Find<ScrollBackground>("ScrollBack").Init(recyclingScrollRectItem.scrollRect);
    }

    public override void OnShow()
    {
        OrvoToPlatform.ShowBanner(GameDataMgr.Instance.GetTotalComplete(), BannerScene);
        CurrencyModel.Instance.RegisterDataUpdate(this);
        _balances.Show();
        recyclingScrollRectItem.Reload();
        Locate();
        if (GuideModel.Instance.bGuidePhase1)
            new MapGuideView(Root.GetAllInChildren<LevelItem>().Find(item => item.Key == NextQuiz)).Open();
    }

    public override void UpdateData(ENotice code) => _balances.UpdateData(code);

    public override void OnClose()
    {
        CurrencyModel.Instance.UnRegisterDataUpdate(this);
        if (!PlayerPrefsMgr.Instance.bBattlePromotion)
            MainControl.Instance.OfferBattlePromotion();
        MainControl.Instance.OpenMainView();
    }

    public override void OnBack() => Close();

    /// <summary>Glides from the map's foot until the next quiz is in the middle of the screen.</summary>
    public void Locate()
    {
        var list = recyclingScrollRectItem.scrollRect;
        list.Content.KillTweens();
        if (NextQuiz <= LastSeenFromFoot)
            return;
        var y = list.Content.Height - recyclingScrollRectItem.HeightOf(NextQuiz) + list.Viewport.Height / 2;
        list.Content.MoveYTo(Math.Clamp(y, list.Range.Y, list.Range.Top), 0.3f);
    }

    private void OnClickAddCoin() => CurrencyControl.Instance.OpenShopView(this);

    private void OnClickShopCard() => ExchangeCardCtrl.Instance.Open(this, null);
}
