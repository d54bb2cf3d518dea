using System.Runtime.CompilerServices;

namespace Lumivale.Journeys;

// Every wait here is in game time, which runs as fast as the processor allows.
sealed partial class Journey
{
    const double Patience = 60;

    /// <summary>Runs one frame.</summary>
    public Journey Step() => Step(Host.FrameSeconds);

    public Journey Wait(double seconds)
    {
        for (double left = seconds; left > 1e-6; left -= Host.FrameSeconds) Step();
        return this;
    }

    public Journey Until(
        Func<bool> condition, double seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!Reaches(condition, seconds)) Fail($"Waited {seconds} s in vain for: {what}");
        return this;
    }

    /// <summary>Waits until such a screen, popup or other component is shown.</summary>
    public Journey Until<T>(double seconds = Patience) where T : Component => Until(IsShown<T>, seconds, typeof(T).Name);

    public Journey UntilGone<T>(double seconds = Patience) where T : Component =>
        Until(() => Scenes.Find<T>() is null, seconds, $"the end of {typeof(T).Name}");

    /// <summary>Waits until the state is entered, its loading popup is gone and its first requests are answered.</summary>
    public Journey Until(STATE_ID state) => Until(
        () => cUIStateManager.Instance.CurrentState is { IsEnter: true } current && current.ID == state
            && !cPopupManager.Instance.IsLoadingShown,
        what: $"the state {state}").UntilAnswered();

    /// <summary>Waits until every game request has been answered.</summary>
    public Journey UntilAnswered() => Until(() => cHttpNetworkManager.Instance.IsIdle, what: "the server's answers");

    /// <summary>Waits until some label on screen contains the text.</summary>
    public Journey UntilText(string text, double seconds = Patience) => Until(() => Shows(text), seconds, $"the text \"{text}\"");

    public Journey UntilText(UI_STRING text) => UntilText(cLanguageManager.Get(text));

    /// <summary>Moves the clocks of the game and the server on in a single frame, as if the machine had slept.</summary>
    public Journey Skip(TimeSpan time) => UntilAnswered().Step(time.TotalSeconds).Step();

    /// <summary>Skips to just before the next midnight and plays on until the game has seen it pass.</summary>
    public Journey SkipPastMidnight()
    {
        var now = clock.GetUtcNow();
        var left = TimeSpan.FromDays(1) - now.TimeOfDay - TimeSpan.FromSeconds(1);
        return Skip(left > TimeSpan.Zero ? left : TimeSpan.Zero).Wait(4).UntilAnswered();
    }

    bool Reaches(Func<bool> condition, double seconds)
    {
        for (double left = seconds; !condition(); left -= Host.FrameSeconds)
        {
            if (left <= 0) return false;
            Step();
        }
        return true;
    }

    /// <summary>Runs one frame of any length, whatever is in flight.</summary>
    public Journey Step(double seconds)
    {
        // Ahead of the frame, so that a request sent in it never finds the server's clock behind the game's.
        clock.Set(Host.Now.AddSeconds(seconds));
        Host.Step(seconds);
        // A request meets the clock and the faults of the frame that sent it, so a journey plays the same every time.
        Host.AwaitWorkInFlight();
        if (errors.Drain() is { } logged) Fail($"An error was logged:\n{logged}");
        SkipTutorials();
        return this;
    }
}
