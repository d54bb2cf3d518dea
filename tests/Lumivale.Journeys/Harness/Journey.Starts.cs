using Lumivale.Server;

namespace Lumivale.Journeys;

sealed partial class Journey
{
    bool skipsTutorials;

    /// <summary>A first launch on an empty data folder, one frame in.</summary>
    public static Journey Launch(JourneyOptions? options = null) => Begin(options, _ => { });

    /// <summary>A returning guest in the lobby. Tutorials, the daily roulette and deals stay away unless the options ask.</summary>
    public static Journey InLobby(JourneyOptions? options = null) => Begin(options, game => game.ArrangeGuest().ToLobby());

    /// <summary>The same guest in a slot.</summary>
    public static Journey InSlot(GAME_MODE mode, JourneyOptions? options = null) =>
        Begin(options, game => game.ArrangeGuest().ToLobby().ToSlot(mode));

    /// <summary>From the intro, with a saved login, to the lobby.</summary>
    public Journey ToLobby() => Until(() => Find<cUIIntro>()?.obj_Press.Active == true).Click("Lobby").Until(STATE_ID.LOBBY);

    /// <summary>From the lobby into a slot through its tile, downloading it first if need be.</summary>
    public Journey ToSlot(GAME_MODE mode)
    {
        Download(mode).TapTile(mode).Until(STATE_ID.GAME);
        return !options.JackpotBetOffer && cPopupManager.Instance.IsShow("Popup_Jackpot_Betting") ? Back() : this;
    }

    public Journey Download(GAME_MODE mode)
    {
        var slot = cExcelData.Instance.m_ref_slots[mode];
        bool IsThere() => SlotEntrance.DownloadStateOf(slot) == DOWNLOAD_STATE.DOWNLOADED;
        return IsThere() ? this : TapTile(mode).Until(IsThere, what: $"the download of {mode}");
    }

    /// <summary>Scrolls the lobby's row to the slot's tile, and taps it.</summary>
    public Journey TapTile(GAME_MODE mode) => Click(ScrollToTile(mode));

    /// <summary>Scrolls the lobby's row to the slot's tile, and gives the tile's name.</summary>
    public string ScrollToTile(GAME_MODE mode)
    {
        var slot = cExcelData.Instance.m_ref_slots[mode];
        var row = Get<cUILobbyGameModeController>();
        row.ShowTargetIdx(row.CellData.FindIndex(tile => tile.slotData == slot));
        Step();
        return $"Tile_{slot.m_bundle_name.Split('.')[1]}";
    }

    Journey ArrangeGuest()
    {
        // The device answers long before the intro looks for a saved login.
        string loginKey = "";
        cNative.GetAdID(adId => loginKey = "guest" + adId);
        Until(() => loginKey.Length > 0);

        Server.Register(loginKey);
        Server.Edit(ArrangeAccount);
        cCustomPrefs.SetString(cCustomPrefsString.LOGIN_ID, loginKey);
        cCustomPrefs.SetString(cCustomPrefsString.LOGIN_TYPE, nameof(LOGIN_TYPE.GUEST));
        if (!options.Deals) CoolDownDeals();
        skipsTutorials = !options.Tutorials;
        return this;
    }

    void ArrangeAccount(Player player)
    {
        if (options.Gold is { } gold) player.Wallet.Set(ITEM_TYPE.GOLD, gold);
        if (options.Level is { } level) player.Account.Level = player.Account.RewardedLevel = level;
        if (!options.DailyRoulette) (player.Account.Roulettes.DailySpunAt, player.Account.Roulettes.Streak) = (player.Now, 1);
        options.Arrange?.Invoke(player);
    }

    void CoolDownDeals()
    {
        long closed_time = options.Start.AddYears(1).ToUnixTimeSeconds();
        var coolTimes = cExcelData.Instance.m_ref_shop_deal.Rows.Select(deal => new { ref_no = deal.m_ref_no, closed_time });
        cCustomPrefs.SetString(cCustomPrefsString.DEAL_SHOP_COOLTIMES, System.Text.Json.JsonSerializer.Serialize(coolTimes));
    }

    // While each scene loads, because the way into the lobby brings the royal-jackpot tutorial back.
    void SkipTutorials()
    {
        if (!skipsTutorials || cUIStateManager.IsLoadedScene) return;
        foreach (var group in cExcelData.Instance.m_ref_tutorial_group.Rows)
            cGlobalInfo.Instance.tutorialInfo.ForceComplete((TUTORIAL_TYPE)group.m_ref_no);
    }
}
