/*
 * Turns a kind of player and the dice into a running journey. Begin draws the options common to
 * all kinds, then the switch adds gold, level and, for the two wealthy kinds, an Arrange step that
 * calls Spoil to fill the account. The same kind and the same dice sequence ask for the same
 * start, so the order of the draws is part of what makes a seed replayable.
 */
using Lumivale.Server;

namespace Lumivale.Journeys;

/// <summary>The player, the window and the date with which a random run begins.</summary>
static class RandomStart
{
    /// <summary>
    /// The order counts: RandomPlayer takes the kind at seed % 5, so seed 7 plays a Learner. Adding
    /// or moving a kind changes the start of existing seeds.
    /// </summary>
    public enum Kind { Newcomer, Broke, Learner, Rich, Veteran }

    public static (int Width, int Height) Window(Dice dice) => dice.OneOf((1280, 720), (1024, 768), (1680, 720), (900, 900));

    public static Journey Begin(Kind kind, Dice dice)
    {
        // From 23:00 UTC, 25 and 55 minutes lead to 23:25 and 23:55, while 1439 reaches 22:59 on
        // the next day.
        var evening = new DateTimeOffset(2026, 3, 11, 23, 0, 0, TimeSpan.Zero);
        var options = new JourneyOptions
        {
            Language = dice.OneOf(LANGUAGE.US, LANGUAGE.KR, LANGUAGE.JP, LANGUAGE.TW, LANGUAGE.TH),
            Window = Window(dice),
            // Often shortly before the ranking closes or the day turns.
            Start = evening.AddDays(dice.Number(0, 20)).AddMinutes(dice.OneOf(25, 55, dice.Number(0, 1439))),
            Tutorials = kind == Kind.Learner || dice.Chance(0.4),
            DailyRoulette = true,
            Deals = true,
        };
        // Only the Newcomer goes through Launch; the others start in the lobby. Veteran is the
        // default branch, so a kind without its own case would start as one.
        return kind switch
        {
            Kind.Newcomer => Journey.Launch(options),
            Kind.Broke => Journey.InLobby(options with { Gold = dice.OneOf(0, 999, 20_000, 60_000), Level = dice.Number(1, 30) }),
            Kind.Learner => Journey.InLobby(options with { Level = dice.Number(3, 5) }),
            Kind.Rich => Journey.InLobby(options with
            {
                Gold = dice.OneOf(50_000_000, 9_000_000_000),
                Level = dice.Number(10, 40),
                Arrange = player => Spoil(player, dice, options.Start),
            }),
            _ => Journey.InLobby(options with
            {
                Gold = 200_000_000,
                Level = dice.OneOf(60, 99, 100),
                Arrange = player => Spoil(player, dice, options.Start),
            }),
        };
    }

    /// <summary>Gives what would take weeks to earn, so that the popups that spend it have something to do.</summary>
    static void Spoil(Player player, Dice dice, DateTimeOffset start)
    {
        var tables = GameTables.Load(Path.Combine(AppContext.BaseDirectory, "content", "server"));
        foreach (var item in tables.m_ref_item.Rows)
        {
            // The most to give of an item; 0 leaves it untouched and draws nothing.
            long most = (ITEM_TYPE)item.m_item_type switch
            {
                ITEM_TYPE.PUZZLE_PIECE or ITEM_TYPE.ROYAL_COIN => 30,
                ITEM_TYPE.BOOSTER or ITEM_TYPE.SILVER_ROLLE_TICKET or ITEM_TYPE.GOLD_ROLLE_TICKET => 3,
                ITEM_TYPE.SOCIAL_POINT or ITEM_TYPE.WIN_REWARD_1 or ITEM_TYPE.WIN_REWARD_2 or ITEM_TYPE.WIN_REWARD_3 => 200,
                ITEM_TYPE.PIGGY_BANK => 2_000_000,
                _ => 0,
            };
            // The table's cap wins over the draw: a draw of 3 under a cap of 2 gives 2.
            if (most > 0) player.Wallet.Set(item.m_ref_no, Math.Min(dice.Number(0, (int)most), tables.CapOf(item.m_ref_no)));
        }
        foreach (var slot in tables.m_ref_slots.Rows) player.Account.PuzzleSteps[slot.m_ref_no] = dice.Number(0, Collections.LastStep);

        // Looked up for the journey's own start, not the real clock, so that the account holds the
        // challenge running then.
        var challenge = new Schedules(tables).ChallengeAt(start.ToUnixTimeSeconds());
        int steps = tables.m_ref_challenge.Rows.Count(step => step.m_ref_no == challenge.ChallengeRefNo);
        player.Account.Challenge = new() { EventIdx = challenge.EventIdx, Step = (uint)dice.Number(1, steps) };
        foreach (var mission in tables.m_ref_challenge_mission.Rows)
        {
            // One short of the goal: for a value of 10 both hold 9, so the next count reaches it
            // and nothing counted is still unseen.
            player.Account.Challenge.Counts[mission.m_ref_no] = mission.m_value_1 - 1;
            player.Account.Challenge.Seen[mission.m_ref_no] = mission.m_value_1 - 1;
        }
    }
}
