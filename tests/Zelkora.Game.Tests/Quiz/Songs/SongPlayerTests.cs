/*
 * Drives MusicMgr's level music without the quiz screen, against a network that can answer
 * wrongly, stall or be cut. Play turns the three callbacks into words in _told, and the tests
 * compare their exact order as well as the sound, the cache file and the spool file. A track that
 * has to be streamed reports "stopped" once before it starts or its download fails, while a cached
 * one begins with "started". A lookup that fails outright reports "failed" alone.
 */
namespace Zelkora.Game.Tests;

public sealed class SongPlayerTests : IDisposable
{
    private const string Lookup = "/api/v1/track";
    private const string Download = "/songs/";
    private const string Id = "105";
    private const string CacheFile = Id + ".dat";
    private const string Spool = "tmp.dat";

    private readonly GameDriver _game = new() { Recording = [] };
    /// <summary>
    /// xUnit creates a new instance for each test case, so a test may overwrite these bytes without
    /// affecting another.
    /// </summary>
    private readonly byte[] _track = Tracks.Mp3(Id);
    private readonly List<string> _told = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_stream_plays_past_a_long_tag_to_its_end_without_allocating_and_is_cached()
    {
        // The tag is longer than the decoder's buffer, and full of what looks like frames.
        byte[] tagged = [.. "ID3\u0004\0\0\0\u0005\0\0"u8, .. _track[..(5 << 14)], .. _track];
        // The last four bytes of the tag's header carry seven bits each: 0, 5, 0, 0 gives 5 ×
        // 16,384 = 81,920, exactly the length of the slice of track that fills the tag.
        _game.Network.Answer(Download, tagged);
        Play(until: "started");

        var block = new float[Mixer.SampleRate * Mixer.Channels * 10];
        var mixer = _game.Stage.Mixer;
        // The ten-second block is allocated before this reading, so the difference covers Pull
        // alone. Pull must run on this thread, whose allocations are the ones counted.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        mixer.Pull(block);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        // The samples were pulled directly, so they are added by hand to keep the recording
        // unbroken. With the 16 seconds that follow, the track has time to reach its end.
        _game.Recording!.AddRange(block);

        _game.Wait(16);
        Assert.Equal(["stopped", "started", "stopped"], _told);
        Tracks.AssertHeard(_track, _game.Recording, seconds: 23);
        Assert.Equal(tagged, _game.Stage.Files.ReadBytes(CacheFile));
        Assert.False(_game.Stage.Files.Exists(Spool));
    }

    [Fact]
    public void A_cached_track_needs_no_network_waits_in_the_background_and_reports_its_end_once()
    {
        _game.Stage.Files.WriteBytes(CacheFile, _track);
        Play(until: "started");
        _game.Wait(5);
        // Time away must not use up the track: the 23 seconds expected below must still follow on
        // without a gap, as must those after the pause.
        _game.StayAway(TimeSpan.FromMinutes(5));
        _game.Do(MusicMgr.Instance.PausePlayLevelMusic);
        _game.Wait(1);
        _game.Do(MusicMgr.Instance.ContinuePlayLevelMusic);
        _game.Wait(22);

        Assert.Equal(["started", "paused", "resumed", "stopped"], _told);
        Tracks.AssertHeard(_track, _game.Recording!, seconds: 23);
        Assert.Empty(_game.Network.Requests);
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("too short")]
    [InlineData("cut in a frame")]
    [InlineData("holed")]
    public void A_damaged_cache_file_is_replaced_by_a_fresh_download(string damage)
    {
        // Finds the last recurrence of the track's first three bytes before byte 100,000, to cut
        // at the start of a frame. The "too short" file is then wrong in its length, not in a
        // broken last frame.
        var wholeFrames = _track.AsSpan(0, 100_000).LastIndexOf(_track.AsSpan(0, 3));
        // The hole keeps the file's length: 4,096 zero bytes replace those from 170,000 up to
        // 174,096, so size alone cannot reveal it.
        _game.Stage.Files.WriteBytes(
            CacheFile,
            damage switch
            {
                "empty" => [],
                "too short" => _track[..wholeFrames],
                "cut in a frame" => _track[..^100],
                _ => [.. _track[..170_000], .. new byte[4096], .. _track[174_096..]],
            }
        );
        Play(until: "started");
        Assert.Equal(_track, _game.Stage.Files.ReadBytes(CacheFile));
    }

    [Theory]
    [InlineData("not MP3", "stopped failed")]
    [InlineData("refused", "stopped failed")]
    [InlineData("silent", "stopped failed stopped")]
    [InlineData("ends early", "stopped started stopped")]
    [InlineData("stalls", "stopped started stopped")]
    [InlineData("garbled lookup", "failed")]
    public void A_bad_stream_comes_to_an_end_and_is_not_cached(string fault, string told)
    {
        var noise = new byte[100_000];
        // A fixed seed gives the same noise on every run, so a failure can be repeated.
        new Random(1).NextBytes(noise);
        // The switch only picks an action; nothing is set up on the network until arrange is
        // called. The last arm serves both "ends early" and "stalls", which differ in whether the
        // connection closes after 10,001 bytes or hangs.
        Action arrange = fault switch
        {
            "not MP3" => () => _game.Network.Answer(Download, noise),
            "refused" => () => _game.Network.Answer(Download, 404),
            "silent" => () => _game.Network.Stall(Download),
            "garbled lookup" => () => _game.Network.Answer(Lookup, noise),
            _ => () => _game.Network.AnswerInPart(Download, _track, sent: 10_001, stall: fault == "stalls"),
        };
        arrange();
        // No event is awaited, since some of these faults never lead to "started". The 25 seconds
        // leave time for a stalled stream to be given up.
        Play();
        _game.Wait(25);

        Assert.Equal(told, string.Join(' ', _told));
        Assert.False(_game.Stage.Files.Exists(CacheFile));
    }

    [Fact]
    public void Frames_full_of_noise_are_played_through_without_a_crash()
    {
        // The first 1,000 bytes stay intact, so the stream is still recognised and the damage is
        // met during playback.
        var random = new Random(2);
        for (var i = 0; i < 3000; i++)
            _track[random.Next(1000, _track.Length)] = (byte)random.Next(256);
        _game.Network.Answer(Download, _track);
        Play();
        _game.Wait(25);

        Assert.Equal(["stopped", "started", "stopped"], _told);
        // Written as a negated comparison so that NaN is caught too: NaN <= 1 is false, and so is
        // NaN > 1, which would let it pass.
        Assert.DoesNotContain(_game.Recording!, sample => !(Math.Abs(sample) <= 1));
    }

    [Theory]
    [InlineData("frames", "stopped started stopped")]
    [InlineData("noise", "stopped failed stopped")]
    public void A_track_without_end_is_cut_at_its_limit_and_leaves_no_spool(string kind, string told)
    {
        var noise = new byte[100_000];
        new Random(3).NextBytes(noise);
        var endless = new Endless(kind == "frames" ? _track : noise);
        _game.Network.On(
            Download,
            (_, _) => Task.FromResult(new HttpResponseMessage { Content = new StreamContent(endless) })
        );
        Play();
        // Either the reader lets go of the endless stream or the track fails; without a limit,
        // neither would happen for valid frames.
        _game.WaitUntil(() => endless.Left || _told.Contains("failed"));
        _game.Wait(1);
        var spoolFile = new FileInfo(_game.Stage.Files.PathOf(Spool));
        // A failed track lets its spool go at once; one that plays keeps it until it is left.
        Assert.Equal(kind == "frames", spoolFile.Exists);
        // The length must be read before the stop below, which deletes the spool.
        var spooled = spoolFile.Exists ? spoolFile.Length : 0;
        _game.Do(MusicMgr.Instance.StopPlayLevelMusic);

        Assert.Equal(told, string.Join(' ', _told));
        Assert.InRange(spooled, 0, DownloadHandlerStream.MaxTrackLength);
        // More may be read from the source than is spooled, so this bound is twice the limit on
        // the file.
        Assert.InRange(endless.Served, 0, 2 * DownloadHandlerStream.MaxTrackLength);
        Assert.False(_game.Stage.Files.Exists(Spool));
        Assert.False(_game.Stage.Files.Exists(CacheFile));
    }

    [Fact]
    public void A_spool_left_by_a_crash_is_gone_at_the_next_start()
    {
        _game.Stage.Files.WriteBytes(Spool, new byte[1000]);
        _game.Restart();
        Assert.False(_game.Stage.Files.Exists(Spool));
    }

    /// <summary>
    /// Track 999 gets past the lookup and fails at its download, hence the "stopped" before
    /// "failed". The id with a path in it fails at the lookup.
    /// </summary>
    [Theory]
    [InlineData("999", "stopped failed stopped")]
    [InlineData("../105", "failed")]
    public void An_unknown_track_fails(string id, string told)
    {
        Play(id: id);
        _game.Wait(11);
        Assert.Equal(told, string.Join(' ', _told));
    }

    [Theory]
    [InlineData(Lookup)]
    [InlineData(Download)]
    public void Nothing_follows_a_stop_that_came_before_the_music(string stalled)
    {
        _game.Network.Stall(stalled);
        Play();
        _game.Wait(1);
        // Forgets what was reported while the request was pending, so that the one "stopped" below
        // belongs to the stop itself.
        _told.Clear();
        _game.Do(MusicMgr.Instance.StopPlayLevelMusic);
        _game.Wait(12);

        Assert.Equal(["stopped"], _told);
        Assert.Empty(_game.Views);
    }

    /// <summary>
    /// Giving up through Exit reports nothing at all, not even "failed".
    /// </summary>
    [Theory]
    [InlineData("Panel/RetryBtn", "stopped started")]
    [InlineData("Panel/Exit", "")]
    public void A_lookup_without_a_connection_asks_the_player(string button, string told)
    {
        _game.Network.Cut();
        Play();
        _game.WaitForView("UI/ShopCard/NetInterruptView");
        _game.Network.Restore();
        _game.Tap("UI/ShopCard/NetInterruptView", button);
        _game.Wait(1);

        Assert.Equal(told, string.Join(' ', _told));
        Assert.Empty(_game.Views);
    }

    /// <summary>
    /// Starts a track whose configuration holds only an audioId. Without until it returns at once,
    /// and the caller must let time pass before it reads _told.
    /// </summary>
    private void Play(string? until = null, string id = Id)
    {
        _game.Do(() =>
            MusicMgr.Instance.PlayLevelMusic(
                EQuizType.SongGuessing,
                Json.Read<LevelCfg>($$"""{"audioId":"{{id}}"}""")!,
                started => _told.Add(started ? "started" : "failed"),
                paused => _told.Add(paused ? "paused" : "resumed"),
                () => _told.Add("stopped")
            )
        );
        if (until is not null)
            _game.WaitUntil(() => _told.Contains(until));
    }
}
