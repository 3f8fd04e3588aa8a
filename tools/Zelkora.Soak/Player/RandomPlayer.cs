/*
 * Plays the game by chance: each Act draws one action by weight, runs it, then waits for time to
 * pass and for the servers. A mood lasts for a number of acts and sets the pace, the urge to leave
 * and the share of disruptive actions, while an errand steers which controls the instincts prefer.
 * GoHome uses the same actions to reach a known screen and puts the errand back once it is there.
 */
namespace Zelkora.Soak;

/// <summary>Does, one action at a time, whatever a player, a host or a calendar can do to the game.</summary>
internal sealed partial class RandomPlayer(GameDriver game, Rng dice, Diary diary)
{
    private readonly Instincts _instincts = new(game, dice);
    private Mood _mood;
    private int _moodLasts;

    public void Act()
    {
        // The count starts at 0, so the first call draws a mood before anything depends on it.
        if (--_moodLasts <= 0)
            ChangeMood();
        _instincts.UrgeToLeave = _mood == Mood.Keen ? -1 : 0;
        var unrest = _mood == Mood.Keen ? 0.1 : 0.7;

        // A weight of 0 rules an action out, so Type needs a focused field and Scratch a field to
        // rub. With a focus, Type's 150 outweighs TapControl's 70 about two to one.
        dice.Weighted<Action>(
            (70, TapControl),
            (game.Stage.Keyboard.Focus is null ? 0 : 150, Type),
            (ScratchField() is null ? 0 : 60, Scratch),
            (6, Drag),
            (2, Wheel),
            (3, Linger),
            (6 * unrest, TapAnywhere),
            (2 * unrest, HoldThroughBack),
            (6 * unrest, Back),
            (2 * unrest, StayAway),
            (1.5 * unrest, HostMessage),
            (0.2 * unrest, SetClock),
            (0.4 * unrest, Restart)
        )();
        Wait(_mood == Mood.Hasty ? dice.Range(0, 0.15f) : dice.Range(0.3f, 1.2f));
    }

    /// <summary>Backs and taps its way to the bare home screen, or throws.</summary>
    public void GoHome()
    {
        const int mostMoves = 400;
        Note("go home");
        var errand = _instincts.Errand;
        // Without an errand no control counts as unwanted, so nothing on the way home is weighed
        // down.
        _instincts.Errand = null;
        for (var move = 0; !IsAtHome(); move++)
        {
            // IsAtHome is asked first, so arriving with the 400th move still succeeds.
            if (move == mostMoves)
                throw new SoakException("There is no way to the home screen.");
            _instincts.UrgeToLeave = dice.OneOf(1, 1, 0, -1);
            dice.Weighted<Action>((1, Back), (2, TapControl), (ScratchField() is null ? 0 : 2, Scratch))();
            Wait(0.7);
        }
        _instincts.Errand = errand;
    }

    private void ChangeMood()
    {
        _mood = dice.Weighted((3, Mood.Curious), (4, Mood.Keen), (3, Mood.Hasty));
        _moodLasts = dice.Range(10, 90);
        // An errand outlasts a mood, so that haste also strikes where only patience leads.
        if (dice.Chance(0.5))
            _instincts.Errand = dice.Chance(0.85) ? dice.OneOf(Errand.All) : null;
    }

    /// <summary>
    /// Toasts are ignored. The main view alone is not enough, as the control in its top bar must
    /// also be tappable.
    /// </summary>
    private bool IsAtHome() =>
        game.Views.Except(["UI/Toast"]).SequenceEqual(["UI/MainView"]) && game.CanTap("UI/MainView", "TopBar/bg_coin");

    /// <summary>
    /// Act and GoHome both end each action here, so a quit requested during it leads to a restart
    /// before the next one.
    /// </summary>
    private void Wait(double seconds)
    {
        game.Wait(seconds);
        game.AwaitServers();
        if (game.Stage.QuitRequested)
            Restart();
    }

    private void Note(string action) => diary.Note(action, game.Views);
}
