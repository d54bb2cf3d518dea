namespace Lumivale.ContentBuilder;

/// <summary>Gives the next sample of one sounding note, from the time since its start and its frequency at that time.</summary>
delegate double Voice(double time, double hertz);

/// <summary>A timbre and its envelope: seconds to rise, seconds to die away after the note ends, and vibrato in semitones.</summary>
sealed record Instrument(Func<Tone, Voice> Start, int Octave, double Attack, double Release, double Vibrato = 0, double Gain = 1)
{
    const double VibratoHertz = 5.5;
    const double VibratoOnset = 0.3;
    const double LoudnessWindow = 0.05;

    public static double Hertz(double pitch) => 440 * Math.Pow(2, (pitch - 69) / Chord.Octave);

    /// <summary>Every tone comes out equally loud, so a score's volumes mean the same for all instruments and registers.</summary>
    public float[] Play(Tone tone)
    {
        var voice = Start(tone);
        var samples = new float[Signal.Samples(tone.Length + Release)];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Signal.Rate;
            var glide = double.Lerp(tone.Pitch, tone.EndPitch, time < tone.Length ? time / tone.Length : 1);
            var vibrato = Vibrato * Math.Min(1, time / VibratoOnset) * Math.Sin(Math.Tau * VibratoHertz * time);
            var rise = Math.Min(1, time / Attack);
            var fall = Math.Min(1, 1 - (time - tone.Length) / Release);
            samples[i] = (float)(voice(time, Hertz(glide + vibrato)) * rise * fall * fall * fall);
        }

        Signal.Scale(samples, Gain / Math.Max(1e-6, Signal.Loudness(samples, LoudnessWindow)));
        return samples;
    }
}
