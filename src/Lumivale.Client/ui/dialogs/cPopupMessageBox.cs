namespace Lumivale.Client;

/// <summary>What the message boxes share: a title, a message, and defaults for the texts that are left empty.</summary>
public abstract partial class cPopupMessageBox : cPopupBase
{
    public Label labelTitle = null!;
    public Label labelMessage = null!;

    protected void Write(string? title, string message)
    {
        labelTitle.Text = OrDefault(title, UI_STRING.POPUP_BASE_TITLE);
        labelMessage.Text = message;
    }

    protected static string OrDefault(string? text, UI_STRING fallback) =>
        string.IsNullOrEmpty(text) ? cLanguageManager.Get(fallback) : text;
}
