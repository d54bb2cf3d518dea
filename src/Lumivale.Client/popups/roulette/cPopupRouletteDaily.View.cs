/*
 * Builds the node tree of the daily roulette and stores in the popup's fields the nodes that its
 * logic later fills, shows or hides. Build creates the cells of both bonus boards first, because
 * the boards and the popup's Init work on the same two lists. The wheel carries the ready effect
 * and the spin button, and ResultPanel supplies the panel with the day's sum, whose nodes go into
 * rewardUI. The bonus rates and the sums are not known here; Init and the answer to the spin set
 * them.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

public sealed partial class cPopupRouletteDaily
{
    const int SpinMarker = 10101;
    const float BoardX = 484;

    [Template("ui", "Popup/Popup_Roulette_Daily")]
    static Node Build() => Kit.Screen<cPopupRouletteDaily>(popup =>
    {
        // The cells are added in ascending order from 1, because Init looks for the cell of tier
        // or day n at index n - 1.
        popup.tierItemList.AddRange(Enumerable.Range(1, Tables.m_ref_tier.Rows.Count).Select(cUIRouletteTierListItem.Build));
        popup.attendItemList.AddRange(Enumerable.Range(1, LastBonusDay).Select(_ => cUIRouletteAttendListItem.Build()));
        return
        [
            Hall("daily"),
            Kit.Rays(1000).At(0, WheelY),
            Board("roulette.tier_bonus", popup.tierItemList).At(-BoardX, -50),
            Board("roulette.day_bonus", popup.attendItemList).At(BoardX, -50),
            Kit.Picture("roulette/logo_daily").At(0, 300),
            popup.Wheel("daily", WheelFace.Prizes(popup.rouletteRefNO, Player.GetCalcTier)).At(0, WheelY).PoppingIn().With(
                popup.spinItEffect = Kit.Group(Kit.Glow(330, Palette.Good).Blinking(0.2f, 0.9f), Kit.Sparkles(200, 200)),
                Kit.Pressable(Kit.Picture("roulette/spin"), popup.OnClick_Spin).Set(spin =>
                    spin.Having(new cUITutorialObject { idx = SpinMarker, focusSize = new(190, 190), targetButton = spin }))),
            popup.ResultPanel(),
            popup.GoldCounter(0),
            CloseButton(popup.OnClick_Close),
        ];
    });

    /// <summary>
    /// The six day cells, each 76 high, take 456 of the frame's 510, so more days need a taller
    /// frame or lower cells.
    /// </summary>
    static Node Board(Words title, IEnumerable<IPart> cells) => Kit.Frame(236, 510).With(
        Kit.Down(0, cells).At(0, -14),
        Kit.Ribbon(Kit.Heading(title, 26), 330).Scaled(0.84f).Pin(Anchor.Top, 0, 6));

    // It comes up late, so that the player first sees where the wheel has stopped.
    Node ResultPanel()
    {
        static Node Line(Words name, Node amount, float y) =>
            Kit.Row(500, 66).At(0, y).With(Kit.Label(name).LeftAt(-226, 0, 210), amount.PoppingIn(0.3f)).Node;

        // This returns the group and not the label, because rewardUI switches the group on and off
        // while it sets the text through the label.
        static Node Figure(Label amount) => Kit.Group(amount.RightAt(110, 0, 220)).At(114, 0);

        var result = rewardUI;
        return result.anchor = Kit.Group(
            Kit.Dimmer(0.6f).FadingIn(0.8f),
            Kit.Frame(580, 420).At(0, -40).PoppingIn(0.6f, 0.8f).With(
                Kit.Title("roulette.todays_prize"),
                Line("roulette.base", result.anchorBaseReward = Figure(result.text_baseReward = Kit.Figure(36)), 118),
                Line("roulette.bonus",
                    result.anchorBonusReward = Figure(result.text_bonusReward = Kit.Figure(36).Tinted(Palette.Good)), 50),
                Kit.Picture("win/plaque").Scaled(0.74f).At(0, -46),
                result.anchorTotalReward = Kit.Group(result.text_totalReward = Kit.Amount(62).Wide(400), Kit.StarBurst())
                    .At(0, -45).PoppingIn(0.3f),
                Kit.Button(Tone.Go, OnClick_Close, "roulette.collect").Named("Collect").Sized(280, 76).At(0, -152))).Stretch();
    }
}
