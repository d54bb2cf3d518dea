/*
 * Takes a message with or without a title; neither Init runs confirmCallback.
 */
namespace Lumivale.Client;

public sealed class cPopupOneButton : cPopupBase
{
    public void Init(string message, Action? confirmCallback = null) { }
    public void Init(string title, string message, Action? confirmCallback = null) { }
}
