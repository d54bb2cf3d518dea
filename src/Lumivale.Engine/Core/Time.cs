namespace Lumivale.Engine;

/// <summary>The current host's clocks, in seconds.</summary>
public static class Time
{
    /// <summary>Scaled game time since the start.</summary>
    public static float Now => (float)Clock.Scaled;

    /// <summary>The scaled length of this frame.</summary>
    public static float Delta => Clock.Delta;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <summary>Real time since the start, long stalls included.</summary>
    public static float Real => (float)Clock.Real;

    public static long Frame => Clock.Frame;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    /// <summary>The device's wall clock.</summary>
    public static DateTimeOffset Device => Host.Current.Now;

    static Clock Clock => Host.Current.Clock;
}

sealed class Clock
{
    // After a stall the game takes one long step, not the whole gap.
    const double LongestFrame = 1.0 / 3;

    public double Scaled { get; private set; }
    public double Real { get; private set; }
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public long Frame { get; private set; }
    public float Scale { get; set; } = 1;

    public void Advance(double realSeconds)
    {
        double step = Math.Min(realSeconds, LongestFrame);
        Frame++;
        Real += realSeconds;
        Scaled += step * Scale;
        UnscaledDelta = (float)step;
        Delta = (float)step * Scale;
    }
}
