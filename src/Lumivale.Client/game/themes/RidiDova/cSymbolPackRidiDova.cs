namespace Lumivale.Client;

/// <summary>RidiDova's paid reels, on which the wild of the free spins never rolls by.</summary>
public sealed class cSymbolPackRidiDova : cSymbolPack
{
    public override List<SYMBOL_TYPE> RandExceptionTypes => [SYMBOL_TYPE.WILD_2, .. base.RandExceptionTypes];
}
