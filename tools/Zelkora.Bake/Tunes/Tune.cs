namespace Zelkora.Bake;

/// <summary>One verse of a melody with its harmony. Its last bar and its upbeat make a whole bar, so it can repeat.</summary>
internal sealed class Tune
{
    public const int TicksPerWhole = 96;
    public const int Quarter = TicksPerWhole / 4;

    public int TicksPerBar { get; set; } = TicksPerWhole;

    /// <summary>Quarter notes a minute.</summary>
    public int Tempo { get; set; } = 120;

    public Instrument Lead { get; set; } = Instrument.Piano;
    public BackingStyle Backing { get; set; }

    /// <summary>Ticks before the first whole bar.</summary>
    public int Upbeat { get; set; }

    public int Length { get; set; }
    public List<Note> Melody { get; } = [];

    /// <summary>Where the harmony changes; no chord leaves the melody alone.</summary>
    public List<(int Start, Chord? Chord)> Changes { get; } = [];

    public double SecondsPerTick => 60.0 / Tempo / Quarter;

    public Chord? ChordAt(int tick) => Changes.LastOrDefault(change => change.Start <= tick).Chord;
}
