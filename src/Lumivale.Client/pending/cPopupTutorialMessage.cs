/*
 * Makes its component in Build, marked as the "ui" template "Popup/Popup_Tutorial"; Init keeps
 * nothing of the contents it gets.
 */
namespace Lumivale.Client;

[Popup("Popup_Tutorial")]
public sealed class cPopupTutorialMessage : cPopupBase
{
    public void Init(cDataForm_REF_TUTORIAL_CONTENTS contents) { }

    [Template("ui", "Popup/Popup_Tutorial")]
    static cPopupTutorialMessage Build() => Node.Make<cPopupTutorialMessage>();
}
