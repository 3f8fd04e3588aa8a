/*
 * Page n rests at a content X of -n * PageWidth. A drag moves the content freely, and its end
 * picks a page from the last movement or, failing that, from the position. Drag and wheel both end
 * in Turn, which sets Page at once and then slides the content there, so onTurnPage fires before
 * the slide.
 */
namespace Zelkora.Game.Framework;

/// <summary>A sideways scroll view that comes to rest on whole pages.</summary>
public sealed class HomeScrollRect : ScrollView
{
    private const float SwipeDelta = 2;

    private Tween? tween_TurnPage;

    public HomeScrollRect() => (Horizontal, Vertical, Inertia) = (true, false, false);

    public Action<int>? onTurnPage { get; set; }
    public int PageWidth { get; set; } = 730;
    public int PageCount { get; set; } = 5;

    /// <summary>
    /// Setting it only stores and announces the page, even an unchanged one; the content is moved
    /// by the turn methods.
    /// </summary>
    public int Page
    {
        get;
        set
        {
            field = value;
            onTurnPage?.Invoke(value);
        }
    }

    public void TurnToPage(int page)
    {
        tween_TurnPage?.Kill();
        Page = page;
        Content.X = -page * PageWidth;
    }

    public void TurnToPageWithTween(int page) => Turn(page, 0.25f);

    public override void OnDragStart(PointerEvent e)
    {
        // A running turn would otherwise keep writing Content.X against the drag.
        tween_TurnPage?.Kill();
        base.OnDragStart(e);
    }

    public override void OnDragEnd(PointerEvent e)
    {
        base.OnDragEnd(e);
        if (Content.X >= 0 || Content.X <= -PageWidth * (PageCount + 1))
            return;
        var page = e.Delta.X switch
        {
            < -SwipeDelta when Page < PageCount - 1 => Page + 1,
            > SwipeDelta when Page > 0 => Page - 1,
            _ => (int)(PageWidth / 2 - Content.X) / PageWidth,
        };
        Turn(Math.Min(page, PageCount - 1), 0.5f);
    }

    public override void OnWheel(PointerEvent e, float notches)
    {
        // Notches during a turn are dropped, so a quick spin does not skip pages. The inner Max
        // keeps Clamp from throwing when there are no pages.
        if (tween_TurnPage is not { IsPlaying: true })
            TurnToPageWithTween(Math.Clamp(Page - Math.Sign(notches), 0, Math.Max(PageCount - 1, 0)));
    }

    private void Turn(int page, float seconds)
    {
        tween_TurnPage?.Kill();
        Page = page;
        tween_TurnPage = Tween.Value(Content.X, -page * PageWidth, seconds, x => Content.X = MathF.Round(x), Content);
    }
}
