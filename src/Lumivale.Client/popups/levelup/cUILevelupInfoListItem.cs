namespace Lumivale.Client;

/// <summary>A prize card in the strip of the next level, where nothing is held back for a reveal.</summary>
public sealed class cUILevelupInfoListItem : cUIRewardResultListItem, ILoopCell
{
    cUILevelupInfoScroll? parentScroll;

    public void OnLoopCellShown(int idx) => UpdateContent((parentScroll ??= Node.GetInParents<cUILevelupInfoScroll>())?.GetCellData(idx));

    internal static cUILevelupInfoListItem Build() =>
        Node.Make<cUILevelupInfoListItem>().Sized(CellSize).Set(cell => cell.With(cell.Cards()));
}
