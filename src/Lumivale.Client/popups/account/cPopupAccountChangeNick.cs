/*
 * Takes a nickname from typed text to server reply. Confirm reads the input and opens one of two
 * popups: the confirmation, which gets the sending step as a callback, or a one-button popup with
 * the naming rule. Nothing is sent until that callback runs, and on success the profile and
 * account popups are told to show the new name before this one closes.
 */
using static Lumivale.Client.ModelAccess;
using static Lumivale.Client.PosterDialog;

namespace Lumivale.Client;

/// <summary>Takes a new nickname, checks it, and sends it once the player has confirmed it.</summary>
[Popup("Popup_Account_Change_Nick")]
public sealed class cPopupAccountChangeNick : cPopupBase
{
    // Longer than a name may be, so that one letter too many is refused with the rule and not cut off unnoticed.
    const int InputLimit = 20;

    TextInput input_NickName = null!;
    Action? closeCallBack;

    public void Init(Action? closeCallback) => closeCallBack = closeCallback;

    void OnClick_Close()
    {
        // Runs only on this path; the close after a successful change does not invoke it.
        closeCallBack?.Invoke();
        Close();
    }

    void OnClick_Confirm()
    {
        string name = input_NickName.Text;
        if (Nickname.IsWellFormed(name) && !Tables.mReader.mBadWord.hasBadWord(name))
            Popups.Show<cPopupAccountChangeCheck>().Init(name, () => ChangeNickName(name));
        else Popups.Show<cPopupOneButton>().Init(cLanguageManager.Get(UI_STRING.POPUP_NICKNAME_WRONG_RULE_MESSAGE));
    }

    void ChangeNickName(string name)
    {
        // A false result ends the attempt here, so no request goes out without the loading
        // display.
        if (!Popups.ShowNetworkLoading()) return;
        Protocol.Change_Nickname(name, reply =>
        {
            Popups.HideNetworkLoading();
            // The loading display is already down at this point, so a refused name leaves the
            // dialog open with its text for another try.
            if (!reply.IsSuccess()) return;
            Popups.GetPopup<cPopupProfile>()?.SetNick();
            Popups.GetPopup<cPopupAccount>()?.SetNick();
            Close();
        });
    }

    [Template("ui", "Popup/Popup_Account_Change_Nick")]
    static Node Build() => Kit.Dialog<cPopupAccountChangeNick>("account.nickname", Size, popup =>
    [
        Spread(Kit.Picture("poster/nickname"),
            Notice(
                popup.input_NickName = Kit.Input(480, UI_STRING.POPUP_NICKNAME_CREATE_MESSAGE, InputLimit).At(0, 48),
                Kit.Body(UI_STRING.POPUP_MESSAGE_SETTINGS_NICKNAME_CREATE_INFO, 480, 90, 22).At(0, -46).Tinted(Palette.Soft)),
            Buttons(Kit.Button(Tone.Go, popup.OnClick_Confirm, UI_STRING.POPUP_BASE_OK_BUTTON))),
    ], close: popup => popup.OnClick_Close());
}
