using System.Text.RegularExpressions;

namespace Zelkora.Game.Rewards;

/// <summary>Tells whether the recipient forms accept an e-mail address.</summary>
public static partial class EmailAddress
{
    public static bool IsValid(string address) => Pattern().IsMatch(address);

    // Atomic groups and a look-behind in place of overlapping repeats: a long near-miss fails in linear time.
    [GeneratedRegex(
        @"^[a-z0-9](?>[a-z0-9._\\-]*)(?<=[a-z0-9])@(?>[a-z0-9](?>[a-z0-9-]+)(?<!-)\.){1,63}(?>[a-z0-9]+)\z",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant
    )]
    private static partial Regex Pattern();
}
