namespace Zelkora.Game.Battle;

/// <summary>English ordinals.</summary>
public static class Ordinal
{
    /// <summary>What follows the number: "st" for 21, "th" for 11.</summary>
    public static string Suffix(int number) =>
        (number % 100, number % 10) switch
        {
            (11 or 12 or 13, _) => "th",
            (_, 1) => "st",
            (_, 2) => "nd",
            (_, 3) => "rd",
            _ => "th",
        };
}
