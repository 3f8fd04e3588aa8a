/*
 * Shows the gift cards on offer beside the list of winners, under a top bar with the player's
 * points and card value. Init pairs the goods from ExchangeProxy with the template's cards, so the
 * store list has to be there first, which ExchangeCardCtrl sees to. Each showing puts this
 * screen's coin icon into UIMgr, registers for currency changes and requests the winners again;
 * OnClose gives back the icon and the registration. Update drives the countdowns of the offers.
 */
using Zelkora.Game.Quiz;
using Zelkora.Game.Services;

namespace Zelkora.Game.Rewards;

/// <summary>The redemption screen: gift cards on one tab, those who redeemed one on the other.</summary>
public sealed class ExchangeCardView : BaseView
{
    private const int BannerScene = 4;
    private const int RedeemTab = 0;
    private const int WinnersTab = 1;

    private Image img_coin = null!;
    private Label lb_pointValue = null!;
    private Label lb_cardValue = null!;
    private List<GiftCardOffer> offers = [];
    private WinnerList winners = null!;
    private Image? backupCoin;
    private BaseView? m_context;
    private Action? onClose;

    public override string Path => "UI/ShopCard/exchangeCardView";
    public override EViewType ViewType => EViewType.Middle;
    public override bool CloseWillDestroy => false;
    public override bool NeedUpdate => true;

    /// <summary>
    /// The mission list comes back through the Open without arguments, which leaves the context and
    /// callback given here in place.
    /// </summary>
    public void Open(BaseView? context, Action? closed)
    {
        (m_context, onClose) = (context, closed);
        Open();
    }

    public override void Init()
    {
        if (UIMgr.Instance.IsIPhoneX)
            (Find("TopBar").Y, Find("Content").Y, Find("Tabs").Y) = (-144, -380, -394);

        img_coin = Find<Image>("TopBar/bg_coin/img_coin");
        lb_pointValue = Find<Label>("TopBar/bg_coin/lb_coin");
        lb_cardValue = Find<Label>("TopBar/bg_card/lb_card");
        BindButton("TopBar/Exit", Close);
        BindButton("Tabs/RedeemHidden", () => SetTab(RedeemTab));
        BindButton("Tabs/WinnerHidden", () => SetTab(WinnersTab));
        InitShowCardSV();
        // Set after the offers that use it: their lambda reads the field only when it runs,
        // whereas handing them the method itself would need the list to exist already.
        winners = new WinnerList(Find("Content/WinList"));
        SetTab(RedeemTab);
    }

    public override void OnShow()
    {
        // The mission list shows this screen again when it closes, and the icon to give back is still the first one.
        if (UIMgr.Instance.IMG_Coin != img_coin)
            (backupCoin, UIMgr.Instance.IMG_Coin) = (UIMgr.Instance.IMG_Coin, img_coin);
        OrvoToPlatform.ShowBanner(GameDataMgr.Instance.GetTotalComplete(), BannerScene);
        UpdateSelfTopBar();
        CurrencyModel.Instance.RegisterDataUpdate(this);
        winners.RequestWinList();
    }

    public override void UpdateData(ENotice code)
    {
        if (code is ENotice.CurCard or ENotice.CurPoint)
            UpdateSelfTopBar();
    }

    public override void Update()
    {
        foreach (var offer in offers)
            offer.UpdateCountdown();
    }

    public override void OnBack() => Close();

    public override void OnClose()
    {
        UIMgr.Instance.IMG_Coin = backupCoin;
        CurrencyModel.Instance.UnRegisterDataUpdate(this);
        // The callback runs first, then a quiz view that opened the screen is brought back; a
        // context of another type gets no call.
        onClose?.Invoke();
        (m_context as QuizView)?.OpenByTaskList();
    }

    private void InitShowCardSV()
    {
        // The pattern below needs at least three goods and tests the third, whatever follows it; a
        // shorter list does not count as foreign.
        var goods = ExchangeProxy.Instance.StoreList ?? [];
        // A server may show another payer's cards than the host has chosen; ours are neutral.
        var foreignPictures =
            GameModel.Instance.AmazonSwitch
            && goods is [_, _, var last, ..]
            && last.name.Contains("paypal", StringComparison.OrdinalIgnoreCase);

        // Cards and goods pair by position and the shorter list sets the count: six cards and four
        // goods give four offers and two hidden cards, while goods beyond the cards are left out.
        var cards = Find("Content/ShopCard/ViewPort/CardList").Children;
        offers =
        [
            .. cards
                .Zip(goods)
                // The winners now hold the player's own redemption, which the success popup promises them.
                .Select(
                    (pair, index) =>
                        new GiftCardOffer(
                            pair.First,
                            pair.Second,
                            index,
                            !foreignPictures,
                            () => winners.RequestWinList()
                        )
                ),
        ];
        foreach (var unsold in cards.Skip(offers.Count))
            unsold.Active = false;

        const string waysToEarn = "Content/ShopCard/Get/CardList";
        BindButton($"{waysToEarn}/Item1/Image/RedeemBtn", () => IntroCtrl.Instance.OpenScratchGiftCard(null));
        BindButton($"{waysToEarn}/Item2/Image/RedeemBtn", () => TaskControl.Instance.OpenTaskListView(this));
    }

    private void SetTab(int tab)
    {
        // A tab's Hidden node is its button while the other tab is open, so the two lists of paths
        // are switched as exact opposites.
        foreach (var path in (string[])["Tabs/Redeem", "Tabs/WinnerHidden", "Content/ShopCard"])
            Find(path).Active = tab == RedeemTab;
        foreach (var path in (string[])["Tabs/Winner", "Tabs/RedeemHidden", "Content/WinList"])
            Find(path).Active = tab != RedeemTab;
    }

    private void UpdateSelfTopBar()
    {
        lb_pointValue.Text = Money.Count(CurrencyModel.Instance.PointValue);
        lb_cardValue.Text = Money.Figure(CurrencyModel.Instance.CardValue);
    }
}
