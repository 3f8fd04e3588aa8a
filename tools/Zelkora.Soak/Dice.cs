namespace Zelkora.Soak;

/// <summary>Ways to choose at random.</summary>
internal static class Dice
{
    extension(Rng dice)
    {
        public bool Chance(double share) => dice.Value < share;

        public T OneOf<T>(params IReadOnlyList<T> choices) => choices[dice.Range(0, choices.Count)];

        public T Weighted<T>(params (double Weight, T Choice)[] choices) =>
            dice.Shuffle(choices, choice => choice.Weight).First().Choice;

        /// <summary>The items in a random order, in which each comes first in proportion to its weight.</summary>
        public IEnumerable<T> Shuffle<T>(IEnumerable<T> items, Func<T, double> weight) =>
            items.OrderBy(item => -Math.Log(1 - dice.Value * 0.999 - 0.0005) / weight(item));

        public Vector2 PointIn(Rect area) => Vector2.Round(area.Min + area.Size * new Vector2(dice.Value, dice.Value));
    }
}
