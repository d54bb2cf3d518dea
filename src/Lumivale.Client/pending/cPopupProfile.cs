/*
 * Ties the name "Popup_Profile" to a type that adds nothing to cPopupBase.
 */
namespace Lumivale.Client;

[Popup("Popup_Profile")]
public sealed class cPopupProfile : cPopupBase;
