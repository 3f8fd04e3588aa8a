namespace Zelkora.Bake;

/// <summary>How a tune's chords are played.</summary>
internal enum BackingStyle
{
    /// <summary>The chord's tones one after another, in eighths.</summary>
    Arpeggio,

    /// <summary>Bass and chord in turn, twice a bar.</summary>
    March,

    /// <summary>The bass on the first beat, the chord on the others.</summary>
    Waltz,

    /// <summary>Three sixteenths that climb from the bass and ring on.</summary>
    Rising,
}
