namespace Lumivale.Client;

/// <summary>Calls that a component makes later.</summary>
public static class DelayedCalls
{
    /// <summary>Runs the action after that much game time, unless the owner is switched off or stops the returned sequence.</summary>
    public static IEnumerator<Wait> After(this Component owner, float seconds, Action action) => owner.Run(Steps(seconds, action));

    static IEnumerator<Wait> Steps(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
