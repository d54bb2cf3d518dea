/*
 * Builds the friends popup: two pages in one place, the tabs that switch between them, and the
 * friend point counter. FriendsPage and InvitePage each fill the page object they are given and
 * return its root node, which Build stores as the anchor that SelectTab later shows or hides. The
 * pages start with placeholder states, and SelectTab has to run before they show real data.
 */
using static Lumivale.Client.ListDialog;

namespace Lumivale.Client;

public sealed partial class cPopupFriends
{
    /// <summary>
    /// Shared by both pages, so their panels line up. The friend list takes its height from it too,
    /// and shrinks with the panel.
    /// </summary>
    const float PageTop = 158;

    [Template("ui", "Popup/Popup_Friends")]
    static Node Build() => Kit.Dialog<cPopupFriends>("lobby.friends", Size, popup =>
    [
        popup.frientListUI.anchor = popup.FriendsPage(popup.frientListUI),
        popup.inviteUI.anchor = popup.InvitePage(popup.inviteUI).Hidden(),
        popup.buttons_FriendsTab = Kit.Tab("friends.tab_list", popup.OnClick_FriendsTab).At(-112, 196),
        popup.buttons_InviteTab = Kit.Tab("friends.invite", popup.OnClick_InviteTab).At(114, 196),
        Kit.Counter(Kit.Picture("public/public_icon_socialpoint"), popup.text_FriendPoint = Kit.Figure(30), 200).At(414, 196),
    ], close: popup => popup.OnClick_Close());

    /// <summary>
    /// The send-all button starts off, because whether gifts can be sent is shown only once
    /// ShowFriends has its reply.
    /// </summary>
    Node FriendsPage(FriendsList page) => Kit.Group(
        Poster("friends"),
        Readout("friends.sent_today", "social/present", page.text_SendCount = Kit.Figure(28)).At(SideX, -68),
        ResetTime(page),
        page.buttons_SendAll = Kit.TwoFacedButton(Tone.Go, OnClick_SendAll, "friends.send_all").AtFoot().Set(button => button.IsOn = false),
        Panel(PageTop).With(
            page.friendsController = Kit.RecyclingList<cUIFriendsController, FriendsCellData>(
                (ListWidth, PageTop - Bottom - 8), cUIFriendsListItem.Build, cellSize: 84, spacing: 4),
            page.objListEmptyMessage = Vacancy("no_friends", UI_STRING.POPUP_FRIENDS_NOT_FRIENDS_LIST_MESSAGE)));

    /// <summary>
    /// The amount label adds itself to textInviteRewardCntList, which is how SetRewardCnt reaches
    /// it. The first face of buttons_Counnect connects and the second disconnects, so IsOn has to
    /// mean "not connected".
    /// </summary>
    Node InvitePage(FriendsInvite page) => Kit.Group(
        Poster("invite"),
        Kit.Body("friends.tier_note", SideWidth, 72, 20).Tinted(Palette.Soft).At(SideX, -56),
        ResetTime(page),
        page.buttons_Counnect = Kit.TwoFaces(
            Kit.Button(Tone.Go, OnClick_Connect, "platform.social.connect", "glyph/globe"),
            Kit.Button(Tone.Blue, OnClick_Disconnect, "friends.disconnect", "glyph/exit")).AtFoot(),
        Panel(PageTop).With(
            Kit.Heading("friends.invite_heading", 30).Wide(680).At(0, 172),
            Kit.Card(Tone.Blue, 230, 200).At(-170, 40).With(
                Kit.Icon("social/invitation", 196).At(0, 20).Swaying(3),
                Kit.Label("friends.each_invite", 22).Wide(200).At(0, -66)),
            Kit.Glyph("right", 60).At(0, 40).Blinking(),
            Kit.Card(Tone.Plum, 230, 200).At(170, 40).With(
                Kit.Rays(190).At(0, 14),
                Kit.Icon("item/shop_gold_3", 140).At(0, 24),
                Kit.Amount(36).Wide(200).At(0, -64).Set(page.textInviteRewardCntList.Add)),
            page.objConnectMessage = Hint(UI_STRING.POPUP_FRIENDS_CONNECT_INFO_MESSAGE),
            page.objInviteMessage = Hint(UI_STRING.POPUP_FRIENDS_INVITE_LIMIT_INFO_MESSAGE),
            page.buttons_Invite.faces = Kit.TwoFaces(
                InviteFace(Tone.Go, OnClick_Invite, page.buttons_Invite.text_InviteCount_On = Kit.Figure(24)),
                InviteFace(Tone.Disabled, null, page.buttons_Invite.text_InviteCount_Off = Kit.Figure(24))).At(0, -158)));

    /// <summary>
    /// Each page gets a countdown label of its own, and OnUpdate writes only the one on the open
    /// tab.
    /// </summary>
    static Node ResetTime(FiriendUIBase page) => Readout("ads.reset", "icon/clock", page.text_RemainTime = Kit.Label()).At(SideX, -152);

    /// <summary>
    /// Both hints sit in the same spot. They don't collide, because ShowInvites shows one only
    /// without a login and the other only with it.
    /// </summary>
    static Node Hint(Words text) => Kit.Label(text, 21).Tinted(Palette.Gold).Wide(700).At(0, -92).Node;

    /// <summary>
    /// Passing null for the click makes a face that can't be pressed, as the disabled one does.
    /// </summary>
    static Button InviteFace(Tone tone, Action? onClick, Label count)
    {
        var text = Kit.Label("friends.invite", 28);
        var face = Kit.Button(tone, onClick, text, "glyph/invite").Sized(380, 76).With(Kit.Well(112, 46, count).Pin(Anchor.Right, -74, 1));
        // The insets leave 380 - 66 - 136 = 178 for the caption. The 136 keeps it off the count
        // well, so a wider well needs a larger inset.
        text.Stretch(new Insets(66, 6, 136, 9));
        return face.Set(button => button.Interactable = onClick is not null);
    }
}
