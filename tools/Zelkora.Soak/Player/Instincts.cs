/*
 * Picks a control to tap by weighted chance. Choose lists the controls, Appeal weighs each of
 * them, and the first in the shuffled order that a tap can reach is returned with its point. The
 * tap itself is left to the caller, but the choice is counted at once, which lowers the novelty of
 * that kind for later calls. UrgeToLeave and Errand are set from outside between calls and bend
 * the weights.
 */
using System.Text.RegularExpressions;

namespace Zelkora.Soak;

/// <summary>Chooses the control to tap next.</summary>
internal sealed partial class Instincts(GameDriver game, Rng dice)
{
    private const string Battle = "UI/BattleQuizView";

    private readonly Dictionary<string, int> _taps = [];

    /// <summary>Above 0 it prefers to leave screens, below 0 to stay in them.</summary>
    public int UrgeToLeave { get; set; }

    public Errand? Errand { get; set; }

    public (Place Place, Vector2 Point)? Choose()
    {
        var controls = game.Handlers<ITapHandler>().Select(node => (Node: node, Place: game.PlaceOf(node))).ToList();
        var alike = controls.CountBy(control => KindOf(control.Place)).ToDictionary();
        foreach (var (node, place) in dice.Shuffle(controls, c => Appeal(c.Node, c.Place) / alike[KindOf(c.Place)]))
        {
            if (game.PointThatReaches(node) is not { } point)
                continue;
            _taps[KindOf(place)] = _taps.GetValueOrDefault(KindOf(place)) + 1;
            return (place, point);
        }
        return null;
    }

    // The rows of a list count as one control, or a long list would crowd out the buttons beside it.
    private static string KindOf(Place place) => RowNumber().Replace(place.ToString(), "");

    private double Appeal(Node node, Place place)
    {
        // Novelty is 1 for a kind never chosen, 1/2 after one choice and 1/10 after nine.
        var novelty = 1 / (1.0 + _taps.GetValueOrDefault(KindOf(place)));
        // Null when there is no errand, which the checks below treat like a wanted place.
        var isWanted = Errand?.Concerns(place.ToString());
        // An urge of 1 makes a fresh way out weigh 10, an urge of -1 only 0.1. Off the errand it
        // weighs a flat 1, at least a hundred times as much as other unwanted controls, so the
        // player gets out of views that do not serve it.
        if (WayOut().IsMatch(node.Name))
            return isWanted is false ? 1 : novelty * Math.Pow(10, UrgeToLeave);
        if (UrgeToLeave < 0 && isWanted is not false && LeadsOn(node, place))
            return 20;
        return isWanted is false ? novelty / 100 : novelty;
    }

    private static bool LeadsOn(Node node, Place place) =>
        place.View switch
        {
            "UI/QuizView" or "UI/MusicQuizView" => node.Name == "Option0",
            Battle => BattleModel.Instance.quizList.Any(quiz => quiz.answer == node.GetInChildren<Label>()?.Text),
            _ => false,
        };

    [GeneratedRegex(@"\[\d+\]")]
    private static partial Regex RowNumber();

    [GeneratedRegex("close|back|cancel|skip|^mask$|_no$", RegexOptions.IgnoreCase)]
    private static partial Regex WayOut();
}
