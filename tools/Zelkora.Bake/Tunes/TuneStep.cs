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
        var tracks = bakery
            .Sources("Tunes", "*.tune")
            .Select(file => Task.Run(() => Record(bakery, file, player)))
            .ToArray();
        bakery.Each(tracks, track => track.GetAwaiter().GetResult());

        foreach (var row in bakery.Rows("SongGuessingLevelCfg"))
        {
            if (!bakery.Pack.Has(TrackPath(row.Text("audioId"))))
                bakery.Fail(row.Origin, $"Row {row.Key} has no tune with the id \"{row.Text("audioId")}\".");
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
