/*
 * Expands one line's notation into a flat list of strikes, all within the constructor. Read walks
 * the items and calls itself for groups and patterns, while Step places each note, hold or rest at
 * Beats and moves that clock on. ScoreParser later turns the strikes into timed tones.
 */
using System.Text.RegularExpressions;

namespace Lumivale.ContentBuilder;

/// <summary>What is struck at once, such as "c4+e4"; its start and length are in beats.</summary>
sealed record Strike(string Sounds, double Start, double Length, double Velocity, int Transpose);

/// <summary>A track's notation with its patterns and repeats written out.</summary>
sealed partial class Phrase
{
    /// <summary>
    /// Beats are sums of fractions such as 1/3, so positions are compared with this slack, here and
    /// in ScoreParser.
    /// </summary>
    public const double Tolerance = 1e-3;
    const double Accent = 1.4;
    const double Ghost = 0.5;
    /// <summary>
    /// Groups in parentheses count towards the depth as well as patterns. Without the limit a
    /// self-referring pattern would overflow the stack, which cannot be caught.
    /// </summary>
    const int MaxDepth = 16;

    readonly double stepBeats;
    readonly double barBeats;
    readonly IReadOnlyDictionary<string, string> patterns;
    int bars;

    public Phrase(string notation, double stepBeats, double barBeats, IReadOnlyDictionary<string, string> patterns)
    {
        this.stepBeats = stepBeats;
        this.barBeats = barBeats;
        this.patterns = patterns;
        Read(notation, transpose: 0, depth: 0);
    }

    public List<Strike> Strikes { get; } = [];
    public double Beats { get; private set; }

    void Read(string notation, int transpose, int depth)
    {
        if (depth > MaxDepth) throw new FormatException("a pattern contains itself");
        foreach (Match item in Item().Matches(notation))
        {
            if (item.Groups["bad"].Success) throw new FormatException($"cannot read '{item.Value}'");
            var body = item.Groups["body"].Value;
            // Shifts add up through nesting: in "($a^2 c4)^3" the notes of $a move by 5 and c4 by
            // 3.
            var shift = transpose + (int)Number(item, "shift", 0);
            for (var pass = 0; pass < Number(item, "times", 1); pass++)
            {
                if (body[0] == '(') Read(body[1..^1], shift, depth + 1);
                else if (body[0] == '$') Read(Pattern(body[1..]), shift, depth + 1);
                else if (body == "|") CheckBar();
                else Step(body, Number(item, "steps", 1) * stepBeats, item.Groups["mark"].Value, shift);
            }
        }
    }

    string Pattern(string name) => patterns.GetValueOrDefault(name) ?? throw new FormatException($"there is no pattern '{name}'");

    void Step(string body, double beats, string mark, int transpose)
    {
        if (body == "-")
        {
            // A hold lengthens the last strike only if that still sounds here; after a rest it is
            // more rest. In "c4 - . -" with half-beat steps, c4 lasts 1 beat and Beats ends at 2.
            if (Strikes is [.., var last] && last.Start + last.Length > Beats - Tolerance)
                Strikes[^1] = last with { Length = last.Length + beats };
        }
        else if (body != ".")
        {
            Strikes.Add(new Strike(body, Beats, beats, mark switch { "!" => Accent, "?" => Ghost, _ => 1 }, transpose));
        }

        Beats += beats;
    }

    void CheckBar()
    {
        bars++;
        // The signed distance to the nearest bar: with 4-beat bars and half-beat steps, 4.5 is one
        // step late and 3.5 one step early.
        var excess = Math.IEEERemainder(Beats, barBeats);
        if (Math.Abs(excess) <= Tolerance) return;
        var side = excess > 0 ? "late" : "early";
        throw new FormatException($"bar line {bars} comes {Math.Abs(excess / stepBeats):0.##} step(s) {side}");
    }

    static double Number(Match item, string group, double absent) =>
        item.Groups[group].Success ? double.Parse(item.Groups[group].Value) : absent;

    /// <summary>
    /// The open group counts inner parentheses, so a nested group matches as one body. Suffixes
    /// must come in the order mark, steps, shift, times, as in "c4!:2^-12*3"; any other word lands
    /// in bad and is reported instead of skipped.
    /// </summary>
    [GeneratedRegex("""
        (?<body> \( (?> [^()]+ | (?<open>\() | (?<-open>\)) )* (?(open)(?!)) \) | \$\w+ | [\w\#+>]+ | [-.|] )
        (?<mark>[!?])? (:(?<steps>\d*\.?\d+))? (\^(?<shift>[-+]?\d+))? (\*(?<times>\d+))? (?=\s|$)
        | (?<bad>\S+)
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Item();
}
