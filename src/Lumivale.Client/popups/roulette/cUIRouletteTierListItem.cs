/*
 * Shows one tier's emblem and bonus on a cell of the daily roulette's board. Build fixes the
 * emblem by tier number, and Init sets the rate and the highlight.
 */
namespace Lumivale.Client;

/// <summary>A tier's emblem with the bonus that it adds to the daily roulette.</summary>
public sealed class cUIRouletteTierListItem : Component
{
    public Image image_Bg = null!, image_SelecedTier = null!;
    public Label text_BonusRatio = null!;

    public static cUIRouletteTierListItem Build(int tier) => Node.Make<cUIRouletteTierListItem>().Sized(204, 57).Set(cell => cell.With(
        cell.image_Bg = Kit.Row(204, 57),
        cell.image_SelecedTier = Kit.Row(204, 57, lit: true).With(Kit.Highlight().Blinking(0.5f)),
        Kit.Icon($"public/public_tier_{tier}", 56).At(-58, 0),
        cell.text_BonusRatio = Kit.Amount(30).RightAt(82, 0, 104)));

    public void Init(bool is_selected, double ratio)
    {
        // The two row pictures have the same size and take turns, so exactly one of them is active
        // after each Init.
        image_SelecedTier.Node.Active = is_selected;
        image_Bg.Node.Active = !is_selected;
        text_BonusRatio.Text = $"{ratio:0.###}%";
    }
}
