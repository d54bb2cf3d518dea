/*
 * Builds the account popup's node tree and, while doing so, fills the fields that the rest of the
 * class updates. Name and number start blank until SetData writes them on entering, whereas the
 * portrait is read from the player once, during the build. The tree holds the parts for every
 * sign-in state, and UpdateLoginButton picks which of them show.
 */
using static Lumivale.Client.ModelAccess;
using static Lumivale.Client.PosterDialog;

namespace Lumivale.Client;

public sealed partial class cPopupAccount
{
    [Template("ui", "Popup/Popup_Account")]
    static Node Build() => Kit.Dialog<cPopupAccount>("game.account", Size, popup =>
    [
        Spread(
            Kit.Picture("poster/stage").With(
                Kit.Portrait(Image.Of(Player.ProfileForm is { } profile ? Art.Ui($"item/{profile.m_icon}") : null), 150).At(0, -4)),
            Kit.Well(466, 64, popup.text_nick = Kit.Label(size: 30)).At(-37, 132),
            Kit.IconButton("edit", popup.OnClick_NickChange).At(238, 132),
            (popup.text_userID = Kit.Note(size: 22).LeftAt(-256, 76, 490)).Named("ID").Having(new Button(popup.OnClick_ID)),
            Kit.Panel(PageWidth + 6, 128).At(0, -12).With(
                popup.anchor_LoggedInGuest =
                    SignedIn("person", Tone.Gold, "account.guest", UI_STRING.POPUP_GUEST_LOGIN_INFO_MESSAGE_GOOGLE),
                popup.anchor_LoggedInGoogle = SignedIn("check", Tone.Go, "account.linked", "account.safe"),
                popup.anchor_LoggedInGamecenter = SignedIn("check", Tone.Go, "account.linked", "account.safe")),
            Buttons(
                popup.btn_google = LoginButton(popup.OnClick_GoogleLogin).Named("Link"),
                popup.btn_gamecenter = LoginButton(null),
                popup.anchor_LoggoutButton = Wide(Kit.Button(Tone.Red, popup.OnClick_Logout, "account.logout", "glyph/exit")).Node)),
    ]);

    /// <summary>
    /// The three panels built here are given no position and share one spot, which works because
    /// UpdateLoginButton activates at most one of them.
    /// </summary>
    static Node SignedIn(string glyph, Tone tone, Words kind, Words advice) => Kit.Group(
        Kit.Seal(glyph, tone, 80).At(-214, 0),
        Kit.Heading(kind, 26).LeftAt(-160, 28, 410),
        Kit.Body(advice, 410, 56, 20).Tinted(Palette.Soft).LeftAt(-160, -20, 410));

    static Button Wide(Button button) => button.Sized(258, 72);

    /// <summary>
    /// The first face is the linked look, shown while IsOn is true, and it cannot be pressed. Only
    /// the second carries onClick.
    /// </summary>
    static TwoFaced LoginButton(Action? onClick) => Kit.TwoFaces(
        Wide(Kit.Button(Tone.Disabled, null, "account.is_linked", "glyph/check")).Set(linked => linked.Interactable = false),
        Kit.Button(Tone.Go, onClick, "account.link", "glyph/globe"));
}
