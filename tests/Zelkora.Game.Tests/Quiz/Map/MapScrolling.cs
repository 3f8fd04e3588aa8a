using System.Numerics;
using Zelkora.Playtest;

namespace Zelkora.Game.Tests;

/// <summary>Runs alone: the count of a thread's allocations is not to be trusted while other tests run beside it.</summary>
[CollectionDefinition(nameof(MapScrolling), DisableParallelization = true)]
[Collection(nameof(MapScrolling))]
public sealed class MapScrolling
{
    [Fact]
    public void A_map_that_has_stood_still_is_swiped_over_several_blocks_and_back_without_allocating()
    {
        using var game = GameDriver.StartAtHome(new() { Size = (540, 960), Draw = true });
        MapJourneys.Open(game, EQuizType.Animal);
        var (high, low) = (new Vector2(270, 250), new Vector2(270, 750));
        long byInput = 0;
        // Against the map's foot, which does not move it, but readies what a swipe runs.
        Swipe(low, high);
        game.Wait(1);
        (_, byInput) = (game.TakeStats(), 0);

        // A finger that moves down brings the quizzes further up the path into view: up to the fourth block, and back.
        Assert.True(SwipeUntil(high, low, () => InView(40)));
        Assert.True(SwipeUntil(low, high, () => InView(1)));
        Assert.Equal(0, byInput + game.TakeStats().AllocatedBytes);

        bool InView(int key) =>
            MapJourneys
                .Places(game)
                .Any(place =>
                    place.Key == key && game.Stage.Screen.ToPixels(place.Node.WorldRect.Center).Y is > 0 and < 960
                );

        // Swipes, each followed by its fling, until the condition holds.
        bool SwipeUntil(Vector2 from, Vector2 to, Func<bool> condition)
        {
            for (var swipes = 0; swipes < 20 && !condition(); swipes++)
                Swipe(from, to);
            return condition();
        }

        void Swipe(Vector2 from, Vector2 to)
        {
            for (var step = 0; step <= 20; step++)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                if (step == 0)
                    game.Stage.Pointer.Press(from);
                else
                    game.Stage.Pointer.Move(Vector2.Lerp(from, to, step / 20f));
                if (step == 20)
                    game.Stage.Pointer.Release(to);
                byInput += GC.GetAllocatedBytesForCurrentThread() - before;
                game.Step();
            }
            // Under the second after which a still screen tidies the memory, which is no frame of scrolling.
            game.Wait(0.75);
        }
    }
}
