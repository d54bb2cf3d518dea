/*
 * Checks daily quests, the weekly quest and the challenge, whose progress the client uploads and
 * the server limits to what it has seen played. The first three tests write the server's seen
 * counts straight into the account through HaveSeen or Arrange, so that uploads are credited
 * without playing. The last two leave those counts alone and make real spins, to show where the
 * limit comes from. PassMidnight and Pass move the clock on to the resets.
 */
using System.Text.Json.Nodes;

namespace Lumivale.Server.Tests;

public sealed class QuestTests : SlotTest
{
    /// <summary>
    /// The count is an addition to the quest's progress, not a new total: uploading 2 and then 3
    /// gives 5.
    /// </summary>
    static object Upload(cDataForm_REF_QUEST quest, int count) =>
        new { quest_value_list = new[] { new { quest_ref_no = quest.m_ref_no, add_cnt = count } } };

    static object Claim(cDataForm_REF_QUEST quest, int adFlag = 0) => new { quest_ref_no = quest.m_ref_no, ad_flg = adFlag };

    /// <summary>
    /// Reads the quest back through the list request; Single makes the test fail if the quest is
    /// missing or listed twice.
    /// </summary>
    async Task<(long Count, long Cleared, long Taken)> Listed(cDataForm_REF_QUEST quest)
    {
        var row = (await Me.Ok(quest_list)).List("quest_list").Single(row => row.Number("quest_ref_no") == quest.m_ref_no);
        return (row.Number("cnt"), row.Number("clear_flg"), row.Number("reward_flg"));
    }

    /// <summary>Lets the server have seen this much of the quest's kind today, as if it had been played.</summary>
    void HaveSeen(cDataForm_REF_QUEST quest, long count) =>
        Arrange(player => player.Account.Quests.AsOf(player.Now).Seen[(QUEST_TYPE)quest.m_condition_type] = count);

    [Fact]
    public async Task A_daily_quest_adds_up_pays_its_tier_once_and_starts_again_at_midnight()
    {
        var quest = Tables.m_ref_quest.Rows[0];
        ReachTier(2);
        // Without this the uploads below would be credited as 0, since nothing has been played.
        HaveSeen(quest, quest.m_condition_value);
        await Me.Ok(quest_value_update, Upload(quest, 2));
        Assert.Equal(5, (await Me.Ok(quest_value_update, Upload(quest, 3))).List("quest_data_list")[0].Number("quest_value"));
        await Me.Refused(Refusal.InvalidValue, quest_value_update, Upload(quest, -1));
        // The refused upload of -1 leaves the count at 5, so the first quest in the table must ask
        // for more than 5.
        await Me.Refused(Refusal.NothingToClaim, quest_reward, Claim(quest));

        // Added to the 5 already there, this goes past the range of an int; the count must still
        // stop at the quest's condition value, as the list shows below.
        await Me.Ok(quest_value_update, Upload(quest, int.MaxValue));
        var doubled = await Me.Ok(quest_reward, Claim(quest, adFlag: 1));
        // The reward is chosen by quest and tier, here tier 2, and the ad flag pays it twice.
        AssertPays(Tables.m_ref_quest_reward.GetRewardRefNo(quest.m_ref_no, 2), doubled, times: 2);
        await Me.Refused(Refusal.QuestRewardTaken, quest_reward, Claim(quest));
        Assert.Equal((quest.m_condition_value, 1, 1), await Listed(quest));

        PassMidnight();
        Assert.Equal((0, 0, 0), await Listed(quest));
    }

    [Fact]
    public async Task A_weekly_quest_is_cleared_by_claiming_dailies_and_lasts_until_Sunday()
    {
        var isWeekly = Tables.m_ref_quest.Rows.ToLookup(quest => quest.m_condition_type == (uint)QUEST_TYPE.WEEK_QUEST);
        var weekly = isWeekly[true].First();
        // The client cannot upload progress for the weekly quest; it moves only when dailies are
        // claimed.
        await Me.Refused(Refusal.UnknownQuest, quest_value_update, Upload(weekly, 1));

        var claims = 0;
        // PassMidnight stands in the loop's step, so it also runs after the second day: six claims
        // are made and two midnights have passed when the loop ends.
        for (var day = 0; day < 2; day++, PassMidnight())
        {
            foreach (var daily in isWeekly[false].Take(3))
            {
                // Seen counts belong to one day, so they have to be set again after each midnight.
                HaveSeen(daily, daily.m_condition_value);
                await Me.Ok(quest_value_update, Upload(daily, int.MaxValue));
                var answer = await Me.Ok(quest_reward, Claim(daily));
                Assert.Equal(++claims, answer["daily_quest_clear_cnt"]);
                // The weekly quest is named only by the claim that completes it; the claims before
                // and after answer 0. The claim count itself runs on over midnight, from 1 to 6.
                Assert.Equal(claims == weekly.m_condition_value ? weekly.m_ref_no : 0, answer["clear_week_quest_ref_no"]);
            }
        }
        await Me.Ok(quest_reward, Claim(weekly));

        PassMidnight();
        // This is the third midnight since the start and the fourth ends the week, so the test
        // depends on the weekday on which its clock begins.
        Assert.Equal((weekly.m_condition_value, 1, 1), await Listed(weekly));
        PassMidnight();
        Assert.Equal((0, 0, 0), await Listed(weekly));
    }

    [Fact]
    public async Task The_challenge_is_walked_to_its_end_and_begins_again_with_the_next_run()
    {
        async Task<JsonNode> Schedule() => (await Me.Ok(notify)).Data["schedule"]!["challenge"]!.AsArray().Single()!;
        async Task<JsonNode> Progress(object run) => (await Me.Ok(challenge_list, run)).Data["challenge_data"]!;
        var schedule = await Schedule();
        var run = new { event_idx = schedule.Number("event_idx") };
        var steps = Tables.m_ref_challenge.Rows.Where(step => step.m_ref_no == schedule.Number("challenge_ref_no")).ToList();
        Assert.InRange(Now, schedule.Number("start_dt"), schedule.Number("end_dt"));

        foreach (var step in steps)
        {
            // A step without missions gives an empty list here; such a step is clear from the
            // start and is the kind that pays a reward.
            var targets = Tables.m_ref_challenge_mission.GetMissionList(step.m_ref_no, step.m_grade, step.m_sort_no)
                .ConvertAll(mission => mission.m_value_1);
            if (targets.Count > 0)
            {
                Arrange(player =>
                {
                    // The map is asked for the player's current step on each round, because the
                    // missions to mark as seen change as the player advances.
                    foreach (var mission in new ChallengeMap(Tables).Locate(player, run.event_idx)!.Missions)
                        player.Account.Challenge.Seen[mission.m_ref_no] = mission.m_value_1;
                });
                // One short on every mission, so the step must not be passed. The targets are
                // unsigned, so a target of 0 would wrap round to the largest value.
                await Me.Ok(challenge_set_mission, new { run.event_idx, mission_cnt_list = targets.Select(target => target - 1) });
                await Me.Refused(Refusal.MissionsUnfinished, challenge_next_progress, run);
                // A list with one count too few is refused as a whole instead of being applied to
                // the first missions.
                await Me.Refused(Refusal.InvalidValue, challenge_set_mission, new { run.event_idx, mission_cnt_list = targets[1..] });
                await Me.Ok(challenge_set_mission, new { run.event_idx, mission_cnt_list = targets.Select(_ => uint.MaxValue) });
            }
            var progress = await Progress(run);
            Assert.Equal((step.m_sort_no, 1), (progress.Number("progress_sort_no"), progress.Number("clear_flg")));
            // The uploaded maximum must have been cut down to each mission's target.
            Assert.Equal(targets, progress["mission_cnt_list"]!.AsArray().GetValues<uint>());

            var answer = await Me.Ok(challenge_next_progress, run);
            if (targets.Count > 0) Assert.Empty(answer.AddList);
            else AssertPays(step.m_reward_ref_no, answer);
        }
        // Past the last step the number goes one further: after 5 steps it reads 6, and there is
        // nothing left to advance to.
        Assert.Equal(steps.Count + 1, (await Progress(run)).Number("progress_sort_no"));
        await Me.Refused(Refusal.ChallengeFinished, challenge_next_progress, run);

        // Moves the clock exactly to end_dt, at which moment the old run is already refused and
        // the schedule offers a new one with its own event_idx.
        Pass(schedule.Number("end_dt") - Now);
        await Me.Refused(Refusal.NoChallengeRunning, challenge_list, run);
        Assert.Equal(1, (await Progress(new { event_idx = (await Schedule()).Number("event_idx") })).Number("progress_sort_no"));
    }

    [Fact]
    public async Task Quest_counts_are_credited_only_up_to_what_the_server_saw_played_today()
    {
        var plays = Tables.m_ref_quest.Rows.First(quest => quest.m_condition_type == (uint)QUEST_TYPE.SLOT_PLAY_COUNT);
        var roulette = Tables.m_ref_quest.Rows.First(quest => quest.m_condition_type == (uint)QUEST_TYPE.SILVER_ROULETTE_COUNT);
        // Claims the largest count and returns what was credited. It hides the static method of
        // the same name, which therefore has to be called through the class.
        async Task<long> Upload(cDataForm_REF_QUEST quest) =>
            (await Me.Ok(quest_value_update, QuestTests.Upload(quest, int.MaxValue))).List("quest_data_list")[0].Number("quest_value");

        Assert.Equal(0, await Upload(plays));
        Assert.Equal(0, await Upload(roulette));
        Assert.Equal((0, 0, 0), await Listed(plays));
        await Me.Refused(Refusal.NothingToClaim, quest_reward, Claim(plays));

        Hold(Gold, 1_000_000);
        for (var spin = 0; spin < 3; spin++)
            await Spin(GAME_MODE.ZEUS);
        // Three spins are credited as 3, or as the condition value if that is lower. The roulette
        // quest stays at 0, as slot spins are not its kind.
        Assert.Equal(Math.Min(3, plays.m_condition_value), await Upload(plays));
        Assert.Equal(0, await Upload(roulette));

        PassMidnight();
        await Spin(GAME_MODE.ZEUS);
        // The three spins of the day before no longer count: one spin today gives 1, not 4.
        Assert.Equal(1, await Upload(plays));
    }

    [Fact]
    public async Task Challenge_counts_are_credited_only_up_to_what_the_server_saw_in_the_steps_slot()
    {
        var run = new { event_idx = (await Me.Ok(notify)).Data["schedule"]!["challenge"]![0]!.Number("event_idx") };
        async Task<uint[]> Upload()
        {
            await Me.Ok(challenge_set_mission, new { run.event_idx, mission_cnt_list = new[] { uint.MaxValue, uint.MaxValue, uint.MaxValue } });
            return [.. (await Me.Ok(challenge_list, run)).Data["challenge_data"]!["mission_cnt_list"]!.AsArray().GetValues<uint>()];
        }
        var missions = Server.Accounts.Read(Me.Id, player => new ChallengeMap(Tables).Locate(player, run.event_idx)!.Missions);
        // The counts below are read by position, so this first pins the step's missions to plays,
        // wins and collected symbols in that order.
        Assert.Equal(
            [CHALLENGE_QUEST_TYPE.SLOT_PLAY_COUNT, CHALLENGE_QUEST_TYPE.WIN_COUNT, CHALLENGE_QUEST_TYPE.COLLECT_SYMBOL],
            missions.Select(mission => (CHALLENGE_QUEST_TYPE)mission.m_mission_type));

        Hold(Gold, 1_000_000);
        await Spin(GAME_MODE.CLEOPATRA);
        // Cleopatra is not the slot of this step, so its spin adds to none of the missions.
        Assert.Equal([0, 0, 0], await Upload());
        await Me.Refused(Refusal.MissionsUnfinished, challenge_next_progress, run);

        List<Answer> spins = [];
        for (var spin = 0; spin < 3; spin++)
            spins.Add(await Spin(GAME_MODE.ZEUS));
        // The third mission's m_value_2 names the symbol to collect, and each cell of the grid
        // that shows it counts as one.
        uint eagles = (uint)spins.Sum(spin => Grid(spin).Count(symbol => symbol == missions[2].m_value_2));
        uint wins = (uint)spins.Count(spin => spin.Added(Gold) > 0);
        Assert.Equal([3, Math.Min(wins, missions[1].m_value_1), Math.Min(eagles, missions[2].m_value_1)], await Upload());
        await Me.Refused(Refusal.MissionsUnfinished, challenge_next_progress, run);
    }
}
