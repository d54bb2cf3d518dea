namespace Lumivale.Client.Tests;

/// <summary>A host with the texts, the model and the roots of screens and popups, in no screen state.</summary>
public abstract class UiTest : ClientTest
{
    protected UiTest()
    {
        LoadTexts();
        cGlobalInfo.Instance.Init();
        UiRoots.Screens().Having(new cUISystem()).Node.EnterScene();
        UiRoots.Popups().Node.EnterScene();
    }

    protected static cPopupManager Popups => cPopupManager.Instance;
}
