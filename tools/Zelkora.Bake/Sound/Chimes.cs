/*
 * Turns an XML score into samples. Play makes one buffer that reaches to the end of the latest
 * note, has Strike add each note into its own slice, so that notes may overlap, and then scales
 * the whole mix. Start, Length and Frequency turn a note's attributes into sample counts and
 * hertz.
 */
namespace Zelkora.Bake;

/// <summary>A small synthesizer of struck notes: sine overtones that ring out.</summary>
internal static class Chimes
{
    public const int SampleRate = 44100;
    private const float AttackSeconds = 0.004f;

    /// <summary>Mixes the notes of a score so that its loudest sample is the score's volume.</summary>
    public static float[] Play(XElement score)
    {
        var notes = score.Elements().ToList();
        if (notes.Count == 0)
            throw new SourceException(score, "A sound needs a note.");
        var mix = new float[notes.Max(note => Start(note) + Length(note))];
        var overtones = score.Numbers("overtones") is { Length: > 0 } given ? given : [1];
        foreach (var note in notes)
            Strike(note, overtones, mix.AsSpan(Start(note), Length(note)));
        // A peak of 2 with the volume 0.5 gives a gain of 0.25.
        var gain = score.Number("volume", 0.5f) / mix.Max(Math.Abs);
        return [.. mix.Select(sample => sample * gain)];
    }

    private static void Strike(XElement note, float[] overtones, Span<float> mix)
    {
        var pitch = Frequency(note);
        var slide = note.Number("slide", 0) / 12;
        var phase = 0.0;
        for (var i = 0; i < mix.Length; i++)
        {
            var progress = (double)i / mix.Length;
            // Phase is summed sample by sample, so a sliding pitch bends without a jump. A slide
            // of 12 semitones ends close to an octave up.
            phase += Math.Tau * pitch * Math.Pow(2, slide * progress) / SampleRate;
            // Ramping in and ending on zero keeps the note from clicking.
            var envelope = Math.Min(1, i / (AttackSeconds * SampleRate)) * (1 - progress);
            var fade = Math.Exp(-2 * progress);
            for (var n = 0; n < overtones.Length; n++)
            {
                // The envelope carries over to the next overtone, so higher ones die sooner:
                // halfway through, fade is about 0.37, and the second overtone is down to 0.14.
                envelope *= fade;
                mix[i] += (float)(overtones[n] * envelope * Math.Sin(phase * (n + 1)));
            }
        }
    }

    private static int Start(XElement note) => (int)(note.Number("at", 0) * SampleRate);

    private static int Length(XElement note) => (int)(note.Number("length", 0.3f) * SampleRate);

    private static double Frequency(XElement note)
    {
        string[] names = ["C", "C#", "D", "D#", "E", "F", "F#", "G", "G#", "A", "A#", "B"];
        if (note.Required("pitch") is not [.. var name, >= '0' and <= '9' and var octave] || !names.Contains(name))
            throw new SourceException(note, "A pitch is written like C5 or F#4.");
        // Counts semitones from A4: C5 gives 0 - 9 + 12 = 3, about 523 Hz.
        var fromConcertA = Array.IndexOf(names, name) - 9 + (octave - '4') * 12;
        return 440 * Math.Pow(2, fromConcertA / 12.0);
    }
}
