namespace Lumivale.Formats;

/// <summary>One slot machine.</summary>
public sealed class cDataForm_REF_SLOTS
{
    public uint m_ref_no;
    public uint m_symbol_array_cnt;
    public string m_reel = ""; // JSON: the cell indexes of each reel; -1 where it has no cell
    public uint m_jackpot_group;
    public uint m_jackpot_init_gold;
    public uint m_jackpot_ui_type;
    public uint m_jackpot_bet_group;
    [Translated] public string m_slots_name = "";
    public string m_bundle_name = ""; // the pack name follows its one dot
    public uint m_puzzle_type;
    public uint m_puzzle_reward_ref_no_01;
    public uint m_puzzle_reward_ref_no_02;
    public uint m_puzzle_reward_ref_no_03;
    public uint m_active_type;
    public uint m_sort_no;
}

/// <summary>The slot machines.</summary>
public sealed class cData_REF_SLOTS : RefTable<cDataForm_REF_SLOTS>
{
    /// <summary>A theme's slot number is this plus its <see cref="GAME_MODE"/>.</summary>
    public const uint RefNoBase = 110001000;

    public cDataForm_REF_SLOTS this[GAME_MODE mode] => this[RefNoBase + (uint)mode];
}
