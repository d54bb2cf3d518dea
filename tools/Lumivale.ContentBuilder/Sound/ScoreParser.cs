/*
 * Parses one sound in three passes: settings, instrument lines, then their arrangement into
 * tracks. Settings come first wherever they are written, because notation depends on the meter and
 * patterns. Arrangement waits until all lines are read, since the longest one helps decide the
 * sound's length. Each sound gets a new parser, so no setting carries over to the next.
 */
namespace Lumivale.ContentBuilder;

/// <summary>Turns the statements of a sound into timed notes; content/README.md describes the language.</summary>
sealed partial class ScoreParser
{
    const double EffectLevel = -15;
    // A loop without a level of its own is music, which sits well under every effect, spin loops included.
    const double LoopLevel = -27;
    const double EchoBeats = 0.75;
    const double LongestSeconds = 180;

    /// <summary>
    /// Kept as text and read only where used, so a pattern may name one defined further down; a
    /// repeated name replaces the earlier text.
    /// </summary>
    readonly Dictionary<string, string> patterns = [];
    /// <summary>
    /// One entry per bar, whose chords share the bar equally.
    /// </summary>
    readonly List<Chord[]> progression = [];
    double tempo = 120;
    double meter = 4;
    double swing;
    double transpose;
    double reverb = 0.2;
    double room = 1.4;
    /// <summary>
    /// Null until set, because the default depends on loops, which may come later.
    /// </summary>
    double? level;
    bool loops;

    double BeatSeconds => 60 / tempo;

    public static Score Parse(SourceFile file, ScoreText text)
    {
        if (text.Name.Length == 0) throw file.Error(text.Line, "expected a line 'sound <name>'");
        var parser = new ScoreParser();
        // The first word, up to a space or colon, decides: "piano: c4" is an instrument's line. A
        // lookup gives an empty sequence for an absent key, so either kind may be missing.
        var statements = text.Lines.ToLookup(line => Instruments.IsKnown(line.Text.Split(' ', ':')[0]));
        foreach (var line in statements[false]) At(line, () => parser.Set(line.Text));

        var staves = new List<(ScoreLine Line, Stave Stave)>();
        foreach (var line in statements[true]) At(line, () => staves.Add((line, parser.ReadStave(line.Text))));
        // All is true for an empty list too, so this also refuses a sound without instrument
        // lines, on which Max below would throw.
        if (staves.All(entry => entry.Stave.Phrase.Strikes.Count == 0)) throw file.Error(text.Line, "the sound has no notes");

        // Four bars of chords in meter 4 make 16 beats even if the longest line has 8; in a loop
        // that line then plays twice.
        var beats = Math.Max(parser.progression.Count * parser.meter, staves.Max(entry => entry.Stave.End(parser.loops)));
        var length = beats * parser.BeatSeconds;
        if (length > LongestSeconds) throw file.Error(text.Line, $"the sound is longer than {LongestSeconds} seconds");

        var tracks = new List<Track>();
        foreach (var (line, stave) in staves) At(line, () => tracks.Add(parser.Arrange(stave, beats)));
        var level = parser.level ?? (parser.loops ? LoopLevel : EffectLevel);
        return new Score(tracks, length, parser.loops, level, parser.room, EchoBeats * parser.BeatSeconds);

        // Adds the statement's line number to errors in the notation; other exceptions pass
        // through unchanged.
        void At(ScoreLine line, Action read)
        {
            try
            {
                read();
            }
            catch (Exception error) when (error is FormatException or OverflowException)
            {
                throw file.Error(line.Number, error.Message);
            }
        }
    }

    /// <summary>
    /// The word count must match too, so "tempo 90 fast" is refused. A repeated setting overwrites
    /// the earlier value, but further chords lines append.
    /// </summary>
    void Set(string statement)
    {
        switch (Words(statement))
        {
            case ["tempo", var value]: tempo = Number(value, 20, 1000); break;
            case ["meter", var value]: meter = Number(value, 1, 16); break;
            case ["swing", var value]: swing = Number(value, 0, 0.5); break;
            case ["transpose", var value]: transpose = Number(value, -48, 48); break;
            case ["reverb", var value]: reverb = Number(value, 0, 2); break;
            case ["room", var value]: room = Number(value, 0.1, 6); break;
            case ["level", var value]: level = Number(value, -60, -6); break;
            case ["loop"]: loops = true; break;
            case ["let", var name, "=", .. var notation]: patterns[name] = string.Join(' ', notation); break;
            case ["chords", .. var bars]:
                // Each word is a bar and "|" is dropped: "C | Am,F" gives two bars, the second
                // split between two chords.
                progression.AddRange(bars.Where(bar => bar != "|").Select(bar => bar.Split(',').Select(Chord.Parse).ToArray()));
                break;
            default: throw new FormatException($"'{statement}' is neither a setting nor an instrument's line");
        }
    }

    static string[] Words(string text) => text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Both limits are allowed; NaN fails the comparisons and is refused.
    /// </summary>
    static double Number(string text, double min, double max) =>
        double.TryParse(text, out var value) && value >= min && value <= max
            ? value
            : throw new FormatException($"'{text}' is not a number from {min} to {max}");
}
