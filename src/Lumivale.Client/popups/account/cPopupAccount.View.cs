using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

public sealed partial class cPopupAccount
{
    [Template("ui", "Popup/Popup_Account")]
    static Node Build() => Kit.Dialog<cPopupAccount>("game.account", (800, 520), popup =>
    [
        Kit.Panel(710, 170).At(0, 116).With(
            Kit.Glow(240).At(-262, 0),
            Kit.Portrait(Image.Of(Player.ProfileForm is { } profile ? Art.Ui($"item/{profile.m_icon}") : null), 136).At(-262, 0),
            Kit.Well(420, 62, popup.text_nick = Kit.Label(size: 30)).At(40, 26),
            Kit.IconButton("edit", popup.OnClick_NickChange).At(296, 26),
            (popup.text_userID = Kit.Note(size: 22).LeftAt(-160, -38, 490)).Named("ID").Having(new Button(popup.OnClick_ID))),
        Kit.Panel(710, 130).At(0, -46).With(
            popup.anchor_LoggedInGuest = SignedIn("person", Tone.Gold, "account.guest", UI_STRING.POPUP_GUEST_LOGIN_INFO_MESSAGE_GOOGLE),
            popup.anchor_LoggedInGoogle = SignedIn("check", Tone.Go, "account.linked", "account.safe"),
            popup.anchor_LoggedInGamecenter = SignedIn("check", Tone.Go, "account.linked", "account.safe")),
        Kit.Across(24,
            popup.btn_google = LoginButton(popup.OnClick_GoogleLogin).Named("Link"),
            popup.btn_gamecenter = LoginButton(null),
            popup.anchor_LoggoutButton = Kit.Button(Tone.Red, popup.OnClick_Logout, "account.logout", "glyph/exit")
                .Sized(300, 74).Node).At(0, -180),
    ]);

    static Node SignedIn(string glyph, Tone tone, Words kind, Words advice) => Kit.Group(
        Kit.Seal(glyph, tone, 88).At(-262, 0),
        Kit.Heading(kind, 28).LeftAt(-170, 24, 490),
        Kit.Note(advice, 22).LeftAt(-170, -20, 500));

    static TwoFaced LoginButton(Action? onClick) => Kit.TwoFaces(
        Kit.Button(Tone.Disabled, null, "account.is_linked", "glyph/check").Sized(300, 74).Set(linked => linked.Interactable = false),
        Kit.Button(Tone.Go, onClick, "account.link", "glyph/globe"));
}
