using System.Collections.Concurrent;
using Lumivale.Server;

namespace Lumivale.Journeys;

/// <summary>The server's random source in a journey: scripted draws first, then those of a fixed seed.</summary>
sealed class ScriptedRandom : IRandomSource
{
    readonly ConcurrentQueue<int> script = new();

    /// <summary>Where draws come from when no script is left. A journey may put in another seed, or a source of its own.</summary>
    public IRandomSource Source { get; set; } = new SeededRandom(1);

    /// <summary>The draws left of a steered spin. Set only while a slot request is served, so that no other takes them.</summary>
    public Queue<int>? SpinDraws { get; set; }

    /// <summary>Makes these the next draws. One beyond its bound gives the highest value.</summary>
    public void Script(params IEnumerable<int> draws)
    {
        foreach (int draw in draws) script.Enqueue(draw);
    }

    public int Next(int bound) =>
        (SpinDraws is not null && SpinDraws.TryDequeue(out int draw)) || script.TryDequeue(out draw)
            ? Math.Min(draw, bound - 1)
            : Source.Next(bound);
}
