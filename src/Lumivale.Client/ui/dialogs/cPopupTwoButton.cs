/*
 * Offers overloads of Init that all end in the longest one, which writes the texts and stores a
 * callback for each button.
 */
namespace Lumivale.Client;

/// <summary>A cancel-or-confirm box; the back key and a scene change count as the left button.</summary>
[Popup("Popup_TwoButton")]
public sealed partial class cPopupTwoButton : cPopupChoiceBox
{
    public void Init(string message, Action? rightCallback, Action? leftCallback = null) =>
        Init("", message, "", "", rightCallback, leftCallback);

    public void Init(string? title, string message, Action? rightCallback, Action? leftCallback = null) =>
        Init(title, message, "", "", rightCallback, leftCallback);

    public void Init(
        string? title, string message, string? leftButtonText, string? rightButtonText,
        Action? rightCallback, Action? leftCallback = null)
    {
        // Preset before any press, so that closing without one resolves to the left button.
        buttonEventType = BUTTON_EVENT_TYPE.LEFT;
        Write(title, message, leftButtonText, rightButtonText);
        // Both callbacks are overwritten on each call, so an omitted left one clears its
        // predecessor.
        rightButtonCallback = rightCallback;
        leftButtonCallback = leftCallback;
    }
}
