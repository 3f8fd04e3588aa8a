namespace Zelkora.Bake;

/// <summary>A pitch as a MIDI number, placed in ticks of <see cref="Tune.TicksPerWhole"/>.</summary>
internal readonly record struct Note(int Pitch, int Start, int Length, float Loudness = 1)
{
    /// <summary>Semitones above C of a name such as "F#" or "Bb".</summary>
    public static int Semitone(string name) =>
        "C.D.EF.G.A.B".IndexOf(name[0])
        + name[1..] switch
        {
            "#" => 1,
            "b" => -1,
            _ => 0,
        };
}
