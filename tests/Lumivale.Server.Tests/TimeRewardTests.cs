/*
 * Claims the timed rewards over HTTP and checks amounts, limits and waiting times against the
 * reward table. The player's gold is set by hand and the clock is moved by hand, so each refusal
 * has one known cause.
 */
namespace Lumivale.Server.Tests;

public sealed class TimeRewardTests : ServerTest
{
    [Theory]
    [InlineData(TIME_REWARD_TYPE.SHARING)]
    [InlineData(TIME_REWARD_TYPE.GOLD_REFILL)]
    [InlineData(TIME_REWARD_TYPE.FRIEND_INVITE)]
    [InlineData(TIME_REWARD_TYPE.SALLY_GIFT)]
    public async Task A_reward_runs_out_and_comes_back_at_midnight(TIME_REWARD_TYPE type)
    {
        async Task<long> Listed() =>
            (await Me.Ok(get_time_reward_list)).List("time_reward_list")
                .Single(row => row.Number("type") == (int)type).Number("reward_cnt");
        // The first row stands for the type; its m_max_cnt is the number of claims allowed in a
        // day.
        var row = Tables.m_ref_time_reward.GetList(type)[0];
        var isMailed = type == TIME_REWARD_TYPE.SALLY_GIFT;
        for (var count = 1; count <= row.m_max_cnt; count++)
        {
            // A refill is only given to a player short of gold, so what the last claim paid is
            // taken away again.
            Hold(Gold, 0);
            var answer = await Me.Ok(get_time_reward, TimeReward(type));
            // A mailed gift adds nothing in the answer itself; it is counted in the mail below.
            Assert.Equal((count, isMailed ? 0 : row.m_item_cnt), (answer["reward_cnt"], answer.Added(row.m_item_ref_no)));
        }
        // Without gold, the refusal can only come from the limit.
        Hold(Gold, 0);
        await Me.Refused(Refusal.LimitReached, get_time_reward, TimeReward(type));
        Assert.Equal(row.m_max_cnt, await Listed());
        Assert.Equal(isMailed ? row.m_max_cnt : 0, (await Me.Ok(notify))["mail_count"]);

        PassMidnight();
        Assert.Equal(0, await Listed());
        await Me.Ok(get_time_reward, TimeReward(type));
    }

    [Fact]
    public async Task A_refill_needs_less_gold_than_the_limit()
    {
        // Holds exactly the limit, which is already too much.
        Hold(Gold, Tables.Constant("REFILL_COIN_CONDITION"));
        await Me.Refused(Refusal.NothingToClaim, get_time_reward, TimeReward(TIME_REWARD_TYPE.GOLD_REFILL));
    }

    [Theory]
    [InlineData(2, 6)]
    [InlineData(4, 8)]
    public async Task Ads_climb_the_tiers_ladder_five_minutes_apart_and_then_repeat_its_last_step(uint tier, int steps)
    {
        ReachTier(tier);
        var ladder = Tables.m_ref_time_reward.GetList(TIME_REWARD_TYPE.AD_REWARD).FindAll(row => row.m_tier == tier);
        var ad = TimeReward(TIME_REWARD_TYPE.AD_REWARD);
        // With 6 steps this makes 7 claims, the last paid by the sixth row again.
        foreach (var row in ladder.Take(steps).Append(ladder[steps - 1]))
        {
            var paid = await Me.Ok(get_time_reward, ad);
            Assert.InRange(paid["reward_bonus"], 1, 3);
            Assert.Equal(row.m_item_cnt * paid["reward_bonus"], paid.Added(row.m_item_ref_no));
            // Refused after 290 seconds, but granted after 299 when the loop comes round.
            Pass(290);
            await Me.Refused(Refusal.TooEarly, get_time_reward, ad);
            Pass(9);
        }

        // Claims ten seconds before midnight and again at midnight: the new day starts the count
        // at 1 and cancels the wait.
        Pass(Calendar.DayLength - Now % Calendar.DayLength - 10);
        await Me.Ok(get_time_reward, ad);
        PassMidnight();
        Assert.Equal(1, (await Me.Ok(get_time_reward, ad))["reward_cnt"]);
    }
}
