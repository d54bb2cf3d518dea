namespace Lumivale.Server;

static class RandomExtensions
{
    /// <summary>A uniform amount, both ends included.</summary>
    public static long Between(this IRandomSource random, long min, long max) =>
        max > min ? min + random.Next((int)Math.Min(max - min + 1, int.MaxValue)) : min;

    public static T Pick<T>(this IRandomSource random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
