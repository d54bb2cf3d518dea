/*
 * Adds a cascade grid to the pack of paid spins. The curve must be set before Init, which hands it
 * to the CascadeView together with the base's reels.
 */
namespace Lumivale.Client;

/// <summary>CandyHouse's pack of paid spins.</summary>
public sealed class cSymbolPackCandyHouse : cSymbolPack
{
    public Curve symbolAnimCurve = null!;

    public CascadeView Cascade { get; private set; } = null!;

    public override List<SYMBOL_TYPE> RandExceptionTypes => CascadeView.NoFillers;

    public override void Init()
    {
        base.Init();
        Cascade = new CascadeView(this, reelList, symbolAnimCurve);
    }

    public override void Clear()
    {
        base.Clear();
        Cascade?.Clear();
    }

    /// <summary>
    /// GridSymbol is null while the reels are shown, and then the base's answer is used.
    /// </summary>
    public override uint GetWinningSymbolRefNo(int cell) => Cascade.GridSymbol(cell) ?? base.GetWinningSymbolRefNo(cell);
}
