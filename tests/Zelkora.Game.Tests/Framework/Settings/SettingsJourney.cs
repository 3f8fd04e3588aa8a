namespace Zelkora.Game.Tests;

/// <summary>Steps that the journeys through the settings and their popups share.</summary>
internal static class SettingsJourney
{
    public const string Settings = "UI/SettingView";
    public const string Rows = "img_bg/SettingPanel/Panel";

    /// <summary>Options under which every page has an address that ends in its name.</summary>
    public static GameOptions WithPages(string? setting = null, string? value = null)
    {
        var settings = Enum.GetNames<EWebPage>()
            .ToDictionary(page => $"Links:{page}", string? (page) => $"https://example.test/{page}");
        if (setting is not null)
            settings[setting] = value;
        return new GameOptions { Settings = settings };
    }

    public static IEnumerable<string> PagesOpened(this GameDriver game) =>
        game.Journal.Pages.Select(page => page.Split('/')[^1]);

    public static IEnumerable<string> Events(this GameDriver game, string name) =>
        game.Journal.CallsOf("Upload103Bridge").Where(call => call.StartsWith($"{name},", StringComparison.Ordinal));

    public static void TapSetting(this GameDriver game, string row)
    {
        if (!game.IsOpen(Settings))
            game.OpenFromMenu("btn_setting");
        game.Tap(Settings, $"{Rows}/{row}");
    }
}
