namespace Lumivale.Engine;

/// <summary>Behaviour or drawing on a node. Its hooks run on the frame loop; one that throws is logged and the frame goes on.</summary>
public abstract class Component : IPart
{
    bool enabled = true;
    bool created;
    bool started;
    List<Sequence>? sequences;

    public Node Node { get; internal set; } = null!;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Node is not null) SyncWithNode();
        }
    }

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsScheduled { get; set; }

    /// <summary>
    /// Runs a step sequence at once up to its first wait, then frame by frame until it ends, is stopped, or the node is switched
    /// off. A stopped sequence goes on after the wait it was in; a running or finished one is left as it is.
    /// </summary>
    public IEnumerator<Wait> Run(IEnumerator<Wait> steps)
    {
        if (!IsDestroyed && Node.ActiveInScene) Host.Current.Sequencer.Start(steps, this);
        return steps;
    }

    /// <summary>Stops a sequence. Called from inside it, the statements up to its next wait still run.</summary>
    public void Stop(IEnumerator<Wait>? steps)
    {
        if (steps is not null) Host.Current.Sequencer.Stop(steps);
    }

    public void StopAll()
    {
        while (sequences is [.., var last]) last.Stop();
    }

    /// <summary>Removes this component, not its node, at the end of the frame.</summary>
    public void Remove() => Host.Current.Stage.DestroyLater(RemoveNow);

    public void RemoveNow()
    {
        Dismantle();
        Node.Remove(this);
    }

    /// <summary>Once, when the node is first active in the scene.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnUpdate() { }

    /// <summary>After all updates, sequences and tweens of the frame.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnAppPaused(bool paused) { }

    protected virtual void OnAppQuit() { }

    internal List<Sequence> Sequences => sequences ??= [];

    // Each hook may switch the node or the component again, so the state is read anew after it.
    internal void SyncWithNode()
    {
        if (!created && !IsDestroyed && Node.ActiveInScene)
        {
            created = true;
            Log.Guard(this, static self => self.OnCreated());
        }
        bool present = !IsDestroyed && Node.ActiveInScene;
        if (!present) StopAll();
        if (IsRunning == (present && enabled)) return;
        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Host.Current.Stage.Schedule(this);
            Log.Guard(this, static self => self.OnEnabled());
        }
        else
        {
            Log.Guard(this, static self => self.OnDisabled());
        }
    }

    internal void Dismantle()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        SyncWithNode();
        if (created) Log.Guard(this, static self => self.OnDestroyed());
    }

    internal void StartOnce()
    {
        if (started || !IsRunning) return;
        started = true;
        Log.Guard(this, static self => self.OnStarted());
    }

    internal void Update()
    {
        if (started && IsRunning) Log.Guard(this, static self => self.OnUpdate());
    }

    internal void LateUpdate()
    {
        if (started && IsRunning) Log.Guard(this, static self => self.OnLateUpdate());
    }

    internal void NotifyPaused(bool paused) => Log.Guard(() => OnAppPaused(paused));

    internal void NotifyQuit() => Log.Guard(OnAppQuit);
}
