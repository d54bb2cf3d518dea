using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The developer scene in which the winning lines are edited. It works on the loaded table until that is saved.</summary>
public sealed partial class cSlotLineToolMain : Component
{
    public const string SceneName = "slotline";

    public cSlotLineToolSlotList slotList = null!;
    public cSlotLineToolLineList lineList = null!;
    public cSlotLineToolMenu menu = null!;
    public cSlotLineToolInput input = null!;
    public cSlotLineToolView view = null!;
    public cSlotLineToolPopupOverlap overlap = null!;

    public static cData_Winning_Lines Lines => Tables.mReader.mWinningLines;

    /// <summary>A slot as the tool names it: its number and its name.</summary>
    public static string SlotTitle(uint slot_ref_no) => $"{slot_ref_no}_{Tables.m_ref_slots.Find(slot_ref_no)?.m_slots_name}";

    public static cSlotInfo LayoutOf(uint slot_ref_no) => new(Tables.m_ref_slots[slot_ref_no].m_reel);

    /// <summary>Shows the chosen slot's lines, with none of them being edited.</summary>
    public void RefreshSlot()
    {
        if (slotList.SelectSlot == 0) return;
        lineList.Init(slotList.SelectSlot);
        input.Init();
        view.Init(slotList.SelectSlot);
    }

    /// <summary>Puts the chosen line into the editor.</summary>
    public void RefreshLine()
    {
        if (Lines.Get(lineList.SelectLine) is { } line) input.Init(line);
    }

    /// <summary>Draws the chosen line anew wherever it is shown.</summary>
    public void ReloadLine()
    {
        lineList.Refresh();
        view.Init(slotList.SelectSlot);
    }

    protected override void OnStarted()
    {
        slotList.Init(this);
        lineList.Init(this);
        input.Init(this);
        view.Init();
        menu.Init(this);
    }
}
