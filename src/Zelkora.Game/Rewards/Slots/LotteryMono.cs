namespace Zelkora.Game.Rewards;

/// <summary>
/// One reel, on a node that masks it. The children of "Content" are its symbols; it stacks them upwards and rolls
/// them down past the window.
/// </summary>
public sealed class LotteryMono : Component
{
    private const float SpinSeconds = 3;
    private const float Stagger = 0.25f;
    private const float PauseOnResult = 1;

    private Node Content = null!;
    private Node[] items = [];

    public int itemHeight { get; set; } = 288;

    /// <summary>Starts reels one after another, each for three to five turns, to stop on its own symbol.</summary>
    /// <param name="end">Runs a second after the last has stopped, unless the reels are gone by then.</param>
    public static void SpinInTurn(IReadOnlyList<LotteryMono> reels, IReadOnlyList<int> stops, Action end)
    {
        foreach (var (place, reel) in reels.Index())
        {
            var turns = Stage.Current.Random.Range(3, 6);
            var then = place == reels.Count - 1 ? end : null;
            reel.Delay(place * Stagger, () => reel.ScrollToItem(stops[place], turns, SpinSeconds, then));
        }
    }

    /// <param name="index">The symbol to stop on, counted from 1.</param>
    /// <param name="circle">Whole turns to make first.</param>
    public void ScrollToItem(int index, int circle, float duration, Action? end)
    {
        var stop = circle * items.Length + index - 1;
        for (var place = Content.Children.Count; place <= stop; place++)
            items[place % items.Length].Copy().Y = place * itemHeight;

        var roll = Content.MoveYTo(-stop * itemHeight, duration).Ease(Ease.OutSine);
        if (end is not null)
            roll.OnComplete(() => Delay(PauseOnResult, () => OnComplete(end)));
    }

    /// <summary>Winds back to the first symbol.</summary>
    public void ClearItems()
    {
        Content.KillTweens();
        Content.Y = 0;
        foreach (var copy in Content.Children.Skip(items.Length).ToList())
            copy.Destroy();
    }

    protected override void OnAwake()
    {
        Content = BaseView.Find(Node, "Content");
        items = [.. Content.Children];
        foreach (var (place, item) in items.Index())
            item.Y = place * itemHeight;
    }

    private static void OnComplete(Action end)
    {
        Log.Info("OnComplete");
        end();
    }
}
