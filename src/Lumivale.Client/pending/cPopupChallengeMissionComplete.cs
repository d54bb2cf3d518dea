/*
 * Carries the popup name "Popup_Challenge_Mission_Complete"; Init accepts a null slot form and
 * leaves onFinish uncalled.
 */
namespace Lumivale.Client;

[Popup("Popup_Challenge_Mission_Complete")]
public sealed class cPopupChallengeMissionComplete : cPopupBase
{
    public void Init(cDataForm_REF_SLOTS? slotForm, Action? onFinish) { }
}
