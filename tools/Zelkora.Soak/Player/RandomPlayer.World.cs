/*
 * Acts for the game's surroundings: lets time pass, moves its clock, sends host messages and
 * restarts it. Absence draws the span that StayAway, SetClock and Restart use. Restart is both one
 * of the random actions and the answer to a game that asks to quit.
 */
namespace Zelkora.Soak;

// What happens around the game: time passes, the host speaks, the program ends.
internal sealed partial class RandomPlayer
{
    private static readonly string[] Switches =
    [
        "ShowPrivateDialog",
        "UseOfficialServer",
        "ResetVip",
        "ResetNoAds",
        "SetUseNetWorkTime",
        "NotifyUpdateChannel",
    ];

    /// <summary>
    /// Draws a limit in minutes, then takes a random fraction of it. The limits are a minute, an
    /// hour, three days and 45 days, at weights 4, 3, 3 and 1; half of the second gives 30 minutes.
    /// </summary>
    private TimeSpan Absence() =>
        TimeSpan.FromMinutes(dice.Value * dice.Weighted((4, 1), (3, 60), (3, 3 * 24 * 60), (1, 45 * 24 * 60)));

    private void Linger()
    {
        var seconds = dice.OneOf(2, 4, 12);
        Note($"wait {seconds} s");
        game.Wait(seconds);
    }

    private void StayAway()
    {
        var span = Absence();
        Note($"stay away for {span}");
        game.StayAway(span);
    }

    private void SetClock()
    {
        var span = Absence() * dice.OneOf(-1, 1);
        Note($"move the clock by {span}");
        game.Time.Shift(span);
    }

    private void HostMessage()
    {
        // The weights add up to 12.1, so the negative GiveCoins comes up about once in 121
        // messages.
        var (name, argument) = dice.Weighted(
            (6, (dice.OneOf(Switches), dice.OneOf("1", "1", "0", "0", "true"))),
            (2, ("GiveCoins", dice.OneOf("50", "5000", "0", "many", "2147483647"))),
            (0.1, ("GiveCoins", "-500")),
            (
                3,
                (
                    dice.OneOf("Response", "ResponseAsync"),
                    $"{dice.Range(0, 12)}:{dice.OneOf("true", "false", "1", "", "{")}"
                )
            ),
            (1, (dice.OneOf("Response", "Unheard"), "?"))
        );
        Note($"host says {name} {argument}");
        game.Message(name, argument);
    }

    private void Restart()
    {
        var span = Absence();
        var rewire = dice.Chance(0.3);
        Note($"restart after {span}{(rewire ? " with other switches" : "")}");
        // Set before the restart, so that the new values are in place when the game starts again.
        // Language and country are not among them and stay as they were.
        foreach (var (name, value) in rewire ? Setup.HostSwitches(dice) : [])
            game.Set(name, value);
        game.Restart(span).AwaitServers();
    }
}
