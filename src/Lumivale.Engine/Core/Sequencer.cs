using System.Runtime.CompilerServices;

namespace Lumivale.Engine;

/// <summary>Drives a host's step sequences.</summary>
sealed class Sequencer
{
    // Kept for as long as the game holds the iterator, so that a stopped sequence remembers how deep it was.
    readonly ConditionalWeakTable<IEnumerator<Wait>, Sequence> known = [];
    readonly List<Sequence> listed = [];

    public void Start(IEnumerator<Wait> steps, Component owner)
    {
        var sequence = known.GetValue(steps, static steps => new Sequence(steps));
        if (!sequence.IsListed) listed.Add(sequence);
        sequence.IsListed = true;
        sequence.Start(owner);
    }

    public void Stop(IEnumerator<Wait> steps)
    {
        if (known.TryGetValue(steps, out var sequence)) sequence.Stop();
    }

    public void Tick(Clock clock)
    {
        for (int i = 0, count = listed.Count; i < count; i++) listed[i].Tick(clock);
        listed.RemoveAll(static sequence => !(sequence.IsListed = sequence.IsRunning));
    }
}

/// <summary>One iterator with those it has entered, and the wait it is in.</summary>
sealed class Sequence(IEnumerator<Wait> steps)
{
    // Sixty frames of a sixtieth must count as a second.
    const double Tolerance = 1e-6;

    readonly Stack<IEnumerator<Wait>> entered = new([steps]);
    Component? owner;
    bool isExecuting;
    Wait wait;
    long waitFrame;
    double due;

    public bool IsListed { get; set; }
    public bool IsRunning => owner is not null;

    public void Start(Component newOwner)
    {
        if (IsRunning) return;
        owner = newOwner;
        owner.Sequences.Add(this);
        if (!isExecuting) Log.Guard(this, static self => self.Advance());
    }

    public void Stop()
    {
        owner?.Sequences.Remove(this);
        owner = null;
    }

    public void Tick(Clock clock)
    {
        if (!IsRunning || clock.Frame == waitFrame || Now(clock) < due - Tolerance) return;
        Log.Guard(this, static self => self.Advance(self.wait.Condition));
    }

    double Now(Clock clock) => wait.IsReal ? clock.Real : clock.Scaled;

    void Advance(Func<bool>? condition = null)
    {
        isExecuting = true;
        try
        {
            if (condition?.Invoke() != false) RunToNextWait();
        }
        catch
        {
            entered.Clear();
            throw;
        }
        finally
        {
            isExecuting = false;
            if (entered.Count == 0) Stop();
        }
    }

    // A sequence stopped from inside runs on to its next wait; entering or leaving another sequence counts as one.
    void RunToNextWait()
    {
        while (entered.TryPeek(out var top))
        {
            if (!top.MoveNext())
            {
                entered.Pop();
                if (!IsRunning) return;
            }
            else if (top.Current.Inner is { } inner)
            {
                entered.Push(inner);
                if (!IsRunning) return;
            }
            else
            {
                var clock = Host.Current.Clock;
                wait = top.Current;
                waitFrame = clock.Frame;
                due = Now(clock) + wait.Duration;
                return;
            }
        }
    }
}
