namespace Lumivale.Client;

/// <summary>The state in which the application connects, logs in and patches.</summary>
public sealed class cUIIntroState() : cUIState(STATE_ID.INTRO)
{
    public override bool OnEnter()
    {
        Screens.ShowUI(UITYPE.INTRO);
        Screens.GetUIRoot<cUIIntro>(UITYPE.INTRO)!.Init();
        // The window opens after the frame that draws the title first, the one that readies its pictures and letters.
        Host.Current.HoldsWindow = false;
        return true;
    }

    public override void OnExit() => Screens.HideUI(UITYPE.INTRO);
}
