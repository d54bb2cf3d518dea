namespace Lumivale.Client;

/// <summary>RidiDova's free reels, with a legend of the two symbols that turn wild.</summary>
public sealed class cSymbolFreeSpinPackRidiDova : cSymbolFreeSpinPack
{
    public Image image_changeSymbol_1 = null!;
    public Image image_changeSymbol_2 = null!;

    public override List<SYMBOL_TYPE> RandExceptionTypes => [SYMBOL_TYPE.WILD_2, .. base.RandExceptionTypes];

    public void SetChangeSymbol(IReadOnlyList<uint> freespin_change_symbols) =>
        ChangeSymbols.TryShow(freespin_change_symbols, image_changeSymbol_1, image_changeSymbol_2);
}
