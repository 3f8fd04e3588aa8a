/*
 * Renders a tune in one pass: the constructor sizes the mix, Add sums in the melody and then the
 * backing, and Of adds echoes and scales the result. Normalizing comes last because overlapping
 * notes and echoes can exceed full scale.
 */
namespace Zelkora.Bake;

/// <summary>Plays a tune into mono samples, with as many verses as a quiz needs.</summary>
internal sealed class Performance
{
    public const int SampleRate = 44100;

    // The song player takes a cached track of 20 seconds or less for a damaged one.
    private const double LeastSeconds = 22;
    private const double RingOutSeconds = 1.5;
    private const float BackingLevel = 0.42f;
    private const float Peak = 0.8f;

    /// <summary>
    /// Loudness is left out of the key, because Add applies it while mixing; equal notes share one
    /// rendering.
    /// </summary>
    private readonly Dictionary<(Instrument, int Pitch, int Length), float[]> _sounds = [];
    private readonly Tune _tune;
    private readonly int _verses;
    private readonly float[] _mix;

    private Performance(Tune tune)
    {
        _tune = tune;
        // Whole verses only: one of 16 seconds is played twice, giving 32. The length must not be
        // zero, which TuneReader ensures.
        _verses = (int)Math.Ceiling(LeastSeconds / (tune.Length * tune.SecondsPerTick));
        _mix = new float[SampleAt(_verses * tune.Length) + (int)(RingOutSeconds * SampleRate)];
    }

    public static float[] Of(Tune tune)
    {
        var performance = new Performance(tune);
        performance.Add(tune.Melody, tune.Lead, 1);
        performance.Add(Accompanist.Accompany(tune), Instrument.Piano, BackingLevel);
        return Normalized(InARoom(performance._mix));
    }

    /// <summary>
    /// Converts from the tune's start each time, so rounding does not add up over the verses.
    /// </summary>
    private int SampleAt(int tick) => (int)(tick * _tune.SecondsPerTick * SampleRate);

    private void Add(IEnumerable<Note> notes, Instrument instrument, float level)
    {
        foreach (var note in notes)
        {
            var key = (instrument, note.Pitch, note.Length);
            if (!_sounds.TryGetValue(key, out var sound))
                _sounds[key] = sound = instrument.Play(note.Pitch, note.Length * _tune.SecondsPerTick, SampleRate);
            var gain = level * note.Loudness;
            for (var verse = 0; verse < _verses; verse++)
            {
                var start = SampleAt(verse * _tune.Length + note.Start);
                // Cuts off a sound that would ring past the end of the mix.
                var count = Math.Min(sound.Length, _mix.Length - start);
                for (var i = 0; i < count; i++)
                    _mix[start + i] += sound[i] * gain;
            }
        }
    }

    // Echoes at delays with no common divisor blur into the sound of a small hall.
    private static float[] InARoom(float[] dry)
    {
        var wet = (float[])dry.Clone();
        foreach (var delay in (int[])[1559, 1907, 2339, 2791])
        {
            var line = new float[delay];
            var dulled = 0f;
            for (var i = 0; i < dry.Length; i++)
            {
                // The slot still holds what was written one delay ago. Moving only halfway towards
                // it softens high frequencies.
                dulled += (line[i % delay] - dulled) * 0.5f;
                // Feeding back less than the full echo makes it die away.
                line[i % delay] = dry[i] + dulled * 0.7f;
                wet[i] += dulled * 0.06f;
            }
        }
        return wet;
    }

    private static float[] Normalized(float[] samples)
    {
        var gain = Peak / samples.Max(Math.Abs);
        return Array.ConvertAll(samples, sample => sample * gain);
    }
}
