/*
 * Carries the popup name "Popup_Collection_Detail"; Init runs neither on_back nor on_close.
 */
namespace Lumivale.Client;

[Popup("Popup_Collection_Detail")]
public sealed class cPopupCollectionDetail : cPopupBase
{
    public void Init(uint slot_ref_no, Action? on_back, Action? on_close) { }
}
