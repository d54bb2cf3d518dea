/*
 * Remembers which button closed the box and runs the matching callback in OnExit. Both buttons go
 * through CloseWith; a closing that bypasses it finds the initial CLOSE and runs the close
 * callback.
 */
namespace Lumivale.Client;

/// <summary>A message box with a left and a right button, which reports the one that closed it.</summary>
public abstract partial class cPopupChoiceBox : cPopupMessageBox
{
    public enum BUTTON_EVENT_TYPE { LEFT, RIGHT, CLOSE }

    public Label labelLeft = null!;
    public Label labelRight = null!;

    protected BUTTON_EVENT_TYPE buttonEventType = BUTTON_EVENT_TYPE.CLOSE;
    protected Action? leftButtonCallback;
    protected Action? rightButtonCallback;
    protected Action? closeButtonCallback;

    public void OnClick_LeftButton() => CloseWith(BUTTON_EVENT_TYPE.LEFT);

    public void OnClick_RightButton() => CloseWith(BUTTON_EVENT_TYPE.RIGHT);

    public override void OnExit()
    {
        var callback = buttonEventType switch
        {
            BUTTON_EVENT_TYPE.LEFT => leftButtonCallback,
            BUTTON_EVENT_TYPE.RIGHT => rightButtonCallback,
            _ => closeButtonCallback,
        };
        // A choice without a callback just closes the box.
        callback?.Invoke();
    }

    protected void Write(string? title, string message, string? leftButtonText, string? rightButtonText)
    {
        Write(title, message);
        // An empty text on the left falls back to the cancel label, and one on the right to the OK
        // label.
        labelLeft.Text = OrDefault(leftButtonText, UI_STRING.POPUP_BASE_CANCEL_BUTTON);
        labelRight.Text = OrDefault(rightButtonText, UI_STRING.POPUP_BASE_OK_BUTTON);
    }

    protected void CloseWith(BUTTON_EVENT_TYPE button)
    {
        // Set before closing, because OnExit reads it to pick the callback.
        buttonEventType = button;
        Close();
    }
}
