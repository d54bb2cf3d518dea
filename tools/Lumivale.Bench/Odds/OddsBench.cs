using System.CommandLine;

namespace Lumivale.Bench;

/// <summary>Plays every theme through the server's own rules until its return is known closely enough.</summary>
sealed class OddsBench(double wantedError, int cores)
{
    const int BatchesAtATime = 16;
    const int FewestBatches = 32;
    const double NormalQuantile95 = 1.96;
    const int TimedRounds = 20_000;

    static readonly TimeSpan TimedLength = TimeSpan.FromSeconds(3);

    public static Command Command()
    {
        var theme = new Option<string?>("--theme") { Description = "Only this theme, such as CandyHouse" };
        var error = new Option<double>("--error") { Description = "Half-width to reach", DefaultValueFactory = _ => 0.15 };
        var cores = new Option<int>("--cores") { DefaultValueFactory = _ => Environment.ProcessorCount };
        var command = new Command("odds", "What the themes pay, and how fast a spin is") { theme, error, cores };
        command.SetAction(line => new OddsBench(line.GetValue(error), line.GetValue(cores)).Run(line.GetValue(theme)));
        return command;
    }

    int Run(string? only)
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "content", "server");
        var themes = new Themes(GameTables.Load(folder), folder);
        var chosen = themes.All.Where(rules => only == null || NameOf(rules) == only).ToList();
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine($"The themes are {string.Join(", ", themes.All.Select(NameOf))}.");
            return 1;
        }

        if (chosen.Contains(themes[GAME_MODE.CLEOPATRA]))
            Figure.Print("spins_per_second_per_core", SpinsPerSecond(themes[GAME_MODE.CLEOPATRA]), decimals: 0);
        chosen.ForEach(Report);
        return 0;
    }

    void Report(SlotRules rules)
    {
        var name = NameOf(rules);
        var cards = rules is AladdinRules ? AladdinRules.Cards : [""];
        var byCard = cards.Select(card => (card, Batches: Measure(rules, card))).ToList();
        List<Batch> batches = [.. byCard.SelectMany(played => played.Batches)];
        double rounds = (double)batches.Count * Batch.Rounds;
        double features = batches.Sum(batch => batch.Features);

        PrintReturn(name, batches);
        Figure.Print($"{name}.hit_rate", 100 * batches.Average(batch => batch.Hits) / Batch.Rounds);
        Figure.Print($"{name}.feature_every", rounds / features, decimals: 1);
        Figure.Print($"{name}.feature_pays", batches.Sum(batch => batch.FreeSpinGold) / features / Batch.Bet);
        Figure.Print($"{name}.big_win_every", rounds / batches.Sum(batch => batch.BigWins), decimals: 1);
        foreach (var (card, played) in byCard.Where(played => played.card != ""))
            PrintReturn($"{name}.{card}", played);
    }

    /// <summary>Each batch has a seed of its own, so the figures are the same on any number of cores.</summary>
    List<Batch> Measure(SlotRules rules, string card)
    {
        var firstSeed = (ulong)rules.Machine.Slot << 32 | (ulong)card.FirstOrDefault() << 24;
        List<Batch> batches = [];
        while (batches.Count < FewestBatches || ErrorOf(batches) > wantedError)
        {
            batches.AddRange(Enumerable.Range(batches.Count, BatchesAtATime).AsParallel().WithDegreeOfParallelism(cores)
                .Select(number => new Batch(rules, card, new QuickRandom(firstSeed + (ulong)number)).Play()));
        }
        return batches;
    }

    static void PrintReturn(string name, List<Batch> batches)
    {
        Figure.Print($"{name}.rtp", batches.Average(ReturnOf));
        Figure.Print($"{name}.rtp_error", ErrorOf(batches));
    }

    static double ReturnOf(Batch batch) => 100.0 * batch.Gold / (Batch.Bet * Batch.Rounds);

    /// <summary>From the spread between batches, because the gauges make one round depend on those before it.</summary>
    static double ErrorOf(List<Batch> batches)
    {
        var mean = batches.Average(ReturnOf);
        var variance = batches.Sum(batch => Math.Pow(ReturnOf(batch) - mean, 2)) / (batches.Count - 1);
        return NormalQuantile95 * Math.Sqrt(variance / batches.Count);
    }

    /// <summary>
    /// By processor time, garbage collection included, so that other programs on the machine do not count. Whole rounds are
    /// played, free spins and all, with the random source that the server plays with.
    /// </summary>
    static double SpinsPerSecond(SlotRules rules)
    {
        var random = new SecureRandom();
        new Batch(rules, "", random).Play(TimedRounds);
        var batch = new Batch(rules, "", random);
        var start = Environment.CpuUsage.TotalTime;
        TimeSpan spent;
        do
        {
            batch.Play(TimedRounds);
            spent = Environment.CpuUsage.TotalTime - start;
        }
        while (spent < TimedLength);
        return batch.Spins / spent.TotalSeconds;
    }

    static string NameOf(SlotRules rules) => rules.GetType().Name.Replace("Rules", "");
}
