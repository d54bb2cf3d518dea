namespace Lumivale.Client;

/// <summary>A screen that moves the state machine on one frame after it was shown.</summary>
public abstract class cUIPassingScreen : Component
{
    protected abstract STATE_ID Next { get; }

    public void Init() => Run(AutoSkip());

    public IEnumerator<Wait> AutoSkip()
    {
        yield return Wait.Frame;
        cUIStateManager.Instance.GotoState(Next);
    }
}

/// <summary>The screen of the first scene; it passes on to the title.</summary>
public sealed class cUIEntry : cUIPassingScreen
{
    protected override STATE_ID Next => STATE_ID.TITLE;

    [Template("ui", "Entry")]
    static cUIEntry Build() => Node.Make<cUIEntry>();
}

/// <summary>The screen that every restart goes through; it passes on to a fresh intro.</summary>
public sealed class cUITitle : cUIPassingScreen
{
    protected override STATE_ID Next => STATE_ID.INTRO;

    [Template("ui", "Title")]
    static cUITitle Build() => Node.Make<cUITitle>();
}

/// <summary>The screen between two themes; it passes back to the state that came here.</summary>
public sealed class cUIReenter : cUIPassingScreen
{
    protected override STATE_ID Next => cUIStateManager.Instance.PrevState?.ID ?? STATE_ID.TITLE;

    [Template("ui", "Reenter")]
    static cUIReenter Build() => Node.Make<cUIReenter>();
}
