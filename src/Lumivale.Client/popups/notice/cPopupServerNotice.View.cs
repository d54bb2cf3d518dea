/*
 * Builds the dialog and hands its title and message labels to the popup, whose OnEnter replaces
 * the default inspection texts when a notice is present; without one, those defaults stay visible.
 */
using static Lumivale.Client.PosterDialog;

namespace Lumivale.Client;

public sealed partial class cPopupServerNotice
{
    [Template("ui", "Popup/Popup_ServerNotice")]
    static Node Build() => Kit.Dialog<cPopupServerNotice>(Size, notice =>
    [
        Spread(Kit.Picture("poster/maintenance"),
            Notice(notice.text_Message = Message("notice.inspection_message")),
            Buttons(
                Kit.Button(Tone.Blue, notice.OnClick_Detail, "notice.detail"),
                Kit.Button(Tone.Go, notice.OnClick_Close, UI_STRING.POPUP_BASE_OK_BUTTON))),
        Kit.Title(notice.text_Title = Kit.Heading("notice.inspection_title"), 600),
    ]);
}
