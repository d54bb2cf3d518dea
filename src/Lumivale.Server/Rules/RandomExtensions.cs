namespace Lumivale.Server;

static class RandomExtensions
{
    /// <summary>A uniform amount, both ends included.</summary>
    public static long Between(this IRandomSource random, long min, long max) =>
        max > min ? min + random.Next((int)Math.Min(max - min + 1, int.MaxValue)) : min;

    public static T Pick<T>(this IRandomSource random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>That many of the choices, none twice; all of them if there are fewer.</summary>
    public static T[] PickSeveral<T>(this IRandomSource random, IEnumerable<T> choices, int count)
    {
        T[] pool = [.. choices];
        count = Math.Min(count, pool.Length);
        for (var i = 0; i < count; i++)
        {
            var drawn = i + random.Next(pool.Length - i);
            (pool[i], pool[drawn]) = (pool[drawn], pool[i]);
        }
        return pool[..count];
    }
}
