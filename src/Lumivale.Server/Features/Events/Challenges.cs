namespace Lumivale.Server;

/// <summary>The challenge map: a trail of slot steps, whose missions the client counts, and reward steps.</summary>
sealed class Challenges(World world) : IFeature
{
    readonly GameTables tables = world.Tables;
    readonly Schedules schedules = new(world.Tables);

    public void Register(CommandTable commands)
    {
        commands.Add<EventRequest>(cWebPacketCode.challenge_list, Report);
        commands.Add<CountsRequest>(cWebPacketCode.challenge_set_mission, AddCounts);
        commands.Add<EventRequest>(cWebPacketCode.challenge_next_progress, Advance);
    }

    Reply Report(Player player, EventRequest request)
    {
        if (Locate(player, request.EventIdx) is not { } place) return Refusal.NoChallengeRunning;

        return Reply.With(new
        {
            challenge_data = new
            {
                clear_flg = Wire.Flag(place.IsCleared),
                mission_cnt_list = place.Missions.ConvertAll(place.CountOf),
                progress_sort_no = place.Progress.Step,
                reward_ref_no = place.Step?.m_reward_ref_no ?? 0,
            },
        });
    }

    Reply AddCounts(Player player, CountsRequest request)
    {
        if (Locate(player, request.EventIdx) is not { } place) return Refusal.NoChallengeRunning;
        if (request.MissionCntList.Length != place.Missions.Count) return Refusal.InvalidValue;

        foreach (var (mission, added) in place.Missions.Zip(request.MissionCntList))
            place.Progress.Counts[mission.m_ref_no] = (uint)Math.Min((long)place.CountOf(mission) + added, mission.m_value_1);
        return Reply.Done;
    }

    Reply Advance(Player player, EventRequest request)
    {
        if (Locate(player, request.EventIdx) is not { } place) return Refusal.NoChallengeRunning;
        if (place.Step == null) return Refusal.ChallengeFinished;
        if (!place.IsCleared) return Refusal.MissionsUnfinished;

        player.Wallet.GrantGroup(place.Step.m_reward_ref_no);
        player.Account.Challenge = new ChallengeProgress { EventIdx = request.EventIdx, Step = place.Progress.Step + 1 };
        return Reply.Paying(player.Wallet);
    }

    /// <summary>Where the player stands in the named run, or null when that is not the one running.</summary>
    Place? Locate(Player player, long eventIdx)
    {
        var schedule = schedules.ChallengeAt(player.Now);
        if (schedule.EventIdx != eventIdx) return null;
        if (player.Account.Challenge.EventIdx != eventIdx) player.Account.Challenge = new ChallengeProgress { EventIdx = eventIdx };

        var (challenge, progress) = (schedule.ChallengeRefNo, player.Account.Challenge);
        var grade = tables.m_ref_challenge.GetGrade(challenge, progress.Step);
        return new Place(
            progress,
            tables.m_ref_challenge.Get(challenge, grade, progress.Step),
            tables.m_ref_challenge_mission.GetMissionList(challenge, grade, progress.Step));
    }

    /// <param name="Step">Null past the last step.</param>
    sealed record Place(ChallengeProgress Progress, cDataForm_REF_CHALLENGE? Step, List<cDataForm_REF_CHALLENGE_MISSION> Missions)
    {
        public bool IsCleared => Step != null && Missions.TrueForAll(mission => CountOf(mission) >= mission.m_value_1);

        public uint CountOf(cDataForm_REF_CHALLENGE_MISSION mission) => Progress.Counts.GetValueOrDefault(mission.m_ref_no);
    }

    sealed record EventRequest(long EventIdx);

    sealed record CountsRequest(long EventIdx, uint[] MissionCntList);
}
