namespace Zelkora.Game.Battle;

/// <summary>The badge that cheers a run of two to five right answers.</summary>
internal sealed class ComboBadge(Node badge)
{
    public const float Seconds = 0.7f;

    private readonly float restX = badge.X;
    private readonly OpacityGroup opacity = badge.Get<OpacityGroup>()!;
    private Sequence? entrance;
    private bool hasPlayCombo;

    /// <summary>Hides the badge for a new round.</summary>
    public void Reset()
    {
        entrance?.Kill();
        (hasPlayCombo, badge.Active) = (false, false);
    }

    /// <summary>Plays the badge if the run earns one and this round has not shown it yet.</summary>
    public bool ShowCombo(int combo)
    {
        if (hasPlayCombo || combo is < 2 or > 5)
            return false;
        hasPlayCombo = true;
        badge.Find("Text")!.Get<Image>()!.Sprite = ResMgr.Instance.LoadSpriteWithAtlas(GameAtlas.Battle, $"x{combo}");
        opacity.Alpha = 1;
        badge.Active = true;
        entrance = new Sequence(badge)
            .Append(badge.MoveXTo(restX, 0.15f).From(restX - 550).Ease(Ease.Linear))
            .Join(badge.ScaleTo(1, 0.15f).From(3).Ease(Ease.Linear))
            .Append(badge.ScaleTo(1.2f, 0.1f))
            .Append(badge.ScaleTo(1, 0.1f));
        return true;
    }

    public Tween HideCombo() => opacity.FadeTo(0, 0.1f).OnComplete(() => badge.Active = false);
}
