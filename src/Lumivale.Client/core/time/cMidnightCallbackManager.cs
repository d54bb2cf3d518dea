namespace Lumivale.Client;

/// <summary>Lets the daily features reset themselves shortly after each midnight of the game clock.</summary>
public sealed class cMidnightCallbackManager : MonoSingleton<cMidnightCallbackManager>
{
    public const float DELAY_SEC = 0.5f;

    Action? MidnightCallback;
    IEnumerator<Wait>? timer;

    public void Init()
    {
        Stop(timer);
        MidnightCallback = null;
    }

    public void AddCallback(Action callback) => MidnightCallback += callback;

    /// <summary>Arms the timer for the next midnight, in place of a pending one.</summary>
    public void CheckTime()
    {
        Stop(timer);
        Run(timer = AwaitClock(cTime.ToTimestamp() + cTime.RemainTimeToMidnight()));
    }

    public void OnTimePass()
    {
        CheckTime();
        if (MidnightCallback is { } callbacks) this.After(DELAY_SEC, callbacks);
    }

    protected override void OnCreated() => Node.KeepAcrossScenes();

    // Game time stands still while the machine sleeps or a frame stalls, so a plain delay would come hours late.
    IEnumerator<Wait> AwaitClock(int midnight)
    {
        yield return Wait.Until(() => cTime.ToTimestamp() >= midnight);
        OnTimePass();
    }
}
