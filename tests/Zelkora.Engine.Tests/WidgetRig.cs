/*
 * Gives each widget test a stage of its own, with helpers that add sized children, run frames of a
 * sixtieth of a second and play a finger. A gesture goes through Drag, and Dispose ends the stage.
 */
using System.Numerics;

namespace Zelkora.Engine.Tests;

/// <summary>An empty stage with a node at its centre, and a finger that moves in canvas units.</summary>
public abstract class WidgetRig : IDisposable
{
    protected WidgetRig() => Node = Stage.Persistent.AddChild("node");

    protected Stage Stage { get; } = new(new StageOptions());
    protected Node Node { get; }

    public void Dispose() => Stage.Dispose();

    protected static Node Child(Node parent, string name, float width, float height)
    {
        var child = parent.AddChild(name);
        child.Size = new Vector2(width, height);
        return child;
    }

    protected void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
            Stage.RunFrame(1 / 60f);
    }

    protected void Tap(Node node) => Drag(node, Vector2.Zero, frames: 1);

    protected void Drag(Node node, Vector2 by, int frames = 10, int restingFrames = 0)
    {
        // Read once, so the path stays fixed if the node moves under the finger. With by (100, 0)
        // and 10 frames, the moves land 10, 20 and so on up to 100 units from the start.
        var start = node.WorldRect.Center;
        Stage.Pointer.Press(Stage.Screen.ToPixels(start));
        for (var i = 1; i <= frames; i++)
        {
            Stage.Pointer.Move(Stage.Screen.ToPixels(start + by * i / frames));
            Run(1);
        }
        Run(restingFrames);
        // No frame runs after the release; a test that needs one calls Run.
        Stage.Pointer.Release(Stage.Screen.ToPixels(start + by));
    }
}
