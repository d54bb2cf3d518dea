/*
 * Turns the session's bets into rows and scrolls to the selected one.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The list of all bets of the selected slot.</summary>
public sealed class cUISlotBettingController : BaseController<SlotBettingCellData>
{
    const int RowsAboveSelection = 2;

    public void Init(Action<BetCellData> clickCallback)
    {
        CellData = Session.betList.ConvertAll(bet => new SlotBettingCellData { betData = bet, clickCallback = clickCallback });
        // Comes after CellData is set, since the index refers to the new rows.
        ShowTargetIdx(Session.betList);
    }

    public void ShowTargetIdx(List<cDataForm_REF_BETGOLDS> betList)
    {
        int selected = betList.FindIndex(bet => bet.m_ref_no == Session.SelectedBetGoldsForm?.m_ref_no);
        // With the bet at index 5 selected, the target is row 3; without a match the list is not
        // moved.
        if (selected >= 0) ShowTargetIdx(selected - RowsAboveSelection);
    }
}
