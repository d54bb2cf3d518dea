/*
 * Builds a selectable card that shows a number of free spins and a multiplier, and reports a click
 * on it to its owner. Build puts the nodes together with the highlight hidden; Init must then
 * supply the owner, the type and the two numbers, because OnClick relies on the first two. The
 * static Face makes only the picture, around labels that the caller passes in.
 */
using static Lumivale.Client.cAladdinGameMode;

namespace Lumivale.Client;

/// <summary>One of the genie's cards.</summary>
public sealed class cUIGameFreespinGainAladdinCount : Component
{
    Label text_FreeSpin = null!, text_BonusRate = null!;
    Node anchorClick = null!;
    FREE_SPIN_TYPE freeSpinType;
    cUIGameFreespinGainAladdin main = null!;

    public static cUIGameFreespinGainAladdinCount Build(SlotLook look, FREE_SPIN_TYPE type) =>
        Node.Make<cUIGameFreespinGainAladdinCount>().Set(card => card.With(
            card.anchorClick = Kit.Group(
                Kit.Rays(620), look.Picture("card_light").Scaled(1.08f).Blinking(0.6f, 0.5f), Kit.StarBurst()).Hidden(),
            Kit.Pressable(Face(look, type, card.text_FreeSpin = Kit.Amount(46), card.text_BonusRate = Kit.Figure(36)), card.OnClick)
                .Named($"Card{type}")));

    /// <summary>A card's picture, around the labels of its two numbers.</summary>
    public static Image Face(SlotLook look, FREE_SPIN_TYPE type, Label spins, Label multiplier) =>
        look.Picture($"card_{type}".ToLowerInvariant()).With(
            spins.Wide(150).At(0, -29),
            Kit.Label("game.free_spins", 22).Wide(156).At(0, -69),
            Kit.Across(0, Kit.Figure(28, "x").Snug().Tinted(Palette.Good), multiplier.Snug().Tinted(Palette.Good)).At(0, -122));

    public void Init(cUIGameFreespinGainAladdin main_ui, FREE_SPIN_TYPE spin_type, int free_spin_cnt, int bonus_rate)
    {
        main = main_ui;
        freeSpinType = spin_type;
        text_FreeSpin.Text = $"{free_spin_cnt}";
        text_BonusRate.Text = $"{bonus_rate}";
    }

    void OnClick()
    {
        // The owner decides whether the click counts: on false the card stays unlit and silent.
        if (!main.OnClick_Count(freeSpinType)) return;
        anchorClick.Active = true;
        Sfx.Play("aladdin_effect_card");
    }
}
