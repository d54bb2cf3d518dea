/*
 * Follows a slot's tile from download to entry, and the free spins that a player may have left in
 * another slot. TileOf finds the data behind a tile, Session reads the running game's spin data,
 * and BackWithFreeSpins prepares the tests that begin with an offer to resume. In that offer Left
 * declines but keeps the spins and Right plays them; in the warning before another slot, Left
 * stays in the lobby and Right gives them up.
 */
namespace Lumivale.Journeys;

public sealed class TileJourneys
{
    const string Bundle = "slot.cleopatra";

    static cGameInfo Session => cGlobalInfo.Instance.gameInfo;

    [Fact]
    public void ATileIsDownloadedOnceAndThenEntered()
    {
        using var game = Journey.InLobby();
        var tile = TileOf(GAME_MODE.CLEOPATRA);
        Assert.Equal(DOWNLOAD_STATE.UNDOWNLOADED, tile.stateType);

        // The first click only downloads and leaves the player in the lobby; it takes a second
        // click to enter. The picture is taken without settling, to catch the download under way.
        game.Click("Tile_cleopatra").Picture("lobby-downloading", settle: 0).Until(() => tile.stateType == DOWNLOAD_STATE.DOWNLOADED);
        Assert.Equal(STATE_ID.LOBBY, game.State);

        game.Click("Tile_cleopatra").Until(STATE_ID.GAME);
        Assert.Equal(GAME_MODE.CLEOPATRA, cGlobalInfo.Instance.Mode);
        game.Restart().ToLobby().Click("Tile_cleopatra").Until(STATE_ID.GAME);
        // Both visits together may fetch the bundle once, so the copy has to survive the restart.
        Assert.Single(game.Server.Downloads, path => path.Contains(Bundle));
    }

    [Fact]
    public void ATileWaitsForTheSpinThatWasLeftBehind()
    {
        // Cleopatra is downloaded beforehand, so that the later tap tries to enter it instead of
        // fetching it.
        using var game = Journey.InLobby().Download(GAME_MODE.CLEOPATRA).ToSlot(GAME_MODE.ZEUS);
        game.Server.NextSpin(Outcome.FreeSpins);
        // The lag keeps the spin's answer on its way while Back leaves the slot; it is lifted
        // afterwards so that later requests are quick.
        game.Host.LagSeconds = 8;
        game.Click("Spin").Back().Host.LagSeconds = 0;

        // The warning can appear only once the late answer has told of the free spins, so the tap
        // has to wait for it.
        game.Wait(2).TapTile(GAME_MODE.CLEOPATRA).UntilText(UI_STRING.POPUP_SLOT_FREESPIN_DELETE_TITLE);
        game.Click("Right").Until(STATE_ID.GAME);

        Assert.Equal((GAME_MODE.CLEOPATRA, 0), (cGlobalInfo.Instance.Mode, Session.FreeSpinCount));
    }

    [Fact]
    public void AFailedDownloadCanBeTriedAgain()
    {
        using var game = Journey.InLobby();
        game.Server.FailDownload(Bundle, times: 1);
        game.Click("Tile_cleopatra").Wait(1);
        // The tile would also be undownloaded if the click had done nothing, so this first proves
        // that a download was tried.
        Assert.Contains(game.Server.Downloads, path => path.Contains(Bundle));
        Assert.Equal(DOWNLOAD_STATE.UNDOWNLOADED, TileOf(GAME_MODE.CLEOPATRA).stateType);
        game.ToSlot(GAME_MODE.CLEOPATRA);
    }

    [Fact]
    public void DraggingTheRowShowsEverySlotInOrderWithItsJackpot()
    {
        using var game = Journey.InLobby();
        // Nothing is ever removed, so the keys come out in the order they were added, which the
        // comparison with the sorted table relies on.
        var seen = new Dictionary<uint, cUILobbyGameModeObject.UI_STATE>();
        for (int drag = 0; drag < 4; drag++)
        {
            // Tiles are read from left to right, and one still in view after a drag keeps its
            // first entry.
            foreach (var cell in Scenes.FindAll<cUILobbyGameModeListItem>().OrderBy(cell => cell.Node.WorldPosition.X))
                seen.TryAdd(cell.cellData!.slotData.m_ref_no, cell.Node.GetInChildren<cUILobbyGameModeObject>()!.ui_state);
            game.Drag("Slots", -500, 0);
        }

        game.Picture("lobby-last-slots");
        var last = Scenes.FindAll<cUILobbyGameModeListItem>().MaxBy(cell => cell.Node.WorldPosition.X)!.Node.WorldRect;
        var tab = game.Get<cUILobbySideMenu>().Node.Children[0].WorldRect;
        // The row must end before the drawer's tab, or the tab would cover the last tile.
        Assert.True(last.Right <= tab.Left, $"At the end of the row the last tile reaches {last.Right - tab.Left} under the drawer's tab.");
        Assert.Equal(cExcelData.Instance.m_ref_slots.Rows.OrderBy(slot => slot.m_sort_no).Select(slot => slot.m_ref_no), seen.Keys);
        Assert.Equal(3, seen.Values.Count(state => state == cUILobbyGameModeObject.UI_STATE.JACKPOT_NORMAL));
        // Merely scrolling past a tile must not fetch its bundle; only that of Zeus may have been
        // loaded.
        Assert.DoesNotContain(game.Server.Downloads, path => path.Contains("slot.") && !path.EndsWith("slot.zeus"));
    }

    [Fact]
    public void ASlotThatIsComingSoonDoesNothing()
    {
        using var game = Journey.InLobby();
        // The row is changed after the lobby was built, so the click has to go by its present
        // value.
        TileOf(GAME_MODE.CLEOPATRA).slotData.m_active_type = (uint)SLOT_ACTIVE_TYPE.COMING_SOON;
        game.Click("Tile_cleopatra").UntilText(UI_STRING.POPUP_COMING_SOON_MESSAGE).Picture("lobby-coming-soon", settle: 3);
        Assert.DoesNotContain(game.Server.Downloads, path => path.Contains(Bundle));
    }

    [Fact]
    public void AnotherSlotIsEnteredOnlyAfterGivingUpWaitingFreeSpins()
    {
        using var game = BackWithFreeSpins().Click("Left").Download(GAME_MODE.CANDY_HOUSE);
        game.TapTile(GAME_MODE.CANDY_HOUSE).UntilText(UI_STRING.POPUP_SLOT_FREESPIN_DELETE_TITLE).Picture("lobby-give-up");
        // Declining the warning changes nothing: the player is still in the lobby two seconds
        // later and keeps the spins.
        game.Click("Left").Wait(2);
        Assert.Equal(STATE_ID.LOBBY, game.State);
        Assert.True(Session.FreeSpinCount > 0);

        game.TapTile(GAME_MODE.CANDY_HOUSE).Click("Right").Until(STATE_ID.GAME);
        Assert.Equal((GAME_MODE.CANDY_HOUSE, 0), (cGlobalInfo.Instance.Mode, Session.FreeSpinCount));
    }

    [Fact]
    public void WaitingFreeSpinsAreOfferedOncePerLogin()
    {
        using var game = BackWithFreeSpins().Picture("lobby-resume").Click("Right").Until(STATE_ID.GAME);
        game.Until(() => Session.GameType == GAME_TYPE.FREE_SPIN).Back().Until(STATE_ID.LOBBY).Wait(1);
        // The spins are still waiting, so the missing popup means that the offer is not repeated,
        // and not that there is nothing to offer.
        Assert.NotEqual(0u, SlotEntrance.PendingSlotRefNo);
        Assert.False(game.IsShown<cPopupTwoButton>());
    }

    [Fact]
    public void ASlotThatCannotBeLoadedLeavesThePlayerInTheLobbyWithTheirFreeSpins()
    {
        using var game = BackWithFreeSpins();
        // With the cached copies gone the slot has to be downloaded again, and that download is
        // made to fail.
        foreach (string copy in Directory.GetFiles(game.Host.Folders.Cache, "*", SearchOption.AllDirectories)) File.Delete(copy);
        game.Server.FailDownload(Bundle);
        game.Click("Right").UntilText("could not be loaded").Click("Confirm");
        Assert.Equal(STATE_ID.LOBBY, game.State);

        game.Server.Mend();
        // Arriving in the free spins proves that the failed entry did not use them up.
        game.ToSlot(GAME_MODE.CLEOPATRA).Until(() => Session.GameType == GAME_TYPE.FREE_SPIN);
    }

    /// <summary>
    /// Single throws unless exactly one tile carries the mode's row, and the controller must exist,
    /// so this works only in the lobby.
    /// </summary>
    static LobbyGameModeCellData TileOf(GAME_MODE mode) =>
        Scenes.Find<cUILobbyGameModeController>()!.CellData.Single(tile => tile.slotData == cExcelData.Instance.m_ref_slots[mode]);

    /// <summary>Wins free spins in Cleopatra, quits, and comes back to the offer to play them.</summary>
    static Journey BackWithFreeSpins()
    {
        // There is no using here: the journey is handed on, and the caller has to dispose it.
        var game = Journey.InSlot(GAME_MODE.CLEOPATRA);
        game.Server.NextSpin(Outcome.FreeSpins);
        game.Click("Spin").Until<cUIGameFreespinGainCleopatra>();
        return game.Restart().ToLobby().UntilText(UI_STRING.POPUP_SLOT_FREESPIN_ENTRY_TITLE);
    }
}
