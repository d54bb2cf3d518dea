/*
 * Builds the toast's bubble and label and hands both to the fields that SetData uses.
 */
namespace Lumivale.Client;

public sealed partial class cPopupToast
{
    [Template("ui", "Popup/Popup_Toast")]
    static cPopupToast Build() => Node.Make<cPopupToast>().Set(toast => toast.With(
        toast.tr_anchor = Kit.Bubble(640, 84).Having(new Group()).With(toast.text_message = Kit.Body(600, 68)).Node));
}
