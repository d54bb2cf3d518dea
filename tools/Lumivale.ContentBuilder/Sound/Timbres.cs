/*
 * Makes the voices that the instruments play. A maker takes a Tone and returns a Voice, a closure
 * that is called once for each sample with the time and the pitch in hertz and returns the next
 * value. Phases, filters and fading strengths live in that closure, so each note needs a voice of
 * its own, called in order. Struck is the base of Plucked, Flute, Skin and Cymbal; the others
 * filter saws or noise.
 */
namespace Lumivale.ContentBuilder;

/// <summary>How each family of instruments makes its sound.</summary>
static class Timbres
{
    /// <summary>
    /// 14400 Hz, a little below half the sample rate, above which a partial would fold back as a
    /// false lower tone.
    /// </summary>
    const double HighestHertz = Signal.Rate * 0.45;

    /// <summary>A body that rings in several modes, each with its ratio to the pitch, its strength and its decay a second.</summary>
    public static Func<Tone, Voice> Struck(params (double Ratio, double Strength, double Decay)[] modes) => _ =>
    {
        // Copied for each voice because the strengths fade as it plays, while modes is shared by
        // all voices of the instrument.
        var strengths = Array.ConvertAll(modes, mode => mode.Strength);
        // The decay as a factor for one sample: a decay of 6 leaves e^-6, about .0025, after a
        // second, and 0 holds the mode steady.
        var decays = Array.ConvertAll(modes, mode => Math.Exp(-mode.Decay / Signal.Rate));
        var angle = 0.0;
        return (_, hertz) =>
        {
            var sum = 0.0;
            for (var i = 0; i < modes.Length; i++)
            {
                if (hertz * modes[i].Ratio < HighestHertz) sum += Math.Sin(angle * modes[i].Ratio) * strengths[i];
                // Modes too high to sound fade as well, so one that comes back into range when the
                // pitch glides down has the right level.
                strengths[i] *= decays[i];
            }

            // Adding up the phase keeps the wave unbroken when hertz changes between samples. The
            // angle is not wrapped at a full turn, because a mode with a ratio such as 1.59 would
            // jump there.
            angle += Math.Tau * hertz / Signal.Rate;
            return sum;
        };
    };

    /// <summary>A string plucked near its end: the higher a harmonic, the weaker it starts and the sooner it dies.</summary>
    public static Func<Tone, Voice> Plucked(double rolloff, double damping) =>
        Struck([.. Enumerable.Range(1, 12).Select(n => ((double)n, Math.Sin(n * .55) / Math.Pow(n, rolloff), damping * (.5 + .5 * n)))]);

    public static Func<Tone, Voice> Ensemble(double cutoff) => _ =>
    {
        var players = new Unison(5, spread: .006);
        var filter = new Filter();
        // The cutoff rises with the pitch, so high notes are not muffled.
        return (_, hertz) => filter.Low(players.Next(hertz), cutoff + hertz);
    };

    public static Voice Flute(Tone tone)
    {
        var pipe = Struck((1, 1, 0), (2, .28, 0), (3, .12, 0), (4, .03, 0))(tone);
        var breath = Noise(tone);
        // The breath sits an octave above the note and falls from .62 at the start to about .19
        // after .1 seconds, then towards .12.
        return (time, hertz) => pipe(time, hertz) + breath(time, hertz * 2) * (.12 + .5 * Math.Exp(-time * 20));
    }

    public static Voice Reed(Tone _)
    {
        var (saw, shifted, filter) = (new Saw(0), new Saw(.3), new Filter());
        // A saw minus a shifted copy of itself gives a pulse wave; both need the same hertz, or
        // the width of the pulse would drift.
        return (_, hertz) => filter.Low(saw.Next(hertz) - shifted.Next(hertz), 1500 + hertz * 2, resonance: 1.6);
    }

    /// <summary>The lips start a little flat and dull, flare, and settle.</summary>
    public static Voice Brass(Tone _)
    {
        var players = new Unison(3, spread: .0025);
        var filter = new Filter();
        return (time, hertz) =>
        {
            // Rises to about .86 at .1 seconds and settles at .65, so the filter opens quickly and
            // then closes partway.
            var flare = (1 - Math.Exp(-time * 35)) * (.65 + .35 * Math.Exp(-time * 4));
            return filter.Low(players.Next(hertz * (1 - .02 * Math.Exp(-time * 45))), hertz * 1.5 + 3600 * flare, resonance: 1);
        };
    }

    public static Voice Choir(Tone _)
    {
        var singers = new Unison(5, spread: .007);
        var (first, second, third) = (new Filter(), new Filter(), new Filter());
        return (_, hertz) =>
        {
            var source = singers.Next(hertz);
            // The three bands stay where they are whatever the note, which is what lets the ear
            // hear one vowel at every pitch.
            return first.Band(source, 700, 4) + .6 * second.Band(source, 1120, 6) + .25 * third.Band(source, 2800, 9);
        };
    }

    /// <summary>The mouth opens and closes over the length of the note.</summary>
    public static Voice Meow(Tone tone)
    {
        var (saw, first, second) = (new Saw(0), new Filter(), new Filter());
        return (time, hertz) =>
        {
            // Held at 1 past the end of the note, where the mouth is closed.
            var progress = Math.Min(1, time / tone.Length);
            // The power moves the widest opening forward, to about 37% of the note.
            var open = Math.Sin(Math.PI * Math.Pow(progress, .7));
            var source = saw.Next(hertz * (.88 + .16 * open));
            return first.Band(source, 650 + 900 * open, 3) + .7 * second.Band(source, 3300 - 1900 * progress, 5);
        };
    }

    public static Voice Guitar(Tone _)
    {
        var strings = new Unison(2, spread: .002);
        var (pickup, cabinet, air) = (new Filter(), new Filter(), new Filter());
        return (time, hertz) =>
        {
            // The drive starts at 9 and is down to about 2.7 after a second. Since tanh keeps the
            // result within 1, the note grows cleaner more than it grows quieter.
            var driven = Math.Tanh(pickup.Low(strings.Next(hertz), 1400) * 9 * Math.Exp(-time * 1.2));
            return air.Low(cabinet.Low(driven, 3000, resonance: 1.8), 5000);
        };
    }

    /// <summary>A band of noise around the pitch: wind, sweeps and, low down, rumble.</summary>
    public static Voice Noise(Tone tone)
    {
        // The number depends on the tone alone, so rendering the same score again gives the same
        // noise.
        var (noise, filter) = (new WhiteNoise((int)(tone.Pitch + tone.Length * 1000)), new Filter());
        return (_, hertz) => filter.Band(noise.Next(), hertz, 1.6);
    }

    /// <summary>A drumhead whose pitch drops as it slackens, with snares rattling against it.</summary>
    public static Func<Tone, Voice> Skin(double pitch, double drop, double rattle) => tone =>
    {
        var head = Struck((1, 1, 6), (1.59, .25, 25))(tone);
        var (noise, filter) = (new WhiteNoise(1), new Filter());
        // The pitch argument of the voice is ignored. With a drop of 1 the head starts an octave
        // high and is within about 11% of its pitch after .05 seconds.
        return (time, _) => head(time, pitch * (1 + drop * Math.Exp(-time * 45))) + 2 * rattle * filter.Band(noise.Next(), 3500, .6);
    };

    public static Voice Clap(Tone _)
    {
        const double Apart = .011;
        var (noise, filter) = (new WhiteNoise(2), new Filter());
        // The remainder restarts the envelope at 0, 11 and 22 ms, which sounds like several hands.
        // From 33 ms the level stays at .6, so the voice does not fade by itself.
        return (time, _) => filter.Band(noise.Next(), 1400, 1.3) * (time < 3 * Apart ? Math.Exp(-(time % Apart) * 250) : .6);
    }

    public static Func<Tone, Voice> Cymbal(double centre) => tone =>
    {
        // The ratios are not whole numbers, so the modes clash like metal. With a centre of 10000
        // the base is 7000 Hz and the top mode, at 14770 Hz, stays silent.
        var metal = Struck((1, 1, 2), (1.19, 1, 3), (1.34, 1, 2), (1.57, 1, 4), (1.73, 1, 3), (2.11, 1, 5))(tone);
        var (noise, filter) = (new WhiteNoise(3), new Filter());
        return (time, _) => filter.Band(noise.Next() + .05 * metal(time, centre * .7), centre, .9);
    };
}
