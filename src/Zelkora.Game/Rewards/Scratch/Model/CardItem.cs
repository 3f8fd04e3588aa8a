using System.Collections;
using Zelkora.Game.Quiz;
using Zelkora.Game.Services;

namespace Zelkora.Game.Rewards;

/// <summary>One of the day's scratch cards, with the outcome of its latest draw.</summary>
public sealed class CardItem(ScratchCardType cardType)
{
    /// <summary>Each type's word, in analytics and in the names of its art. The last is the more-card tile's.</summary>
    public static IReadOnlyList<string> typeStr { get; } =
    ["corvane", "wallstreet", "millionaire", "zelkora", "christmas", "morecards"];

    public event Action? onStatusChange;
    public event Action? onFromChange;

    public ScratchCardType type => cardType;
    public string Word => typeStr[(int)type];
    public ScratchCard grid { get; } = new();
    public ScratchCard bar { get; } = new();

    public CardStatus status
    {
        get;
        set
        {
            field = value;
            onStatusChange?.Invoke();
        }
    } = CardStatus.Normal;

    /// <summary>Whether the more-card spin granted it today.</summary>
    public bool bFromMore
    {
        get;
        set
        {
            field = value;
            onFromChange?.Invoke();
        }
    }

    /// <summary>True until the video that this card may ask for has been watched.</summary>
    public bool bVideoWatch { get; set; } = true;

    /// <summary>What the server knows the latest draw by.</summary>
    public long PlayId { get; private set; }

    public bool IsUntouched => grid.state == ScratchState.Untouch && bar.state == ScratchState.Untouch;
    public bool IsUncovered => grid.state == ScratchState.Opened && bar.state == ScratchState.Opened;

    public bool OwesVideo =>
        type == ScratchCardType.Corvane
        && IsUntouched
        && bVideoWatch
        && !bFromMore
        && !QuizModel.Instance.Box_VideoSkip;

    public int Coins => (grid.rewardIndex == GridSymbol.Coins ? grid.reward : 0) + (bar.IsCash ? 0 : bar.reward);
    public float Cents => (grid.IsCash ? grid.card_reward : 0) + (bar.IsCash ? bar.card_reward : 0);

    public static List<LotteryActivity> GetActivityList(ScratchCardType type) =>
        LotteryProxy.Instance.CardAcList?[(int)type] is { } head ? [head, .. head.link] : [];

    /// <summary>The request that draws both prizes. Null when there is nothing to draw from, or scratching has begun.</summary>
    public IEnumerator? UpdateRewardLottery(Action<bool> callback)
    {
        if (
            !IsUntouched
            || GetActivityList(type).OrderBy(activity => activity.seq).ToList() is not [var ofGrid, var ofBar]
        )
            return null;
        return WebApi.Instance.getLotteryResult(
            [ofGrid.id, ofBar.id],
            (code, data) =>
            {
                if (code == ReplyCode.NoAward)
                    Log.Info("Scratch card no reward");
                if (LotteryDraw.From(code, data) is not { Awards.Count: <= 2 } draw)
                {
                    callback(false);
                    return;
                }
                PlayId = draw.PlayId;
                grid.DealGrid(ofGrid, draw);
                bar.DealBar(ofBar, draw);
                callback(true);
            }
        );
    }

    /// <summary>Deals the card for a new day.</summary>
    public void Renew() =>
        Deal(type == ScratchCardType.KingOfWallStreet ? CardStatus.Locked : CardStatus.Normal, fromMore: false);

    /// <summary>Deals the card as the prize of the more-card spin.</summary>
    public void RefreshStatus() => Deal(CardStatus.Normal, fromMore: true);

    /// <summary>Uses the card up.</summary>
    public void Clear() => (status, bVideoWatch) = (CardStatus.Invisible, true);

    private void Deal(CardStatus dealt, bool fromMore)
    {
        (bFromMore, status, bVideoWatch) = (fromMore, dealt, true);
        grid.Cover();
        bar.Cover();
    }
}
