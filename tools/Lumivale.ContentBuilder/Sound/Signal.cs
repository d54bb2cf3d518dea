/*
 * Holds the sample rate and the arithmetic that is done on whole buffers of mono samples. Scale,
 * Echo and RemoveRumble change the array they are given and Add mixes into its target, while
 * Reverberate leaves its input alone and returns a new array of the same length. No state outlives
 * a call. Durations come in as seconds and are turned into sample counts with Rate, levels in
 * decibels into factors with Amplitude.
 */
namespace Lumivale.ContentBuilder;

/// <summary>Measures and effects on mono samples.</summary>
static class Signal
{
    public const int Rate = 32000;

    /// <summary>
    /// Lengths in samples, about 25 to 37 ms at Rate. They are all different primes, so the repeats
    /// of two lines seldom fall together and ring as one pitch.
    /// </summary>
    static readonly int[] WallDelays = [809, 863, 929, 983, 1031, 1087, 1129, 1181];
    static readonly int[] DiffuserDelays = [163, 241, 317, 401];

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>
    /// 0 dB gives 1, -6 dB about .5 and -60 dB .001.
    /// </summary>
    public static double Amplitude(double decibels) => Math.Pow(10, decibels / 20);

    public static void Scale(float[] samples, double gain)
    {
        for (var i = 0; i < samples.Length; i++) samples[i] *= (float)gain;
    }

    public static void Add(Span<float> target, ReadOnlySpan<float> source, double gain)
    {
        var count = Math.Min(target.Length, source.Length);
        for (var i = 0; i < count; i++) target[i] += source[i] * (float)gain;
    }

    /// <summary>The root mean square of the loudest stretch of that many seconds.</summary>
    public static double Loudness(float[] samples, double seconds)
    {
        var window = Samples(seconds);
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += (double)samples[i] * samples[i];
            // Drops the sample that has just left the window, so energy is a running sum and the
            // loop stays linear. A sound shorter than the window is still divided by the whole
            // window: half a window of constant 1 gives about .71.
            if (i >= window) energy -= (double)samples[i - window] * samples[i - window];
            most = Math.Max(most, energy);
        }

        return Math.Sqrt(most / window);
    }

    public static void Echo(float[] samples, double seconds, double amount)
    {
        var delay = Samples(seconds);
        // Running forwards reads samples that already carry their own echo, so the echo repeats:
        // with amount .5 the repeats come at .3, .09 and so on.
        for (var i = delay; i < samples.Length; i++) samples[i] += samples[i - delay] * (float)(amount * .6);
    }

    /// <summary>The reflections alone of a room that falls silent in that many seconds.</summary>
    public static float[] Reverberate(float[] dry, double seconds)
    {
        var wet = new float[dry.Length];
        foreach (var delay in WallDelays)
        {
            var line = new double[delay];
            // Each trip round the line loses its share of 60 dB. For 809 samples and 1 second that
            // is about 1.5 dB, a factor of .84.
            var feedback = Amplitude(-60.0 * delay / Rate / seconds);
            var dulled = 0.0;
            for (var i = 0; i < dry.Length; i++)
            {
                // The slot still holds what was written one delay ago, so it must be read before
                // it is overwritten.
                ref var slot = ref line[i % delay];
                wet[i] += (float)(slot * .25);
                // Smoothing inside the loop takes a little treble away on each trip, so high tones
                // die sooner than low ones.
                dulled = double.Lerp(dulled, slot, .7);
                slot = dry[i] + dulled * feedback;
            }
        }

        foreach (var delay in DiffuserDelays)
        {
            var line = new double[delay];
            for (var i = 0; i < wet.Length; i++)
            {
                ref var slot = ref line[i % delay];
                // The same .6 fed back and forward makes an all-pass: it smears the reflections in
                // time without colouring them, which holds only while both factors are equal.
                var stored = wet[i] + .6 * slot;
                wet[i] = (float)(slot - .6 * stored);
                slot = stored;
            }
        }

        return wet;
    }

    /// <summary>Takes out any offset and the rumble below hearing, which would only use up headroom.</summary>
    public static void RemoveRumble(float[] samples)
    {
        var drift = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            // Drift follows only what moves slower than about 25 Hz, so subtracting it leaves the
            // audible part.
            drift = double.Lerp(drift, samples[i], Math.Tau * 25 / Rate);
            samples[i] -= (float)drift;
        }
    }
}
