namespace Zelkora.Game.Services;

/// <summary>Rewarded videos, and the flight of coins that most of their rewards end in.</summary>
public static class VideoHelper
{
    private const int Flyers = 12;
    private const float BurstRadius = 200;
    private const float LegSeconds = 0.5f;
    private const float Stagger = 0.01f;

    /// <summary>Calls back once with whether the video was watched. A newer request takes the place of an open one.</summary>
    public static void WatchVideo(Action<bool>? callback, string entrance)
    {
        Utils.Upload103Default("zmk_video_clear", entrance);
        Stage.Current.Shared<VideoRequest>().Start(callback);
    }

    /// <inheritdoc cref="FlyAnim"/>
    public static Tween CoinAnim(Node parent, Vector2 start, Vector2 end) =>
        FlyAnim(ResMgr.Instance.LoadPrefabWithCache("Prefabs/Coin")!, parent, start, end);

    /// <summary>Twelve copies burst out of one world position and fly to another. Returns the last to land.</summary>
    public static Tween FlyAnim(Template template, Node parent, Vector2 start, Vector2 end)
    {
        var flights = new Tween[Flyers];
        for (var i = 0; i < Flyers; i++)
            flights[i] = Fly(template.Instantiate(parent), i, start, end);
        return flights[^1];
    }

    private static Sequence Fly(Node flyer, int index, Vector2 start, Vector2 end)
    {
        flyer.Get<Motion>()?.Remove();
        flyer.Active = false;
        flyer.WorldPosition = start;

        var random = Stage.Current.Random;
        // Thirty radians a coin, not degrees: it scatters them instead of lining them up on a clock face.
        var (sin, cos) = MathF.SinCos(30 * index);
        var outward = start + new Vector2(cos, sin) * BurstRadius * random.Range(0.1f, 1f);
        var delay = random.Range(0, Stagger);
        // The sequence belongs to the parent, so that it outlives the flyer that it destroys.
        return new Sequence(flyer.Parent)
            .Insert(delay, flyer.MoveWorldTo(outward, LegSeconds).Ease(Ease.OutSine).OnStart(() => flyer.Active = true))
            .Insert(delay + LegSeconds + Stagger * index, flyer.MoveWorldTo(end, LegSeconds).Ease(Ease.InQuad))
            .OnComplete(flyer.Destroy);
    }
}
