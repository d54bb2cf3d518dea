/*
 * Checks that counts for a daily quest with the goal 50 reach the server as increments, once each
 * and cut to what the day's quest still lacks. Fetch loads the list, AddCount collects,
 * ReqUpdateCount uploads and Settle lets the requests finish; Uploaded then reads the add_cnt of
 * each upload. The clock starts at noon, so a step of 13 hours crosses midnight.
 */
using static Lumivale.Client.ModelAccess;
using static Lumivale.Client.Tests.ScriptedServer;

namespace Lumivale.Client.Tests;

public sealed class QuestTests : ConnectedTest
{
    static cQuestInfo Quests => Global.questInfo;

    IEnumerable<int> Uploaded =>
        Server.Sent(cWebPacketCode.quest_value_update).Select(sent => (int)sent["quest_value_list"]![0]!["add_cnt"]!);

    [Fact]
    public void Each_count_reaches_the_server_once_through_failures_overlaps_and_a_restart()
    {
        Fetch(count: 0);
        Quests.AddCount(QUEST_TYPE.WIN_COUNT, 3);
        Server.Then(Refused(-4000));
        Quests.ReqUpdateCount(null);
        Settle();

        Relaunch();
        Fetch(count: 0);
        int finished = 0;
        // The 3 refused before the restart go first. The 2 added while they are under way need a
        // second upload, which serves both later calls, and each of the three callbacks runs. The
        // refused attempt is missing from Uploaded because Relaunch starts the record of requests
        // anew.
        Quests.ReqUpdateCount(() => finished++);
        Quests.AddCount(QUEST_TYPE.WIN_COUNT, 2);
        Quests.ReqUpdateCount(() => finished++);
        Quests.ReqUpdateCount(() => finished++);
        Settle();

        Assert.Equal([3, 2], Uploaded);
        Assert.Equal(3, finished);
    }

    /// <summary>
    /// 48 of 50 leaves room for 2 of the 5 counts, and 50 for none. A list that is one day old does
    /// not limit today, so all 5 go. Counts made before midnight are dropped once it has passed.
    /// </summary>
    [Theory]
    [InlineData(48, 0, 0, new[] { 2 })]
    [InlineData(50, 0, 0, new int[0])]
    [InlineData(50, 1, 0, new[] { 5 })]
    [InlineData(0, 0, 13, new int[0])]
    public void An_upload_holds_only_what_todays_quest_still_lacks(int count, int daysOld, int hoursLater, int[] uploaded)
    {
        Fetch(count, daysOld);
        Quests.AddCount(QUEST_TYPE.WIN_COUNT, 5);
        Host.Step(hoursLater * Hour);
        Quests.ReqUpdateCount(null);
        Settle();
        Assert.Equal(uploaded, Uploaded);
    }

    [Fact]
    public void Yesterdays_progress_does_not_cut_todays_upload_short()
    {
        Fetch(count: 48);
        Host.Step(13 * Hour);
        Quests.AddCount(QUEST_TYPE.WIN_COUNT, 30);
        Quests.ReqUpdateCount(null);
        Settle();
        // Measured against the 48 of the day before, only 2 would be sent.
        Assert.Equal([30], Uploaded);
    }

    [Fact]
    public void The_list_is_fetched_once_a_day_even_on_the_first_of_January()
    {
        SignIn(new { level = 1, time = cTime.ToTimestamp(new DateTime(2027, 1, 1, 12, 0, 0)) });
        Fetch(count: 0);
        // This answer stays unused, because the day's list is already there and no request goes
        // out.
        Fetch(count: 0);
        Assert.Single(Server.Sent(cWebPacketCode.quest_list));
    }

    protected override void Arrange() => Fill(Tables.m_ref_quest,
        new cDataForm_REF_QUEST { m_ref_no = 1, m_condition_type = (uint)QUEST_TYPE.WIN_COUNT, m_condition_value = 50 });

    void Fetch(int count, int daysOld = 0)
    {
        Server.Then(Ok(new { quest_list = new[] { new { quest_ref_no = 1, quest_type = 1, cnt = count, diff_day = daysOld } } }));
        Quests.ReqQuestList(null);
        Settle();
    }
}
