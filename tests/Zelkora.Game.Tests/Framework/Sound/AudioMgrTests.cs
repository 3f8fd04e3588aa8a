namespace Zelkora.Game.Tests;

public sealed class AudioMgrTests
{
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(4, false, true)]
    [InlineData(-1, false, false)]
    [InlineData(4, true, false)]
    public void AnEffectIsHeardUnlessMutedOrSilenced(int id, bool mute, bool heard)
    {
        using var game = new GameDriver { Recording = [] };
        GameDataMgr.Instance.ToggleSound = !mute;

        AudioMgr.Instance.PlayClipById(id);
        game.Wait(0.2);

        Assert.Equal(heard, game.Recording.Any(sample => Math.Abs(sample) > 0.01));
    }
}
