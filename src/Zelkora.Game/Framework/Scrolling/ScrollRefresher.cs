using System.Collections;

namespace Zelkora.Game.Framework;

/// <summary>Tells the owner of the list on the same node when the player has pulled it beyond its top or its end.</summary>
public sealed class ScrollRefresher : Component, IDragHandler
{
    private Routine? _co;
    private Routine? _loadCo;

    /// <summary>Pulled up beyond the end: load more.</summary>
    public Action? onRefresh { get; set; }

    /// <summary>Pulled down beyond the top: load again.</summary>
    public Action? onReload { get; set; }

    public int threhold { get; set; } = 10;

    public void OnDragStart(PointerEvent e) { }

    public void OnDrag(PointerEvent e) { }

    public void OnDragEnd(PointerEvent e)
    {
        if (Node.Get<ScrollView>() is not { } scrollView)
            return;
        var pull = scrollView.Overshoot.Y;
        if (pull > threhold && scrollView.Content.Height >= scrollView.Viewport.Height)
            Schedule(ref _co, onRefresh);
        if (pull < -threhold)
            Schedule(ref _loadCo, onReload);
    }

    private void Schedule(ref Routine? pending, Action? action)
    {
        pending?.Stop();
        pending = StartRoutine(AtEndOfFrame());

        IEnumerator AtEndOfFrame()
        {
            yield return Wait.EndOfFrame;
            action?.Invoke();
        }
    }
}
