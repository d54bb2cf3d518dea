namespace Lumivale.Engine;

/// <summary>Plays one clip at a time, and any number of one-shots over it. Falls silent when it is disabled.</summary>
public sealed class AudioSource : Component
{
    readonly Mixer mixer = Host.Current.Audio;
    Voice? main;

    /// <summary>What <see cref="Play"/> plays. Another clip stops the one that is playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value) StopClip();
            field = value;
        }
    }

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    /// <summary>Whether the clip or a one-shot is sounding; false while paused.</summary>
    public bool IsPlaying
    {
        get
        {
            foreach (var voice in mixer.Voices)
            {
                if (voice.Source == this && !voice.Over && !voice.Paused) return true;
            }
            return false;
        }
    }

    /// <summary>Seconds into the clip.</summary>
    public float Position => main is { Over: false } && Clip is { } clip ? (float)(main.Elapsed % clip.Length) : 0;

    internal float Gain => Mute ? 0 : Volume;

    /// <summary>Starts the clip from its beginning, or goes on where it was paused.</summary>
    public void Play()
    {
        if (main is { Paused: true, Over: false })
        {
            Resume();
            return;
        }
        StopClip();
        if (Clip is not null) main = mixer.Start(this, Clip, 1, oneShot: false);
    }

    public void PlayOneShot(AudioClip clip, float volume = 1) => mixer.Start(this, clip, volume, oneShot: true);

    public void Pause() => ForEachVoice(static voice => voice.Paused = true);

    public void Resume() => ForEachVoice(static voice => voice.Paused = false);

    /// <summary>Ends the clip and every one-shot.</summary>
    public void Stop() => ForEachVoice(static voice => voice.Stopped = true);

    protected override void OnDisabled() => Stop();

    void StopClip()
    {
        main?.Stopped = true;
        main = null;
    }

    void ForEachVoice(Action<Voice> change)
    {
        foreach (var voice in mixer.Voices)
        {
            if (voice.Source == this && !voice.Over) change(voice);
        }
    }
}
