/*
 * Plays the song quiz through its real screen, from the map to the record button, and judges it by
 * the samples that reach the mixer, the open views, the network requests and the journal. Tests
 * begin with AtSong, which returns while the countdown still runs, so a test can break the network
 * before the first track is looked up. Game.Recording is the state to watch: assigning a fresh
 * list drops the samples gathered so far, and AssertSilent does this too. Tracks.AssertHeard then
 * compares what was gathered with the track from its very beginning.
 */
namespace Zelkora.Game.Tests;

public sealed class SongJourneyTests
{
    private const string Screen = "UI/MusicQuizView";
    private const string Interrupt = "UI/ShopCard/NetInterruptView";
    private const string Record = "img_bg/Center/btn_PlayOrPause";
    private const string Icon = "img_bg/Center/img_playorpause";
    private const string Options = "img_bg/Center/mask_option/Content/grid/Option";
    private const string Count = "img_bg/CountDown/lb_countDown";

    [Fact]
    public void A_song_is_streamed_paused_and_then_played_from_the_cache()
    {
        using var game = AtSong(1);
        var track = Tracks.Mp3("101");
        game.Recording = [];
        game.WaitUntil(() => game.IsShown(Screen, "img_bg/Bottom"));

        // The song started by itself after the countdown, so this first tap pauses it. The 0.1
        // seconds let the pause take effect before the position in the recording is noted.
        game.Tap(Screen, Record);
        game.Wait(0.1);
        var pausedAt = game.Recording.Count;
        game.Wait(2);
        Assert.Equal("play", game.SpriteOf(Screen, Icon));
        Assert.DoesNotContain(game.Recording[pausedAt..], sample => sample != 0);

        game.Tap(Screen, Record);
        // The icon returns to "play" once the track has run out. AssertHeard drops zero samples,
        // so the pause in the middle leaves no gap in the comparison.
        game.WaitUntil(() => game.SpriteOf(Screen, Icon) == "play", seconds: 30);
        Tracks.AssertHeard(track, game.Recording, seconds: 25);

        // With the network cut, the track can only come from the cache. It must start again from
        // the beginning, with 0.1 of the 3 seconds allowed for starting.
        game.Network.Cut();
        game.Recording = [];
        game.Tap(Screen, Record);
        game.Wait(3);
        Tracks.AssertHeard(track, game.Recording, seconds: 2.9);

        game.Network.Restore();
        game.TapText(Screen, "Twinkle, Twinkle, Little Star");
        AssertSilent(game);
        Assert.Contains(game.Journal.Calls, call => call.Contains("56_1_pass"));

        game.Tap(Screen, "img_bg/Bottom/Win/btn_next");
        // The next song starts without a tap. AssertSilent has just replaced the recording, so it
        // holds nothing of song 101 that would spoil the comparison with 102.
        game.Wait(2);
        Tracks.AssertHeard(Tracks.Mp3("102"), game.Recording, seconds: 1.8);

        game.Tap(Screen, "img_bg/Top/btn_back");
        AssertSilent(game);
        Assert.Contains(game.Journal.Calls, call => call.Contains("56_2_notpass"));
        Assert.Equal([QuizJourney.Map], game.Views);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_a_sound_device_the_screen_says_that_its_tunes_cannot_be_heard(bool heard)
    {
        using var game = AtSong(1, heard);
        game.WaitUntil(() => game.IsShown(Screen, "img_bg/Bottom"));

        Assert.Equal(!heard, game.IsShown(Screen, "img_bg/Center/no_sound"));
        if (heard)
            return;
        var note = game.Find(Screen, "img_bg/Center/no_sound/Text").Get<Label>()!;
        Assert.Equal(("No sound device: the tunes cannot be heard.", false), (note.Text, note.IsCutOff));
        // Equal sizes mean that the text fits without being shrunk.
        Assert.Equal(note.FontSize, note.FittedFontSize);
        var tag = game.PixelsOf(Screen, "img_bg/Center/no_sound");
        foreach (var other in (string[])["img_bg/Center/mask_board/lb_question", "img_bg/Top/bg_heart/lb_cd_time"])
            Assert.False(tag.Overlaps(game.PixelsOf(Screen, other)), other);
        // The record turns, which widens its rectangle, so its disc is measured from the centre.
        var record = game.Find(Screen, Record);
        // Converts layout units to pixels, as the record's height is in units and the tag's
        // rectangle in pixels. At 0.5 pixels per unit, a record 300 units high reaches 75 pixels
        // above its centre, and the tag must end above that.
        var pixelsPerUnit = tag.Width / game.Find(Screen, "img_bg/Center/no_sound").Width;
        Assert.True(tag.Y + tag.Height < game.PixelsOf(record).Center.Y - record.Height / 2 * pixelsPerUnit);
    }

    [Fact]
    public void After_the_countdown_the_options_appear_from_the_top_and_take_no_answer_until_all_are_there()
    {
        using var game = AtSong(1);
        List<string> counted = [];
        // Reads the label at each step so that no number is missed; Distinct then folds the
        // repeats into one entry per number.
        while (game.IsShown(Screen, Count))
        {
            counted.Add(game.Text(Screen, Count));
            game.Step();
        }
        Assert.Equal(["3", "2", "1"], counted.Distinct());

        var topDown = Enumerable.Range(0, 4).OrderBy(key => game.PixelsOf(Screen, Options + key).Y).ToList();
        // If option 0 were on top, appearing by key and appearing by position could look alike,
        // and the loop below would prove less.
        Assert.NotEqual(0, topDown[0]);
        for (var shown = 1; shown <= 4; shown++)
        {
            game.WaitUntil(() => topDown.Count(key => game.IsShown(Screen, Options + key)) == shown);
            Assert.True(game.IsShown(Screen, Options + topDown[shown - 1]));
        }
        // This tap follows directly on the fourth option's appearance. The unset preference shows
        // that no answer was recorded.
        game.Tap(Screen, Options + 0);
        Assert.Null(game.Pref("SongGuessing_1"));
    }

    [Fact]
    public void A_track_that_cannot_be_fetched_can_be_given_up_and_retried()
    {
        using var game = AtSong(1);
        // Only the download is cut; the lookup under /track still gets its answer. The long wait
        // after Exit shows that the dialog does not return by itself.
        game.Network.Cut("/songs/");
        game.Tap(Interrupt, "Panel/Exit");
        game.Wait(12);
        Assert.Equal([QuizJourney.Map, Screen], game.Views);

        game.Tap(Screen, Record);
        game.WaitForView(Interrupt);
        game.Network.Restore();
        game.Recording = [];
        game.Tap(Interrupt, "Panel/RetryBtn");
        game.Wait(3);
        Tracks.AssertHeard(Tracks.Mp3("101"), game.Recording, seconds: 2);
        Assert.Equal([QuizJourney.Map, Screen], game.Views);
    }

    [Fact]
    public void A_lookup_that_cannot_be_made_is_given_up_or_retried_as_a_lost_one_is()
    {
        using var game = AtSong(1);
        var key = game.Stage.Shared<ServerAccess>().SongCipher;
        // A weak key, which the cipher refuses, stands for a system that lacks the cipher.
        game.Do(() => ServerAccess.Current.SongCipher = new string('\u0001', 8));
        game.Tap(Interrupt, "Panel/Exit");
        game.Wait(2);
        Assert.Equal([QuizJourney.Map, Screen], game.Views);

        game.Tap(Screen, Record);
        game.WaitForView(Interrupt);
        // The failure comes before a request is sent, yet it leads to the same dialog as a lost
        // connection.
        Assert.Equal(0, game.Network.Count("/track"));
        game.Do(() => ServerAccess.Current.SongCipher = key);
        game.Recording = [];
        game.Tap(Interrupt, "Panel/RetryBtn");
        game.Wait(3);
        Tracks.AssertHeard(Tracks.Mp3("101"), game.Recording, seconds: 2);
    }

    [Fact]
    public void A_track_that_is_called_off_on_its_way_takes_the_busy_indicator_with_it()
    {
        using var game = AtSong(20);
        game.Network.Cut("/songs/");
        game.Tap(Interrupt, "Panel/Exit");
        game.WaitUntil(() => game.IsShown(Screen, "img_bg/Bottom"));
        // The lookup now hangs, so the view is closed while the request is still unanswered. A
        // busy indicator left behind would show up beside the map in Views.
        game.Network.Stall("/track");
        game.Tap(Screen, Record);

        game.Do(() => UIMgr.Instance.ShownViews.OfType<MusicQuizView>().Single().Close());
        game.Wait(1);
        Assert.Equal([QuizJourney.Map], game.Views);
    }

    [Fact]
    public void Leaving_the_last_song_during_its_countdown_starts_no_music()
    {
        using var game = AtSong(20);
        // Falls within the countdown; the 5 seconds after leaving outlast what remains of it, so a
        // start that was not called off would show as a lookup.
        game.Wait(1.5);
        game.Back();
        game.Wait(5);
        Assert.Equal(0, game.Network.Count("/track"));
        Assert.Equal([QuizJourney.Map], game.Views);
    }

    [Fact]
    public void Every_song_has_a_track_that_is_long_enough_to_be_played_from_the_cache()
    {
        using var game = new GameDriver();
        var songs = ConfigMgr.Instance.GetAllConfig<LevelCfg>("SongGuessingLevelCfg");
        Assert.InRange(songs.Length, 16, 100);
        // Tracks.Samples has room for 60 seconds of one channel, so a longer track could not be
        // compared in full.
        Assert.All(songs, song => Assert.InRange(Mp3Clip.TryLoad(Tracks.Mp3(song.AudioId))!.Seconds, 21, 60));
    }

    // With the sound effects off, all that reaches the mixer is the track.
    private static GameDriver AtSong(int number, bool heard = true)
    {
        // Solving all songs before this one opens it on the map: for song 20, the player has
        // solved 19.
        var game = QuizJourney.Veteran(EQuizType.SongGuessing, solved: number - 1, lottery: false);
        game.Stage.Mixer.IsHeard = heard;
        AudioMgr.Instance.Mute = true;
        game.Tap("UI/MainView", "Main/Home/scv_quiz/mask/Content/SongGuessing");
        game.TapText(QuizJourney.Map, $"{number}");
        game.WaitForView(Screen);
        return game;
    }

    /// <summary>
    /// Listens for one second into a new recording, which stays in place for whatever the caller
    /// checks next.
    /// </summary>
    private static void AssertSilent(GameDriver game)
    {
        game.Recording = [];
        game.Wait(1);
        Assert.DoesNotContain(game.Recording, sample => sample != 0);
    }
}
