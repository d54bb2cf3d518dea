namespace Lumivale.Server.Tests;

/// <summary>
/// Plays the slot of a challenge step as the game does, counts its missions from the answers as the game counts them, and
/// uploads those counts and inflated ones.
/// </summary>
public sealed class ChallengeCountTests : SlotTest
{
    const int MostRounds = 3000;

    /// <summary>What one paid spin led to, each answer with the command that it answered.</summary>
    sealed record Round(List<(int Command, Answer Answer)> Answers)
    {
        public IEnumerable<Answer> Of(params int[] commands) => Answers.Where(pair => commands.Contains(pair.Command)).Select(pair => pair.Answer);
    }

    [Theory]
    [InlineData(CHALLENGE_QUEST_TYPE.BIG_WIN_COUNT, GAME_MODE.CLEOPATRA)]
    [InlineData(CHALLENGE_QUEST_TYPE.BIG_WIN_COUNT, GAME_MODE.CANDY_HOUSE)]
    [InlineData(CHALLENGE_QUEST_TYPE.SUPER_WIN_COUNT, GAME_MODE.ZEUS)]
    [InlineData(CHALLENGE_QUEST_TYPE.ZEUS_THUNDER_COUNT, GAME_MODE.ZEUS)]
    [InlineData(CHALLENGE_QUEST_TYPE.CLEO_WILD_INCLUDE_COUNT, GAME_MODE.CLEOPATRA)]
    [InlineData(CHALLENGE_QUEST_TYPE.ROCK_GUITARIST_COUNT, GAME_MODE.HARD_ROCK)]
    [InlineData(CHALLENGE_QUEST_TYPE.CANDY_COMBO_COUNT, GAME_MODE.CANDY_HOUSE)]
    [InlineData(CHALLENGE_QUEST_TYPE.ALA_SELECT_CARD, GAME_MODE.ALADDIN)]
    public async Task A_count_of_the_win_grades_and_the_themes_play_is_credited_in_full_when_played_and_no_further(
        CHALLENGE_QUEST_TYPE type, GAME_MODE mode)
    {
        var run = (await Me.Ok(notify)).Data["schedule"]!["challenge"]![0]!.Number("event_idx");
        var (step, missions) = StepWith(run, type, mode);
        var index = missions.FindIndex(mission => (CHALLENGE_QUEST_TYPE)mission.m_mission_type == type);
        var mission = missions[index];
        async Task<long> Upload(uint count)
        {
            var counts = missions.Select((_, i) => i == index ? count : 0);
            await Me.Ok(challenge_set_mission, new { event_idx = run, mission_cnt_list = counts });
            return (await Me.Ok(challenge_list, new { event_idx = run })).Data["challenge_data"]!["mission_cnt_list"]![index]!.GetValue<long>();
        }

        Assert.Equal(0, await Upload(uint.MaxValue));

        Hold(Gold, 1_000_000_000);
        var (counted, most) = (0L, 0L);
        for (var round = 0; counted == 0; round++)
        {
            Assert.True(round < MostRounds, "Nothing was counted.");
            var played = await PlayRound(mode, card: mission.m_value_2);
            counted += Count(type, mission, played);
            most += type == CHALLENGE_QUEST_TYPE.CANDY_COMBO_COUNT ? Refills(played).Count(refill => refill >= mission.m_value_2) : Count(type, mission, played);
        }

        Assert.Equal(Math.Min(counted, mission.m_value_1), await Upload((uint)counted));
        var credited = await Upload(uint.MaxValue);
        Assert.InRange(credited, Math.Min(counted, mission.m_value_1), Math.Min(most, mission.m_value_1));
        Assert.Equal(step, Server.Accounts.Read(Me.Id, player => player.Account.Challenge.Step));
    }

    /// <summary>Puts the player on the first step of the running challenge that counts the mission in the slot.</summary>
    (uint Step, List<cDataForm_REF_CHALLENGE_MISSION> Missions) StepWith(long run, CHALLENGE_QUEST_TYPE type, GAME_MODE mode)
    {
        for (uint step = 1; step <= Tables.m_ref_challenge.Rows.Count; step++)
        {
            Arrange(player => player.Account.Challenge = new ChallengeProgress { EventIdx = run, Step = step });
            var place = Server.Accounts.Read(Me.Id, player => new ChallengeMap(Tables).Locate(player, run));
            if (place is { Step: { } found } && found.m_slots_ref_no == Slot(mode)
                && place.Missions.Any(mission => (CHALLENGE_QUEST_TYPE)mission.m_mission_type == type))
                return (step, [.. place.Missions]);
        }
        throw new InvalidOperationException($"No step counts {type} in {mode}.");
    }

    /// <summary>A paid spin and all that it leads to: the steps of its cascades, its free spins and its gift game.</summary>
    async Task<Round> PlayRound(GAME_MODE mode, uint card)
    {
        List<(int, Answer)> answers = [];
        async Task Send(int command, object? body = null) => answers.Add((command, await Me.Ok(command, body ?? new { })));

        await Send(Codes[mode].Paid, new { bet_gold = Bet });
        for (var state = Slots(); state.Cascade != null || state.Run != null || state.KittenBonusGames > 0; state = Slots())
        {
            if (state.Cascade is { IsFree: var isFree }) await Send(isFree ? slot_candyhouse_freespin_next : slot_candyhouse_spin_next);
            else if (state.Run is { AwaitsChoice: true }) await Send(slot_aladin_freespin_select, new { type = AladdinRules.Cards[(int)card - 1] });
            else if (state.Run != null)
            {
                if (Codes[mode].Start is { } start) await Send(start);
                await Send(Codes[mode].Free);
            }
            else await Send(slot_cats_mini_game);
        }
        return new Round(answers);
    }

    SlotState Slots() => Server.Accounts.Read(Me.Id, player => player.Account.Slots);

    /// <summary>What the game counts of the mission in the answers of one round.</summary>
    long Count(CHALLENGE_QUEST_TYPE type, cDataForm_REF_CHALLENGE_MISSION mission, Round round)
    {
        var free = ThemeBook.All.Select(theme => theme.FreeSpinCommand).ToArray();
        var paid = ThemeBook.All.Select(theme => theme.SpinCommand).ToArray();
        return type switch
        {
            CHALLENGE_QUEST_TYPE.BIG_WIN_COUNT => Celebrated(round, "BIG_WIN_RATE"),
            CHALLENGE_QUEST_TYPE.SUPER_WIN_COUNT => Celebrated(round, "SUPER_WIN_RATE"),
            CHALLENGE_QUEST_TYPE.ZEUS_THUNDER_COUNT => round.Of(free).Sum(answer => answer.List("free_spin_wild_arrays").Count),
            CHALLENGE_QUEST_TYPE.CLEO_WILD_INCLUDE_COUNT => round.Of(paid).Count(answer =>
                answer.Data["win_line_data"]!.AsObject().Any(line => line.Value.Number("wild_cnt") > 0)),
            CHALLENGE_QUEST_TYPE.ROCK_GUITARIST_COUNT => GuitaristReels(round),
            CHALLENGE_QUEST_TYPE.CANDY_COMBO_COUNT => Refills(round).Count(refill => refill == mission.m_value_2),
            CHALLENGE_QUEST_TYPE.ALA_SELECT_CARD => round.Of(slot_aladin_freespin_select).Count(),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
    }

    /// <summary>
    /// Whether the win popup of the round reaches the grade: a paid spin with its cascade is celebrated from a big win on, a
    /// run of free spins, which adds the spin that won it, for any gold; a gift game on its own, measured against its gold.
    /// </summary>
    long Celebrated(Round round, string rate)
    {
        bool Reaches(long bet, long gold) => gold > 0 && gold >= (long)((ulong)Tables.Constant(rate) * 0.001 * bet);
        var gifts = round.Of(slot_cats_mini_game).Sum(answer => Reaches(answer["bonus_game_gold"], answer.Added(Gold)) ? 1 : 0);
        var won = round.Answers.Where(pair => pair.Command != slot_cats_mini_game).Sum(pair => pair.Answer.Added(Gold));
        var hasRun = round.Answers.Any(pair => pair.Answer.Data["free_spin_cnt"] is { } left && (long)left > 0);
        var isShown = hasRun || won >= (long)(Tables.Constant("BIG_WIN_RATE") * (double)Bet / 1000);
        return gifts + (isShown && Reaches(Bet, won) ? 1 : 0);
    }

    /// <summary>The combo that each refill makes, counted from the spin or free spin that began its cascade.</summary>
    static IEnumerable<long> Refills(Round round)
    {
        var combo = 0;
        foreach (var (command, _) in round.Answers)
            yield return command is slot_candyhouse_spin_next or slot_candyhouse_freespin_next ? ++combo : combo = 0;
    }

    /// <summary>The reels that Ridi Dova's free spins have filled with sticky wilds, each when it is filled.</summary>
    long GuitaristReels(Round round)
    {
        var machine = Server.World.Themes.Of<RidiDovaRules>().Machine;
        bool IsFull(Answer answer, int reel) => Enumerable.Range(0, machine.Height)
            .All(row => answer.List("slot_array")[reel + row * machine.Width].Number("type") == (int)SYMBOL_TYPE.WILD_2);
        var (start, end) = (round.Of(Codes[GAME_MODE.HARD_ROCK].Start!.Value).ToList(), round.Of(Codes[GAME_MODE.HARD_ROCK].Free).ToList());
        return start.Zip(end).Sum(spin => Enumerable.Range(0, machine.Width).Count(reel => IsFull(spin.Second, reel) && !IsFull(spin.First, reel)));
    }
}
