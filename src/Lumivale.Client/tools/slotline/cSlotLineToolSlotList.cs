/*
 * Shows one row per slot of the slot table and keeps the chosen slot, from which the rest of the
 * tool refreshes. A tap reaches OnSelect through the item.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The list from which the slot is chosen.</summary>
public sealed class cSlotLineToolSlotList : Component
{
    readonly List<cSlotLineToolSlotListItem> itemList = [];
    cSlotLineToolMain mainUI = null!;
    Label text_slotCount = null!;
    ScrollView rows = null!;

    /// <summary>The chosen slot; 0 when none is.</summary>
    public uint SelectSlot { get; private set; }

    public void Init(cSlotLineToolMain main)
    {
        mainUI = main;
        // Rows are appended without clearing, so a second call would list the slots twice.
        itemList.AddRange(Tables.m_ref_slots.Rows.Select(slot => new cSlotLineToolSlotListItem(this, slot.m_ref_no)));
        rows.Content.With(itemList);
        text_slotCount.Text = $"({itemList.Count})";
    }

    internal static cSlotLineToolSlotList Build() => Node.Make<cSlotLineToolSlotList>().Set(list => list.With(
        cSlotLineToolMain.Pane(292, "슬롯", list.text_slotCount = Kit.Label(size: 22)),
        list.rows = Kit.List(284, 552, spacing: 0).At(0, -26)));

    internal void OnSelect(uint slot_ref_no)
    {
        // A second tap on the same slot is ignored, which keeps the chosen line and the editor as
        // they are.
        if (slot_ref_no == SelectSlot) return;
        // RefreshSlot reads SelectSlot, so it is set before that call.
        SelectSlot = slot_ref_no;
        foreach (var item in itemList) item.IsSelect = item.slotRefNo == slot_ref_no;
        mainUI.RefreshSlot();
    }
}
