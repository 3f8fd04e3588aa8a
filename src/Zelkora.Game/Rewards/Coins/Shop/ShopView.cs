/*
 * Builds one list item per shop row in Init, then keeps balances, note and subscription card
 * current while it is open. OnShow registers with three models, whose notices reach UpdateData and
 * lead to Refresh; OnClose unregisters and returns control to the view passed to Open. Taps on a
 * pack go to CurrencyControl by row key.
 */
using Zelkora.Game.Quiz;
using Zelkora.Game.Services;

namespace Zelkora.Game.Rewards;

/// <summary>The coin shop: the subscription, the coin packs and the end to adverts.</summary>
public sealed class ShopView : BaseView
{
    private const int BannerScene = 3;
    private const int FirstPurchaseNote = 1138;
    private const int PurchaseNote = 1440;
    private const int OfferTitleMessage = 1135;
    private const int OfferTextMessage = 1136;
    private const int OfferButtonMessage = 1137;
    private const int VipTitleMessage = 113;
    private const int VipTextMessage = 2220;
    private const int VipButtonMessage = 2221;

    private IView? context;
    /// <summary>
    /// Stays null when no listed row removes adverts; if several do, the last one filled is kept.
    /// </summary>
    private UIButton? btn_noAds;

    public override string Path => "UI/ShopView";
    public override EViewType ViewType => EViewType.Middle;
    public override bool CloseWillDestroy => false;

    public void Open(IView view)
    {
        context = view;
        Open();
    }

    public override void Init()
    {
        BindButton("img_bg/btn_close", Close);
        Find<UIButton>("img_bg/img_card").onClick = OnClickFree;
        Find<UIButton>("img_bg/img_card/btn_free").onClick = OnClickFree;
        Find<UIButton>("img_bg/btn_restore").onClick = OnClickRestore;
        Find("img_bg/btn_restore").Active = false;
        InitItemList();
    }

    public override void OnShow()
    {
        OrvoToPlatform.ShowBanner(GameDataMgr.Instance.GetTotalComplete(), BannerScene);
        UIMgr.Instance.IMG_Life = Find<Image>("img_bg/img_life");
        UIMgr.Instance.IMG_Coin = Find<Image>("img_bg/img_coin");
        // These three registrations are undone one for one in OnClose, so a model added here must
        // be added there too.
        CurrencyModel.Instance.RegisterDataUpdate(this);
        GameModel.Instance.RegisterDataUpdate(this);
        SubscribeModel.Instance.RegisterDataUpdate(this);
        Refresh();
    }

    public override void UpdateData(ENotice code)
    {
        // Only these notices touch something that Refresh draws; others are ignored.
        if (code is ENotice.CurCoins or ENotice.CurLife or ENotice.NoAds or ENotice.Vip)
            Refresh();
    }

    public override void OnBack() => Close();

    public override void OnClose()
    {
        CurrencyModel.Instance.UnRegisterDataUpdate(this);
        GameModel.Instance.UnRegisterDataUpdate(this);
        SubscribeModel.Instance.UnRegisterDataUpdate(this);
        MainControl.Instance.UpdateMainData();
        // A quiz has its own way back in. Dialogs and the main view are not reopened, any other
        // view is, and a null context falls through harmlessly to the last branch.
        if (context is QuizView quiz)
            quiz.OpenByTaskList();
        else if (context is not (BaseDialog or MainView))
            context?.Open();
        DialogControl.Instance.OpenVideoCoinDialog("shop");
    }

    private static void OnClickFree(UIButton button) => SubscribeControl.Instance.OpenSubscribeView("shop");

    private static void OnClickBuy(UIButton button) => CurrencyControl.Instance.BuyGoods(button.Key);

    private static void OnClickRestore(UIButton button) => OrvoToPlatform.RestoreAll();

    private void InitItemList()
    {
        var origin = Find("img_bg/scv_shop/mask/Content/item");
        // The sale row is dropped by its position, so it must stay first in the config. With rows
        // 1, 2 and 3, row 2 fills the existing item and row 3 a copy of it, taken after row 2 was
        // filled in.
        foreach (var (index, row) in ShopCfg.All.Skip(1).Index())
            Fill(index == 0 ? origin : origin.Copy(), row);
    }

    private void Fill(Node item, ShopCfg row)
    {
        Find<Image>(item, "icon").Sprite = ResMgr.Instance.LoadSpriteWithAtlas("Quiz", row.Icon);
        // The badge marks bundles only. A row that just removes adverts has no coin amount either,
        // and its description moves to Y 0.
        Find(item, "img_noAd").Active = row.RemoveAds && row.Coins > 0;
        Find<Label>(item, "lb_num").Text = row.Coins > 0 ? Money.Count(row.Coins) : "";
        var description = Find<Label>(item, "lb_desc");
        description.Text = row.Desc;
        if (row.Coins <= 0)
            description.Node.Y = 0;
        // The host's local price wins; an empty or null answer falls back to the price in the
        // config.
        Find<Label>(item, "btn_buy/Text").Text = OrvoToPlatform.GetPriceByProductId(row.IosId) is { Length: > 0 } local
            ? local
            : row.Price;

        var mark = Find<Image>(item, "img_mark");
        mark.Node.Active = row.Mark > 0;
        mark.Sprite = ResMgr.Instance.LoadSpriteWithAtlas("Lang", row.Mark == 1 ? "img_hot" : "img_best");

        // The key travels on the button, which lets one static handler serve all rows.
        var buy = Find<UIButton>(item, "btn_buy").SetKey(row.Key);
        buy.onClick = OnClickBuy;
        if (row.RemoveAds)
            btn_noAds = buy;
    }

    private void Refresh()
    {
        SetText("img_bg/lb_coin", Money.Count(CurrencyModel.Instance.CoinCount));
        SetText("img_bg/lb_heart", Money.Count(GameModel.Instance.LifeCount));
        // Refresh runs many times, so it must not read IsFirstCharge here: reading that flag uses
        // it up, and the first purchase would lose its doubled coins.
        var note = PlayerPrefsMgr.Instance.FirstChargeAhead ? FirstPurchaseNote : PurchaseNote;
        SetText("img_bg/lb_note", ConfigMgr.Instance.GetMessage(note));
        if (CurrencyModel.Instance.NoAds)
            btn_noAds?.SetDisabled();
        ShowVipCard(SubscribeModel.Instance.IsVip);
    }

    // A VIP's card leads to the benefits they have, which is what its tap opens for them, rather than to an offer.
    private void ShowVipCard(bool vip)
    {
        var messages = ConfigMgr.Instance;
        SetText("img_bg/img_card/lb_title", messages.GetMessage(vip ? VipTitleMessage : OfferTitleMessage));
        SetText("img_bg/img_card/lb_desc", messages.GetMessage(vip ? VipTextMessage : OfferTextMessage));
        SetText("img_bg/img_card/btn_free/Text", messages.GetMessage(vip ? VipButtonMessage : OfferButtonMessage));
    }
}
