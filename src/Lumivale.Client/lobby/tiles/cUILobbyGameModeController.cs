namespace Lumivale.Client;

/// <summary>The lobby's row of slots.</summary>
public sealed class cUILobbyGameModeController : BaseController<LobbyGameModeCellData>
{
    const float Height = 430;
    const float EndSpace = 28;

    public void Init(IEnumerable<cDataForm_REF_SLOTS> slotList) =>
        CellData = [.. slotList.OrderBy(slot => slot.m_sort_no).Select(slot => new LobbyGameModeCellData(slot))];

    internal static cUILobbyGameModeController Build() => Kit
        .RecyclingList<cUILobbyGameModeController, LobbyGameModeCellData>(
            (0, Height), cUILobbyGameModeListItem.Build, cellSize: 256, spacing: 22, Direction.Horizontal)
        .Named("Slots")
        .Bar(LobbyKit.SlotsRow, Height)
        .Pivoted(Anchor.Center)
        // At the end of the row the last tile stops as far short of the drawer's tab as the first stands from the left edge.
        .Set(list => (list.contentPadding, list.activePadding) = (new Insets(EndSpace, 46, EndSpace + cUILobbySideMenu.TabReach, 46), 30))
        // The row has no edge for a thumb to run along; the tile that is cut off shows that there are more.
        .Set(list => list.Node.GetInChildren<ScrollThumb>(includeInactive: true)!.Node.Active = false);
}
