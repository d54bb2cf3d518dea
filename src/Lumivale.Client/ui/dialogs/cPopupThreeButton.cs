/*
 * Offers two choices and a close button, and relies on its base class to run the callback that
 * fits. The shorter Init overloads leave the texts empty, which selects the default ones.
 */
namespace Lumivale.Client;

/// <summary>A box with two choices and a close button; the back key and a scene change count as the close button.</summary>
[Popup("Popup_TwoButton_xbutton")]
public sealed partial class cPopupThreeButton : cPopupChoiceBox
{
    public void Init(string message, Action? rightCallback, Action? leftCallback, Action? closeCallback = null) =>
        Init("", message, "", "", rightCallback, leftCallback, closeCallback);

    public void Init(string? title, string message, Action? rightCallback, Action? leftCallback, Action? closeCallback = null) =>
        Init(title, message, "", "", rightCallback, leftCallback, closeCallback);

    /// <summary>
    /// The texts come left before right, but the callbacks come right before left; swapped
    /// callbacks would still compile.
    /// </summary>
    public void Init(
        string? title, string message, string? leftButtonText, string? rightButtonText,
        Action? rightCallback, Action? leftCallback, Action? closeCallback = null)
    {
        // Clears an answer left from an earlier use of the same box, so that closing without a
        // choice reports CLOSE.
        buttonEventType = BUTTON_EVENT_TYPE.CLOSE;
        Write(title, message, leftButtonText, rightButtonText);
        rightButtonCallback = rightCallback;
        leftButtonCallback = leftCallback;
        closeButtonCallback = closeCallback;
    }

    public void OnClick_CloseButton() => CloseWith(BUTTON_EVENT_TYPE.CLOSE);
}
