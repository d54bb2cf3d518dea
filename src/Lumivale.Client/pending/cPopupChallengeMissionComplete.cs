namespace Lumivale.Client;

[Popup("Popup_ChallengeMissionComplete")]
public sealed class cPopupChallengeMissionComplete : cPopupBase
{
    public void Init(cDataForm_REF_SLOTS? slotForm, Action? onFinish) { }
}
