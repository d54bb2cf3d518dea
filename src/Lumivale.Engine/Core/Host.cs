using System.Collections.Concurrent;

namespace Lumivale.Engine;

/// <summary>One running game: its scene, clock and input, and all that would otherwise be static. It belongs to one thread.</summary>
public abstract partial class Host : IDisposable
{
    [ThreadStatic] static Host? current;

    readonly ConcurrentQueue<Action> posted = new();
    readonly Lock localsLock = new();
    readonly List<object> localsInOrder = [];
    object?[] locals = new object?[64];

    protected Host()
    {
        if (current is not null) throw new InvalidOperationException("This thread already runs a host.");
        current = this;
    }

    public static Host Current => current ?? throw new InvalidOperationException("No host runs on this thread.");

    internal static Host? CurrentOrNull => current;

    /// <summary>Raised for every log entry, on the thread that wrote it.</summary>
    public event Action<LogLevel, string>? Logged;

    public int TargetFrameRate { get; set; } = 60;
    public bool RunsInBackground { get; set; }
    public bool KeepsScreenAwake { get; set; }

    /// <summary>
    /// While true a window stays out of sight. A game holds it while it starts, so that the first picture the player sees is its
    /// first screen, drawn whole, and none of the frames that readied it.
    /// </summary>
    public bool HoldsWindow { get; set; }

    public bool QuitRequested { get; private set; }
    public bool IsDisposed { get; private set; }

    /// <summary>The device's wall clock.</summary>
#pragma warning disable RS0030 // The one place the game reads the device's clock; a headless host sets its own.
    public virtual DateTimeOffset Now => DateTimeOffset.Now;
#pragma warning restore RS0030

    internal Stage Stage { get; } = new();
    internal Clock Clock { get; } = new();
    internal Sequencer Sequencer { get; } = new();
    internal Renderer Renderer { get; } = new();

    /// <summary>This host's one <typeparamref name="T"/>, made on first use and disposed with the host. Any thread may ask.</summary>
    public T Local<T>() where T : class
    {
        int slot = LocalSlot<T>.Index;
        var known = Volatile.Read(ref locals);
        return slot < known.Length && known[slot] is T made ? made : MakeLocal<T>(slot);
    }

    /// <summary>Hands an action to the frame loop, which runs it at the start of the next frame. Any thread may post.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Marks work in flight on another thread. A manual clock waits for it; dispose the mark after posting the result.</summary>
    public virtual IDisposable? HoldClock() => null;

    /// <summary>
    /// Readies code ahead of its first use on a worker: the steps, then every method of the types. Only a host whose frames are
    /// watched in real time does it; a test's frames wait for nobody.
    /// </summary>
    public virtual void WarmUp(IReadOnlyList<Action> first, IEnumerable<Type> types) { }

    /// <summary>
    /// Gives back the memory of what the game has let go, before a load whose files would otherwise be laid beside it: for a
    /// moment that a loading indicator covers. Only a host that stays up for long does it; a test's is gone too soon to matter.
    /// </summary>
    public virtual void CollectGarbage() { }

    /// <summary>Ends the game after this frame.</summary>
    public void Quit() => QuitRequested = true;

    public void WriteLog(LogLevel level, string message) => Logged?.Invoke(level, message);

    /// <summary>Tells every component that the application lost or regained the foreground.</summary>
    public void SetPaused(bool paused) => Stage.Broadcast(component => component.NotifyPaused(paused));

    public void Dispose()
    {
        if (IsDisposed) return;
        Stage.Broadcast(component => component.NotifyQuit());
        Stage.Clear();
        for (int i = localsInOrder.Count - 1; i >= 0; i--) (localsInOrder[i] as IDisposable)?.Dispose();
        Renderer.Dispose();
        OnDisposed();
        DeleteScratchFolder();
        IsDisposed = true;
        current = null;
        GC.SuppressFinalize(this);
    }

    protected virtual void OnDisposed() { }

    /// <summary>Runs one frame of the game, without drawing it.</summary>
    protected void RunFrame(double realSeconds)
    {
        Clock.Advance(realSeconds);
        Audio.Advance(realSeconds);
        for (int due = posted.Count; due > 0 && posted.TryDequeue(out var action); due--) Log.Guard(action);
        Input.Dispatch();
        Stage.Update();
        Sequencer.Tick(Clock);
        Local<Tweens>().Tick(Clock);
        Stage.LateUpdate();
        Stage.DestroyDoomed();
    }

    T MakeLocal<T>(int slot) where T : class
    {
        lock (localsLock)
        {
            if (slot < locals.Length && locals[slot] is T raced) return raced;
            var made = (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;
            if (slot >= locals.Length)
            {
                var grown = new object?[slot * 2];
                locals.CopyTo(grown, 0);
                Volatile.Write(ref locals, grown);
            }
            localsInOrder.Add(made);
            Volatile.Write(ref locals[slot], made);
            return made;
        }
    }

    static class LocalSlots
    {
        static int count;

        public static int Next() => Interlocked.Increment(ref count);
    }

    static class LocalSlot<T>
    {
        public static readonly int Index = LocalSlots.Next();
    }
}
