/*
 * Checks the daily, silver and gold wheels by spinning them and looking each prize up among the
 * segments of the wheel for the player's tier. ReachTier, Hold and Pass set the tier, the tickets
 * and the time before a spin, and Wheels reads the state the client would show. The jackpot test
 * changes the loaded reward table to force its result.
 */
using System.Text.Json.Nodes;

namespace Lumivale.Server.Tests;

public sealed class RouletteTests : ServerTest
{
    static readonly object Free = new { spin_type = 1 };
    static readonly object Ticket = new { spin_type = 2 };

    async Task<JsonNode> Wheels() => (await Me.Ok(roulette_list)).Data["roulette_data"]!;

    [Fact]
    public async Task The_daily_bonus_is_that_of_the_day_the_client_shows_through_a_streak_and_its_break()
    {
        ReachTier(2);
        var wheel = Tables.m_ref_roulette.Get(190000001, 2)!.m_reward_ref_no;
        // Each pair is the days to let pass and the bonus day expected then. The bonus stays at
        // day 6 while the streak lasts, and a gap of two days puts it back to 1.
        foreach (var (daysLater, day) in new[] { (0, 1), (1, 2), (1, 3), (1, 4), (1, 5), (1, 6), (1, 6), (2, 1), (1, 2) })
        {
            Pass(daysLater * Calendar.DayLength);
            // The client shows dr_continue_days plus 2, at most 6, so the server has to send -1
            // for the first day of a streak.
            Assert.Equal(day, Math.Min((await Wheels()).Number("dr_continue_days") + 2, 6));

            var answer = await Me.Ok(roulette_spin_daily);
            var (prize, amount) = (answer.AddList[0], answer["base_item_cnt"]);
            var rate = Tables.Constant("DAILY_ROULETTE_TIER_BONUS_RATE_2")
                + Tables.Constant($"DAILY_ROULETTE_ATTEND_BONUS_RATE_DAY{day}");
            Assert.NotEqual(-1, Tables.m_ref_reward.GetSortRewardIdx(wheel, (uint)prize.Number("ref_no"), amount));
            // The rates are in thousandths of a percent: a sum of 25,000 is 25 percent and turns
            // 1,000 into 1,250.
            Assert.Equal(amount * (100 + rate / 1000) / 100, prize.Number("add"));
            Assert.Equal(0, (await Wheels()).Number("dr_spin_day"));
            await Me.Refused(Refusal.DailyRouletteDone, roulette_spin_daily);
        }
    }

    [Theory]
    [InlineData(roulette_spin_silver, "sr_freespin_sec", 1, 14_400)]
    [InlineData(roulette_spin_silver, "sr_freespin_sec", 3, 10_800)]
    [InlineData(roulette_spin_gold, "gr_freespin_sec", 3, 86_400)]
    public async Task A_free_spin_comes_again_after_the_tiers_cool_time(int code, string field, uint tier, int coolTime)
    {
        ReachTier(tier);
        // The field counts the seconds since the last free spin, not those left, so a new player
        // starts above the cool time.
        Assert.True((await Wheels()).Number(field) > coolTime);
        await Me.Ok(code, Free);
        Pass(coolTime - 10);
        Assert.Equal(coolTime - 10, (await Wheels()).Number(field));
        await Me.Refused(Refusal.FreeRouletteNotReady, code, Free);
        await Me.Refused(Refusal.NotEnoughTickets, code, Ticket);
        // One second short of the cool time the spin is already accepted: with 14,400, it is
        // refused at 14,390 and granted at 14,399.
        Pass(9);
        await Me.Ok(code, Free);
    }

    [Theory]
    [InlineData(roulette_spin_silver, 190000002, ITEM_TYPE.SILVER_ROLLE_TICKET)]
    [InlineData(roulette_spin_gold, 190000003, ITEM_TYPE.GOLD_ROLLE_TICKET)]
    public async Task Every_ticket_spin_lands_on_a_segment_of_the_tiers_wheel(int code, uint roulette, ITEM_TYPE ticket)
    {
        ReachTier(3);
        Hold(ticket, 150);
        var wheel = Tables.m_ref_roulette.Get(roulette, 3)!.m_reward_ref_no;
        HashSet<int> segments = [];
        for (var spin = 0; spin < 150; spin++)
        {
            var answer = await Me.Ok(code, Ticket);
            var prize = answer.AddList[0];
            // A jackpot has no fixed amount to search by, so its segment is found by win type and
            // the others by item and amount.
            segments.Add(answer.Data["reward"]!["jackpot"] is { } jackpot
                ? Tables.m_ref_reward.GetSortRewardIdxByJackpot(wheel, (int)jackpot.Number("jackpot_wintype"))
                : Tables.m_ref_reward.GetSortRewardIdx(wheel, (uint)prize.Number("ref_no"), prize.Number("add")));
        }
        Assert.DoesNotContain(-1, segments);
        // The spins must also spread over the wheel, at least 10 different segments in 150 spins.
        Assert.True(segments.Count >= 10);
    }

    [Fact]
    public async Task A_jackpot_segment_pays_its_share_out_of_the_royal_pool()
    {
        var major = Tables.m_ref_reward.GetWinTypeItemRefNo((int)JACKPOT_WIN_TYPE.MAJOR);
        // Only the major jackpot's line keeps a chance, so the single free spin must land on it.
        // The server draws from these same rows.
        foreach (var line in Tables.m_ref_reward.GetListByRefNo(Tables.m_ref_roulette.Get(190000003, 1)!.m_reward_ref_no))
            line.m_reward_type = line.m_item_ref_no == major ? 1u : 0;
        var pool = (await Me.Ok(jackpot_get_status))["royal_jackpot_money"];

        var answer = await Me.Ok(roulette_spin_gold, Free);
        // The rate is in millionths: 50,000 of a pool of 10,000,000 is 500,000.
        var share = pool * Tables.Constant("MAJOR_JACKPOT_WIN_RATE") / 1_000_000;
        Assert.Equal(
            $$"""{"jackpot_type":2,"jackpot_wintype":3,"win_money":{{share}}}""",
            answer.Data["reward"]!["jackpot"]!.ToJsonString());
        Assert.Equal(share, answer.Added(Gold));
        Assert.Equal(pool - share, (await Me.Ok(jackpot_get_status))["royal_jackpot_money"]);
    }
}
