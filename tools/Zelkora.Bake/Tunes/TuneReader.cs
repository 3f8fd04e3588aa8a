/*
 * Parses a tune file line by line into a Tune. A line with exactly one colon is a setting; others
 * are split into symbols. Notes and rests advance the tune's Length, which serves as the current
 * position for chords and bars. EndBar checks the bars as they close, and Read checks the total.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Zelkora.Bake;

/// <summary>Reads the notation of assets/Tunes/README.md, and refuses a bar that does not add up.</summary>
internal sealed partial class TuneReader(string file)
{
    private readonly Tune _tune = new();
    private Origin _origin = new(file);
    /// <summary>
    /// Carried from note to note: one without a value repeats the last length, dot included.
    /// </summary>
    private int _length = Tune.Quarter;
    private int _barStart;

    public Tune Read()
    {
        foreach (var (index, line) in File.ReadLines(file).Index())
        {
            // Set before parsing, so that a fault names the line being read.
            _origin = _origin with { Line = index + 1 };
            if (line.Split(':', StringSplitOptions.TrimEntries) is [var name, var value])
                ReadSetting(name, value);
            else
                Array.ForEach(line.Split(' ', StringSplitOptions.RemoveEmptyEntries), ReadSymbol);
        }
        // An upbeat of 24 ticks in 4/4 needs a last bar of 72; EndBar cannot know which bar is the
        // last.
        if (_tune.Length == 0 || _tune.Length % _tune.TicksPerBar != 0)
            throw new SourceException(_origin, "The last bar and the upbeat must make a whole bar together.");
        return _tune;
    }

    private static int Number(ReadOnlySpan<char> digits) => int.Parse(digits, CultureInfo.InvariantCulture);

    private void ReadSetting(string name, string value)
    {
        // Both 3/4 and 6/8 give 72 ticks. A bad value fails its condition and falls through to the
        // same fault as an unknown name.
        if (name == "meter" && Meter().Match(value) is { Success: true, Groups: var meter })
            _tune.TicksPerBar = Tune.TicksPerWhole * Number(meter[1].Value) / Number(meter[2].Value);
        else if (name == "tempo" && int.TryParse(value, CultureInfo.InvariantCulture, out var tempo) && tempo > 0)
            _tune.Tempo = tempo;
        else if (name == "lead" && Instrument.ByName.TryGetValue(value, out var lead))
            _tune.Lead = lead;
        else if (name == "backing" && Enum.TryParse<BackingStyle>(value, ignoreCase: true, out var backing))
            _tune.Backing = backing;
        else
            throw new SourceException(_origin, $"There is no setting \"{name}: {value}\".");
    }

    private void ReadSymbol(string symbol)
    {
        if (symbol == "|")
            EndBar();
        else if (symbol == "[-]")
            _tune.Changes.Add((_tune.Length, null));
        else if (ChordSymbol().Match(symbol) is { Success: true, Groups: var chord })
            _tune.Changes.Add(
                (_tune.Length, Chord.Of(chord["root"].Value, chord["m"].Success, chord["seventh"].Success))
            );
        else if (NoteSymbol().Match(symbol) is { Success: true, Groups: var note })
            AddNote(note);
        else
            throw new SourceException(_origin, $"\"{symbol}\" is no note, rest, chord or bar line.");
    }

    private void AddNote(GroupCollection note)
    {
        // Multiplying by 3 or 2 and then halving keeps this in whole numbers: a quarter is 24
        // ticks, a dotted one 36.
        if (note["value"].Success)
            _length = Tune.TicksPerWhole / Number(note["value"].Value) * (note["dot"].Success ? 3 : 2) / 2;
        if (note["name"].Success)
        {
            // A4 gives 12 * 5 + 9 = 69, the pitch Instrument plays at 440 Hz. A rest has no name
            // and only advances the position.
            var pitch = 12 * (Number(note["octave"].Value) + 1) + Note.Semitone(note["name"].Value);
            _tune.Melody.Add(new Note(pitch, _tune.Length, _length));
        }
        _tune.Length += _length;
    }

    private void EndBar()
    {
        var length = _tune.Length - _barStart;
        // A short bar shows only at the following bar line, when its successor starts off the
        // grid. This lets the last bar be short.
        var isOffBeat = _barStart % _tune.TicksPerBar != _tune.Upbeat;
        if (length > _tune.TicksPerBar || isOffBeat)
            throw new SourceException(_origin, isOffBeat ? "A bar is too short." : "A bar is too long.");
        // The first bar defines the upbeat: 24 ticks in 4/4 give 24, a full bar gives 0.
        if (_barStart == 0)
            _tune.Upbeat = length % _tune.TicksPerBar;
        _barStart = _tune.Length;
    }

    [GeneratedRegex("^([1-9])/([248])$")]
    private static partial Regex Meter();

    [GeneratedRegex(@"^\[(?<root>[A-G][#b]?)(?<m>m)?(?<seventh>7)?\]$")]
    private static partial Regex ChordSymbol();

    /// <summary>
    /// The permitted values all divide 96 evenly, and a dot needs a value before it.
    /// </summary>
    [GeneratedRegex(@"^(r|(?<name>[A-G][#b]?)(?<octave>[1-7]))(/(?<value>1|2|4|8|12|16)(?<dot>\.)?)?$")]
    private static partial Regex NoteSymbol();
}
