/*
 * Lays out the screen that the silver and gold roulettes share. Layout puts the prize faces of all
 * tiers on one wheel and stacks the spin buttons in one spot, so the popup's logic decides which
 * of them is seen: ActiveTierReward picks the face and SetPayType the button. Along the way it
 * fills the fields that this logic uses, so it has to run before Prepare.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

public abstract partial class cPopupRouletteTimed
{
    const float WheelX = -250, SideX = 350;
    const float ButtonWidth = 340, ButtonHeight = 96, ButtonY = -278;

    /// <summary>
    /// Tier numbers start at 1, while the lists built from them start at index 0.
    /// </summary>
    protected static IEnumerable<int> Tiers => Enumerable.Range(1, Tables.m_ref_tier.Rows.Count);

    /// <summary>The wheel on the left; on the right its name, <paramref name="showcase"/>, the timer and the spin button.</summary>
    protected IPart[] Layout(string look, IEnumerable<IPart> wheelArt, IPart showcase, Node withoutTicket, Action onSpin, Action onClose)
    {
        // One face is added per tier in ascending order, as ShowOwnTier expects. A second call
        // would append a second set at indexes that match no tier.
        objTierRewardList.AddRange(Tiers.Select(tier => WheelFace.Prizes(rouletteRefNO, tier)));
        return
        [
            Hall(look),
            Kit.Rays(1000).At(WheelX, WheelY),
            Wheel(look, [.. wheelArt, .. objTierRewardList]).At(WheelX, WheelY).PoppingIn(),
            Kit.Group(
                showcase.At(0, -8),
                Fanfare.Lettering($"roulette/logo_{look}").At(0, 208),
                Countdown().At(0, -186),
                spinItEffect = Kit.Group(Kit.Glow(300).Scaled(2, 0.7f).Blinking(0.3f, 0.9f), Kit.Sparkles(420, 130)).At(0, ButtonY),
                spinButtonGroup.free = SpinButton(Tone.Go, onSpin, Kit.Label("roulette.free_spin", 40)).Node,
                spinButtonGroup.ticket = TicketButton(Tone.Go, onSpin, look).Node,
                withoutTicket).At(SideX, 0),
            GoldCounter(WheelX),
            ItemCounters(WheelX),
            CloseButton(onClose),
        ];
    }

    /// <summary>
    /// The free, ticket and fallback buttons share this size and position, so switching the pay
    /// type does not move the button.
    /// </summary>
    protected static Button SpinButton(Tone tone, Action? onSpin, Label label) =>
        Kit.Button(tone, onSpin, label).Sized(ButtonWidth, ButtonHeight).At(0, ButtonY);

    /// <summary>
    /// The look is part of the icon's name: "gold" gives item/item_ticketgold, so a new look needs
    /// a picture named to match.
    /// </summary>
    protected static Button TicketButton(Tone tone, Action? onSpin, string look) =>
        SpinButton(tone, onSpin, Kit.Label("roulette.spin", 40))
            .With(Kit.Icon($"item/item_ticket{look}", 96).At(-134, 4), Kit.Figure(26, "x1").At(-108, -22));

    /// <summary>
    /// Holds a ready text and a countdown as two faces of one node. SetPayType switches between
    /// them, and UpdateUI writes the time.
    /// </summary>
    Node Countdown() => Kit.Group(
        Kit.Well(400, 56),
        Kit.Icon("icon/clock", 62).At(-192, 0),
        freeSpinReady = Kit.TwoFaces(
            Kit.Label("roulette.ready", 24).Wide(320).Tinted(Palette.Good),
            Kit.Group(
                Kit.Label("roulette.next_free", 21).Tinted(Palette.Soft).LeftAt(-154, 0, 166),
                text_RemainFreeSpinTime = Kit.Figure(28).RightAt(160, 0, 140))),
        anchorTooltip = Kit.RoundButton("info", OnClick_ToolTip, Tone.Blue, 54).At(194, 0).Node);
}
