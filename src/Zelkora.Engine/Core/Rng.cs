namespace Zelkora.Engine;

/// <summary>A seeded random generator (SplitMix64) whose whole state is one number that can be saved.</summary>
public sealed class Rng(long seed)
{
    public long State { get; set; } = seed;

    /// <summary>A number from 0 up to, but never, 1.</summary>
    public float Value => (Next() >> 40) / (float)(1 << 24);

    /// <summary>A whole number from min up to, but never, max; min when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public float Range(float min, float max) => min + (max - min) * Value;

    private ulong Next()
    {
        State += unchecked((long)0x9E3779B97F4A7C15);
        var z = (ulong)State;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
