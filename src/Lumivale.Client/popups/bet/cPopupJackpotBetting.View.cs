/*
 * Lays out the jackpot bet dialog, with the vault and four pools on the left and the last bet
 * above the list of jackpot bets on the right. Build also assigns lastBettingItem and
 * listController, which Init uses without a null check.
 */
namespace Lumivale.Client;

public sealed partial class cPopupJackpotBetting
{
    /// <summary>
    /// The last bet is drawn by a slot bet cell built outside any list. Its data carries no click
    /// callback, so tapping it does nothing.
    /// </summary>
    [Template("ui", "Popup/Popup_Jackpot_Betting")]
    static Node Build() => Kit.Dialog<cPopupJackpotBetting>((1040, 540), popup =>
    [
        Kit.Picture("win/vault").At(-240, 0).With(
            Kit.Sparkles(460, 460),
            JackpotUIGroup.Stack(popup.grand, popup.major, popup.minor, popup.mini).At(0, 46),
            Kit.Picture("win/logo_jackpot").Scaled(0.88f).At(0, 258).Pulsing(0.02f)),
        Kit.Group(
            Kit.Label(UI_STRING.UI_TEXT_BETTING_LAST, 22).Tinted(Palette.Soft).At(0, 234),
            popup.lastBettingItem = cUISlotBettingListItem.Build().Sized(416, cUISlotBettingListItem.RowHeight).At(0, 182),
            Kit.Divider(440).At(0, 134),
            Kit.Heading(UI_STRING.UI_TEXT_BETTING_AMOUNT, 28).Wide(430).At(0, 106),
            Kit.Note("bet.jackpot_hint", 19).Wide(440).At(0, 73),
            Kit.Panel(444, 306).At(0, -100).With(
                popup.listController = Kit.RecyclingList<cUIJackBettingListController, JackBettingCellData>(
                    (428, 298), cUIJackBettingListItem.Build, cUIJackBettingListItem.RowHeight, spacing: 0))).At(270, 0),
        Kit.CloseButton(popup.OnClick_Close),
    ]);
}
