namespace Zelkora.Game.Framework;

/// <summary>Hands the start and the end of one of a node's motions to delegates.</summary>
public sealed class AnimationEventListener : Component
{
    private readonly HashSet<Motion> followed = [];

    public Action<Node, Motion>? onStart { get; set; }
    public Action<Node, Motion>? onComplete { get; set; }

    /// <summary>The node's listener, following its motion of that kind, or else its first.</summary>
    public static AnimationEventListener Get(Node go, MotionKind clip)
    {
        var listener = go.AddMissingComponent<AnimationEventListener>();
        var motions = go.GetAllInChildren<Motion>().Where(motion => motion.Node == go).ToList();
        if ((motions.Find(motion => motion.Kind == clip) ?? motions.FirstOrDefault()) is { } chosen)
            listener.Follow(chosen);
        return listener;
    }

    private void Follow(Motion motion)
    {
        if (!followed.Add(motion))
            return;
        motion.Started += () => onStart?.Invoke(Node, motion);
        motion.Completed += () => onComplete?.Invoke(Node, motion);
    }
}
