/*
 * Builds the GameOptions for a session from what ZelkoraSettings gathers out of the arguments and
 * its other sources. Each of the tool's own settings goes through Parse, which falls back to a
 * default when the value is missing or empty and names the setting when it is malformed. Strict
 * and Patience are fixed here.
 */
using System.Globalization;
using Microsoft.Extensions.Configuration;

namespace Zelkora.Playtest;

/// <summary>Reads the game's settings and the tool's own from the places where the game finds its.</summary>
public static class PlaytestSettings
{
    private const int LargestSide = 8192;

    /// <exception cref="SettingException">A value is unusable.</exception>
    public static GameOptions Read(string[] args)
    {
        var settings = ZelkoraSettings.Gather(args);
        return new GameOptions
        {
            Settings = settings.AsEnumerable().Where(setting => !string.IsNullOrEmpty(setting.Value)).ToDictionary(),
            Seed = Parse("Seed", "a whole number", 1, Whole),
            Now = Parse("Now", "an ISO 8601 time", TimeProvider.System.GetLocalNow(), Moment),
            Size = Parse("Size", "a size such as 540x960", (540, 960), Size),
            Draw = Parse("Draw", "true or false", false, bool.Parse),
            Strict = false,
            Patience = TimeSpan.FromSeconds(2),
        };

        // Only FormatException and OverflowException count as a bad value, so a parse function
        // must report one through either of them, as Size does.
        T Parse<T>(string name, string expected, T fallback, Func<string, T> parse)
        {
            try
            {
                return settings[name] is { Length: > 0 } text ? parse(text) : fallback;
            }
            catch (Exception error) when (error is FormatException or OverflowException)
            {
                throw new SettingException(name, $"must be {expected}");
            }
        }
    }

    private static int Whole(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// A time without an offset is taken as UTC.
    /// </summary>
    private static DateTimeOffset Moment(string text) =>
        DateTimeOffset.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal);

    /// <summary>
    /// "540x960" gives (540, 960); "540", "0x960" and "540x9000" all fail the pattern, which wants
    /// exactly two sides from 1 to LargestSide.
    /// </summary>
    private static (int, int) Size(string text) =>
        Array.ConvertAll(text.Split('x'), Whole)
            is [> 0 and <= LargestSide and var width, > 0 and <= LargestSide and var height]
            ? (width, height)
            : throw new FormatException();
}
