namespace Lumivale.Engine;

/// <summary>Plays one of its clips at a time. The first is its default clip.</summary>
public sealed class ClipPlayer : Component
{
    readonly List<Clip> clips = [];

    public ClipPlayer() { }

    public ClipPlayer(params IEnumerable<Clip> clips) => this.clips.AddRange(clips);

    /// <summary>Plays the default clip each time it is enabled.</summary>
    public bool PlayOnEnable { get; set; }

    public float Speed { get; set; } = 1;
    public float Elapsed { get; private set; }
    public Clip? Playing { get; private set; }
    public bool IsPlaying => Playing is not null;
    public IReadOnlyList<Clip> Clips => clips;
    public Clip? Default => clips.Count > 0 ? clips[0] : null;

    public Clip? this[string name] => clips.Find(clip => clip.Name == name);

    /// <summary>A player that plays this clip whenever its node is shown.</summary>
    public static ClipPlayer Auto(Clip clip) => new(clip) { PlayOnEnable = true };

    /// <summary>Adds a clip, unless it holds one of that name.</summary>
    public void Add(Clip clip)
    {
        if (this[clip.Name] is null) clips.Add(clip);
    }

    /// <summary>Plays a clip, or the default one, from its start. False when there is no such clip.</summary>
    public bool Play(string? name = null)
    {
        if ((name is null ? Default : this[name]) is not { } clip) return false;
        (Playing, Elapsed) = (clip, 0);
        clip.Sample(Node, 0);
        return true;
    }

    public void Stop() => Playing = null;

    protected override void OnEnabled()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisabled() => Stop();

    protected override void OnUpdate()
    {
        if (Playing is not { } clip) return;
        Elapsed += Time.Delta * Speed;
        if (Elapsed >= clip.Length)
        {
            bool again = clip is { Loop: true, Length: > 0 };
            Elapsed = again ? Elapsed % clip.Length : clip.Length;
            if (!again) Playing = null;
        }
        clip.Sample(Node, Elapsed);
    }
}
