/*
 * Shows the next level's prizes as a strip between arrows, whose cells fetch their cards by index
 * from the popup given to Init.
 */
namespace Lumivale.Client;

/// <summary>The next level's prizes.</summary>
public sealed class cUILevelupInfoScroll : ArrowedStrip
{
    cPopupLevelupInfo? mainUI;

    public void Init(cPopupLevelupInfo mainUI)
    {
        // Set before ShowCells, since a cell that appears asks GetCellData for its card.
        this.mainUI = mainUI;
        ShowCells(mainUI.cellDataList.Count, cUIRewardResultListItem.CellSize.X);
    }

    /// <summary>
    /// Gives null before Init and for an index outside the list.
    /// </summary>
    public RewardResultCellData? GetCellData(int idx) => mainUI?.cellDataList.ElementAtOrDefault(idx);

    internal static Node WithArrows(out cUILevelupInfoScroll strip)
    {
        strip = new Node("Prizes").Sized(cUIRewardResultListItem.CellSize).Having(new Mask())
            .Add(new cUILevelupInfoScroll { CellTemplate = new Template("Prize", () => cUILevelupInfoListItem.Build().Node) });
        return strip.BetweenArrows(368);
    }
}
