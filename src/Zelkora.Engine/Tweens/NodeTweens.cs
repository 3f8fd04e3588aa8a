namespace Zelkora.Engine;

/// <summary>Tweens of where a node is and how large.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public ValueTween<Vector2> ScaleTo(Vector2 scale, float seconds) =>
            new(node, () => node.Scale, value => node.Scale = value, scale, seconds, Vector2.Lerp);

        /// <summary>Scales evenly along both axes.</summary>
        public ValueTween<float> ScaleTo(float scale, float seconds) =>
            new(node, () => node.Scale.X, node.SetScale, scale, seconds, float.Lerp);

        public ValueTween<Vector2> MoveTo(Vector2 position, float seconds) =>
            new(node, () => node.Position, value => node.Position = value, position, seconds, Vector2.Lerp);

        public ValueTween<float> MoveXTo(float x, float seconds) =>
            new(node, () => node.X, value => node.X = value, x, seconds, float.Lerp);

        public ValueTween<float> MoveYTo(float y, float seconds) =>
            new(node, () => node.Y, value => node.Y = value, y, seconds, float.Lerp);

        /// <summary>Moves to a point of the canvas.</summary>
        public ValueTween<Vector2> MoveWorldTo(Vector2 point, float seconds) =>
            new(node, () => node.WorldPosition, value => node.WorldPosition = value, point, seconds, Vector2.Lerp);

        public ValueTween<Vector2> SizeTo(Vector2 size, float seconds) =>
            new(node, () => node.Size, value => node.Size = value, size, seconds, Vector2.Lerp);

        /// <summary>Turns the whole way: 720 is two turns from 0.</summary>
        public ValueTween<float> RotateTo(float degrees, float seconds) =>
            new(node, () => node.Rotation, value => node.Rotation = value, degrees, seconds, float.Lerp);

        /// <summary>Swings the scale about its value, ever less, and ends where it began.</summary>
        public Tween Punch(float strength, float seconds, int swings = 4) =>
            new ValueTween<Vector2>(
                node,
                () => node.Scale,
                value => node.Scale = value,
                new Vector2(strength),
                seconds,
                (rest, reach, t) => rest + reach * (1 - t) * MathF.Sin(t * swings * MathF.PI)
            ).Ease(Ease.Linear);

        /// <summary>Stops the tweens of this node and the sequences that hold one.</summary>
        public void KillTweens(bool complete = false) => node.Stage.Tweens.Kill(node, complete);
    }
}
