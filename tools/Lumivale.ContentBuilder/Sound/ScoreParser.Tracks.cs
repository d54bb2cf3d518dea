/*
 * Reads an instrument's line into a Stave, then arranges it as a Track of timed notes. ReadStave
 * needs all settings to be stored already, and Arrange needs the length of the whole sound, so
 * Parse runs them in separate passes. For each strike Arrange works out time, loudness and length,
 * and Tones resolves the written sounds to pitches, asking ChordAt where they depend on the
 * harmony.
 */
using System.Text.RegularExpressions;

namespace Lumivale.ContentBuilder;

sealed partial class ScoreParser
{
    /// <summary>
    /// A step is given as a fraction of a whole note: step=8 makes 4 / 8 = 0.5 beats.
    /// </summary>
    const double BeatsInWholeNote = 4;

    /// <summary>
    /// Both the permitted names and their inclusive ranges. Attack and release must stay above zero
    /// because Instrument.Play divides by them.
    /// </summary>
    static readonly Dictionary<string, (double Min, double Max)> OptionRanges = new()
    {
        ["step"] = (1, 128),
        ["vol"] = (0.01, 4),
        ["to"] = (0, 4),
        ["oct"] = (0, 8),
        ["transpose"] = (-48, 48),
        ["at"] = (0, 1000),
        ["gate"] = (0.05, 16),
        ["attack"] = (0.001, 10),
        ["release"] = (0.005, 10),
        ["vibrato"] = (0, 12),
        ["reverb"] = (0, 2),
        ["echo"] = (0, 1),
    };

    Stave ReadStave(string statement)
    {
        // Only the first colon splits, as later ones give step counts within the notation.
        if (statement.Split(':', 2) is not [var head, var notation]) throw new FormatException("expected ':' before the notes");
        var words = Words(head);
        var options = new Dictionary<string, double>();
        foreach (var word in words[1..])
        {
            if (word.Split('=') is not [var name, var value] || !OptionRanges.TryGetValue(name, out var range))
                throw new FormatException($"'{word}' is not one of {string.Join("= ", OptionRanges.Keys)}=");
            options[name] = Number(value, range.Min, range.Max);
        }

        var stepBeats = BeatsInWholeNote / options.GetValueOrDefault("step", 8);
        return new Stave(words[0], options, new Phrase(notation, stepBeats, meter, patterns));
    }

    /// <summary>
    /// A loop repeats the line until it fills the sound: 8 beats in a loop of 16 give two passes,
    /// while 6 beats are refused. Otherwise the line plays once.
    /// </summary>
    Track Arrange(Stave stave, double beats)
    {
        var period = stave.Phrase.Beats;
        // Period 0 needs its own test: the remainder would be NaN, which no comparison catches.
        if (loops && (period == 0 || Math.Abs(Math.IEEERemainder(beats, period)) > Phrase.Tolerance))
            throw new FormatException($"the line's {period:0.##} beats do not divide the loop's {beats:0.##}");

        var volume = stave.Option("vol", 1);
        var passes = loops ? (int)Math.Round(beats / period) : 1;
        var notes = new List<Note>();
        for (var pass = 0; pass < passes; pass++)
        {
            foreach (var strike in stave.Phrase.Strikes)
            {
                var beat = stave.Option("at", 0) + pass * period + strike.Start;
                var start = Seconds(beat);
                // Swing makes equal beats last unequal times, hence the difference of two times.
                // Rounding lets lengths that differ only by floating-point error compare equal, so
                // Mixdown can reuse the sound.
                var length = Math.Round((Seconds(beat + strike.Length) - start) * stave.Option("gate", 0.95), 4);
                var tones = strike.Sounds.Split('+').SelectMany(sound => Tones(stave, sound, strike.Transpose, beat, length)).ToList();
                // The track applies vol itself, so this is a ratio to it, starting afresh each
                // pass. With vol=0.5 and to=1, a strike halfway through gets 1.5, or 0.75 in the
                // mix.
                var swell = double.Lerp(1, stave.Option("to", volume) / volume, strike.Start / period);
                // Keeps a chord about as strong as a single note: four tones get 0.5 each.
                var share = stave.IsDrums ? 1 : 1 / Math.Sqrt(tones.Count);
                notes.AddRange(tones.Select(tone => new Note(start, strike.Velocity * swell * share, tone)));
            }
        }

        return new Track(notes, volume, stave.Option("reverb", reverb), stave.Option("echo", 0));
    }

    /// <summary>The time of a beat; swing stretches the first half of each beat at the cost of the second.</summary>
    double Seconds(double beat) => (beat + swing * (0.5 - Math.Abs(beat % 1 - 0.5))) * BeatSeconds;

    IEnumerable<Tone> Tones(Stave stave, string sound, int shift, double beat, double length)
    {
        if (stave.IsDrums) return [new Tone(Instruments.Drum(sound), 0, 0, 0)];

        var standard = Instruments.Pitched(stave.Instrument);
        var instrument = standard with
        {
            Attack = stave.Option("attack", standard.Attack),
            Release = stave.Option("release", standard.Release),
            Vibrato = stave.Option("vibrato", standard.Vibrato),
        };
        // Octave 4 gives 60, so "a4" becomes 60 + 9 = 69, the A of 440 Hz.
        var home = (stave.Option("oct", standard.Octave) + 1) * Chord.Octave;
        var offset = transpose + stave.Option("transpose", 0) + shift;
        if (sound == "x") return ChordAt(beat).Voicing.Select(tone => Glide(home + tone, home + tone));
        // Without ">" both ends are the same element, so the pitch stays level.
        var ends = sound.Split('>', 2);
        return [Glide(Pitch(ends[0]), Pitch(ends[^1]))];

        Tone Glide(double from, double to) => new(instrument, from + offset, to + offset, length);

        double Pitch(string text)
        {
            // A bare number is a degree of the chord sounding at this beat. A note name with an
            // octave digit ignores the line's octave, but not its transposition.
            if (int.TryParse(text, out var degree)) return home + ChordAt(beat).Degree(degree);
            if (NoteName().Match(text) is not { Success: true } note) throw new FormatException($"'{text}' is not a note");
            var c = note.Groups[2].Success ? (int.Parse(note.Groups[2].Value) + 1) * Chord.Octave : home;
            return c + Chord.Semitone(note.Groups[1].Value);
        }
    }

    Chord ChordAt(double beat)
    {
        if (progression.Count == 0) throw new FormatException("chord tones need a 'chords' line");
        // The slack moves a beat that falls just short of a bar line onto it. With 4-beat bars,
        // beat 7 is in the second bar at 0.75, so of two chords there it takes the second. The
        // progression repeats when it runs out.
        var bar = (beat + Phrase.Tolerance) / meter;
        var chords = progression[(int)bar % progression.Count];
        return chords[(int)(bar % 1 * chords.Length)];
    }

    [GeneratedRegex(@"^([a-g][#b]?)(\d)?$")]
    private static partial Regex NoteName();

    sealed record Stave(string Instrument, Dictionary<string, double> Options, Phrase Phrase)
    {
        public bool IsDrums => Instrument == Instruments.Drums;

        public double Option(string name, double absent) => Options.GetValueOrDefault(name, absent);

        /// <summary>In a loop a late start only rotates the line, so it adds nothing to the length.</summary>
        public double End(bool loops) => Phrase.Beats + (loops ? 0 : Option("at", 0));
    }
}
