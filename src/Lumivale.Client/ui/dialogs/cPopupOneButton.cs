/*
 * Shows a message with a single button and runs the callback from OnExit, not from the button's
 * handler, so confirming does nothing but close. The shorter Init overloads pass empty texts on to
 * the full one.
 */
namespace Lumivale.Client;

/// <summary>A message box with one button; its callback runs however the box is closed.</summary>
[Popup("Popup_OneButton")]
public sealed partial class cPopupOneButton : cPopupMessageBox
{
    public Label labelConfirm = null!;

    Action? confirmButtonCallback;

    public void Init(string message, Action? confirmCallback = null) => Init("", message, "", confirmCallback);

    public void Init(string? title, string message, Action? confirmCallback = null) => Init(title, message, "", confirmCallback);

    public void Init(string? title, string message, string confirm, Action? confirmCallback = null)
    {
        Write(title, message);
        // An empty text, as the shorter overloads pass, becomes the default OK label.
        labelConfirm.Text = OrDefault(confirm, UI_STRING.POPUP_BASE_OK_BUTTON);
        confirmButtonCallback = confirmCallback;
    }

    public void OnClick_Confirm() => Close();

    public override void OnExit() => confirmButtonCallback?.Invoke();
}
