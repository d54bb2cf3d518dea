/*
 * Connects the looping reward strip to the popup's cell list without copying it. Init remembers
 * the popup and passes on the number of cells; the cells then fetch their data by index, so Init
 * must run again when the popup replaces its list.
 */
namespace Lumivale.Client;

/// <summary>The rewards of a collection's next step.</summary>
public sealed class cUICollectionDetailRewardScroll : ArrowedStrip
{
    cPopupCollectionDetail? mainUI;

    public void Init(cPopupCollectionDetail mainUI)
    {
        this.mainUI = mainUI;
        ShowCells(mainUI.cellDataList.Count, cUICollectionDetailRewardListItem.CellSize.X);
    }

    /// <summary>
    /// Gives null before Init and for an index outside the list, which a cell draws as empty.
    /// </summary>
    public CollectionDetailRewardCellData? GetCellData(int idx) => mainUI?.cellDataList.ElementAtOrDefault(idx);

    internal static Node WithArrows(out cUICollectionDetailRewardScroll strip)
    {
        strip = new Node("Rewards").Sized(cUICollectionDetailRewardListItem.CellSize).Having(new Mask())
            .Add(new cUICollectionDetailRewardScroll { CellTemplate = new Template("Reward", cUICollectionDetailRewardListItem.Build) });
        return strip.BetweenArrows(218, size: 46);
    }
}
