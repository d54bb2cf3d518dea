namespace Lumivale.Journeys;

/// <summary>The one source of a random player's choices.</summary>
sealed class Dice(int seed)
{
#pragma warning disable RS0030 // The player's own choices, apart from the game's draws, so that a seed replays both.
    readonly Random random = new(seed);
#pragma warning restore RS0030

    public bool Chance(double share) => random.NextDouble() < share;

    /// <summary>A whole number; both ends are included.</summary>
    public int Number(int least, int most) => random.Next(least, most + 1);

    public float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

    public T OneOf<T>(params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>All the choices, each the likelier to come early the more it weighs.</summary>
    public List<T> Shuffled<T>(IEnumerable<T> choices, Func<T, double> weight) =>
        [.. choices.OrderBy(choice => -Math.Log(1 - random.NextDouble()) / weight(choice))];
}
