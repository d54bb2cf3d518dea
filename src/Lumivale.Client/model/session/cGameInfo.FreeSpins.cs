namespace Lumivale.Client;

public sealed partial class cGameInfo
{
    public cFreeSpinSaveData freeSpinSaveData { get; private set; } = new();

    public void LoadFreeSpin() =>
        freeSpinSaveData = cCustomPrefs.GetObject<cFreeSpinSaveData>(cCustomPrefsString.FREE_SPIN_SAVE_DATA) ?? new();

    public void SaveFreeSpin() => cCustomPrefs.SetObject(cCustomPrefsString.FREE_SPIN_SAVE_DATA, freeSpinSaveData);

    /// <summary>Records that free spins are pending, if they are.</summary>
    public void SaveFreeSpin(int free_spin_cnt)
    {
        if (free_spin_cnt <= 0) return;
        freeSpinSaveData.total_gold = FreeSpinTotalGold;
        SetFreeSpinSaveData(FREE_SPIN_STATE.GAIN);
    }

    public void SaveFreeSpin(int free_spin_cnt, int freespin_value)
    {
        if (free_spin_cnt > 0) freeSpinSaveData.freespin_value = freespin_value;
        SaveFreeSpin(free_spin_cnt);
    }

    public void SaveFreeSpin(int free_spin_cnt, IEnumerable<uint> freespin_change_symbols)
    {
        if (free_spin_cnt > 0) freeSpinSaveData.freespin_change_symbols = [.. freespin_change_symbols];
        SaveFreeSpin(free_spin_cnt);
    }

    public void SetFreeSpinSaveData(FREE_SPIN_STATE state)
    {
        freeSpinSaveData.spin_state = state;
        freeSpinSaveData.selected_slot_ref_no = selectedSlotRefNo;
        SaveFreeSpin();
    }

    public void SaveFreespin_Gold()
    {
        freeSpinSaveData.total_gold = FreeSpinTotalGold;
        SaveFreeSpin();
    }

    /// <summary>Empties the record, if no free spins are left.</summary>
    public void DeleteFreeSpin(int free_spin_cnt)
    {
        if (free_spin_cnt > 0) return;
        freeSpinSaveData = new cFreeSpinSaveData();
        SetFreeSpinSaveData(FREE_SPIN_STATE.NONE);
    }

    /// <summary>Gives up the record and the free spins when they belong to another slot than the selected one.</summary>
    public void SaveFreeSpinRefresh()
    {
        if (freeSpinSaveData.selected_slot_ref_no == selectedSlotRefNo) return;
        FreeSpinCount = 0;
        DeleteFreeSpin(FreeSpinCount);
    }

    /// <summary>
    /// At login: makes the record agree with the server's count, since the answer that began or ended a run may have been lost.
    /// A record of another slot stands, because the player gave the run up by going there.
    /// </summary>
    public void ReconcileFreeSpin()
    {
        if (freeSpinSaveData.selected_slot_ref_no != 0) SaveFreeSpinRefresh();
        if (FreeSpinCount <= 0)
        {
            DeleteFreeSpin(FreeSpinCount);
        }
        else if (freeSpinSaveData.spin_state == FREE_SPIN_STATE.NONE)
        {
            // The run may still wait for the player's choice. Choosing again does no harm: the first choice stands.
            bool choosing = ThemeBook.FindBySlot(selectedSlotRefNo) is { FreeSpinsWaitForChoice: true };
            SetFreeSpinSaveData(choosing ? FREE_SPIN_STATE.SELECT : FREE_SPIN_STATE.GAIN);
        }
    }
}
