/*
 * Turns elapsed time into an eased share of the way and hands it to a setter. The factory methods
 * read the starting value at once, and the constructor registers the tween with the current host's
 * Tweens, whose Tick advances it. Stopping only clears IsRunning; the next Tick takes the tween
 * off the list.
 */
namespace Lumivale.Engine;

/// <summary>
/// A change of one value over time. It ends with its node, and replaces a running tween of the same property of that node.
/// </summary>
public sealed class Tween
{
    readonly Action<float> apply;
    readonly float seconds;
    Func<float, float> ease = Ease.Out;
    Action? completed;
    /// <summary>
    /// Negative while a delay from After is still running.
    /// </summary>
    float elapsed;

    Tween(IPart target, string? property, float seconds, Action<float> apply)
    {
        (Target, Property, this.seconds, this.apply) = (target.Node, property, seconds, apply);
        Host.Current.Local<Tweens>().Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    internal Node Target { get; }
    internal string? Property { get; }

    /// <summary>Moves to an anchored position.</summary>
    public static Tween Move(IPart part, Vector2 to, float seconds) =>
        Towards(part, nameof(Move), part.Node.Position, to, seconds, value => part.Node.Position = value);

    /// <summary>
    /// Shares the property name of Move, so that either replaces the other on the same node.
    /// </summary>
    public static Tween MoveWorld(IPart part, Vector2 to, float seconds) =>
        Towards(part, nameof(Move), part.Node.WorldPosition, to, seconds, value => part.Node.WorldPosition = value);

    public static Tween Scale(IPart part, Vector2 to, float seconds) =>
        Towards(part, nameof(Scale), part.Node.Scale, to, seconds, value => part.Node.Scale = value);

    /// <summary>
    /// The number travels in a vector to reuse Towards; only X is read back.
    /// </summary>
    public static Tween Rotate(IPart part, float to, float seconds) =>
        Towards(part, nameof(Rotate), new(part.Node.Rotation), new(to), seconds, value => part.Node.Rotation = value.X);

    /// <summary>Fades the node with all below it.</summary>
    public static Tween Fade(IPart part, float to, float seconds)
    {
        var group = part.Node.GetOrAdd<Group>();
        return Towards(part, nameof(Fade), new(group.Alpha), new(to), seconds, value => group.Alpha = value.X);
    }

    /// <summary>
    /// Has no property name, so several can run on one owner without replacing each other.
    /// </summary>
    public static Tween Value(IPart owner, float from, float to, float seconds, Action<float> apply) =>
        new(owner, null, seconds, share => apply(float.Lerp(from, to, share)));

    /// <summary>Stops the tweens of a node where they are, without completing them.</summary>
    public static void Stop(IPart part, bool includeChildren = false) => Host.Current.Local<Tweens>().Stop(part.Node, includeChildren);

    /// <summary>Sets the shape of the motion, one of <see cref="Ease"/>; <see cref="Ease.Out"/> otherwise.</summary>
    public Tween Eased(Func<float, float> shape)
    {
        ease = shape;
        return this;
    }

    public Tween After(float delay)
    {
        // Sets the time rather than adding to it, so a second call replaces the first delay.
        elapsed = -delay;
        return this;
    }

    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    public void Stop() => IsRunning = false;

    internal void Tick(float delta)
    {
        // Comes first, so a destroyed node gets no further value and the completion actions do not
        // run.
        if (Target.IsDestroyed) Stop();
        if (!IsRunning || (elapsed += delta) < 0) return;
        // Set before apply, so a Stop made from inside apply is not overwritten. A length of zero
        // ends on the first tick with a share of 1, without dividing.
        IsRunning = elapsed < seconds;
        apply(IsRunning ? ease(elapsed / seconds) : 1);
        // Tests the time instead of IsRunning, which is already false on the last step.
        if (elapsed >= seconds) completed?.Invoke();
    }

    static Tween Towards(IPart part, string property, Vector2 from, Vector2 to, float seconds, Action<Vector2> apply) =>
        new(part, property, seconds, share => apply(Vector2.Lerp(from, to, share)));
}

/// <summary>A host's running tweens.</summary>
sealed class Tweens
{
    readonly List<Tween> running = [];

    public void Add(Tween tween)
    {
        foreach (var other in running)
        {
            // The replaced tween keeps the value it reached and does not complete. It stays in the
            // list, which cannot change while it is being enumerated.
            if (tween.Property is not null && other.Target == tween.Target && other.Property == tween.Property) other.Stop();
        }
        running.Add(tween);
    }

    public void Stop(Node node, bool includeChildren)
    {
        foreach (var tween in running)
        {
            if (includeChildren ? tween.Target.IsWithin(node) : tween.Target == node) tween.Stop();
        }
    }

    public void Tick(Clock clock)
    {
        // The count is taken beforehand, so tweens added by a callback wait for the next tick.
        // Removal comes after the loop, which keeps the indexes valid.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            Log.Guard((Tween: running[i], clock.Delta), static step => step.Tween.Tick(step.Delta));
        }
        running.RemoveAll(static tween => !tween.IsRunning);
    }
}
