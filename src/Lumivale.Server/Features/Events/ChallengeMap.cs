namespace Lumivale.Server;

/// <summary>Finds where a player stands in the challenge that is running.</summary>
sealed class ChallengeMap(GameTables tables)
{
    readonly Schedules schedules = new(tables);

    /// <summary>The run that is on now.</summary>
    public long RunningEvent(long now) => schedules.ChallengeAt(now).EventIdx;

    /// <summary>Where the player stands in the named run, or null when that is not the one running.</summary>
    public Place? Locate(Player player, long eventIdx)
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
    public sealed record Place(ChallengeProgress Progress, cDataForm_REF_CHALLENGE? Step, List<cDataForm_REF_CHALLENGE_MISSION> Missions)
    {
        public bool IsCleared => Step != null && Missions.TrueForAll(mission => CountOf(mission) >= mission.m_value_1);

        public uint CountOf(cDataForm_REF_CHALLENGE_MISSION mission) => Progress.Counts.GetValueOrDefault(mission.m_ref_no);
    }
}
