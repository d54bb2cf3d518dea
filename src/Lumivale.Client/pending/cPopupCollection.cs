/*
 * Ties the name "Popup_Collection" to a type that adds nothing to cPopupBase.
 */
namespace Lumivale.Client;

[Popup("Popup_Collection")]
public sealed class cPopupCollection : cPopupBase;
