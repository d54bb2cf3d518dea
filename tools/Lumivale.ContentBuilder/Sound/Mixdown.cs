/*
 * Renders each track alone, echoes it, and adds it both to the mix and, scaled by its reverb, to
 * one send that all tracks share. The reverberated send then joins the mix, which is folded into a
 * loop or trimmed. Level comes last, because folding changes both loudness and peak.
 */
namespace Lumivale.ContentBuilder;

/// <summary>Plays a score into samples at its level, never above the ceiling.</summary>
static class Mixdown
{
    const double CeilingDecibels = -2;
    const double SilenceDecibels = -52;
    const double LoudnessWindow = 0.2;
    const double FadeSeconds = 0.05;
    const int EchoRepeats = 8;

    /// <summary>
    /// Needs at least one note, since Max throws on an empty sequence; ScoreParser.Parse refuses
    /// sounds without any.
    /// </summary>
    public static float[] Render(Score score)
    {
        var lastSound = score.Tracks.SelectMany(track => track.Notes)
            .Max(note => note.Start + note.Tone.Length + note.Tone.Instrument.Release);
        // Room for reverb and echoes to die away: a room of 1.4 s and a delay of 0.375 s add 4.4
        // s.
        var tail = score.Room + EchoRepeats * score.EchoDelay;
        var mix = new float[Signal.Samples(Math.Max(score.Length, lastSound) + tail)];
        var send = new float[mix.Length];
        foreach (var track in score.Tracks)
        {
            var samples = Play(track, mix.Length);
            if (track.Echo > 0) Signal.Echo(samples, score.EchoDelay, track.Echo);
            Signal.Add(mix, samples, track.Volume);
            Signal.Add(send, samples, track.Volume * track.Reverb);
        }

        Signal.Add(mix, Signal.Reverberate(send, score.Room), 1);
        Signal.RemoveRumble(mix);
        mix = score.Loops ? Wrap(mix, Signal.Samples(score.Length)) : Trim(mix);

        // The smaller factor wins: if the level asks for 3 but the peak allows only 2, the sound
        // stays quieter than asked.
        var toLevel = Signal.Amplitude(score.Level) / Signal.Loudness(mix, LoudnessWindow);
        Signal.Scale(mix, Math.Min(toLevel, Signal.Amplitude(CeilingDecibels) / mix.Max(Math.Abs)));
        return mix;
    }

    /// <summary>
    /// Tones compare by value, so a repeated note is synthesised once and only its velocity differs
    /// per use.
    /// </summary>
    static float[] Play(Track track, int length)
    {
        var samples = new float[length];
        foreach (var alike in track.Notes.GroupBy(note => note.Tone))
        {
            var sound = alike.Key.Instrument.Play(alike.Key);
            foreach (var note in alike) Signal.Add(samples.AsSpan(Signal.Samples(note.Start)), sound, note.Velocity);
        }

        return samples;
    }

    /// <summary>Lays whatever rings past the end over the start, as if the loop had always been playing.</summary>
    static float[] Wrap(float[] samples, int length)
    {
        var loop = new float[length];
        for (var start = 0; start < samples.Length; start += length) Signal.Add(loop, samples.AsSpan(start), 1);
        return loop;
    }

    static float[] Trim(float[] samples)
    {
        // Relative to the sound's own peak, as the final level is not applied yet.
        var silence = samples.Max(Math.Abs) * Signal.Amplitude(SilenceDecibels);
        var fade = Signal.Samples(FadeSeconds);
        var end = Array.FindLastIndex(samples, sample => Math.Abs(sample) > silence) + fade;
        Array.Resize(ref samples, end + 1);
        for (var i = 0; i < fade; i++) samples[end - i] *= (float)i / fade;
        return samples;
    }
}
