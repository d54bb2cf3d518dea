/*
 * Builds the selection dialog with four item slots, a use button and a title. Slot draws a slot
 * and also appends its group to itemGroups, so the order of creation is the order in which Init
 * hands out the items, shortest duration first.
 */
namespace Lumivale.Client;

public sealed partial class cPopupBoosterSelect
{
    const float SlotWidth = 196, SlotHeight = 256;

    /// <summary>
    /// Each handler's place in this array must match the index it passes to SelectIfOwned, or a tap
    /// would select another slot.
    /// </summary>
    [Template("ui", "Popup/Popup_Booster_Select")]
    static Node Build() => Kit.Dialog<cPopupBoosterSelect>((920, 490), select =>
    [
        Kit.Body("booster.choose", 800, 40, 24).At(0, 170),
        Kit.Across(16,
            new[] { select.OnClick_Item1, select.OnClick_Item2, select.OnClick_Item3, select.OnClick_Item4 }.Select(select.Slot)).At(0, 10),
        Kit.TwoFacedButton(Tone.Go, select.OnClick_Use, "booster.use").Sized(280, 76).At(0, -180)
            .Set(use => select.switchUseButton = use.Switch),
        Kit.Title(select.textTitle = Kit.Heading()),
        Kit.CloseButton(select.OnClick_Close),
    ]);

    Node Slot(Action onClick, int idx)
    {
        var group = new ItemUIGroup();
        itemGroups.Add(group);

        // The longer it lasts, the larger the bottle.
        float bottle = 112 + idx * 12;
        // Keeps the bottle's lower edge at -40 for each size: slot 0 is 112 high and centred at
        // 16, slot 3 is 148 high and centred at 34.
        float bottleY = bottle / 2 - 40;
        return group.slot = Kit.Pressable(Kit.Card(Tone.Blue, SlotWidth, SlotHeight), onClick).With(
            group.anchorSelect = Kit.Card(Tone.Gold, SlotWidth, SlotHeight).With(Kit.Rays(190).At(0, 30), Kit.Highlight()).Node,
            group.imageIcon = Kit.Icon(bottle).At(0, bottleY),
            group.imageEmptyIcon = Kit.Icon(bottle).At(0, bottleY).Tinted(Color.Hex(0x8880a0)).Set(icon => icon.Grey = 1),
            Kit.Well(164, 48).At(0, -82).With(
                Kit.Icon("icon/clock", 34).Pin(Anchor.Left, 24),
                group.textTime = Kit.Label(size: 23).Wide(108).At(16, 0)),
            Kit.Badge(group.textItemCnt = Kit.Figure(20), 64).Pin(Anchor.TopRight, -34, -22)).Node;
    }
}
