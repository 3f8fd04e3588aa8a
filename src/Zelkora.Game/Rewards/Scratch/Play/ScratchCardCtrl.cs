using System.Collections;

namespace Zelkora.Game.Rewards;

/// <summary>Has a card's prizes drawn, and then opens it.</summary>
public sealed class ScratchCardCtrl : BaseControl<ScratchCardCtrl>
{
    private const int NotDrawnMessage = 1700;

    /// <summary>The view of the card being played, if any.</summary>
    public ScratchCardDlg? getInstance => UIMgr.Instance.GetViewInstance<ScratchCardDlg>();

    public void ShowCard(CardItem card) => UIMgr.Instance.StartCoroutine(DrawAndOpen(card));

    public void Close() => getInstance?.Close();

    private static IEnumerator DrawAndOpen(CardItem card)
    {
        // A card that has been scratched keeps the outcome it has.
        var drawn = !card.IsUntouched;
        if (!drawn && LotteryProxy.Instance.CardAcList is null)
            yield return LotteryProxy.Instance.fetchActivityList();
        if (card.UpdateRewardLottery(ok => drawn = ok) is { } draw)
            yield return draw;

        if (drawn)
            UIMgr.Instance.GetView<ScratchCardDlg>().Open(card);
        // The server's own reason, if it gave one, is already showing.
        else if (ToastControl.Instance.ShownText is null)
            ToastControl.Instance.ToastMessage(NotDrawnMessage);
    }
}
