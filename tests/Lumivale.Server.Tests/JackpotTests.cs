/*
 * Checks the jackpot pools and royal time by moving the test clock and comparing the server's
 * answers before and after. Pass moves the clock by seconds, while Hold and ReachTier set up the
 * player's coins and tier.
 */
namespace Lumivale.Server.Tests;

public sealed class JackpotTests : ServerTest
{
    [Fact]
    public async Task Pools_grow_as_the_client_reckons_and_the_group_changes_on_Sunday()
    {
        var before = await Me.Ok(jackpot_get_status);
        Pass(Calendar.Hour);
        var after = await Me.Ok(jackpot_get_status);
        // The rate is in millionths of the start money per minute, so an hour counts 60 times.
        var growth = 60 * Tables.Constant("JACKPOT_START_MONEY") * Tables.Constant("JACKPOT_INCREASE_RATE") / 1_000_000;
        static long FirstPool(Answer status) => status.List("jackpot_money_list")[0].Number("money");
        Assert.Equal(growth, FirstPool(after) - FirstPool(before));
        Assert.Equal(
            Tables.m_ref_slots.Rows.Where(slot => slot.m_jackpot_group == after["jackpot_group"]).Select(slot => (long)slot.m_ref_no),
            after.List("jackpot_money_list").Select(pool => pool.Number("slot_ref_no")));

        // 7 March 2026 is a Saturday, so ten seconds before midnight UTC the first group must
        // still stand.
        Clock.SetUtcNow(new DateTimeOffset(2026, 3, 7, 23, 59, 50, TimeSpan.Zero));
        Assert.Equal(before["jackpot_group"], (await Me.Ok(jackpot_get_status))["jackpot_group"]);
        Pass(9);
        Assert.NotEqual(before["jackpot_group"], (await Me.Ok(jackpot_get_status))["jackpot_group"]);
    }

    [Fact]
    public async Task Royal_time_is_free_once_then_costs_coins_and_lasts_longer_in_a_high_tier()
    {
        var (free, paid) = (new { free_flg = 1 }, new { free_flg = 0 });
        var coins = Tables.Currency(ITEM_TYPE.ROYAL_COIN);
        var length = (await Me.Ok(jackpot_royal_open, free))["royal_jackpot_expire_time"];
        Pass(60);
        Assert.Equal(length - 60, (await Me.Ok(jackpot_get_status))["royal_jackpot_ttl"]);
        await Me.Refused(Refusal.RoyalTimeRunning, jackpot_royal_open, paid);

        // A minute has already passed, so this lands 60 seconds beyond the end, and the remaining
        // time must read 0, not -60.
        Pass(length);
        Assert.Equal(0, (await Me.Ok(jackpot_get_status))["royal_jackpot_ttl"]);
        await Me.Refused(Refusal.NoFreeOpening, jackpot_royal_open, free);
        await Me.Refused(Refusal.NotEnoughRoyalCoins, jackpot_royal_open, paid);

        // The player holds exactly this amount, and the zero balance at the end shows that the
        // opening costs all of it.
        Hold(coins, Tables.Constant("ROYAL_JACKPOT_COIN_MAX"));
        ReachTier(4);
        Assert.True((await Me.Ok(jackpot_royal_open, paid))["royal_jackpot_expire_time"] > length);
        Assert.Equal(0, Balance(coins));
    }
}
