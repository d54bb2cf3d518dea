/*
 * Draws a jackpot bet with an open or a locked face, beside the amount and lock that the base
 * class fills in.
 */
namespace Lumivale.Client;

/// <summary>A bet that plays for the jackpot.</summary>
public sealed class cUIJackBettingListItem : BetListItem<JackBettingCellData>
{
    public cUISwitch switch_Bg = null!;

    public static cUIJackBettingListItem Build()
    {
        var cell = Node.Make<cUIJackBettingListItem>();
        var face = Kit.TwoFaces(Face("class3").With(Kit.Glyph("right", 34).Pin(Anchor.Right, -54)), Face("locked"));
        // UpdateUI sets this switch on each update, so it must be assigned before the cell gets a
        // bet.
        cell.switch_Bg = face.Switch;
        return cell.With(face.Stretch(), Kit.Icon("public/public_icon_coin", 52).Pin(Anchor.Left, 57)).With(cell.Content());
    }

    protected override void UpdateUI(JackBettingCellData item, cDataForm_REF_BETGOLDS bet) => switch_Bg.SetActive(!item.IsLocked);
}
