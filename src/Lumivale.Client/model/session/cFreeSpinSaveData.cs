namespace Lumivale.Client;

/// <summary>Where a run of free spins stands: none pending, its kind being chosen, or won.</summary>
public enum FREE_SPIN_STATE
{
    NONE = 0,
    SELECT = 1,
    GAIN = 2,
}

/// <summary>What a theme needs, besides the server's count, to resume free spins after a restart.</summary>
public sealed class cFreeSpinSaveData
{
    public FREE_SPIN_STATE spin_state;
    public uint selected_slot_ref_no;
    public int freespin_value;
    public List<uint> freespin_change_symbols = [];
    public long total_gold;
}
