using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>How many of an item the player holds.</summary>
public sealed class cItemInfo
{
    public uint item_ref_no;
    public long cnt;

    public cDataForm_REF_ITEM? Form => Tables.m_ref_item.Get(item_ref_no);
}

/// <summary>How many times the player has completed a slot's puzzle.</summary>
public sealed class cPuzzleInfo
{
    /// <summary>The step at which a puzzle has paid all its rewards and unlocks its slot's hidden bets.</summary>
    public const int LastStep = 3;

    public uint slot_ref_no;
    public int step;
}
