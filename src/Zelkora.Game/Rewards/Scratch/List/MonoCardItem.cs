/*
 * Fills one tile of the scratch card list, through SetData for a daily card or SetMoreData for the
 * offer of a spin. Both go through Dress, which sets the art and the click handler. A click on a
 * card checks the daily cap and the lock, then shows the card or first asks for a video. A click
 * on the offer checks the rest between spins and the cap, then opens the spin, after a video
 * unless videos are skipped.
 */
using System.Collections;
using Zelkora.Game.Quiz;
using Zelkora.Game.Services;

namespace Zelkora.Game.Rewards;

/// <summary>A tile of the list: a daily card, or the offer to spin for another.</summary>
public sealed class MonoCardItem : Component
{
    /// <summary>
    /// TypeNum is 5, the place after the five card types in sprites, in typeStr and in the tile's
    /// two groups. ScratchCardType.MoreCard would not do, as it shares 4 with ChristmasCard.
    /// </summary>
    private const int MoreTile = (int)ScratchCardType.TypeNum;
    private const int NoneLeftMessage = 54;
    private const int OpensTomorrowMessage = 56;
    private const int NeedsLevelsMessage = 58;
    private const int SpinForVideoMessage = 65;
    private const int SpinMessage = 76;
    private const int SpinAtOnceMessage = 170;
    private const string WithVideoIcon = "<quad name=\"icon_video\" width=49 offset=-8></quad> ";

    /// <summary>The backgrounds by card type, and then the more-card tile's.</summary>
    public Sprite[] sprites { get; set; } = [];

    private static bool SkipsVideo => QuizModel.Instance.Box_VideoSkip;

    public void SetData(CardItem card)
    {
        Dress((int)card.type, () => OnClickCard(card));
        var locked = card.status == CardStatus.Locked;
        Child("Gray").Active = locked;
        Child("Text0").Active = locked && card.type == ScratchCardType.Corvane;
        Child("Text1").Active = card.type == ScratchCardType.KingOfWallStreet;
    }

    public void SetMoreData()
    {
        Dress(MoreTile, OnClickMore);
        var config = ConfigMgr.Instance;
        var offer = BaseView.Find<LinkImageText>(Node, "RewardGroup/MoreCard/Text");
        offer.funLoadSprite = ScratchArt.Load;
        offer.Text = (SkipsVideo ? "" : WithVideoIcon) + config.GetMessage(SpinMessage);
        var note = Child("TextMore");
        note.Active = true;
        BaseView.Find<Label>(note).Text = config.GetMessage(SkipsVideo ? SpinAtOnceMessage : SpinForVideoMessage);
        if (CheckCoding())
            StartRoutine(CountDown());
    }

    /// <summary>Whether the last spin is too recent for another.</summary>
    private static bool CheckCoding()
    {
        Log.Info($"code time: {MoreCardItem.CodeTime}, sec: {MoreCardItem.SecondsSinceSpin:F0}");
        // RestLeft is null once 1800 seconds have passed, and also when the stored spin time lies
        // ahead of the clock, so a clock set back does not block the offer.
        return MoreCardItem.RestLeft is not null;
    }

    private static bool CheckCap()
    {
        var anyLeft = ScratchCardProxy.Instance.moreCard.limitCount > 0;
        if (!anyLeft)
            ToastControl.Instance.ToastMessage(NoneLeftMessage);
        return anyLeft;
    }

    private static void OnClickCard(CardItem card)
    {
        // The cap comes before the lock, so with nothing left even a locked card gives the message
        // about the cap.
        if (!CheckCap())
            return;
        if (card.status == CardStatus.Locked)
        {
            if (card.type == ScratchCardType.Corvane)
                ToastControl.Instance.ToastMessage(OpensTomorrowMessage);
            else if (card.type == ScratchCardType.KingOfWallStreet)
                ToastControl.Instance.ToastMessage(NeedsLevelsMessage);
            return;
        }
        Utils.Upload103Default(OperationStr.SCRATCHER_CLICK, card.Word);
        if (card.OwesVideo)
        {
            // Must be set before the tip opens, because the tip carries no card and its callback
            // reads this one.
            ScratchCardProxy.Instance.selectedItem = card;
            TipCtrl.Instance.OpenVideoTip();
        }
        else
            ScratchCardCtrl.Instance.ShowCard(card);
    }

    private static void OnClickMore()
    {
        // The rest is tested first and ends the click without a toast; only a reached cap gives a
        // message.
        if (CheckCoding() || !CheckCap())
            return;
        Utils.Upload103Default(OperationStr.SCRATCHER_CLICK, CardItem.typeStr[MoreTile]);
        if (SkipsVideo)
        {
            ScratchLotteryCtrl.Instance.Open();
            return;
        }
        ScratchListCtrl.Instance.getInstance.ClickForVideo(
            CardVideoType.MORE_CARD_VIDEO,
            (watched, _) =>
            {
                if (watched)
                    ScratchLotteryCtrl.Instance.Open();
            }
        );
    }

    private Node Child(string path) => BaseView.Find(Node, path);

    /// <summary>
    /// Switches on the children for one look and never switches off the others, so each tile must
    /// be a fresh copy that is dressed once.
    /// </summary>
    private void Dress(int look, Action onClick)
    {
        BaseView.Find<Image>(Node).Sprite = sprites[look];
        BaseView.Find<UIButton>(Node).OnClick(_ => onClick());
        Child("NameGroup").Children[look].Active = true;
        Child("RewardGroup").Children[look].Active = true;
    }

    // Read from the clock, not counted in frames, so that it stays right while the game is in the background.
    private IEnumerator CountDown()
    {
        Child("Gray").Active = Child("Time").Active = true;
        var label = BaseView.Find<Label>(Node, "Time/Text");
        // Starting at -1, which no remaining time equals, makes the first pass write the label.
        // After that the text changes only when the whole second does: 600 seconds after a spin
        // 1200 are left, shown as 00:20:00.
        for (var shown = -1; MoreCardItem.RestLeft is { } left; shown = (int)left.TotalSeconds)
        {
            if ((int)left.TotalSeconds != shown)
                label.Text = $"{left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
            yield return null;
        }
        Child("Gray").Active = Child("Time").Active = false;
    }
}
