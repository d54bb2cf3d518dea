/*
 * Checks the models that live by the server's clock: timed rewards, roulettes, jackpot pools, shop
 * deals and boosters. Time moves in two ways: SetServerTime puts the clock where a test wants it,
 * and Host.Step lets the game run on for a number of seconds. Arrange fills the shop tables for
 * the deals, and the tests add the other rows they need. Several tests also count requests, since
 * a timer that has run out must not ask the server again and again.
 */
using static Lumivale.Client.ModelAccess;
using static Lumivale.Client.Tests.ScriptedServer;

namespace Lumivale.Client.Tests;

public sealed class TimerTests : ConnectedTest
{
    static cJackpotInfo Jackpots => Global.jackpotInfo;

    /// <summary>
    /// The server's hour is noon minus the offset: -9 gives 21:00 with 3 hours left in the day, and
    /// -13 gives 01:00 on the next day with 23 left. A MINUTE reset ignores the calendar and runs
    /// 120 minutes from the last reward.
    /// </summary>
    [Theory]
    [InlineData(RESET_TYPE.DAY, 0, 12)]
    [InlineData(RESET_TYPE.DAY, -9, 3)]
    [InlineData(RESET_TYPE.DAY, -13, 23)]
    [InlineData(RESET_TYPE.MINUTE, -9, 2)]
    [InlineData(RESET_TYPE.WEEK, 5, 3 * 24 + 17)]
    [InlineData(RESET_TYPE.MONTH, -9, 20 * 24 + 3)]
    public void A_spent_reward_returns_when_its_period_ends_in_the_servers_calendar(RESET_TYPE reset, int offsetHours, int hoursLeft)
    {
        const TIME_REWARD_TYPE Type = TIME_REWARD_TYPE.SHARING;
        Fill(Tables.m_ref_time_reward,
            new cDataForm_REF_TIME_REWARD { m_type = (uint)Type, m_reset_type = (uint)reset, m_reset_value = 120, m_max_cnt = 1 });
        var rewards = Global.timeRewardListInfo;
        cTime.SetServerTime(Noon, offsetHours * Hour);
        rewards.SetTimeRewardDic([new(Type) { reward_cnt = 1, update_time = Noon }]);

        Assert.Equal(hoursLeft * Hour, rewards.GetTimeRewardInfo(Type)!.RemainTime);
        Assert.False(rewards.CanReqReward(Type));
        // One second past the end the same record allows the reward again, without an answer from
        // the server.
        cTime.SetServerTime(Noon + hoursLeft * Hour + 1, offsetHours * Hour);
        Assert.True(rewards.CanReqReward(Type));
    }

    /// <summary>
    /// A reward row applies from its m_tier upwards, so with rows from 0, 3 and 6, tier 5 gets the
    /// second. The roulette's wait is 14400 seconds, cut by 250 thousandths to 10800 for tiers 5
    /// and 7. Less the 3600 already waited and 600 more, 6600 remain. Tier 2 gets no cut and has
    /// 14400 - 3600 - 600 = 10200 left.
    /// </summary>
    [Theory]
    [InlineData(5u, 2u, 6600)]
    [InlineData(2u, 1u, 10200)]
    [InlineData(7u, 3u, 6600)]
    public void A_players_tier_picks_the_reward_row_and_may_shorten_the_roulettes_wait(uint tier, uint row, int untilFreeSpin)
    {
        // Level 2 with its tier 9 is there to be passed over, as the player is at level 1.
        Fill(Tables.m_ref_level, new cDataForm_REF_LEVEL { m_level = 1, m_tier = tier }, new cDataForm_REF_LEVEL { m_level = 2, m_tier = 9 });
        Fill(Tables.m_ref_tier, new cDataForm_REF_TIER { m_tier = 5, m_gr_reduce_time = 1 }, new cDataForm_REF_TIER { m_tier = 7, m_gr_reduce_time = 1 });
        uint[] tiers = [0, 3, 6];
        Fill(Tables.m_ref_time_reward,
        [
            .. tiers.Select((least, i) => new cDataForm_REF_TIME_REWARD { m_idx = (uint)i + 1, m_type = (uint)TIME_REWARD_TYPE.SHARING, m_tier = least }),
            .. Enumerable.Range(1, 3).Select(step => new cDataForm_REF_TIME_REWARD
            {
                m_idx = (uint)step + 10, m_type = (uint)TIME_REWARD_TYPE.AD_REWARD, m_sort_no = (uint)step,
            }),
        ]);
        SetConstants(("GOLD_ROULETTE_FREESPIN_COOLTIME_SEC", 14400), ("GOLD_ROULETTE_FREESPIN_COOLTIME_DECLINE_RATIO", 250));
        Server.Then(Ok(new { roulette_data = new { gr_freespin_sec = 3600 } }));
        Global.rouletteInfo.Roulette_List_Req(null);
        Settle();
        // Half a second keeps the game clock clear of the edge of a second.
        Host.Step(600.5);

        Assert.Equal(row, new cTimeRewardInfo(TIME_REWARD_TYPE.SHARING).Form!.m_idx);
        // The row is that of the next step: after one reward it is step 2 with m_idx 12, and from
        // two on it stays at the last, 13.
        Assert.Equal([12u, 13, 13], new[] { 1, 2, 5 }.Select(taken => new cTimeRewardInfo(TIME_REWARD_TYPE.AD_REWARD) { reward_cnt = taken }.Form!.m_idx));
        Assert.Equal(untilFreeSpin, Global.rouletteInfo.goldRouletteInfo.remainFreeSpinTime);
    }

    [Fact]
    public void A_gift_that_cannot_be_sent_still_ends_the_wait()
    {
        Global.timeRewardListInfo.SetTimeRewardDic([]);
        bool finished = false;
        Global.timeRewardListInfo.ReqFriendGiftReward("", () => finished = true, showLoading: true);

        // No Settle comes before these checks. With an empty friend id the call has to run its
        // callback before it returns, leave no loading popup, queue no request and mark no friend
        // as served.
        Assert.True(finished);
        Assert.False(cPopupLoadingNetwork.isLoading);
        Assert.True(cHttpNetworkManager.Instance.IsIdle);
        Assert.Equal(0, Global.friendListInfo.pointSendChecker.CheckedCount);
    }

    [Fact]
    public void Midnight_is_counted_once_however_often_the_model_was_reset()
    {
        // This extra reset must not leave a second midnight handler behind, or spin_day would
        // reach 2 instead of 1.
        Global.ForgetAccount();
        Server.Then(Ok(new { roulette_data = new { dr_spin_day = 0 } }));
        int answered = 0;
        Global.rouletteInfo.Roulette_List_Req(() => answered++);
        Global.rouletteInfo.Roulette_List_Req(() => answered++);
        Settle();
        Global.friendListInfo.inviteChecker.CheckedFriendId("ann");

        Host.Step(12 * Hour);
        Host.Run(2);
        Settle();

        Assert.Equal((2, 1), (answered, Global.rouletteInfo.dailyRouletteInfo.spin_day));
        Assert.Equal(0, Global.friendListInfo.inviteChecker.CheckedCount);
        Assert.Equal(2, Server.Bodies.Count);
    }

    [Fact]
    public void Pools_grow_by_the_minute_and_only_the_royal_one_is_capped()
    {
        // Rates are parts per million: 100,000 of the start money 1000 make 100 a minute, so ten
        // minutes turn 5000 into 6000. The mini prize is half of that, and the royal pool stops at
        // 5500. The margins allow for a second or so of extra running time, worth less than 2. A
        // slot that the server did not list has 0.
        SetConstants(
            ("JACKPOT_START_MONEY", 1000), ("JACKPOT_INCREASE_RATE", 100_000), ("MINI_JACKPOT_WIN_RATE", 500_000),
            ("ROYAL_JACKPOT_START_MONEY", 1000), ("ROYAL_JACKPOT_INCREASE_RATE", 100_000), ("ROYAL_JACKPOT_MAX", 5500));
        Server.Then(Ok(new { royal_jackpot_money = 5000, jackpot_money_list = new[] { new { slot_ref_no = Zeus, money = 5000 } } }));
        Await<bool>(Jackpots.Jackpot_Get_Status);
        Host.Step(600);

        Assert.InRange(Jackpots.GetJackpotMoney(Zeus), 6000, 6002);
        Assert.InRange(Jackpots.GetJackpotMoney(Zeus, JACKPOT_WIN_TYPE.MINI), 2999, 3001);
        Assert.Equal((5500, 0), (Jackpots.GetRayalJackpotMoney(), Jackpots.GetJackpotMoney(Zeus + 1)));
    }

    [Fact]
    public void The_end_of_royal_time_is_asked_about_patiently_and_announced_once()
    {
        Server.Then(Ok(new { royal_jackpot_ttl = 10 }), Refused(-1022));
        Await<bool>(Jackpots.Jackpot_Get_Status);

        // The second request goes out once the 10 seconds are over. It is refused, and no further
        // one may follow within the first 65 seconds; by 165 seconds there is just one more.
        Assert.Equal(2, AsksAfterPlaying(seconds: 65));
        Assert.Equal(3, AsksAfterPlaying(seconds: 100));
        Jackpots.ShowFinishedJackpotTimePopup(null);
        Jackpots.ShowFinishedJackpotTimePopup(null);
        Assert.Equal(1, Popups.OpenPopupCount());

        // Refreshes once a second and returns the total of requests so far, not only those of this
        // stretch.
        int AsksAfterPlaying(int seconds)
        {
            for (int i = 0; i < seconds; i++)
            {
                Jackpots.Refresh();
                Host.Step(1);
            }
            return Server.Bodies.Count;
        }
    }

    /// <summary>
    /// Six hours after noon the date is still the same. After 31 days the day of the month is the
    /// same again, so a comparison of that number alone would miss the change.
    /// </summary>
    [Theory]
    [InlineData(6, 0)]
    [InlineData(24, 1)]
    [InlineData(31 * 24, 1)]
    public void The_pools_are_asked_for_again_when_the_date_changes_even_to_the_same_day_of_a_later_month(int hoursLater, int askedAgain)
    {
        Await<bool>(Jackpots.Jackpot_Get_Status);
        // Forgets the first request, so that only those after the change of time are counted.
        Server.Bodies.Clear();
        cTime.SetServerTime(Noon + hoursLater * Hour, 0);
        // A slow answer, as on a busy machine, lets the ranking be synced after the midnight passed: only the pools count.
        Host.LagSeconds = 1;
        Jackpots.Refresh();
        Settle();
        Assert.Equal(askedAgain, Server.Sent(cWebPacketCode.jackpot_get_status).Count);
    }

    /// <summary>
    /// The deal for level 10 runs 60 minutes from noon, and its cool time of 120 keeps the group
    /// shut until minute 180. Reaching level 20 therefore opens nothing at 59, while the first deal
    /// still runs, and nothing at 179, when it is over. At 181 it opens the next deal.
    /// </summary>
    [Fact]
    public void A_deal_keeps_its_shop_group_closed_until_its_cool_time_is_over()
    {
        Global.dealShopInfo.CheckLevelDealItem(9, 10);
        Relaunch();
        var deals = Global.dealShopInfo;
        deals.Init();

        Assert.Equal([10u], HeldAfterReaching20(minutes: 59));
        Assert.Empty(HeldAfterReaching20(minutes: 179));
        Assert.Equal([20u], HeldAfterReaching20(minutes: 181));

        // Buying item 20 ends its deal and starts the 24 hours before a resale for the whole
        // group, so item 10 has to wait as well.
        Global.shopInfo.SetShopBuyInfo(20);
        Assert.Empty(deals.GetDealItemList());
        Assert.Equal(24 * Hour, Global.shopInfo.ResaleRemainTime(10));

        IEnumerable<uint> HeldAfterReaching20(int minutes)
        {
            cTime.SetServerTime(Noon + minutes * 60, 0);
            deals.CheckLevelDealItem(19, 20);
            return deals.GetDealItemList().Select(deal => deal.ref_no);
        }
    }

    [Fact]
    public void A_boosters_full_length_outlives_a_restart_but_not_its_end()
    {
        Report(BOOSTER_TYPE.WILD, Hour);
        Relaunch();
        // The answer holds only the time left, so the full length must come from the saved record:
        // half an hour left still belongs to a booster of one hour. A different booster starts a
        // length of its own, 600 seconds, and both values are cleared after it runs out.
        Assert.Equal(Hour, Report(BOOSTER_TYPE.WILD, Hour / 2));
        Assert.Equal(600, Report(BOOSTER_TYPE.JACKPOT, 600));

        Host.Step(602);
        Assert.Equal((false, 0), (Global.boosterInfo.IsActive, Global.boosterInfo.BaseTime));

        // The parameter names become the JSON fields of the answer, so renaming them would change
        // what the model receives.
        int Report(BOOSTER_TYPE booster_type, int booster_ttl)
        {
            Server.Then(Ok(new { booster_type, booster_ttl }));
            Global.boosterInfo.ReqGetBooster(null);
            Settle();
            return Global.boosterInfo.BaseTime;
        }
    }

    /// <summary>
    /// Here m_reset_time is in hours, while m_deal_time and m_cool_time are in minutes. Both items
    /// share shop group 1, and each level has a deal that points to the item of the same number.
    /// </summary>
    protected override void Arrange()
    {
        uint[] levels = [10, 20];
        Fill(Tables.m_ref_shop, [.. levels.Select(level => new cDataForm_REF_SHOP
        {
            m_ref_no = level, m_shop_type = (uint)SHOP_TYPE.DEAL, m_shop_group = 1, m_reset_time = 24,
        })]);
        Fill(Tables.m_ref_shop_deal, [.. levels.Select(level => new cDataForm_REF_SHOP_DEAL
        {
            m_ref_no = level, m_deal_type = (uint)DEAL_SHOP_ITEM_TYPE.LEVEL, m_condition = level,
            m_shop_ref_no = level, m_deal_time = 60, m_cool_time = 120,
        })]);
    }
}
