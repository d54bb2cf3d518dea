namespace Lumivale.Server;

/// <summary>The money side of one slot: the bets that a player may place, what a bet earns, and paying out.</summary>
sealed class Cashier(GameTables tables, uint slot)
{
    const int JackpotClass = 3;
    const int RoyalTimeRate = 1500;

    readonly JackpotPools pools = new(tables);
    readonly List<cDataForm_REF_BETGOLDS> bets = tables.m_ref_betgolds.GetListBySlotRefNo(slot);

    public bool IsOpen => tables.m_ref_slots[slot].m_active_type == (uint)SLOT_ACTIVE_TYPE.ACTIVE;

    /// <summary>The row of the amount, if the player has unlocked it.</summary>
    /// <remarks>This and <see cref="PerksOf"/> are plain loops: every spin asks, on the thread that all requests wait for.</remarks>
    public cDataForm_REF_BETGOLDS? FindBet(Player player, long gold)
    {
        foreach (var bet in bets)
        {
            if (bet.m_bet_gold == gold && bet.m_level <= player.Account.Level
                && (bet.m_hidden == 0 || player.PuzzleStep(slot) >= Collections.LastStep))
                return bet;
        }
        return null;
    }

    /// <param name="gold">The bet. An average one, as Age of Discovery's free spins have, counts as the row below it.</param>
    public Perks PerksOf(Player player, long gold)
    {
        // Of rows with the same amount, the first.
        cDataForm_REF_BETGOLDS? bet = null;
        foreach (var row in bets)
            if (row.m_bet_gold <= gold && (bet == null || row.m_bet_gold > bet.m_bet_gold)) bet = row;
        var isHighEnough = bet is { m_group: JackpotClass } or { m_hidden: 1 };
        return new Perks(player.Booster, isHighEnough && pools.PoolFor(player, slot) != JACKPOT_TYPE.NONE);
    }

    /// <summary>Every paid spin earns experience and piggy gold; one that wins, a point of its bet's class too.</summary>
    public void RewardBet(Wallet wallet, cDataForm_REF_BETGOLDS bet, bool hasWon)
    {
        wallet.GainExperience(bet.m_bet_gold / tables.Constant("BET_PER_EXP"));
        wallet.Fill(ITEM_TYPE.PIGGY_BANK, bet.m_bet_gold * tables.Constant("PIGGY_SAVE_RATE") / SlotMachine.Whole);
        if (!hasWon) return;

        var points = ITEM_TYPE.WIN_REWARD_1 + ((int)bet.m_group - 1);
        wallet.Fill(points, 1, limit: tables.m_ref_win_cumulative_reward.Get(slot, tables.Currency(points))!.m_src_item_cnt);
    }

    /// <summary>A jackpot pays what its panel shows: neither a multiplier nor royal time raises it.</summary>
    public void Pay(Player player, SpinOutcome outcome)
    {
        player.Wallet.Grant(ITEM_TYPE.GOLD, player.InRoyalTime ? outcome.Gold * RoyalTimeRate / SlotMachine.Whole : outcome.Gold);
        if (outcome.Jackpot is { } tier) pools.Award(player, pools.PoolFor(player, slot), tier, slot);
    }
}
