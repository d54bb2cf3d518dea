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
        confirmCallback?.Invoke();
        Close();
    }

    [Template("ui", "Popup/Popup_Account_Change_Check")]
    static Node Build() => Kit.Dialog<cPopupAccountChangeCheck>("account.nickname", (660, 370), popup =>
    [
        Kit.Body("account.ask_name", 560, 50).At(0, 90),
        Kit.Glow(520).Scaled(1, 0.4f).At(0, 10),
        Kit.Well(460, 76, popup.text_NewNick = Kit.Heading(size: 38)).At(0, 10),
        Kit.Button(Tone.Blue, popup.Close, UI_STRING.POPUP_BASE_CANCEL_BUTTON).Named("Cancel").At(-130, -108),
        Kit.Button(Tone.Go, popup.OnClick_Confirm, UI_STRING.POPUP_BASE_OK_BUTTON).At(130, -108),
    ]);
}
