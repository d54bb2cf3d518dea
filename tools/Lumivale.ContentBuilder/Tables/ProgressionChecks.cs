/*
 * Checks the tables that lead a player forward, one method for each subject. Several rules depend
 * on row order: levels, tiers and challenge steps are compared with their position, and experience
 * and weekly targets with the row before. The tier table supplies the tiers for which rewards must
 * exist, so adding a tier there widens the checks on ad steps and quest rewards. The challenge
 * table is split by m_ref_no and each challenge is checked by itself.
 */
namespace Lumivale.ContentBuilder;

/// <summary>Checks levels, tiers, time rewards, quests, tutorials and the challenge.</summary>
sealed class ProgressionChecks(TableSources tables)
{
    const uint ShareRow = 101;
    const int AdSteps = 8;
    const int MissionsOfAStep = 3;

    /// <summary>
    /// A tutorial that code starts must be listed here. The list decides which of two opposite sets
    /// of rules its group row has to meet.
    /// </summary>
    static readonly TUTORIAL_TYPE[] StartedByCode =
    [
        TUTORIAL_TYPE.ZEUS_PLAY, TUTORIAL_TYPE.GAME_RESULT, TUTORIAL_TYPE.ROYAL_JACKPOT_BACK, TUTORIAL_TYPE.ROYAL_JACKPOT_GAME,
        TUTORIAL_TYPE.GOLD_REFILL_ASK_POPUP, TUTORIAL_TYPE.GOLD_REFILL_COMPLETE, TUTORIAL_TYPE.CHALLENGE_QUEST,
    ];

    IEnumerable<uint> Tiers => tables.m_ref_tier.Rows.Select(row => row.m_tier);

    public void Run()
    {
        CheckLevels();
        CheckTimeRewards();
        CheckQuests();
        CheckTutorials();
        foreach (var steps in tables.m_ref_challenge.Rows.GroupBy(step => step.m_ref_no)) CheckChallenge([.. steps]);
    }

    void CheckLevels()
    {
        // Starting from 0 makes the first level need an exp of at least 1.
        uint previousExp = 0;
        foreach (var (index, level) in tables.m_ref_level.Rows.Index())
        {
            // Index counts from 0, so the third row must be level 3.
            tables.Require(level, level.m_level == index + 1, "levels must run from 1 without gaps");
            tables.Require(level, previousExp < level.m_exp && level.m_exp <= int.MaxValue, "exp must rise and fit 31 bits");
            // Moves on even after a fault, so 100, 50, 80 is reported once, at 50.
            previousExp = level.m_exp;
        }

        foreach (var (index, tier) in tables.m_ref_tier.Rows.Index())
        {
            tables.Require(tier, tier.m_tier == index + 1, "tiers must run from 1 without gaps");
            // If levels reach tier 5, tiers 1 to 5 need rank_type 0 and tier 6 must have another
            // value.
            tables.Require(tier, (tier.m_rank_type == 0) == (tier.m_tier <= tables.m_ref_level.GetMaxTier()),
                "the tiers that levels give, and only they, have rank_type 0");
        }
    }

    void CheckTimeRewards()
    {
        var rewards = tables.m_ref_time_reward;
        // A missing row gives null, which never equals the type, so it fails with the same message
        // as a wrong type.
        tables.Require(rewards, rewards.Find(ShareRow)?.m_type == (uint)TIME_REWARD_TYPE.SHARING, $"idx {ShareRow} must be SHARING");
        foreach (var type in Enum.GetValues<TIME_REWARD_TYPE>())
        {
            tables.Require(rewards, rewards.GetList(type).Count > 0, $"{type} has no row");
        }
        foreach (var row in rewards.Rows)
        {
            tables.Require(row, row.m_reset_type != (uint)RESET_TYPE.NO_RESET, "the game resets a NO_RESET count at every check");
            tables.Require(row, row.m_max_cnt > 0 || row.m_type == (uint)TIME_REWARD_TYPE.AD_REWARD, "max_cnt 0 disables the reward");
        }
        foreach (uint tier in Tiers)
        {
            var steps = rewards.GetList(TIME_REWARD_TYPE.AD_REWARD).Where(row => row.m_tier == tier).Select(row => (int)row.m_sort_no);
            // Compares order as well as content: a gap, a duplicate or steps listed as 1, 3, 2 all
            // fail.
            tables.Require(rewards, steps.SequenceEqual(Enumerable.Range(1, AdSteps)),
                $"tier {tier} needs the ad steps 1 to {AdSteps}");
        }
    }

    void CheckQuests()
    {
        uint previousTarget = 0;
        foreach (var quest in tables.m_ref_quest.Rows)
        {
            foreach (uint tier in Tiers)
            {
                // 0 is the answer for a tier that has no reward row.
                tables.Require(quest, tables.m_ref_quest_reward.GetRewardRefNo(quest.m_ref_no, tier) != 0,
                    $"quest_reward has no row for tier {tier}");
            }

            // Other quests may stand between the weekly ones; previousTarget is carried past them.
            // The first weekly target must be above 0.
            if (quest.m_condition_type != (uint)QUEST_TYPE.WEEK_QUEST) continue;
            tables.Require(quest, quest.m_condition_value > previousTarget, "the weekly targets must rise");
            previousTarget = quest.m_condition_value;
        }
    }

    void CheckTutorials()
    {
        foreach (var type in Enum.GetValues<TUTORIAL_TYPE>())
        {
            var group = tables.m_ref_tutorial_group.Find((uint)type);
            tables.Require(tables.m_ref_tutorial_group, group is not null, $"{type} has no row");
            if (group is null) continue;
            bool custom = StartedByCode.Contains(type);
            bool unnamed = group.m_ui_name == RefTable.None;
            // All three facts must agree: a listed type is CUSTOM and has no ui_name, any other
            // type is not CUSTOM and has one. A mixture such as CUSTOM with a name fails for both
            // kinds.
            tables.Require(group, custom == (group.m_ui_type == (int)TUTO_UI_TYPE.CUSTOM) && custom == unnamed,
                custom ? $"{type} is started by code: CUSTOM, without a ui_name" : $"{type} needs a screen or popup to start it");
            tables.Require(group, tables.m_ref_tutorial_contents.GetListByGroupRefNo(group.m_ref_no).Count > 0,
                $"{type} has no steps");
        }

        foreach (var step in tables.m_ref_tutorial_contents.Rows)
        {
            // The two kinds of step need opposite values of skip_available. Anything that is not
            // FOCUS is treated as a message step.
            if (step.m_type == (uint)TUTO_CONTENTS_TYPE.FOCUS)
            {
                tables.Require(step, step is { m_skip_available: 0, m_focus_object_idx: > 0 },
                    "a FOCUS step needs a marker and no skip");
            }
            else
            {
                tables.Require(step, step is { m_skip_available: 1, m_message_box_width: > 0, m_message: not RefTable.None },
                    "a message step needs a text, a box width and skip_available 1");
            }
        }
    }

    /// <summary>
    /// Receives the rows of one challenge in table order. They come from a group, so there is at
    /// least one, and grades[0] exists.
    /// </summary>
    void CheckChallenge(List<cDataForm_REF_CHALLENGE> steps)
    {
        var grades = steps.GroupBy(step => step.m_grade).ToList();
        foreach (var grade in grades)
        {
            // The last row of a grade in table order must be the one without a slot.
            tables.Require(grade.Last(), grade.Last().m_slots_ref_no == 0, "a grade must end on a reward step");
            // The first grade sets the number that the others are measured against.
            tables.Require(grade.Last(), grade.Count() == grades[0].Count(), "all grades need the same number of steps");
        }

        foreach (var (index, step) in steps.Index())
        {
            bool isSlot = step.m_slots_ref_no != 0;
            var missions = tables.m_ref_challenge_mission.GetMissionList(step.m_ref_no, step.m_grade, step.m_sort_no);
            // A reward step must have no missions at all, so a leftover one is reported too.
            int needed = isSlot ? MissionsOfAStep : 0;
            // The number runs on through the grades: two grades of 5 steps are numbered 1 to 10.
            tables.Require(step, step.m_sort_no == index + 1, "sort_no must run from 1 without gaps");
            tables.Require(step, isSlot == (step.m_reward_ref_no == 0), "a step has either a slot or a reward");
            tables.Require(step, missions.Count == needed, $"the step needs {needed} missions, not {missions.Count}");
            foreach (var mission in missions)
            {
                tables.Require(mission, CanBeMet(mission, step.m_slots_ref_no), "the mission cannot be met on its step's slot");
            }
        }
    }

    bool CanBeMet(cDataForm_REF_CHALLENGE_MISSION mission, uint slot)
    {
        var type = (CHALLENGE_QUEST_TYPE)mission.m_mission_type;
        // A symbol that does not exist gives null, which equals no slot, so the mission fails like
        // one for another slot's symbol.
        if (type == CHALLENGE_QUEST_TYPE.COLLECT_SYMBOL) return tables.m_ref_symbols.Find(mission.m_value_2)?.m_slot_ref_no == slot;
        // A type that only one theme counts is tied to the slot of that theme; a type without such
        // a theme passes on any slot.
        return ThemeBook.OnlyCounting(type) is not { } theme || slot == theme.SlotRefNo;
    }
}
