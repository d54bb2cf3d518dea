namespace Lumivale.Client;

/// <summary>A state that is only passed through, so that the next one starts in a freshly loaded scene.</summary>
public abstract class cUIPassingState(STATE_ID id, UITYPE screen) : cUIState(id)
{
    public override bool OnEnter()
    {
        Screens.ShowUI(screen);
        Screens.GetUIRoot<cUIPassingScreen>(screen)!.Init();
        return true;
    }

    public override void OnExit() => Screens.HideUI(screen);
}

/// <summary>The state in which the application starts.</summary>
public sealed class cUIEntryState() : cUIPassingState(STATE_ID.ENTRY, UITYPE.ENTRY);

/// <summary>The restart point of the flow.</summary>
public sealed class cUITitleState() : cUIPassingState(STATE_ID.TITLE, UITYPE.TITLE);

/// <summary>The state between two visits of the game, when the player changes theme.</summary>
public sealed class cUIReenterState() : cUIPassingState(STATE_ID.REENTER, UITYPE.REENTER);
