namespace Lumivale.Formats;

/// <summary>
/// Which cells of a Candy House grid break before it is refilled. The server breaks them and the client draws the
/// break, so both ask here: the winning cells of the lines, the jackpot symbols of a won jackpot and, in free spins
/// only, the scatters. A paid spin leaves its scatters standing.
/// </summary>
public static class CandyHouseBreak
{
    public static int[] Cells(IEnumerable<int> winningLineCells, bool wonJackpot, IEnumerable<int> jackpotCells,
        IEnumerable<int> scatterCells, bool isFreeSpin) =>
        [.. winningLineCells.Concat(wonJackpot ? jackpotCells : []).Concat(isFreeSpin ? scatterCells : []).Distinct().Order()];
}
