/*
 * Plays a video through the list's handler and then opens the card in
 * ScratchCardProxy.selectedItem. The clicked tile must set that card before this tip opens. An
 * unfinished video or a missing selection opens nothing.
 */
using Zelkora.Game.Services;

namespace Zelkora.Game.Rewards;

/// <summary>Offers the selected card in return for a video.</summary>
public sealed class CardVideoTip : BaseDialog
{
    public override string Path => "UI/ScratchCard/CardVideoTip";

    public override void Init()
    {
        BindButton("Panel/Exit", Close);
        BindButton("Panel/Button Ok", Watch);
    }

    private static void OnVideoEnd(bool watched, int kind)
    {
        if (!watched || ScratchCardProxy.Instance.selectedItem is not { } card)
            return;
        // OwesVideo is false from here on, so another click on the card goes straight to it until
        // it is dealt anew.
        card.bVideoWatch = false;
        ScratchCardCtrl.Instance.ShowCard(card);
    }

    private void Watch()
    {
        Close();
        ScratchListCtrl.Instance.getInstance.ClickForVideo(CardVideoType.CORVANE_CARD_VIDEO, OnVideoEnd);
    }
}
