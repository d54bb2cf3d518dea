/*
 * Holds two fixed tables of timbres with their envelopes, one for pitched instruments and one for
 * drum sounds. ScoreParser asks IsKnown whether a statement's first word makes it an instrument's
 * line, then fetches each sound through Pitched or Drum. The entries are shared by every score, so
 * a line's own attack, release or vibrato goes into a copy.
 */
using static Lumivale.ContentBuilder.Timbres;

namespace Lumivale.ContentBuilder;

/// <summary>The instruments and drums that scores may name.</summary>
static class Instruments
{
    public const string Drums = "drums";

    /// <summary>
    /// After the timbre come octave, attack, release, vibrato and gain. Instrument.Play evens out
    /// loudness before it applies the gain, so gain alone sets the balance: marimba at 1.2 comes
    /// out at 1.5 times the loudness of bell at 0.8.
    /// </summary>
    static readonly Dictionary<string, Instrument> Band = new()
    {
        ["bell"] = new(Struck((1, 1, 2.2), (2, .45, 3), (3.01, .25, 4.5), (4.17, .18, 6), (5.43, .1, 9)), 5, .002, 1.6, Gain: .8),
        ["chime"] = new(Struck((1, 1, 4), (2.76, .25, 9), (5.4, .1, 18)), 6, .001, .9, Gain: .7),
        ["coin"] = new(Struck((1, 1, 16), (1.007, .6, 13), (1.58, .6, 22), (2.32, .5, 28), (3.13, .3, 45)), 7, .001, .35, Gain: .7),
        ["marimba"] = new(Struck((1, 1, 7), (3.98, .35, 24), (9.9, .1, 60)), 5, .002, .5, Gain: 1.2),
        ["wood"] = new(Struck((1, 1, 70), (1.72, .6, 95), (2.9, .45, 150), (4.6, .3, 240)), 5, .001, .1, Gain: .7),
        ["piano"] = new(
            Struck((1, 1, 1.8), (1.002, .4, 1.4), (2.001, .6, 2.6), (3.004, .35, 3.5), (4.01, .2, 5), (5.02, .12, 7), (6.03, .07, 10)),
            4, .002, .3),
        ["timpani"] = new(Struck((1, 1, 3.5), (.63, .6, 14), (1.5, .6, 5), (1.98, .4, 7), (2.44, .25, 10), (4.1, .15, 30)), 2, .002, 1.2),
        ["harp"] = new(Plucked(rolloff: 1.9, damping: 2), 4, .003, 1.2),
        ["pluck"] = new(Plucked(rolloff: 1, damping: 4), 4, .001, .3),
        ["bass"] = new(Plucked(rolloff: 1.4, damping: 1.5), 2, .005, .08, Gain: 1.2),
        ["organ"] = new(Struck((.5, .5, 0), (1, 1, 0), (2, .7, 0), (3, .45, 0), (4, .3, 0), (6, .15, 0)), 4, .008, .08, .07, .7),
        ["sine"] = new(Struck((1, 1, 0), (2, .12, 0), (3, .05, 0)), 5, .004, .08),
        ["flute"] = new(Flute, 5, .04, .15, .16, .9),
        ["reed"] = new(Reed, 5, .025, .1, .14, .8),
        ["brass"] = new(Brass, 4, .02, .2, .08, .9),
        ["strings"] = new(Ensemble(cutoff: 3200), 4, .07, .4, .1, .8),
        ["pad"] = new(Ensemble(cutoff: 1100), 4, .35, 1, 0, .8),
        ["choir"] = new(Choir, 4, .18, .7, .14, .8),
        ["guitar"] = new(Guitar, 3, .003, .09, .05, .8),
        ["meow"] = new(Meow, 5, .04, .12, .25),
        ["noise"] = new(Noise, 6, .05, .25, Gain: .7),
    };

    /// <summary>
    /// Hit takes the ring in seconds, then the gain. Drum tones have length 0, so the ring is the
    /// whole sound: "k" dies away over 0.35 seconds.
    /// </summary>
    static readonly Dictionary<string, Instrument> Kit = new()
    {
        ["k"] = Hit(Skin(52, drop: 2.2, rattle: .02), .35, 1.5),
        ["s"] = Hit(Skin(185, drop: .5, rattle: 1.3), .22, .75),
        ["t"] = Hit(Skin(165, drop: .5, rattle: .08), .35, 1),
        ["l"] = Hit(Skin(100, drop: .5, rattle: .08), .5, 1.1),
        ["p"] = Hit(Clap, .2, .55),
        ["h"] = Hit(Cymbal(8000), .07, .17),
        ["o"] = Hit(Cymbal(7500), .4, .22),
        ["c"] = Hit(Cymbal(5000), 2.2, .42),
        ["z"] = Hit(Cymbal(6000), .12, .15) with { Attack = .025 },
    };

    public static bool IsKnown(string name) => name == Drums || Band.ContainsKey(name);

    /// <summary>
    /// The name must have passed IsKnown and not be Drums; a missing key throws
    /// KeyNotFoundException, which ScoreParser does not turn into a content error.
    /// </summary>
    public static Instrument Pitched(string name) => Band[name];

    public static Instrument Drum(string name) =>
        Kit.GetValueOrDefault(name) ?? throw new FormatException($"'{name}' is not one of the drums {string.Join(' ', Kit.Keys)}");

    /// <summary>
    /// Octave 0 is only a filler: the parser gives drum tones pitch 0 without reading it.
    /// </summary>
    static Instrument Hit(Func<Tone, Voice> timbre, double ring, double gain) => new(timbre, 0, .001, ring, Gain: gain);
}
