/*
 * Lets a RandomPlayer play each seed, several at a time, and fails once at the end with all the
 * failures together. The parallel runs share the reach, the queue of failures and the log, so the
 * queue is a concurrent one and the writer is synchronized.
 */
using System.Collections.Concurrent;
using Xunit.Abstractions;

namespace Lumivale.Journeys;

/// <summary>
/// A few short runs by default. LUMIVALE_SEEDS=1-200 (or 17, or 3,8-12) plays those seeds for half an hour each, and writes
/// its progress to artifacts/random-play.log.
/// </summary>
public sealed class RandomPlayJourneys(ITestOutputHelper output)
{
    public const string SeedsVariable = "LUMIVALE_SEEDS";
    const string ShortSeeds = "1-5";
    const double ShortMinutes = 6, LongMinutes = 30;

    [Fact]
    public void Random_play_over_a_bad_network_never_gets_stuck()
    {
        string? chosen = Environment.GetEnvironmentVariable(SeedsVariable);
        var (reach, failures) = (new Reach(), new ConcurrentQueue<string>());
        string logPath = Path.Combine(Journey.Artifacts, "random-play.log");
        using var log = TextWriter.Synchronized(new StreamWriter(logPath) { AutoFlush = true });

        // Without buffering, a worker fetches one seed whenever it is free, so no seed waits
        // behind a long run while other workers are idle.
        var seeds = Partitioner.Create(Parse(chosen ?? ShortSeeds), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(seeds, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, seed =>
        {
            var player = new RandomPlayer(seed);
            string? failure = player.Play(chosen is null ? ShortMinutes : LongMinutes, reach);
            if (failure is not null) failures.Enqueue(failure);
            log.WriteLine(failure ?? $"Seed {seed} passed: {player.Actions} actions, {player.Checks} checks");
        });

        log.WriteLine(reach);
        output.WriteLine($"{reach}");
        Assert.True(failures.IsEmpty, string.Join("\n\n", failures));
    }

    /// <summary>
    /// "3" has one end, which serves as first and last and gives one seed; "8-12" gives 12 - 8 + 1
    /// = 5 seeds from 8 on. A reversed "12-8" gives a count of -3, which Range rejects with an
    /// exception.
    /// </summary>
    static IEnumerable<int> Parse(string seeds) => seeds.Split(',')
        .Select(range => Array.ConvertAll(range.Split('-'), int.Parse))
        .SelectMany(ends => Enumerable.Range(ends[0], ends[^1] - ends[0] + 1));
}
