namespace Zelkora.Bake;

/// <summary>A timbre built from sine partials, each of which dies away at its own rate.</summary>
internal sealed record Instrument(Instrument.Partial[] Partials, double Attack, double Release, double Vibrato = 0)
{
    public static Instrument Piano { get; } =
        new(
            [new(1, 1, 1.6), new(2.001, 0.5, 2.4), new(3.004, 0.24, 3.4), new(4.009, 0.12, 5), new(5.02, 0.06, 7)],
            Attack: 0.004,
            Release: 0.16
        );

    public static IReadOnlyDictionary<string, Instrument> ByName { get; } =
        new Dictionary<string, Instrument>
        {
            ["piano"] = Piano,
            ["musicbox"] = new([new(1, 1.1, 2.2), new(2, 0.25, 4), new(4, 0.16, 8), new(6.27, 0.05, 16)], 0.002, 0.6),
            ["marimba"] = new([new(1, 1.5, 4.5), new(4, 0.4, 18), new(9.2, 0.07, 45)], 0.002, 0.25),
            ["flute"] = new([new(1, 0.62, 0.2), new(2, 0.2, 0.4), new(3, 0.09, 0.6)], 0.045, 0.06, Vibrato: 0.004),
        };

    public float[] Play(int pitch, double seconds, int sampleRate)
    {
        // Let go a little early, so that a repeated note is heard as two.
        var held = Math.Max(seconds - 0.04, seconds * 0.7);
        var samples = new float[(int)((held + Release) * sampleRate)];
        var hertz = 440 * Math.Pow(2, (pitch - 69) / 12.0);
        var sounding = Partials.Where(partial => partial.Ratio * hertz < sampleRate / 2.0).ToArray();
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / sampleRate;
            var waver = Vibrato * Math.Min(1, time * 2) * Math.Sin(Math.Tau * 5.2 * time) / (Math.Tau * 5.2);
            var sum = 0.0;
            foreach (var (ratio, level, decay) in sounding)
                sum += level * Math.Exp(-decay * time) * Math.Sin(Math.Tau * hertz * ratio * (time + waver));
            var fade = Math.Min(1, 1 - (time - held) / Release);
            samples[i] = (float)(sum * Math.Min(1, time / Attack) * fade * fade);
        }
        return samples;
    }

    /// <summary>A multiple of the note's frequency, its level, and its decay per second.</summary>
    internal readonly record struct Partial(double Ratio, double Level, double Decay);
}
