/*
 * Ties the name "Popup_Ad_Reward" to a type that adds nothing to cPopupBase.
 */
namespace Lumivale.Client;

[Popup("Popup_Ad_Reward")]
public sealed class cPopupAdReward : cPopupBase;
