using System.Collections;
using Zelkora.Game.Services;

namespace Zelkora.Game.Battle;

/// <summary>The star that a won battle brings flies into its slot.</summary>
public sealed class BattleSegmentView : BaseView
{
    private const float SecondsBetweenStars = 0.7f;
    private const float Flight = 0.7f;

    private PlayerInfo m_info = null!;
    private int m_stars;

    public override string Path => "UI/Challenge/BattleSegmentView";
    public override EViewType ViewType => EViewType.Middle;

    /// <param name="info">The standing after the battle; the model still holds the one before.</param>
    /// <param name="stars">The stars won; negative after a defeat.</param>
    public void Open(PlayerInfo info, int stars)
    {
        (m_info, m_stars) = (info, stars);
        Open();
    }

    public override void Init() => BindButton("panel/continue", CloseView);

    public override void OnShow()
    {
        var (before, slots) = (BattleModel.Instance.player1, BattleModel.Instance.SegmentStars);
        var title = m_stars < 0 ? "defeated_img" : "victory_img";
        Find<Image>("panel/title").Sprite = ResMgr.Instance.LoadSpriteWithAtlas(GameAtlas.Segment, title);
        Find<SegmentBadge>("panel/segment").Show(m_info.segment, m_info.tiers);

        Find("panel/promoted").Active = m_stars > 0 && (m_info.segment, m_info.tiers) != (before.segment, before.tiers);

        // A full tier is left behind, but a Challenger has no next one.
        var tierWasFull = before.stars == slots && before.Segment != SegmentType.Challenger;
        var held = tierWasFull ? 0 : Math.Max(before.stars, 0);
        var row = Find<StarRow>("panel/StarsPanel");
        row.Show(slots, held);
        for (var i = held; i < Math.Min(held + m_stars, BattleModel.MAX_STARS); i++)
            row.StartRoutine(LoadStar(row.Star(i), (i - before.stars) * SecondsBetweenStars));
    }

    public override void OnBack() => CloseView();

    private void CloseView()
    {
        OrvoToPlatform.ShowBattleAd();
        Close();
    }

    private static IEnumerator LoadStar(Node star, float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        star.Active = true;
        new Sequence(star)
            .Append(Tween.Value(1, 0, Flight, Place, star).Ease(Ease.InQuart))
            .Append(star.Punch(0.4f, 0.5f));

        void Place(float away) => (star.Y, star.Rotation, star.Scale) = (420 * away, 216 * away, new(1 + 2 * away));
    }
}
