/*
 * Holds the paying combinations by slot: Apply groups the rows under the number that SlotOf
 * returns, GetListBySlotRefNo gives one slot's rows, and Odds turns a symbol count into a row's
 * award.
 */
namespace Lumivale.Formats;

/// <summary>One paying combination of up to three kinds of symbol.</summary>
public sealed class cDataForm_REF_WINNING_DECKS
{
    public uint m_ref_no;
    public uint m_slot_ref_no;
    public uint m_symbol_ref_no_01;
    public uint m_symbol_ref_no_02;
    public uint m_symbol_ref_no_03;
    [Translated] public string m_descks_name = "";
    /// <summary>
    /// The suffix is the symbol count: Odds(3) reads m_odds_03, while 0 or 11 has no column and
    /// gives 0.
    /// </summary>
    public uint m_odds_01;
    public uint m_odds_02;
    public uint m_odds_03;
    public uint m_odds_04;
    public uint m_odds_05;
    public uint m_odds_06;
    public uint m_odds_07;
    public uint m_odds_08;
    public uint m_odds_09;
    public uint m_odds_10;

    /// <summary>The award for that many symbols; 0 for none.</summary>
    public uint Odds(int count) => count switch
    {
        1 => m_odds_01,
        2 => m_odds_02,
        3 => m_odds_03,
        4 => m_odds_04,
        5 => m_odds_05,
        6 => m_odds_06,
        7 => m_odds_07,
        8 => m_odds_08,
        9 => m_odds_09,
        10 => m_odds_10,
        _ => 0,
    };
}

/// <summary>The pay tables.</summary>
public sealed class cData_REF_WINNING_DECKS : SlotTable<cDataForm_REF_WINNING_DECKS>
{
    /// <summary>
    /// Read only while Apply runs, so a row whose slot number changes later stays under the old
    /// slot until the next Apply.
    /// </summary>
    protected override uint SlotOf(cDataForm_REF_WINNING_DECKS row) => row.m_slot_ref_no;
}
