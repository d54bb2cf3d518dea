/*
 * Plays a challenge of three steps against a scripted server and checks when missions count, what
 * is uploaded and how the trail ends. Announce brings the event in through the mail count request,
 * after which the model fetches its progress, so each test starts there. Counts reads the model
 * and Uploaded the requests sent, both afresh at each use. Settle lets pending requests finish, so
 * whatever a test does before it happens while they are under way.
 */
using static Lumivale.Formats.CHALLENGE_QUEST_TYPE;
using static Lumivale.Client.ModelAccess;
using static Lumivale.Client.Tests.ScriptedServer;

namespace Lumivale.Client.Tests;

public sealed class ChallengeTests : ConnectedTest
{
    const uint Symbol = 7;

    static cChallengeQuestInfo Challenge => Global.challengeQuestInfo;

    static IEnumerable<uint> Counts => Challenge.QuestFormList.Select((mission, i) =>
    {
        Challenge.GetQuestProgressCount(i, out uint count, out _);
        return count;
    });

    IEnumerable<string> Uploaded =>
        Server.Sent(cWebPacketCode.challenge_set_mission).Select(sent => sent["mission_cnt_list"]!.ToJsonString());

    [Fact]
    public void Missions_count_only_once_started_on_their_slot_and_with_their_symbol()
    {
        Announce(step: 2, 0, 0);
        // Three counts in a row must be ignored: one before StartQuest, one with another symbol
        // and one on another slot.
        Challenge.AddChallengeCount(WIN_COUNT, 1, 0);
        Challenge.StartQuest();
        Challenge.AddChallengeCount(COLLECT_SYMBOL, 1, Symbol + 1);
        Session.SelectedSlotRefNo = cDefine.CLEOPATRA_REF_NO;
        Challenge.AddChallengeCount(WIN_COUNT, 1, 0);
        Assert.Equal([0u, 0u], Counts);

        Session.SelectedSlotRefNo = Zeus;
        Challenge.AddChallengeCount(COLLECT_SYMBOL, 4, Symbol);
        // 4 plus uint.MaxValue would wrap round to 3; the count has to stop at the goal of 10
        // instead.
        Challenge.AddChallengeCount(COLLECT_SYMBOL, uint.MaxValue, Symbol);
        Assert.False(Challenge.IsCompleteAllQuest);
        Challenge.AddChallengeCount(WIN_COUNT, 10, 0);
        Assert.Equal([10u, 10u], Counts);
        Assert.True(Challenge is { IsCompleteAllQuest: true, CanShowMissionCompletePopup: true });
    }

    [Fact]
    public void The_whole_trail_can_be_walked_and_ends_finished()
    {
        Announce(step: 1, 0);
        Challenge.StartQuest();
        // A win of 2^32 would become 0 if it were cut to 32 bits, and the goal of 10 would not be
        // met.
        Server.Then(Ok(new { reward = GoldReward(0, 0, win: 1L << 32) }));
        Protocol.Slot_Zeus_Spin(1000, null);
        Settle();
        Assert.True(Challenge.IsCompleteAllQuest);

        Advance();
        Assert.True(Challenge is { SortNo: 2, IsStarted: false, IsCompleteAllQuest: false });
        Challenge.StartQuest();
        Challenge.AddChallengeCount(COLLECT_SYMBOL, 2, Symbol);
        Assert.Equal([0u, 2u], Counts);

        // Step 3 has a reward but no missions, so the reward can be claimed at once. The advance
        // after that takes it, ends the trail and clears the icon.
        Advance();
        Assert.True(Challenge.CanReqReward);
        Assert.True(Global.newIconInfo.IsNew(NEW_ICON_TYPE.CHALLENGE));
        Advance();
        Assert.False(Global.newIconInfo.IsNew(NEW_ICON_TYPE.CHALLENGE));
    }

    [Fact]
    public void Uploads_carry_what_the_server_lacks_no_more_and_no_less()
    {
        // Progress above zero tells the model that the step was started, so StartQuest is not
        // called here.
        Announce(step: 2, 1, 2);
        Challenge.AddChallengeCount(WIN_COUNT, 2, 0);
        Server.Then(Refused(-4000));
        Upload();

        // The refused 2 are sent again, once although asked for twice, and the symbol counted
        // meanwhile waits for the next upload. The last upload has nothing left and sends no
        // request.
        Challenge.ReqUpdateChallengeCount();
        Challenge.ReqUpdateChallengeCount();
        Challenge.AddChallengeCount(COLLECT_SYMBOL, 1, Symbol);
        Settle();
        Upload();
        Upload();

        Assert.Equal(["[2,0]", "[2,0]", "[0,1]"], Uploaded);
    }

    [Fact]
    public void Unsent_counts_survive_a_restart_but_not_a_logout()
    {
        Announce(step: 2, 1, 0);
        Challenge.AddChallengeCount(WIN_COUNT, 2, 0);

        Relaunch();
        // The server now reports 4 symbols that this client did not count. Only the 2 unsent wins
        // are uploaded, as an increment and not as a total.
        Announce(step: 2, 1, 4);
        Upload();
        Assert.Equal(["[2,0]"], Uploaded);

        Global.ForgetAccount();
        Assert.False(Challenge.HasChallengeEvent);
        Announce(step: 2, 0, 0);
        Assert.Equal([0u, 0u], Counts);
    }

    /// <summary>
    /// Steps 1 and 2 belong to the Zeus slot; step 3 has slot 0, no missions and reward 1. Each
    /// mission needs 10. All carry the symbol in m_value_2, but it matters only to COLLECT_SYMBOL,
    /// as wins count with symbol 0.
    /// </summary>
    protected override void Arrange()
    {
        Fill(Tables.m_ref_challenge, Step(1, Zeus), Step(2, Zeus), Step(3, slot: 0));
        Fill(Tables.m_ref_challenge_mission, Mission(1, STACKED_WIN_GOLD), Mission(2, WIN_COUNT), Mission(2, COLLECT_SYMBOL));

        static cDataForm_REF_CHALLENGE Step(uint no, uint slot) => new()
        {
            m_step_ref_no = no,
            m_ref_no = 1,
            m_grade = 1,
            m_sort_no = no,
            m_slots_ref_no = slot,
            m_reward_ref_no = slot == 0 ? 1u : 0,
        };

        static cDataForm_REF_CHALLENGE_MISSION Mission(uint step, CHALLENGE_QUEST_TYPE type) => new()
        {
            m_ref_no = (uint)type,
            m_challenge_info = 1,
            m_grade = 1,
            m_sort_no = step,
            m_mission_type = (uint)type,
            m_value_1 = 10,
            m_value_2 = Symbol,
        };
    }

    void Announce(int step, params uint[] counts)
    {
        var live = new { challenge_ref_no = 1, event_idx = 9, start_dt = 0, end_dt = Noon + Hour };
        // Answers are used in the order they are queued: first the schedule, with an event that
        // runs until an hour past noon, then the progress within it.
        Server.Then(
            Ok(new { schedule = new { challenge = new[] { live } } }),
            Ok(new { challenge_data = new { progress_sort_no = step, mission_cnt_list = counts } }));
        Global.mailManager.GetMailCnt(null);
        Settle();
    }

    void Upload()
    {
        Challenge.ReqUpdateChallengeCount();
        Settle();
    }

    void Advance()
    {
        Challenge.ReqNextProgress(null);
        Settle();
    }
}
