using System.Text.RegularExpressions;

namespace Lumivale.ContentBuilder;

/// <summary>A chord of a progression: its root within the octave, and its tones above the root.</summary>
sealed partial record Chord(int Root, int[] Tones)
{
    public const int Octave = 12;

    static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["5"] = [0, 7, 7],
        ["6"] = [0, 4, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m6"] = [0, 3, 7, 9],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
        ["aug"] = [0, 4, 8],
    };

    public static Chord Parse(string text) =>
        Symbol().Match(text) is { Success: true } match && Qualities.TryGetValue(match.Groups[2].Value, out var tones)
            ? new Chord(Semitone(match.Groups[1].Value.ToLowerInvariant()), tones)
            : throw new FormatException($"'{text}' is not a chord");

    /// <summary>The place in the octave of a lower-case note name such as "c", "f#" or "bb".</summary>
    public static int Semitone(string name) => "c.d.ef.g.a.b".IndexOf(name[0]) + name[1..] switch { "#" => 1, "b" => -1, _ => 0 };

    /// <summary>A chord tone by its number above the root: 1, 3, 5, 7 (the octave in a triad), 8, 10, 12, 15 and so on.</summary>
    public int Degree(int number)
    {
        var (octaves, step) = Math.DivRem(number - 1, 7);
        if (step < 0 || step % 2 != 0) throw new FormatException($"{number} is not a chord tone; use 1 3 5 7 8 10 12 14 15");

        // Roots from G up are taken below C, so that a line does not leap with the progression.
        var root = Root >= 7 ? Root - Octave : Root;
        return root + octaves * Octave + (step / 2 < Tones.Length ? Tones[step / 2] : Octave);
    }

    /// <summary>The tones folded into the octave around C, which makes neighbouring chords lead smoothly into each other.</summary>
    public IEnumerable<int> Voicing => Tones.Distinct().Select(tone => (Root + tone + 5) % Octave - 5);

    [GeneratedRegex("^([A-G][#b]?)(.*)$")]
    private static partial Regex Symbol();
}
