namespace Zelkora.Engine;

/// <summary>Advances the running tweens once a frame.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public static TweenRunner Current => Stage.Current.Tweens;

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Advance(float seconds)
    {
        // Tweens that a callback creates begin with the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            try
            {
                if (!_tweens[i].IsNested)
                    _tweens[i].Advance(seconds);
            }
            catch (Exception exception)
            {
                _tweens[i].Kill();
                Log.Exception(exception);
            }
        }
        _tweens.RemoveAll(static tween => tween.IsNested || tween.IsDone);
    }

    /// <summary>Kills the tweens and sequences that move a node, or all of them.</summary>
    public void Kill(Node? node, bool complete)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (!_tweens[i].IsNested && (node is null || _tweens[i].Moves(node)))
                _tweens[i].Kill(complete);
        }
    }
}
