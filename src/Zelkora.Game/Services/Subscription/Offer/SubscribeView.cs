/*
 * Shows the offer that SubscribeModel holds and passes the chosen plan's product id to
 * SubscribeControl. Init binds the buttons and styles the page; OnShow registers for the model's
 * notices, returns to the monthly plan, fills in the texts and calls ShowMembership. That method
 * redraws the plans and the button after each choice and each Vip notice. A subclass changes the
 * look by overriding the colours, InitStyle and EnablePlan.
 */
namespace Zelkora.Game.Services;

/// <summary>The host's subscription offer as a long page: a monthly and an annual plan, and the small print.</summary>
public class SubscribeView : BaseDialog
{
    /// <summary>
    /// A plan's index here is also its index in the offer's lists of titles, prices and product
    /// ids, so the order must match theirs.
    /// </summary>
    protected static readonly IReadOnlyList<string> Plans = ["img_bg/btn_monthly", "img_bg/btn_annually"];

    private const int Monthly = 0;
    private const int Annual = 1;
    /// <summary>
    /// The offer's line after the two plans. It belongs to the button and must not be used as an
    /// index into Plans.
    /// </summary>
    private const int ContinueLine = 2;

    private UIButton btn_Continue = null!;
    private bool FirstClosed = true;

    public override string Path => "UI/SubscribeView";

    protected int m_Select { get; private set; }
    protected LinkText m_protocol { get; private set; } = null!;

    protected virtual OfferColors Selected =>
        new(UIMgr.Instance.Color_Subscribe_Select, UIMgr.Instance.Color_Subscribe_Desc_Select);

    protected virtual OfferColors Unselected => Greyed;

    private static OfferColors Greyed =>
        new(UIMgr.Instance.Color_Subscribe_UnSelect, UIMgr.Instance.Color_Subscribe_Desc_UnSelect);

    private static SubscribeModel Model => SubscribeModel.Instance;

    public override void Init()
    {
        BindButton("img_bg/btn_close", OnClickClose);
        btn_Continue = BindButton("img_bg/btn_continue", OnClickContinue);
        m_protocol = Find<LinkText>("img_bg/protocol");
        m_protocol.onHrefClick += OnHrefClick;
        InitStyle();
    }

    public override void OnShow()
    {
        Model.RegisterDataUpdate(this);
        // Must come before ShowMembership, which colours the plans by m_Select. Each showing
        // starts from monthly, whatever was chosen before.
        m_Select = Monthly;
        if (Model.Data is { } offer)
            ShowOffer(offer);
        ShowMembership();
    }

    public override void UpdateData(ENotice code)
    {
        if (code != ENotice.Vip)
            return;
        Log.Info($"{Model.IsVip}");
        ShowMembership();
    }

    public override void OnClose()
    {
        Model.UnRegisterDataUpdate(this);
        Utils.Upload103Default("zmk_popup_clear", "sub");
    }

    protected virtual void InitStyle()
    {
        m_protocol.SetNeedUnderLineAndTextColor(true, true);
        var (footer, protocolY) = PlayerPrefsMgr.Instance.LocalLanguage switch
        {
            LanguageCode.Japanese => ("img_bg/bottom_desc_jp", -2869),
            LanguageCode.ChineseTraditional => ("img_bg/bottom_desc_cnt", -2790),
            LanguageCode.German => ("img_bg/bottom_desc_de", -2724),
            _ => ("img_bg/bottom_desc", -2738),
        };
        Find(footer).Active = true;
        m_protocol.Node.Position = new Vector2(0, protocolY);
    }

    /// <summary>Lets a plan be chosen and shows its mark; without <paramref name="choose"/> it does neither.</summary>
    protected virtual void EnablePlan(int plan, Action? choose)
    {
        var toggle = Find<UIToggle>(Plans[plan]);
        // Assigning the handler, not adding one, lets ShowMembership call this again and again
        // while one tap still makes one choice.
        toggle.onClick = choose is null ? null : _ => choose();
        toggle.Interactable = Find(toggle.Node, "On/mark").Active = choose is not null;
    }

    private void OnClickMonthly() => Select(Monthly);

    private void OnClickAnnually() => Select(Annual);

    private void Select(int plan)
    {
        m_Select = plan;
        ShowMembership();
    }

    private void ShowOffer(SubscribeCfg offer)
    {
        // Take stops after three lines, so a longer list cannot run past the end of Plans. A
        // shorter list leaves the remaining labels as they were.
        foreach (var (line, title) in offer.itemTitle.Take(ContinueLine + 1).Index())
        {
            // The two lists may differ in length: a title without a price gets an empty text.
            var price = offer.itemSubTitle.ElementAtOrDefault(line) ?? "";
            if (line == ContinueLine)
            {
                SetText("img_bg/btn_continue/Text", title);
                // The label is optional, and a layout without lb_free just skips the price.
                btn_Continue.Node.Find("lb_free")?.Get<Label>()?.Text = price;
            }
            else
            {
                SetText($"{Plans[line]}/lb_title", title);
                SetText($"{Plans[line]}/lb_price", price);
            }
        }
    }

    private void ShowMembership()
    {
        var vip = Model.IsVip;
        if (vip)
            btn_Continue.SetDisabled(15);
        else
            btn_Continue.SetEabled();
        foreach (var (plan, path) in Plans.Index())
        {
            // A VIP sees both plans in this class's grey, even in a subclass with an Unselected of
            // its own, since neither can be chosen.
            var unchosen = vip ? Greyed : Unselected;
            (Find<Label>($"{path}/lb_title").Color, Find<Label>($"{path}/lb_price").Color) =
                !vip && plan == m_Select ? Selected : unchosen;
        }
        EnablePlan(Monthly, vip ? null : OnClickMonthly);
        EnablePlan(Annual, vip ? null : OnClickAnnually);
    }

    private void OnClickContinue()
    {
        // Without an offer, or with fewer ids than plans, the tap does nothing: with one id and
        // m_Select at 1, ElementAtOrDefault gives null.
        if (Model.Data?.itemSubscribeId.ElementAtOrDefault(m_Select) is { } product)
            SubscribeControl.Instance.SubscribeById(product);
    }

    private void OnClickClose()
    {
        Close();
        OrvoToPlatform.CloseSubscribeView(2);
        // The ads play only at the first tap on the close button in the life of this view object.
        // Other ways of closing do not pass through here and do not use up that first time.
        if (!FirstClosed)
            return;
        FirstClosed = false;
        OrvoToPlatform.PlaySubscribeAds();
    }

    private static void OnHrefClick(string name) => LegalLinks.Open(name, allowStorePage: false);
}
