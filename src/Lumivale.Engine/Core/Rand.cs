namespace Lumivale.Engine;

/// <summary>The current host's uniform random generator.</summary>
public static class Rand
{
    public static Random Shared => Host.Current.Local<Source>().Random;

    /// <summary>From 0 up to, not including, 1.</summary>
    public static float Value => Shared.NextSingle();

#pragma warning disable RS0030 // The host's random source itself.
    public static void Seed(int seed) => Host.Current.Local<Source>().Random = new Random(seed);
#pragma warning restore RS0030

    /// <summary>Until disposed, draws come from a stream of their own, and the host's stays where it was.</summary>
    public static IDisposable Aside()
    {
        var source = Host.Current.Local<Source>();
        var kept = source.Random;
#pragma warning disable RS0030 // Whatever is drawn aside is thrown away.
        source.Random = new Random(0);
#pragma warning restore RS0030
        return new Restore(source, kept);
    }

    /// <summary>From <paramref name="min"/> up to, not including, <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max <= min ? min : Shared.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    sealed class Restore(Source source, Random kept) : IDisposable
    {
        public void Dispose() => source.Random = kept;
    }

    sealed class Source
    {
#pragma warning disable RS0030 // The host's random source itself.
        public Random Random { get; set; } = new();
#pragma warning restore RS0030
    }
}
