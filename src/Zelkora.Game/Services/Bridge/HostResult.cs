using System.Globalization;

namespace Zelkora.Game.Services;

/// <summary>Reads the numbers in the host's messages.</summary>
public static class HostResult
{
    /// <exception cref="FormatException">The text is no 32-bit integer.</exception>
    public static int Number(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException("An integer was expected.");

    /// <inheritdoc cref="Number"/>
    public static bool IsOn(string text) => Number(text) > 0;
}
