namespace Lumivale.Server;

/// <summary>A reel symbol, as the replies name it.</summary>
sealed record Symbol(uint RefNo, SYMBOL_TYPE Type)
{
    public static Symbol Of(cDataForm_REF_SYMBOLS row) => new(row.m_ref_no, (SYMBOL_TYPE)int.Parse(row.m_type));

    public static bool IsWild(SYMBOL_TYPE type) => type is SYMBOL_TYPE.WILD or SYMBOL_TYPE.WILD_2 or SYMBOL_TYPE.WILD_3;
}
