namespace Lumivale.Engine;

/// <summary>Keeps every sound of a host in time and sums them for the audio device, when there is one.</summary>
public sealed class Mixer
{
    internal const int Rate = 44100;

    /// <summary>Sums above this level are rounded off, so that many sounds at once don't crackle.</summary>
    const float Knee = 0.8f;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    readonly List<string> played = [];

    /// <summary>The names of the sounds started so far. Only the headless host keeps them.</summary>
    public IReadOnlyList<string> Played => played;

    internal bool KeepsHistory { get; set; }

    internal bool HasDevice { get; set; }

    /// <summary>For the frame loop alone, which is also the only one to change the list.</summary>
    internal List<Voice> Voices => voices;

    internal Voice Start(AudioSource source, AudioClip clip, float volume, bool oneShot)
    {
        var voice = new Voice(source, clip, volume, oneShot);
        lock (gate) voices.Add(voice);
        if (KeepsHistory) played.Add(clip.Name);
        return voice;
    }

    internal void Advance(double seconds)
    {
        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                var voice = voices[i];
                if (!voice.Paused) voice.Elapsed += seconds;
                if (voice.Over && (!HasDevice || voice.Drained)) voices.RemoveAt(i);
            }
        }
    }

    /// <summary>Fills interleaved stereo output. Called on the device's thread.</summary>
    internal void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices) voice.Mix(output);
        }
        foreach (ref float sample in output)
        {
            float excess = Math.Abs(sample) - Knee;
            if (excess > 0) sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }
}
