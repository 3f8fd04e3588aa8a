namespace Zelkora.Game.Rewards;

/// <summary>Shows something bought or won. Coins are credited by its Claim button; anything else was granted before.</summary>
public sealed class ClaimView : CoinDialog
{
    private const int GrantedMessage = 21;

    private bool m_isTween;

    public override string Path => "UI/Dialog/ClaimView";

    /// <summary>Opens the shared claim dialog with its usual congratulation.</summary>
    public static void Congratulate(string atlas, string icon, int count, bool isCoin, bool showNoAds = false) =>
        DialogControl.Instance.OpenCliamDialog(
            WordText.GetWord(EWord.Congratulation),
            ConfigMgr.Instance.GetMessage(GrantedMessage),
            atlas,
            icon,
            count,
            isCoin,
            showNoAds
        );

    public void Open(string title, string desc, string atlas, string icon, int count, bool isCoin, bool showNoAds)
    {
        // What the dialog showed until now can no longer be claimed, so it is credited as it is.
        if (OwedPrize.Claim.Take() is > 0 and var unclaimed)
            CurrencyModel.Instance.AddCoins(unclaimed);
        if (isCoin)
            OwedPrize.Claim.Add(count);
        m_isTween = isCoin;

        Open();
        SetText("Panel/titleBg/title", title);
        SetText("Panel/desc", desc);
        SetText("Panel/lb_count", count > 0 ? Money.Count(count) : "");
        Find<Image>("Panel/Icon").Sprite = ResMgr.Instance.LoadSpriteWithAtlas(atlas, icon);
        Find("Panel/img_noAd").Active = showNoAds;
        Find<UIButton>("Panel/btn_claim").SetEabled();
    }

    public override void Init()
    {
        Find<UIButton>("Panel/btn_claim").onClick = OnClickClaim;
        UIMgr.Instance.LoadFx(Find("Panel/Fx"), "Fx_Light");
    }

    public override void OnBack()
    {
        if (!m_isTween)
            Close();
    }

    private void OnClickClaim(UIButton button)
    {
        button.SetDisabled();
        if (!m_isTween)
            Close();
        else if (Collect(OwedPrize.Claim.Take(), Find("Panel/Icon")) is null)
            Log.Error("ClaimView PlayAnim target: ");
    }
}
