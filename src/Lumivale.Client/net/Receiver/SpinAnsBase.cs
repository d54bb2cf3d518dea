namespace Lumivale.Client.Packet.Receiver;

/// <summary>What the reels show. On its own it answers the first half of a two-step free spin.</summary>
public class ReelAnsBase
{
    /// <summary>The window's symbols, by cell number.</summary>
    public List<SlotArray> slot_array = [];

    /// <summary>Keyed by the decimal text of a <see cref="SYMBOL_TYPE"/>.</summary>
    public Dictionary<string, SpecialSymbol> special_symbols = [];

    public List<int> win_array_numbers = [];
}

/// <summary>The whole outcome of a spin.</summary>
public class SpinAnsBase : ReelAnsBase
{
    /// <summary>The free spins held after this spin.</summary>
    public int free_spin_cnt;
    public RewardList? reward;
    public Dictionary<string, WinLineData> win_line_data = [];
    public double scatter_odds;

    public long WonGold => reward?.GetAddItemCount(ITEM_TYPE.GOLD) ?? 0;

    /// <summary>The cells that the answer lists for a type of special symbol.</summary>
    public List<int> CellsOf(SYMBOL_TYPE type) => special_symbols.GetValueOrDefault($"{(int)type}")?.array_numbers ?? [];
}

/// <summary>The outcome of a spin that also states the free-spin multiplier.</summary>
public class MultipliedSpinAns : SpinAnsBase
{
    public int freespin_value;
}

/// <summary>The symbol in one cell.</summary>
public sealed class SlotArray
{
    public uint ref_no;
    public uint type;
}

/// <summary>The cells on which one kind of special symbol hit.</summary>
public sealed class SpecialSymbol
{
    public List<int> array_numbers = [];
    public int cnt;
}

/// <summary>A line that paid.</summary>
public sealed class WinLineData
{
    public uint deck_ref_no;
    public uint line_ref_no;
    public double odds;
    public int wild_cnt;
    public int win_cnt;
}

/// <summary>A symbol that walks to another cell in the kittens' free spins.</summary>
public sealed class MoveSymbol
{
    public int dst_array_no;
    public int src_array_no;
    public SlotArray? symbol;
}
