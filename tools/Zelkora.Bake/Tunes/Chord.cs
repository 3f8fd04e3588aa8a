namespace Zelkora.Bake;

/// <summary>A harmony, voiced below the melody: a bass note and the close tones above it.</summary>
internal sealed record Chord(int Bass, int[] Tones)
{
    private const int LowestBass = 41;
    private const int LowestTone = 53;

    public static Chord Of(string root, bool minor, bool seventh)
    {
        var semitone = Note.Semitone(root);
        int[] steps = [seventh ? 10 : 0, minor ? 3 : 4, 7];
        return new(Above(LowestBass, semitone), [.. steps.Select(step => Above(LowestTone, semitone + step)).Order()]);
    }

    private static int Above(int lowest, int semitone) => lowest + (semitone + 120 - lowest) % 12;
}
