/*
 * Builds a mail's row with two looks in the same place, one for ordinary items and one for Sally's
 * gift. UpdateUI activates one of them, while the claim button and the clock lie outside both and
 * serve either.
 */
namespace Lumivale.Client;

public sealed partial class cUIPostListItem
{
    /// <summary>
    /// Both looks use these positions, so pictures and texts line up from row to row. A text that
    /// starts at -246 and is 430 wide ends at 184, 16 short of the claim button's left edge at 276
    /// - 76 = 200.
    /// </summary>
    const float PictureX = -306;
    const float TextX = -246;
    const float TextWidth = 430;

    public static cUIPostListItem Build() => Node.Make<cUIPostListItem>().Set(cell => cell.With(
        cell.anchorItem = Kit.Row(0, 0).Stretch().With(
            Kit.Well(88, 84).At(PictureX, 0).With(Kit.Glow(110, Color.Hex(0xb45cff)), cell.image_ItemImage = Kit.Icon(74)),
            cell.anchorTooltip = Kit.RoundButton("info", cell.OnClick_Tooltip, size: 34).At(PictureX + 36, 29).Node,
            cell.text_MailType = Kit.Label(size: 17).Tinted(Palette.Sky).LeftAt(TextX, 31, TextWidth),
            cell.text_Message = Kit.Label(size: 21).LeftAt(TextX, 6, TextWidth),
            cell.text_RewardCount = Kit.Amount(28).LeftAt(TextX, -26, TextWidth)).Node,
        cell.anchorSally = Kit.Row(0, 0, lit: true).Stretch().With(
            Kit.Portrait(Kit.Picture("social/sally_sky").With(Kit.Picture("tutorial/sally").Scaled(0.36f).At(0, -13)), 90).At(PictureX, 0),
            cell.text_SallyMessage = Kit.Label(size: 21).LeftAt(TextX, 19, TextWidth),
            Kit.Across(
                10,
                cell.text_SallyRewardCount = Kit.Amount(28).Snug(),
                cell.text_SallyRewardName = Kit.Label(size: 21).Snug()).Pivoted(Anchor.Left).At(TextX, -18)).Node,
        Kit.Button(Tone.Go, cell.OnClick_Receive, Kit.Label("winbonus.claim", 24)).Sized(152, 60).At(276, 14),
        Kit.Across(4, Kit.Icon("icon/clock", 26), cell.text_RemainTime = Kit.Label(size: 18).Snug()).At(276, -29)));
}
