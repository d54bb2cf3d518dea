namespace Lumivale.Engine;

/// <summary>What a step sequence waits for. Every wait but <see cref="For"/> lasts at least until the next frame.</summary>
public readonly struct Wait
{
    Wait(double seconds = 0, bool isReal = false, Func<bool>? condition = null, IEnumerator<Wait>? inner = null) =>
        (Duration, IsReal, Condition, Inner) = (seconds, isReal, condition, inner);

    public static Wait Frame => default;

    internal double Duration { get; }
    internal bool IsReal { get; }
    internal Func<bool>? Condition { get; }
    internal IEnumerator<Wait>? Inner { get; }

    public static Wait Seconds(double seconds) => new(seconds);

    /// <summary>Seconds that do not follow <see cref="Time.Scale"/>.</summary>
    public static Wait RealSeconds(double seconds) => new(seconds, isReal: true);

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    /// <summary>Runs another sequence as part of this one: it stops and goes on with it.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(inner: steps);
}
