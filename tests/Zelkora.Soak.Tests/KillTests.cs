namespace Zelkora.Soak.Tests;

public sealed class KillTests
{
    /// <summary>The run throws if a restart finds anything else.</summary>
    [Fact]
    public async Task A_killed_game_comes_home_again_with_all_that_it_had_committed()
    {
        using var run = new KillRun(seed: 1);
        await run.Kill(times: 3);
    }
}
