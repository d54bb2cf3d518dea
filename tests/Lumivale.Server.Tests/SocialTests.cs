/*
 * Checks what players see of one another: the daily ranking, the ticker of big wins, friend gifts
 * and mail. Time is part of nearly each case, so the tests move the clock with Pass and
 * PassMidnight between requests and compare answers from before and after. Where two players are
 * involved, a second client joins and both sides of the exchange are checked.
 */
using System.Text.Json.Nodes;

namespace Lumivale.Server.Tests;

public sealed class SocialTests : ServerTest
{
    [Fact]
    public async Task The_ranking_stands_for_a_day_and_agrees_with_the_rank_a_player_is_told()
    {
        async Task<List<JsonNode>> From(long rank) => (await Me.Ok(ranking_list, new { start_rank = rank })).List("rank_list");
        var rank = (await Me.LogIn())["rank"];
        // Raised after the login, so the checks below show that today's board does not follow the
        // new gold.
        Hold(Gold, 5_000_000_000);

        List<JsonNode> rows = [];
        // Each request starts just after the rows gathered so far, and an empty page marks the end
        // of the board.
        while (await From(rows.Count + 1) is { Count: > 0 } page)
            rows.AddRange(page);
        Assert.InRange(rows.Count, 24, 100);
        Assert.Equal(Enumerable.Range(1, rows.Count), rows.Select(row => (int)row.Number("rank")));
        // The sort is stable, so it gives back the same order only if the gold never rises from
        // one row to the next.
        Assert.Equal(rows.OrderByDescending(row => row.Number("gold")), rows);
        Assert.Equal(Me.Id, (await From(rank))[0].Number("uidx"));
        Assert.NotEqual(1, (await Me.Ok(ranking_sync))["rank"]);

        ReachTier(Tables.m_ref_level.GetMaxTier());
        PassMidnight();
        var standing = await Me.Ok(ranking_sync);
        Assert.Equal((1, Tables.m_ref_tier.Rows[^1].m_tier), (standing["rank"], standing["tier"]));
        Assert.Equal(Me.Id, (await From(1))[0].Number("uidx"));
    }

    [Fact]
    public async Task The_ranking_closes_at_half_past_eleven_and_lists_players_as_they_look_now()
    {
        var picture = Tables.m_ref_profile.Rows[^1].m_ref_no;
        Hold(Gold, 5_000_000_000);
        Pass(11 * Calendar.Hour + 30 * Calendar.Minute);
        // The first request after the board closes, so settling has to use the gold held before
        // this command adds anything.
        await Me.Ok(review_reward);
        await Me.Ok(change_nickname, new { change_name = "Renamed" });
        await Me.Ok(profile_change, new { profile_ref_no = picture });
        Assert.NotEqual(1, (await Me.Ok(ranking_sync))["rank"]);

        PassMidnight();
        var first = (await Me.Ok(ranking_list, new { start_rank = 1 })).List("rank_list")[0];
        // The gold is the amount at closing, while the name and picture, both changed later, are
        // the current ones.
        Assert.Equal((5_000_000_000, "Renamed", picture), (first.Number("gold"), first.Text("name"), first.Number("profile_ref_no")));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public async Task Tomorrows_board_is_settled_by_the_first_request_kept_after_half_past_eleven(bool readEarlier, bool refusedFirst)
    {
        Hold(Gold, 5_000_000_000);
        Pass(11 * Calendar.Hour + 29 * Calendar.Minute);
        // A read one minute before closing must not settle the board early or keep it from being
        // settled later.
        if (readEarlier) await Me.Ok(ranking_sync);
        Pass(Calendar.Minute);
        // A refused request takes back all it did, the settling too, so the next one settles.
        if (refusedFirst) await Me.Refused(Refusal.BetNotAllowed, slot_zeus_spin, new { bet_gold = 1500 });
        await Me.Ok(ranking_sync);
        // Once the board is settled, losing all the gold must not matter, and the next request
        // must not settle it again. The first place after midnight depends on the 5,000,000,000
        // held at closing.
        Hold(Gold, 0);
        await Me.Ok(ranking_sync);

        PassMidnight();
        Assert.Equal(1, (await Me.Ok(ranking_sync))["rank"]);
        // As stored, not only as the running server remembers it.
        Assert.Equal(1, (await Restart())["rank"]);
    }

    [Fact]
    public async Task The_ticker_repeats_a_win_as_it_was_published_and_fills_quiet_times_with_samples()
    {
        var other = await Join("other key");
        await Me.Ok(publish_push, new { type = PUBLISH_TYPE.ULTRA_WIN, gold = 7_000_000_000 });
        var win = Assert.Single((await other.Ok(publish_pop)).List("pub"));
        Assert.Equal((Me.Id, 2, 7_000_000_000), (win.Number("uidx"), win.Number("type"), win.Number("gold")));
        // Announcing a win only shows it to others; the gold named in the message is not paid out.
        Assert.Equal(Tables.Constant("START_GOLD"), Balance(Gold));

        await Me.Ok(change_nickname, new { change_name = "Renamed" });
        Pass(240);
        var later = (await other.Ok(publish_pop)).List("pub");
        Assert.InRange(later[0].Number("uidx"), 1, SamplePlayers.LastId);
        // The whole message must be equal, so it still carries the name from before the change.
        // After 240 on the clock a sample player's message stands ahead of it.
        Assert.Equal(win.ToJsonString(), later[1].ToJsonString());
        Assert.DoesNotContain((await Me.Ok(publish_pop)).List("pub"), message => message.Number("uidx") == Me.Id);
    }

    [Fact]
    public async Task A_friend_gets_one_gift_a_day_as_a_mail_that_only_they_can_take()
    {
        var friend = await Join("friend key");
        await friend.Ok(sns_link, new { sns_id = SocialId("friend") });
        var points = Tables.Currency(ITEM_TYPE.SOCIAL_POINT);
        var gift = TimeReward(TIME_REWARD_TYPE.FRIEND_GIFT, SocialId("friend"));

        await Me.Refused(Refusal.FriendNotFound, get_time_reward, TimeReward(TIME_REWARD_TYPE.FRIEND_GIFT, "nobody"));
        // Players cannot send a gift to themselves: their own social id is answered like an
        // unknown one.
        await friend.Refused(Refusal.FriendNotFound, get_time_reward, gift);
        Assert.True((await Me.Ok(get_time_reward, gift)).Added(points) > 0);
        await Me.Refused(Refusal.GiftAlreadySent, get_time_reward, gift);

        var mail = Assert.Single((await friend.Ok(mail_list)).List("mail_list"));
        var take = new { midx_list = new[] { mail.Number("midx") } };
        Assert.Equal((3, $"guest_{Me.Id}"), (mail.Number("type"), mail.Text("sender_name")));
        // Taking another player's mail is not refused but gives nothing, and the mail stays for
        // its owner. The same holds for a mail already taken.
        Assert.Equal(0, (await Me.Ok(mail_reward, take)).Added(points));
        Assert.Equal(mail.Number("item_cnt"), (await friend.Ok(mail_reward, take)).Added(points));
        Assert.Equal(0, (await friend.Ok(mail_reward, take)).Added(points));

        PassMidnight();
        // The count is back at 1 and not 2, as it starts again each day.
        Assert.Equal(1, (await Me.Ok(get_time_reward, gift))["reward_cnt"]);
    }

    [Fact]
    public async Task Mails_are_taken_all_or_nothing()
    {
        var points = Tables.Currency(ITEM_TYPE.SOCIAL_POINT);
        void Send() => Arrange(player => player.Account.Mail.Deliver(MAIL_TYPE.GM_SEND, points, 10, "", Now));
        static object Take(params int[] numbers) => new { midx_list = numbers };
        Send();
        Pass(Calendar.DayLength);
        Send();
        Send();
        // Mail 1 is now 7 days and 23 hours old and has expired, while mails 2 and 3 are 6 days
        // and 23 hours old and can still be taken.
        Pass(Calendar.WeekLength - Calendar.Hour);
        // Leaves room for 15 points: one mail of 10 fits, two do not.
        Hold(points, Tables.CapOf(points) - 15);

        // Mail 2 could be taken alone, but the expired one beside it stops both. The count of 2
        // below shows that neither refusal used up a mail.
        await Me.Refused(Refusal.MailExpired, mail_reward, Take(2, 1));
        await Me.Refused(Refusal.OverItemCap, mail_reward, Take(2, 3));
        Assert.Equal(2, (await Me.Ok(notify))["mail_count"]);
        Assert.Empty((await Me.Ok(mail_reward, Take())).AddList);
        // A number given twice counts once, so 10 points are added and only mail 2 is left.
        Assert.Equal(10, (await Me.Ok(mail_reward, Take(3, 3))).Added(points));
        Assert.Equal(2, Assert.Single((await Me.Ok(mail_list)).List("mail_list")).Number("midx"));
    }
}
