/*
 * Opens when a claim was accepted or had been paid before. Open credits hints, books coins as owed
 * and fills up to two slots and a sentence, but the coin and card value balances wait for OnBack.
 * OnBack starts one flight for each of the two that was won; every landing counts animCount down,
 * and the last closes the dialog. OnClose lowers the day's count, may show an ad and closes the
 * play view.
 */
using Zelkora.Game.Quiz;
using Zelkora.Game.Services;

namespace Zelkora.Game.Rewards;

/// <summary>Shows what a claimed card has won, and flies it to the counters above the card.</summary>
public sealed class ScratchRewardPopup : BaseDialog
{
    private const int BothMessage = 69;
    private const int CoinsMessage = 70;
    private const int CashMessage = 71;
    private const int CoinsAndHintsMessage = 1515;
    private const int CashAndHintsMessage = 1516;
    private const float CloseDelay = 0.5f;

    private CardItem m_cardItem = null!;
    private Node main = null!;
    private Node sub = null!;
    private bool isAniming;
    private int animCount;

    public override string Path => "UI/ScratchCard/ScratchRewardPopup";

    /// <summary>
    /// An index without a prize gives an empty string, which ReportPrizes takes as nothing to
    /// report.
    /// </summary>
    public static string getGridRewardStr(int index, int value) =>
        index switch
        {
            GridSymbol.Cash => $"{ScratchCard.Dollars(value)}dollars",
            GridSymbol.Coins => $"{value}coins",
            GridSymbol.Pass => $"{value}pass",
            GridSymbol.Boom => $"{value}boom",
            _ => "",
        };

    /// <summary>
    /// The bar holds either cash or coins, so any index but Cash is reported as coins.
    /// </summary>
    public static string getBarRewardStr(int index, int value) =>
        getGridRewardStr(index == GridSymbol.Cash ? index : GridSymbol.Coins, value);

    public override void Init()
    {
        main = Find("Panel/Content/Main");
        sub = Find("Panel/Content/Sub");
        BindButton("Panel/ContinueBtn", OnBack);
    }

    /// <summary>Credits the card's hints at once. Its coins are owed from now on, so that quitting loses nothing.</summary>
    public void Open(CardItem card)
    {
        m_cardItem = card;
        OwedPrize.Scratch.Add(card.Coins);
        if (card.grid.rewardIndex == GridSymbol.Pass)
            PlayerPrefsMgr.Instance.PassCount += card.grid.reward;
        else if (card.grid.rewardIndex == GridSymbol.Boom)
            PlayerPrefsMgr.Instance.BoomCount += card.grid.reward;
        Open();
        // Comes after Open, because it fills the slots that Init looks up.
        SetData(card);
    }

    public override void OnBack()
    {
        // A second tap during the flights would report and pay out again.
        if (isAniming)
            return;
        isAniming = true;
        ReportPrizes();

        var (coins, cents) = (OwedPrize.Scratch.Take(), m_cardItem.Cents);
        // Counts the landings to wait for: 500 coins and 25 cents make 2, coins alone make 1. It
        // has to be set before the first flight starts.
        animCount = (coins > 0 ? 1 : 0) + (cents > 0 ? 1 : 0);
        // With nothing to fly, or no play view to fly to, the balances are credited directly.
        if (animCount == 0 || ScratchCardCtrl.Instance.getInstance is not { } play)
        {
            CurrencyModel.Instance.AddCoins(coins);
            CurrencyModel.Instance.CardValue += cents / 100;
            Close();
            return;
        }
        if (coins > 0)
            play.PlayCoinAnim(Find(main, "Icon").WorldPosition, coins, CheckClose, Root);
        if (cents > 0)
            play.PlayCardAnim(Find(sub, "Icon").WorldPosition, cents, OnCardValueLanded, Root);
    }

    public override void OnClose()
    {
        var (prefs, cards) = (PlayerPrefsMgr.Instance, ScratchCardProxy.Instance);
        // A card counts as free of a video if Box_VideoSkip is set, or if it is no Corvane and
        // bFromMore is false.
        var cameWithoutVideo =
            QuizModel.Instance.Box_VideoSkip || m_cardItem is { type: not ScratchCardType.Corvane, bFromMore: false };
        // The first card ever played brings no ad, because the flag is read here and set only
        // further down.
        if (prefs.hasPlayScratchCard && cameWithoutVideo)
        {
            cards.selectedItem = m_cardItem;
            OrvoToPlatform.ShowScratchCardAd();
        }
        prefs.hasPlayScratchCard = true;
        cards.moreCard.limitCount--;
        // ScratchRewardCtrl keeps this popup and opens it again, and with the flag still set
        // OnBack would ignore the next card.
        isAniming = false;
        ScratchCardCtrl.Instance.Close();
    }

    /// <summary>
    /// Cash is kept in card_reward, in cents, and everything else in reward. The cast affects the
    /// reports only, not what is paid.
    /// </summary>
    private static int AmountOf(ScratchCard area) => area.IsCash ? (int)area.card_reward : area.reward;

    private void SetData(CardItem card)
    {
        var (grid, coins, cents) = (card.grid, card.Coins, card.Cents);
        var money = Money.Text(cents / 100);
        if (coins > 0)
            Fill(main, GridSymbol.Coins, Money.Count(coins));
        if (cents > 0)
            Fill(sub, GridSymbol.Cash, money);
        // A slot left free by coins or money shows the hints; they are named in the sentence too.
        var hints = "";
        if (grid.rewardIndex is GridSymbol.Pass or GridSymbol.Boom)
        {
            // The grid won the hints, so only the bar can have filled a slot: coins take Main and
            // leave Sub, money takes Sub and leaves Main.
            Fill(main.Active ? sub : main, grid.rewardIndex, Money.Count(grid.reward));
            hints = HintItems.Text(grid.rewardIndex == GridSymbol.Boom, grid.reward);
        }
        Find("Panel/Content/AddMark").Active = main.Active && sub.Active;

        var config = ConfigMgr.Instance;
        var description = Find<Label>("Panel/Description");
        // The first matching arm wins, so the two plain messages are reached only without hints.
        // With neither coins nor money the label keeps its text.
        description.Text = (coins, cents, hints) switch
        {
            (> 0, > 0, _) => config.GetMessage(BothMessage, money, coins),
            (> 0, _, not "") => config.GetMessage(CoinsAndHintsMessage, coins, hints),
            (> 0, _, _) => config.GetMessage(CoinsMessage, coins),
            (_, > 0, not "") => config.GetMessage(CashAndHintsMessage, money, hints),
            (_, > 0, _) => config.GetMessage(CashMessage, money),
            _ => description.Text,
        };
    }

    private void Fill(Node slot, int symbol, string amount)
    {
        slot.Active = true;
        // Here the sprites are indexed by the symbol's own number, without the offsets that
        // CardFace uses.
        Find<Image>(slot, "Icon").Sprite = Find<MonoSpriteHolder>(Root).sprites[symbol];
        Find<Label>(slot, "Text").Text = amount;
    }

    private void ReportPrizes()
    {
        var (word, grid, bar) = (m_cardItem.Word, m_cardItem.grid, m_cardItem.bar);
        Utils.Upload103Default(OperationStr.SCRATCHER_CLAIM, word);
        if (getGridRewardStr(grid.rewardIndex, AmountOf(grid)) is not "" and var prize)
            Utils.Upload103Default("zmk_scratcher_big", word, prize);
        Utils.Upload103Default("zmk_scratcher_small", word, getBarRewardStr(bar.rewardIndex, AmountOf(bar)));
    }

    private void OnCardValueLanded()
    {
        // CardValue is in dollars and Dollars takes cents, hence the factor.
        var balance = ScratchCard.Dollars(CurrencyModel.Instance.CardValue * 100);
        Utils.Upload103Default(OperationStr.CARD_VALUE, "scratcher", balance);
        CheckClose();
    }

    private void CheckClose()
    {
        // With two flights the first landing leaves 1 and does nothing; the second reaches 0 and
        // closes the dialog half a second later.
        if (--animCount == 0)
            Tween.After(CloseDelay, Close, Root);
    }
}
