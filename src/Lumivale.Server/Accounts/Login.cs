/*
 * Answers the three commands that work without a session: status, sign-up and sign-in. Sign-up
 * finds or creates the account for a login key, and sign-in only finds one, then starts a session
 * and describes the saved state to the client. Both first pass the same check of version and
 * server status. These rules are handed the store and not a player, so they save the accounts that
 * they change themselves.
 */
namespace Lumivale.Server;

/// <summary>The way in: server status, registration, and the login that hands the client the whole saved state.</summary>
sealed class Login(World world) : IFeature
{
    const int MaxKeyLength = 256;

    /// <summary>Renaming has no price, so there is always a free change left.</summary>
    const int FreeRenames = 1;

    readonly GameTables tables = world.Tables;

    public void Register(CommandTable commands)
    {
        // The status rule uses neither the store nor any field of the request, hence the plain
        // object as request type.
        commands.AddForVisitors<object>(cWebPacketCode.get_server_status, (_, _) => ReportStatus());
        commands.AddForVisitors<LoginRequest>(cWebPacketCode.reg_id, SignUp);
        commands.AddForVisitors<LoginRequest>(cWebPacketCode.login, SignIn);
    }

    /// <summary>
    /// Lengths 1 to 256 pass; an empty key or one of 257 characters does not. Profile applies the
    /// same rule when a key is replaced.
    /// </summary>
    public static bool IsValidKey(string key) => key.Length is > 0 and <= MaxKeyLength;

    /// <summary>
    /// A known key returns its account unchanged, so a repeated sign-up gives the same number and
    /// no second starting gold.
    /// </summary>
    public Account FindOrCreate(Store store, string loginKey)
    {
        var hash = Secrets.Hash(loginKey);
        if (store.FindByLoginHash(hash) is { } known) return known;

        // Real players start above the range kept for samples: an empty store gives 100001, and a
        // highest number of 100007 gives 100008. The account must be saved before the next number
        // is worked out, or that number would be given twice.
        var id = Math.Max(store.HighestAccountId, SamplePlayers.LastId) + 1;
        var account = new Account
        {
            Id = id,
            Name = Nickname.GuestPrefix + id,
            LoginHash = hash,
            Picture = tables.m_ref_profile.Rows[0].m_ref_no,
        };
        // Granted before the save so that the gold is stored with the account. The reward block
        // that this wallet writes is dropped, as the sign-up reply does not carry it.
        new Wallet(account, world).Grant(ITEM_TYPE.GOLD, tables.Constant("START_GOLD"));
        store.Save(account);
        return account;
    }

    /// <summary>
    /// Skips ReasonToKeepOut, so a client with another version or one that finds the login closed
    /// can still learn why.
    /// </summary>
    Reply ReportStatus()
    {
        var status = world.Status;
        return Reply.With(new
        {
            server_status = new
            {
                version = status.Version,
                inspect = Wire.Flag(status.Inspection),
                account = 1,
                login = Wire.Flag(status.LoginOpen),
                notice_page = world.Pages.Banners,
                inspect_page = world.Pages.Inspection,
                help_page = "",
            },
        });
    }

    Reply SignUp(Store store, LoginRequest request)
    {
        if (ReasonToKeepOut(request) is { } refusal) return refusal;
        if (!IsValidKey(request.LoginId)) return Refusal.InvalidValue;

        var account = FindOrCreate(store, request.LoginId);
        return Reply.With(new { name = account.Name, uidx = account.Id });
    }

    Reply SignIn(Store store, LoginRequest request)
    {
        if (ReasonToKeepOut(request) is { } refusal) return refusal;
        // An unknown key is refused here, never registered.
        if (store.FindByLoginHash(Secrets.Hash(request.LoginId)) is not { } account) return Refusal.UnknownLoginKey;

        var player = new Player(account, store, world);
        var session = Secrets.NewSession();
        // Only the hash is stored, while the session itself goes out in the reply. A new login
        // overwrites the hash of the one before, so an account holds one session at a time.
        account.SessionHash = Secrets.Hash(session);
        // Must be set before Describe, which takes rank and tier from the account's standing.
        account.Standing = RankingBoard.Of(store, tables, player.Now).StandingOf(account.Id);
        account.Shop.AnnouncedBonuses.Clear();
        store.Save(account);
        return Reply.With(Describe(player, session));
    }

    /// <summary>
    /// The first match wins, so a client with the wrong version hears of that even while the login
    /// is closed. Any difference in version counts, a newer one included.
    /// </summary>
    Refusal? ReasonToKeepOut(LoginRequest request) => world.Status switch
    {
        var status when status.Version != request.Version => Refusal.OldVersion,
        { LoginOpen: false } => Refusal.LoginClosed,
        { Inspection: true } => Refusal.Inspection,
        _ => null,
    };

    /// <summary>
    /// The order of param_idx carries its meaning, so entries must keep their places. Items spent
    /// down to zero stay in Balances and are filtered out here, as are types numbered below CARD;
    /// the main currencies have fields of their own.
    /// </summary>
    object Describe(Player player, string session)
    {
        var (account, wallet, slots) = (player.Account, player.Wallet, player.Account.Slots);
        var user = UserInfo.Of(account, account.Standing, tables);
        return new
        {
            user.Uidx,
            user.Name,
            user.Level,
            user.SnsId,
            user.Rank,
            user.RankPer,
            user.Tier,
            user.Gold,
            user.ProfileRefNo,
            exp = account.Experience,
            royal_coin = wallet.Balance(ITEM_TYPE.ROYAL_COIN),
            silver_ticket = wallet.Balance(ITEM_TYPE.SILVER_ROLLE_TICKET),
            gold_ticket = wallet.Balance(ITEM_TYPE.GOLD_ROLLE_TICKET),
            social_point = wallet.Balance(ITEM_TYPE.SOCIAL_POINT),
            ws_point_1 = wallet.Balance(ITEM_TYPE.WIN_REWARD_1),
            ws_point_2 = wallet.Balance(ITEM_TYPE.WIN_REWARD_2),
            ws_point_3 = wallet.Balance(ITEM_TYPE.WIN_REWARD_3),
            piggy_bank = wallet.Balance(ITEM_TYPE.PIGGY_BANK),
            param_idx = new[]
            {
                Wire.Flag(account.IsKeyLinked), account.RewardedLevel, FreeRenames,
                Wire.Flag(account.TookReviewReward), account.Shop.PiggyPurchases, account.FreeRoyalOpenings,
            },
            items = account.Balances
                .Where(held => held.Value > 0 && tables.TypeOf(held.Key) >= ITEM_TYPE.CARD)
                .ToDictionary(held => held.Key, held => new { item_ref_no = held.Key, cnt = held.Value }),
            puzzles = account.PuzzleSteps,
            last_bet_gold = slots.LastBet,
            last_slot_ref_no = slots.LastSlot,
            free_spin_cnt = slots.Run?.SpinsLeft ?? 0,
            aod_freespin_bet_gold = slots.DiscoveryGauge.Gold,
            aod_freespin_symbol_count = slots.DiscoveryGauge.Symbols,
            cats_bonus_game_cnt = slots.KittenBonusGames,
            cats_bonus_gold = slots.KittenGauge.Gold,
            cats_bonus_symbol_count = slots.KittenGauge.Symbols,
            all_sale_money = account.Shop.MoneySpent,
            time = player.Now,
            timezone_offset = 0,
            session,
        };
    }

    sealed record LoginRequest(string LoginId, string Version);
}
