namespace Lumivale.Client;

public sealed partial class cPopupServerNotice
{
    [Template("ui", "Popup/Popup_ServerNotice")]
    static Node Build() => Kit.Dialog<cPopupServerNotice>((840, 420), notice =>
    [
        Kit.Title(notice.text_Title = Kit.Heading("notice.inspection_title"), 600),
        Kit.Panel(770, 230).At(0, 28).With(
            Kit.Glow(240).At(-280, 0),
            Kit.Glyph("settings", 120).Tinted(Palette.Gold).At(-280, 0).Spinning(),
            notice.text_Message = Kit.Body("notice.inspection_message", 540, 206).At(90, 0)),
        Kit.Button(Tone.Blue, notice.OnClick_Detail, "notice.detail").At(-140, -146),
        Kit.Button(Tone.Go, notice.OnClick_Close, UI_STRING.POPUP_BASE_OK_BUTTON).At(140, -146),
    ]);
}
