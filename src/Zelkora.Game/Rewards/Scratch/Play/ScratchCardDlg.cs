/*
 * Open prints the card's face and restores both covers; from then on each cover reports its state,
 * which is written to the card and followed by CheckAllOpen. Once both areas are uncovered, that
 * method sends the claim through ScratchRewardCtrl. The reward popup flies its prizes to this
 * view's counters with PlayCoinAnim and PlayCardAnim, and then has the view closed. OnClose saves
 * the scratching in the card and goes back to the list.
 */
using Zelkora.Game.Services;

namespace Zelkora.Game.Rewards;

/// <summary>One card under its two covers. When both are off it is claimed, and the view waits for the reward popup.</summary>
public sealed class ScratchCardDlg : BaseView
{
    private const int GridRadius = 72;
    private const float BobSeconds = 1;

    private ScratchTopBar topBar = null!;
    private ScratchHandler gridMask = null!;
    private ScratchHandler barMask = null!;
    private CardItem m_cardItem = null!;
    private CardFace face = null!;

    /// <summary>The claim has been sent.</summary>
    private bool bAllOpen;
    private bool claimFailed;

    public override string Path => "UI/ScratchCard/ScratchCardView";
    public override EViewType ViewType => EViewType.Middle;

    /// <summary>
    /// Already true while the cash symbols bob and the claim is still to be sent, so the player
    /// cannot leave in that second either.
    /// </summary>
    private bool AwaitsPopup => m_cardItem.IsUncovered && !claimFailed;

    public override void Init()
    {
        topBar = new ScratchTopBar(this, Find("Top"));
        gridMask = Find<ScratchHandler>("GridMask");
        barMask = Find<ScratchHandler>("BarMask");
        gridMask.SetRadius(GridRadius);
        gridMask.onStateChanged = OnGridChanged;
        barMask.onStateChanged = OnBarChanged;
        gridMask.Init();
        barMask.Init();

        BindButton("Top/btn_back", OnBack);
        BindWayOut("Top/bg_coin", () => CurrencyControl.Instance.OpenShopView(this));
        BindWayOut("Top/bg_card", OpenRedemption);
    }

    /// <summary>Shows a card that has been drawn, as it was left. One whose claim had failed is claimed again.</summary>
    public void Open(CardItem card)
    {
        m_cardItem = card;
        Open();
        // Made before the covers are restored, because OnGridChanged needs it for any state they
        // report.
        face = new CardFace(Root, card);
        Restore(gridMask, card.grid);
        Restore(barMask, card.bar);
        // A grid that was open before is revealed again, but its bob does not hold up the check
        // below.
        if (gridMask.bOpened)
            face.Reveal();
        CheckAllOpen();
    }

    public override void OnShow() => topBar.Show();

    public override void UpdateData(ENotice code) => topBar.UpdateData(code);

    public override void OnBack()
    {
        if (!AwaitsPopup)
            Close();
    }

    public override void OnClose()
    {
        Save(gridMask, m_cardItem.grid);
        Save(barMask, m_cardItem.bar);
        topBar.Close();
        ScratchListCtrl.Instance.OpenList();
    }

    public void PlayCoinAnim(Vector2 start, int coins, Action landed, Node parent)
    {
        var flight = VideoHelper.CoinAnim(parent, start, Find("Top/bg_coin/img_coin").WorldPosition);
        CurrencyModel.Instance.AddCoinByTween(coins, flight.OnComplete(landed));
    }

    public void PlayCardAnim(Vector2 start, float cents, Action landed, Node parent)
    {
        var flight = CoinEffect.CardAnim(parent, start, Find("Top/bg_card/btn_card").WorldPosition);
        // The prize is in cents and the balance in dollars: 150 is added as 1.5.
        CurrencyModel.Instance.AddCardValueByTween(cents / 100, flight.OnComplete(landed));
    }

    private static void OpenRedemption()
    {
        Utils.Upload103Default("vq_button_click", "giftcard");
        ExchangeCardCtrl.Instance.Open();
    }

    private static void Restore(ScratchHandler cover, ScratchCard area)
    {
        cover.Restore(area.state);
        cover.RestoreMaskStatus(area.progress);
    }

    /// <summary>
    /// Only an area in the middle of being scratched needs its mask; for the others the state says
    /// enough, and old progress is cleared.
    /// </summary>
    private static void Save(ScratchHandler cover, ScratchCard area) =>
        area.progress = area.state == ScratchState.Scratched ? cover.GetMaskStatus() : null;

    private void BindWayOut(string button, Action go) =>
        BindButton(
            button,
            () =>
            {
                // Tested at each tap, since the answer changes while the view is open.
                if (!AwaitsPopup)
                    go();
            }
        );

    private void OnGridChanged(ScratchState state)
    {
        // Stored first, because CheckAllOpen reads the state from the card.
        m_cardItem.grid.state = state;
        if (state == ScratchState.Opened && face.Reveal())
            gridMask.Delay(BobSeconds, CheckAllOpen);
        else
            CheckAllOpen();
    }

    private void OnBarChanged(ScratchState state)
    {
        m_cardItem.bar.state = state;
        CheckAllOpen();
    }

    private void CheckAllOpen()
    {
        if (bAllOpen || !m_cardItem.IsUncovered)
            return;
        // Set before the claim goes out, so that a further cover event or the delayed check cannot
        // send a second one.
        bAllOpen = true;
        ScratchRewardCtrl.Instance.ShowRewardPopup(m_cardItem, onFailure: () => claimFailed = true);
    }
}
