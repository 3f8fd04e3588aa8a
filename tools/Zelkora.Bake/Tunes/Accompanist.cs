/*
 * Walks the tune in steps set by its backing style and asks Play what sounds at each one. Play
 * returns notes that start at 0, and Accompany moves them to the current tick.
 */
namespace Zelkora.Bake;

/// <summary>Turns a tune's chords into notes.</summary>
internal static class Accompanist
{
    private const int Fifth = 7;
    private const int Octave = 12;

    public static IEnumerable<Note> Accompany(Tune tune)
    {
        var step = tune.Backing switch
        {
            BackingStyle.Arpeggio => Tune.Quarter / 2,
            BackingStyle.March => tune.TicksPerBar / 4,
            BackingStyle.Waltz => Tune.Quarter,
            _ => Tune.Quarter / 4,
        };
        // Starting after the upbeat leaves the pickup notes unaccompanied.
        for (var tick = tune.Upbeat; tick < tune.Length; tick += step)
        {
            if (tune.ChordAt(tick) is not { } chord)
                continue;
            var beat = (tick - tune.Upbeat) % tune.TicksPerBar / step;
            // Chords hold an array, which records compare by reference, so a chord written again
            // counts as new even under the same name.
            var isNew = beat == 0 || tune.ChordAt(tick - step) != chord;
            foreach (var note in Play(tune.Backing, chord, beat, isNew, step))
                yield return note with
                {
                    Start = tick,
                };
        }
    }

    /// <summary>
    /// Arpeggio beats 1 to 5 pick tones 0, 1, 2, 1, 0. Rising notes last 6, 5 and 4 steps, so they
    /// end together.
    /// </summary>
    private static IEnumerable<Note> Play(BackingStyle style, Chord chord, int beat, bool isNew, int step) =>
        style switch
        {
            BackingStyle.Rising when beat > 2 => [],
            BackingStyle.Rising => [new(chord.Bass + (beat == 2 ? Octave : beat * Fifth), 0, (6 - beat) * step, 0.7f)],
            BackingStyle.Arpeggio when isNew => [new(chord.Bass, 0, step * 4)],
            BackingStyle.Arpeggio => [new(chord.Tones[2 - Math.Abs((beat - 1) % 4 - 2)], 0, step * 2, 0.55f)],
            BackingStyle.March when beat % 2 == 0 => [new(isNew ? chord.Bass : chord.Bass + Fifth, 0, step)],
            BackingStyle.Waltz when beat == 0 => [new(chord.Bass, 0, step * 2)],
            _ => chord.Tones.Select(tone => new Note(tone, 0, step * 2 / 3, 0.45f)),
        };
}
