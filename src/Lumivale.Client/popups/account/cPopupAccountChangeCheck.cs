/*
 * Shows a nickname and waits for the player's decision. Init supplies the text and the callback
 * after the tree is built, since building creates the label it writes to. OK runs the callback and
 * closes, while Cancel only closes.
 */
using static Lumivale.Client.PosterDialog;

namespace Lumivale.Client;

/// <summary>Shows a new nickname once more before it is sent.</summary>
[Popup("Popup_Account_Change_Check")]
public sealed class cPopupAccountChangeCheck : cPopupBase
{
    Label text_NewNick = null!;
    Action? confirmCallback;

    public void Init(string newNick, Action? confirmCallback) => (text_NewNick.Text, this.confirmCallback) = (newNick, confirmCallback);

    void OnClick_Confirm()
    {
        // Runs while this popup is still open. With a null callback, OK just closes.
        confirmCallback?.Invoke();
        Close();
    }

    [Template("ui", "Popup/Popup_Account_Change_Check")]
    static Node Build() => Kit.Dialog<cPopupAccountChangeCheck>("account.nickname", Size, popup =>
    [
        Spread(Kit.Picture("poster/nickname"),
            Notice(
                Kit.Body("account.ask_name", 490, 50, 27).At(0, 62),
                Kit.Well(460, 84, popup.text_NewNick = Kit.Heading(size: 42)).At(0, -26),
                Kit.Sparkles(480, 100, 4).At(0, -26)),
            Buttons(
                Kit.Button(Tone.Blue, popup.Close, UI_STRING.POPUP_BASE_CANCEL_BUTTON).Named("Cancel"),
                Kit.Button(Tone.Go, popup.OnClick_Confirm, UI_STRING.POPUP_BASE_OK_BUTTON))),
    ]);
}
