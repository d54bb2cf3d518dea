using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The pair of symbols that turn wild in RidiDova's free spins, as its entry panel and its legend show them.</summary>
static class ChangeSymbols
{
    /// <summary>False, with both pictures left as they are, when there is no pair.</summary>
    public static bool TryShow(IReadOnlyList<uint> symbols, Image first, Image second)
    {
        if (symbols.Count < 2) return false;
        Show(first, symbols[0]);
        Show(second, symbols[1]);
        return true;
    }

    static void Show(Image image, uint ref_no)
    {
        if (Tables.m_ref_symbols.Get(ref_no) is { } symbol) cSymbol.SetSprite(image, symbol.m_symbol_icon);
    }
}
