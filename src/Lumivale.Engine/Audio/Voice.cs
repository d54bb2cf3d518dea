namespace Lumivale.Engine;

/// <summary>One playing of a clip. The game sees it advance by the host's clock; the device reads it at its own pace.</summary>
sealed class Voice(AudioSource source, AudioClip clip, float volume, bool oneShot)
{
    /// <summary>Volume changes and stops are spread over about five milliseconds, which keeps them from clicking.</summary>
    const float GainStep = 1f / 256;

    double cursor;
    float gain = source.Gain * volume;

    public AudioSource Source => source;

    public double Elapsed { get; set; }

    public bool Paused { get; set; }

    public bool Stopped { get; set; }

    public bool Over => Stopped || (!Loops && Elapsed >= clip.Length);

    /// <summary>True once the device has nothing more to play of it.</summary>
    public bool Drained => (Stopped && gain == 0) || (!Loops && cursor >= clip.Frames);

    bool Loops => !oneShot && source.Loop && clip.Frames > 0;

    /// <summary>Adds the next stretch to interleaved stereo output.</summary>
    public void Mix(Span<float> output)
    {
        var samples = clip.Samples;
        bool loops = Loops;
        bool halted = Paused || Stopped;
        float target = halted ? 0 : source.Gain * volume;
        double step = (double)clip.Rate / Mixer.Rate;
        for (int i = 0; i < output.Length && !(halted && gain == 0); i += 2, cursor += step)
        {
            if (cursor >= clip.Frames)
            {
                if (!loops) return;
                cursor %= clip.Frames;
            }
            gain = Math.Abs(target - gain) <= GainStep ? target : gain + MathF.CopySign(GainStep, target - gain);

            int frame = (int)cursor;
            int here = frame * clip.Channels;
            int next = frame + 1 < clip.Frames ? here + clip.Channels : loops ? 0 : here;
            int right = clip.Channels - 1;
            float between = (float)(cursor - frame);
            float scale = gain / short.MaxValue;
            output[i] += float.Lerp(samples[here], samples[next], between) * scale;
            output[i + 1] += float.Lerp(samples[here + right], samples[next + right], between) * scale;
        }
    }
}
