/*
 * Checks when an effect can be heard, judged by the recorded samples, and how the audio manager
 * hands out its voices, keeps them and drops them.
 */
namespace Zelkora.Game.Tests;

public sealed class AudioMgrTests
{
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(4, false, true)]
    [InlineData(-1, false, false)]
    [InlineData(4, true, false)]
    public void An_effect_is_heard_unless_muted_or_silenced(int id, bool mute, bool heard)
    {
        // The list collects the samples produced while the game waits, so it has to be set before
        // the effect is played.
        using var game = new GameDriver { Recording = [] };
        GameDataMgr.Instance.ToggleSound = !mute;

        AudioMgr.Instance.PlayClipById(id);
        game.Wait(0.2);

        Assert.Equal(heard, game.Recording.Any(sample => Math.Abs(sample) > 0.01));
    }

    [Fact]
    public void Voices_are_reused_once_idle_and_swept_away_while_muted()
    {
        using var game = new GameDriver();
        AudioMgr audio = AudioMgr.Instance;
        Voice first = audio.GetSource();
        // The effect takes the idle voice, so the next request gets another one.
        audio.PlayClipById(4);
        Assert.NotSame(first, audio.GetSource());

        audio.Mute = true;
        Assert.True(first.IsPlaying);
        // Muting does not stop a playing voice. After 9 seconds it is idle and handed out again;
        // by 10.1 seconds it has been swept away.
        game.Wait(9);
        Assert.Same(first, audio.GetSource());

        game.Wait(1.1);
        Assert.NotSame(first, audio.GetSource());
    }
}
