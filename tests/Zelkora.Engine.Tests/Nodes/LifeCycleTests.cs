/*
 * Checks the order in which components, routines, delayed calls and scenes come to life and end,
 * and that the random numbers can be replayed. What happens is written to _events, by Recorder for
 * the callbacks of a component and by Note with the frame number, and the tests compare that list
 * with the expected order.
 */
using System.Collections;

namespace Zelkora.Engine.Tests;

public class LifeCycleTests : WidgetRig
{
    private readonly List<string> _events = [];

    [Fact]
    public void A_component_wakes_when_first_shown_and_starts_before_its_first_frame()
    {
        // Hidden before the component is added, so the first frame must call nothing on it.
        Node.Active = false;
        Node.AddChild("child").Add(new Recorder(_events));
        Run(1);
        Assert.Empty(_events);

        Node.Active = true;
        Run(1);
        Node.Active = false;
        Run(1);
        Node.Active = true;
        // Shown and destroyed with no frame between, so a second enable appears without a second
        // start or update.
        Node.Destroy();
        Run(1);

        Assert.Equal("awake enable start update disable enable disable destroy", string.Join(' ', _events));
    }

    [Fact]
    public void A_routine_steps_at_once_waits_as_told_and_ends_with_its_node()
    {
        // The recorder gets a list of its own, which keeps its callbacks out of _events. The half
        // second from frame 1 ends 30 frames later, at 31. The last wait would end at 91, but the
        // node is destroyed at 40.
        var routine = Node.Add(new Recorder([])).StartRoutine(Steps());
        Assert.Equal(["first at 0"], _events);
        Run(40);
        Node.Destroy();
        Run(120);

        Assert.Equal(["first at 0", "nested at 1", "end of frame at 1", "slept at 31"], _events);
        Assert.True(routine.IsDone);

        IEnumerator Steps()
        {
            Note("first");
            yield return Nested();
            yield return Wait.EndOfFrame;
            Note("end of frame");
            yield return Wait.Seconds(0.5f);
            Note("slept");
            yield return Wait.Seconds(1);
            Note("too late");
        }

        IEnumerator Nested()
        {
            yield return null;
            Note("nested");
        }
    }

    [Fact]
    public void A_callback_that_throws_is_logged_and_the_frame_goes_on()
    {
        Stage.Logger.Written += entry => _events.Add($"{entry.Kind}: {entry.Text}");
        var owner = Node.Add(new Recorder([]));
        // Both calls fall due in the same frame, so the second shows that the exception did not
        // stop the rest.
        owner.Delay(0, () => throw new InvalidOperationException("boom"));
        owner.Delay(0, () => Note("next"));
        Run(1);

        Assert.Equal(["Exception: InvalidOperationException: boom", "next at 1"], _events);
    }

    [Fact]
    public void A_held_scene_waits_and_then_replaces_all_but_the_lasting_nodes()
    {
        Node? passing = null,
            lasting = null;
        Stage.Scenes.Define("A", root => (passing, lasting) = (root.AddChild("passing"), root.AddChild("lasting")));
        Stage.Scenes.Define("B", _ => { });
        Stage.Scenes.Load("A");
        Run(1);
        lasting!.KeepAcrossScenes();

        // The load is held back, so scene A must still be current after five frames.
        var load = Stage.Scenes.Load("B", allowActivation: false);
        Run(5);
        Assert.Equal("A", Stage.Scenes.Current);
        load.AllowActivation = true;
        Run(1);

        Assert.Equal(("B", true, false, true), (Stage.Scenes.Current, load.IsDone, passing!.IsAlive, lasting.IsAlive));
    }

    [Fact]
    public void A_saved_random_state_replays_the_same_numbers()
    {
        var state = Stage.Random.State;
        var first = Draw();
        Stage.Random.State = state;

        Assert.Equal(first, Draw());
        // The upper bound 3 is exclusive, and a hundred draws are enough for this seedless check
        // of the state to meet all five values.
        Assert.Equal([-2, -1, 0, 1, 2], first.Distinct().Order());

        int[] Draw() => [.. Enumerable.Range(0, 100).Select(_ => Stage.Random.Range(-2, 3))];
    }

    private void Note(string what) => _events.Add(FormattableString.Invariant($"{what} at {Stage.Clock.Frame}"));

    /// <summary>
    /// Writes the name of each callback to the list it is given, so the list shows their order.
    /// </summary>
    private sealed class Recorder(List<string> events) : Component, IUpdatable
    {
        public void Update() => events.Add("update");

        protected override void OnAwake() => events.Add("awake");

        protected override void OnEnable() => events.Add("enable");

        protected override void OnStart() => events.Add("start");

        protected override void OnDisable() => events.Add("disable");

        protected override void OnDestroy() => events.Add("destroy");
    }
}
