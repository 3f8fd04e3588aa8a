/*
 * Checks the scratching itself, from the symbols dealt to a grid down to the pixels on screen. The
 * first tests work on ScratchCard and ScratchMask directly and compare them with rules computed
 * here on their own. The last two play a card and judge screenshots: one asks where the cover is
 * gone, the other what colour its flakes have.
 */
using System.Numerics;
using SkiaSharp;
using static Zelkora.Game.Tests.ScratchJourney;

namespace Zelkora.Game.Tests;

public class ScratchSurfaceTests
{
    [Fact]
    public void A_grid_holds_the_prize_three_times_and_no_other_triple()
    {
        using var game = new GameDriver();
        game.Step();
        for (var round = 0; round < 1200; round++)
        {
            // Runs through -1 to 4, each 200 times; -1 asks for a grid that wins nothing.
            var prize = round % 6 - 1;
            var grid = ScratchCard.LocalGridRandom(prize, keepOrder: false);
            Assert.Equal(6, grid.Length);
            Assert.Contains(GridSymbol.Cash, grid);
            // A losing grid may hold no symbol three times. A winning one must have exactly one
            // such symbol, the prize, and exactly three of it.
            Assert.Equal(prize < 0 ? [] : [new(prize, 3)], grid.CountBy(n => n).Where(n => n.Value >= 3));
        }
    }

    /// <summary>
    /// The strokes are a level one, a slanting one, one of a single texel's length, and one that
    /// starts and ends outside the mask.
    /// </summary>
    [Theory]
    [InlineData(30, 50, 70, 50)]
    [InlineData(71, 83, 24, 17)]
    [InlineData(50, 50, 51, 50)]
    [InlineData(-40, 20, 160, 130)]
    public void A_stroke_erases_what_lies_within_its_radius_and_counts_it_once(int ax, int ay, int bx, int by)
    {
        var (mask, a, b) = (new ScratchMask(100, 100), new Vector2(ax, ay), new Vector2(bx, by));
        // A stroke without length erases nothing.
        mask.Stroke(a, a, 12);
        Assert.Equal(0, mask.count);
        mask.Stroke(a, b, 12);
        // Going back over the same line must not raise the count, which the next check compares
        // with the texels actually erased.
        mask.Stroke(b, a, 12);

        Assert.Equal(mask.localMap.Cast<bool>().Count(erased => erased), mask.count);
        for (var texel = 0; texel < 100 * 100; texel++)
        {
            var at = new Vector2(texel % 100, texel / 100);
            // Finds the nearest point of the stroke, held between its ends. In the first row texel
            // (80, 50) gives 1.25, held to 1, so its distance is 10 from the end at (70, 50) and
            // it must be erased.
            var along = Math.Clamp(Vector2.Dot(at - a, b - a) / (b - a).LengthSquared(), 0, 1);
            var distance = Vector2.Distance(at, Vector2.Lerp(a, b, along));
            // Texels within 0.2 of the rim are left out, since rounding may decide them either
            // way.
            if (Math.Abs(distance - 12) > 0.2f)
                Assert.True(distance < 12 == mask.localMap[texel % 100, texel / 100], $"{at}");
        }
    }

    /// <summary>
    /// Without a flagged area the threshold is 6000 of 10000 texels. With one of 50 by 20 it is 400
    /// of 1000, and rows of 50 keep the filled texels inside it.
    /// </summary>
    [Theory]
    [InlineData(false, 100, 6000)]
    [InlineData(true, 50, 400)]
    public void A_cover_wears_through_one_texel_past_its_threshold(bool flagged, int rowLength, int threshold)
    {
        var mask = new ScratchMask(100, 100, flagged ? new Rect(0, 0, 50, 20) : null);
        var map = new bool[100, 100];
        for (var texel = 0; texel < threshold; texel++)
            map[texel % rowLength, texel / rowLength] = true;
        mask.Apply(map);
        Assert.False(mask.IsWornThrough);

        // The next texel in order, (0, 60) or (0, 8), is the one that tips the cover over.
        map[0, threshold / rowLength] = true;
        mask.Apply(map);
        Assert.True(mask.IsWornThrough);
    }

    [Fact]
    public void The_picture_shows_a_fast_stroke_from_end_to_end_also_when_the_card_is_reopened_and_none_once_it_is_restored()
    {
        using var game = GameDriver.StartAtHome().OpenCards();
        game.Play("zelkora");
        var area = game.PixelsOf(Card, "GridMask");
        // In the gaps between the cells, where the dark board shows: the stroke's start, its end, and well below it.
        Vector2[] probes = [new(0.01f, 0.15f), new(0.99f, 0.15f), new(0.5f, 0.5f)];
        Assert.Equal([false, false, false], Bare());

        game.Stroke("GridMask", 0.15f);
        game.Wait(0.5);
        Assert.Equal([true, true, false], Bare());
        // Leaving and reopening the card makes the picture depend on the remembered strokes, which
        // must look the same as the live ones.
        game.Back();
        game.Play("zelkora");
        Assert.Equal([true, true, false], Bare());

        // A card taken afresh keeps the cover's pixels, and must fill them whole again.
        game.Do(() => game.Find(Card, "GridMask").Get<ScratchHandler>()!.Restore(ScratchState.Untouch));
        game.Step();
        Assert.Equal([false, false, false], Bare());

        // Tells for each probe whether the dark board shows, taking a red value below 80 as dark.
        // Probes are shares of the cover's size, turned into pixels here.
        bool[] Bare()
        {
            using var shot = SKBitmap.Decode(game.Stage.CapturePng());
            return
            [
                .. probes
                    .Select(probe => area.Min + probe * area.Size)
                    .Select(at => shot.GetPixel((int)at.X, (int)at.Y).Red < 80),
            ];
        }
    }

    [Fact]
    public void Flakes_fall_in_the_colour_of_the_cover_they_come_off()
    {
        // A gold cover, whose flakes are far from the blue-grey that stands in for a colour not known.
        using var game = GameDriver.StartAtHome().OpenCards();
        game.Play("millionaire");
        var area = game.PixelsOf(Card, "GridMask");
        using var before = SKBitmap.Decode(game.Stage.CapturePng());

        // A stroke close to the cover's lower edge lets its flakes drop out below within the short
        // wait.
        game.Stroke("GridMask", 0.97f);
        game.Wait(0.15);
        using var after = SKBitmap.Decode(game.Stage.CapturePng());

        // Beneath the cover, where nothing else moves, only the flakes that have dropped out of it differ.
        var flakes = new List<SKColor>();
        for (var y = (int)area.Max.Y + 2; y < (int)area.Max.Y + 60; y++)
        for (var x = (int)area.X; x < (int)area.Right; x++)
        {
            if (after.GetPixel(x, y) != before.GetPixel(x, y))
                flakes.Add(after.GetPixel(x, y));
        }
        // Enough pixels must differ for the averages to mean anything; with none at all, Average
        // would throw.
        Assert.True(flakes.Count > 20, $"{flakes.Count} pixels of flakes.");
        var (red, blue) = (flakes.Average(pixel => pixel.Red), flakes.Average(pixel => pixel.Blue));
        Assert.True(red > blue + 40, $"The flakes average red {red:F0} and blue {blue:F0}.");
    }
}
