/*
 * Carries out the player's input: taps, drags, wheel turns, scratching, typing and going back.
 * Each action is noted in the diary before it is performed, so the diary already names it if the
 * game throws on the way. TapControl and HoldThroughBack ask the instincts for a target, while the
 * other pointer actions draw their points within the window or the scratch field.
 */
namespace Zelkora.Soak;

// What is done with the pointer and the keys.
internal sealed partial class RandomPlayer
{
    private static readonly string[] Texts =
    [
        "Ada",
        "ada@example.org",
        "ada@example.org",
        " ",
        "<b><color=red>{0}</b> \"'\\%s&a=b",
        "クイズ測驗ß😀e\u0301",
        "one\ntwo\t\0",
        new('W', 600),
    ];

    private Rect Window => new(0, 0, game.Stage.Screen.Width, game.Stage.Screen.Height);

    private void TapControl()
    {
        // Choose returns null when no control can be reached, and the pattern then fails;
        // otherwise it unpacks the place and the point.
        if (_instincts.Choose() is not var (place, point))
        {
            Note("find nothing to tap");
            game.Wait(1);
            return;
        }
        // Repeated taps go to the same point without choosing again, so a second or third may land
        // on whatever the first one opened.
        var taps = _mood == Mood.Hasty ? dice.OneOf(1, 1, 2, 3) : 1;
        Note($"tap {place} x{taps}");
        for (; taps > 0; taps--)
            game.TapAt(point);
    }

    private void TapAnywhere()
    {
        var point = dice.PointIn(Window);
        Note($"tap {point}");
        game.TapAt(point);
    }

    // The screen changes under a finger that is still down.
    private void HoldThroughBack()
    {
        var point = _instincts.Choose()?.Point ?? Window.Center;
        Note($"hold {point}, back, let go");
        game.Stage.Pointer.Press(point);
        game.Back();
        game.Wait(dice.Range(0, 0.5f));
        game.Do(() => game.Stage.Pointer.Release(point));
    }

    private void Drag()
    {
        var (from, to) = (dice.PointIn(Window), dice.PointIn(Window));
        Note($"drag {from} to {to}");
        game.Drag(from, to, dice.Range(0, 0.4f));
    }

    private void Wheel()
    {
        var (point, notches) = (dice.PointIn(Window), dice.Range(-30, 20));
        Note($"wheel {notches} at {point}");
        game.Wheel(point, notches);
    }

    /// <summary>
    /// Null unless the scratch card is the last view in the list once toasts are left out. The
    /// equal weights give every drag handler in that view the same chance.
    /// </summary>
    private Node? ScratchField() =>
        game.Views.LastOrDefault(view => view != "UI/Toast") == "UI/ScratchCard/ScratchCardView"
            ? dice.Shuffle(game.Handlers<IDragHandler>(), _ => 1)
                .FirstOrDefault(node => game.PlaceOf(node).View == "UI/ScratchCard/ScratchCardView")
            : null;

    private void Scratch()
    {
        const int strokes = 8;
        // Act and GoHome give Scratch a weight of 0 when there is no field, and the null-forgiving
        // mark relies on that.
        var node = ScratchField()!;
        Note($"scratch {game.PlaceOf(node)}");
        var field = game.PixelsOf(node);
        for (var stroke = 0; stroke < strokes; stroke++)
        {
            // Each stroke gets its own eighth of the height and a random spot within it: on a
            // field 80 high, stroke 2 lands 20 to 30 from field.Y.
            var y = field.Y + field.Height * (stroke + dice.Value) / strokes;
            game.Drag(new(field.X + 2, y), new(field.X + field.Width - 2, y), 0.1);
        }
    }

    private void Type()
    {
        if (dice.Chance(0.25))
        {
            var key = dice.OneOf(Enum.GetValues<EditKey>());
            Note($"press {key}");
            game.Press(key, shift: dice.Chance(0.3));
            return;
        }
        // The diary gets the index into Texts, which keeps line breaks and the 600 letters out of
        // its entries.
        var text = dice.Range(0, Texts.Length);
        Note($"type text {text}");
        if (dice.Chance(0.7))
            game.Stage.Keyboard.Press(EditKey.SelectAll);
        game.Type(Texts[text]);
        if (dice.Chance(0.7))
            TapControl();
    }

    private void Back()
    {
        Note("back");
        game.Back();
    }
}
