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

    /// <summary>From <paramref name="min"/> up to, not including, <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max <= min ? min : Shared.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    sealed class Source
    {
#pragma warning disable RS0030 // The host's random source itself.
        public Random Random { get; set; } = new();
#pragma warning restore RS0030
    }
}
