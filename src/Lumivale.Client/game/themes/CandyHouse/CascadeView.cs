using Lumivale.Client.Packet.Receiver;

namespace Lumivale.Client;

/// <summary>A CandyHouse pack's two faces: the reels for a spin's first result, and the grid for the steps after it.</summary>
public sealed class CascadeView
{
    readonly Node anchorReel = new("anchorReel");
    readonly Node anchorHaxaReel = new("anchorHaxaReel");
    readonly cCandyHouseBreakSymbols breakSymbols;
    readonly bool breaksScatters;

    public CascadeView(cSymbolList pack, IEnumerable<cSymbolReel> reels, Curve symbolAnimCurve)
    {
        breaksScatters = pack is cSymbolFreeSpinPack;
        pack.anchorMask.With(anchorReel, anchorHaxaReel);
        foreach (var reel in reels) reel.Node.SetParent(anchorReel);
        breakSymbols = anchorHaxaReel.Add<cCandyHouseBreakSymbols>();
        breakSymbols.Init(pack, symbolAnimCurve);
        SetOriginalReel();
    }

    /// <summary>The types that never roll by on these packs.</summary>
    public static List<SYMBOL_TYPE> NoFillers => [SYMBOL_TYPE.SCATTER, SYMBOL_TYPE.JACK_POT, SYMBOL_TYPE.FREE_SPIN];

    public void SetOriginalReel() => ShowGrid(false);

    /// <summary>The symbol that the grid has for a cell, or null while the reels are shown.</summary>
    public uint? GridSymbol(int cell) => anchorReel.Active ? null : breakSymbols.symbolRefNoList.ElementAtOrDefault(cell);

    /// <summary>The cells that the server broke after this answer, by the rule that it follows too.</summary>
    public HashSet<int> BrokenCells(SpinAnsBase answer) =>
    [
        .. CandyHouseBreak.Cells(
            WinningInfo.Of(answer).SelectMany(line => line.WinningCells),
            answer.reward?.IsJackpot() == true,
            answer.CellsOf(SYMBOL_TYPE.JACK_POT),
            answer.CellsOf(SYMBOL_TYPE.SCATTER),
            breaksScatters),
    ];

    public void StartBreakDirecting(SpinAnsBase originSpinData, IEnumerator<Wait> showBreakEffect, Action endCallback)
    {
        ShowGrid(true);
        breakSymbols.StartBreakDirecting(Symbols(originSpinData), BrokenCells(originSpinData), showBreakEffect, endCallback);
    }

    public void StartFillNewSymbolDirecting(SpinAnsBase newSpinData, Action endCallback)
    {
        ShowGrid(true);
        breakSymbols.StartFillNewSymbolDirecting(Symbols(newSpinData), endCallback);
    }

    /// <summary>Removes the grid, and with it a break or a refill that is under way.</summary>
    public void Clear()
    {
        GlobalUtil.Destroy(anchorReel);
        GlobalUtil.Destroy(anchorHaxaReel);
    }

    static List<uint> Symbols(SpinAnsBase answer) => answer.slot_array.ConvertAll(cell => cell.ref_no);

    void ShowGrid(bool isShown) => (anchorReel.Active, anchorHaxaReel.Active) = (!isShown, isShown);
}
