namespace Zelkora.Bake;

/// <summary>Plays each of Tunes/ID-name.tune into the MP3 that the song service streams as track ID.</summary>
public sealed class TuneStep : IBakeStep
{
    public void Run(Bakery bakery)
    {
        // Any change to how tunes are played must reach the cached tracks.
        var player = string.Concat(
            Files.Under(Path.Combine(bakery.Repository, "tools/Zelkora.Bake/Tunes"), "*.cs").Select(File.ReadAllText)
        );
        // Played side by side; a tune that cannot be played is refused in the order of the files.
        var faults = bakery
            .Sources("Tunes", "*.tune")
            .AsParallel()
            .AsOrdered()
            .Select(file => Fault(() => Record(bakery, file, player)))
            .ToList();
        bakery.Each(faults.OfType<SourceException>(), fault => throw fault);

        foreach (var row in bakery.Rows("SongGuessingLevelCfg"))
        {
            if (!bakery.Pack.Has(TrackPath(row.Text("audioId"))))
                bakery.Fail(row.Origin, $"Row {row.Key} has no tune with the id \"{row.Text("audioId")}\".");
        }
    }

    private static SourceException? Fault(Action work)
    {
        try
        {
            work();
            return null;
        }
        catch (SourceException fault)
        {
            return fault;
        }
    }

    private static string TrackPath(string id) => $"Server/Songs/{id}.mp3";

    private static void Record(Bakery bakery, string file, string player)
    {
        var mp3 = bakery.Cache.Get(
            player + File.ReadAllText(file),
            () =>
                Mp3Encoder.Encode(
                    Performance.Of(new TuneReader(file).Read()),
                    Performance.SampleRate,
                    bakery.Packages,
                    new Origin(file)
                )
        );
        bakery.Pack.Add(TrackPath(Path.GetFileNameWithoutExtension(file).Split('-')[0]), mp3);
    }
}
