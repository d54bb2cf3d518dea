namespace Lumivale.Client;

/// <summary>The shakes; each is named as its clip is.</summary>
public enum UI_SHAKE_TYPE { UI_Shake_Base }

/// <summary>Shakes the screens, or its own object, each time it is shown.</summary>
public sealed class cUIShakerComponent : Component
{
    public enum SHAKE_TARGET { ALL_UI, THIS_OBJECT }

    public SHAKE_TARGET shakeType;
    public UI_SHAKE_TYPE uiShakeType;

    /// <summary>The pause before each shake; empty for a single shake at once.</summary>
    public List<float> repeatDelayList = [];

    protected override void OnEnabled()
    {
        if (shakeType == SHAKE_TARGET.ALL_UI) cUIShaker.ShakeUI(uiShakeType.ToString(), repeatDelayList, null);
        else cUIShaker.ShakeUITarget(Node, uiShakeType.ToString(), repeatDelayList, null);
    }
}
