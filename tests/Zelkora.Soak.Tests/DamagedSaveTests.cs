namespace Zelkora.Soak.Tests;

public sealed class DamagedSaveTests
{
    [Theory]
    [InlineData("save.db", "cut short")]
    [InlineData("save.db", "overwritten")]
    [InlineData("server.db", "emptied")]
    [InlineData("server.db", "cut short")]
    [InlineData("server.db", "overwritten")]
    public void The_player_is_told_keeps_the_balances_and_the_wreck_is_kept_too(string name, string damage)
    {
        using var folder = new TemporaryFolder();
        GameOptions options = new() { Settings = { ["DataFolder"] = folder.Path } };
        GameDriver.StartAtHome(options with { Prepare = () => PlayerPrefsMgr.Instance.CardValue = 4.5f }).Dispose();
        var file = Path.Combine(folder.Path, name);
        byte[] wreck = damage switch
        {
            "emptied" => [],
            "cut short" => File.ReadAllBytes(file)[..5000],
            _ => [.. File.ReadAllBytes(file).Select(b => (byte)~b)],
        };
        File.WriteAllBytes(file, wreck);

        using var game = GameDriver.Start(options);
        game.WaitForView("UI/Dialog/MsgView");

        Assert.Contains(game.Texts("UI/Dialog/MsgView"), text => text.Contains("last good copy"));
        Assert.Equal("4.50", game.ReachHome().Text("UI/MainView", "TopBar/bg_card"));
        Assert.Equal(wreck, File.ReadAllBytes(Assert.Single(Directory.GetFiles(folder.Path, $"{name}.damaged*"))));
    }
}
