/*
 * Lays out the profile card: picture and nickname on the left, tier and rank at the upper right,
 * and four currency counters below them. Labels and icons whose content depends on the player are
 * created empty and stored in the popup's fields while the tree is built. UpdateUI fills them
 * later, so a new field has to be assigned here before a setter uses it.
 */
namespace Lumivale.Client;

public sealed partial class cPopupProfile
{
    /// <summary>
    /// The edit seal lies inside the pressable portrait, whereas the nickname is changed through a
    /// separate button beside its label.
    /// </summary>
    [Template("ui", "Popup/Popup_Profile")]
    static Node Build() => Kit.Dialog<cPopupProfile>("profile.title", (1000, 530), popup =>
    [
        Kit.Card(Tone.Blue, 370, 450).At(-290, -16).With(
            Kit.Group(Kit.Rays(460, Palette.Sky)).Stretch(14).Having(new Mask()),
            Kit.Pressable(Kit.Portrait(popup.image_ProfileIcon = Kit.Icon(0), 220), popup.OnClick_ChangeProfileIcon).At(0, 56)
                .With(Kit.Seal("edit", Tone.Go, 58).Pin(Anchor.BottomRight, -8, 8)),
            Kit.Well(250, 58, popup.text_NickName = Kit.Label(size: 26)).At(-32, -140),
            Kit.IconButton("edit", popup.OnClick_ChangeNickName, Tone.Go, 58).At(128, -140)),
        Kit.Pressable(Kit.Card(Tone.Plum, 284, 224), OnClick_Tier).At(40, 97).With(
            Kit.Glow(220).At(0, 24),
            popup.image_TierIcon = Kit.Icon(128).At(0, 26),
            popup.text_Tier = Kit.Heading(size: 28).Wide(230).At(0, -66),
            Kit.Seal("info", Tone.Blue, 42).Pin(Anchor.TopRight, -38, -38)),
        Kit.Card(Tone.Red, 284, 224).At(326, 97).With(
            Kit.Glow(200).At(0, 30),
            Kit.Icon("lobby/icon_ranking", 116).At(0, 32),
            Kit.Across(12, Kit.Label("profile.rank", 22).Snug(), popup.text_MyRank = Kit.Heading(size: 32).Snug()).At(0, -66)),
        Kit.Panel(554, 208).At(183, -130).With(
            Currency("royalcoin", "profile.royal_coins", popup.text_RoyalCoinCnt = Kit.Figure(24)).At(-130, 38),
            Currency("socialpoint", "profile.social_points", popup.text_FriendPointCnt = Kit.Figure(24)).At(142, 38),
            Currency("ticketsilver", "profile.silver_tickets", popup.text_SilverTicketCnt = Kit.Figure(24)).At(-130, -60),
            Currency("ticketgold", "profile.gold_tickets", popup.text_GoldTicketCnt = Kit.Figure(24)).At(142, -60)),
    ]);

    /// <summary>
    /// The caller creates count and keeps it in a field, so the popup can update the number later.
    /// The item name completes the sprite path: "royalcoin" gives "item/item_royalcoin".
    /// </summary>
    static Image Currency(string item, Words name, Label count) =>
        Kit.Counter(Kit.Icon($"item/item_{item}", 66), count, 224).With(Kit.Note(name, 18).Wide(180).At(16, 40));
}
