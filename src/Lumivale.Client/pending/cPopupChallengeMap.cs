/*
 * Ties the name "Popup_Challenge_Map" to a type that adds nothing to cPopupBase.
 */
namespace Lumivale.Client;

[Popup("Popup_Challenge_Map")]
public sealed class cPopupChallengeMap : cPopupBase;
