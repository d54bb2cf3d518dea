/*
 * Shows one day's number and bonus on a cell of the daily roulette's board. Build creates the
 * nodes and keeps those that change in fields; Init then sets the texts and lights the cell if it
 * is the selected day.
 */
namespace Lumivale.Client;

/// <summary>A calendar leaf with the bonus that so many days in a row add to the daily roulette.</summary>
public sealed class cUIRouletteAttendListItem : Component
{
    public Image image_Bg = null!, image_SelecedItem = null!;
    public Label text_AttendDate = null!, text_BonusRatio = null!;

    public static cUIRouletteAttendListItem Build() => Node.Make<cUIRouletteAttendListItem>().Sized(204, 76).Set(cell => cell.With(
        cell.image_Bg = Kit.Row(204, 76),
        cell.image_SelecedItem = Kit.Row(204, 76, lit: true).With(Kit.Highlight().Blinking(0.5f)),
        Kit.Picture("roulette/calendar").At(-58, 1).With(
            cell.text_AttendDate = Kit.Label(size: 26).Wide(44).Tinted(Palette.Ink).Set(date => date.Outline = 0).At(0, -9)),
        cell.text_BonusRatio = Kit.Amount(30).RightAt(82, 0, 104)));

    public void Init(bool is_selected, double ratio, int date)
    {
        image_SelecedItem.Node.Active = is_selected;
        image_Bg.Node.Active &= !is_selected;
        text_AttendDate.Text = date.ToString();
        // The format keeps at most three decimals and drops trailing zeros: 12.5 gives "12.5%" and
        // 10 gives "10%". The ratio must already be in percent.
        text_BonusRatio.Text = $"{ratio:0.###}%";
    }
}
