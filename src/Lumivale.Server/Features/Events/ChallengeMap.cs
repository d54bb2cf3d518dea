using System.Collections.Concurrent;

namespace Lumivale.Server;

/// <summary>Finds where a player stands in the challenge that is running.</summary>
sealed class ChallengeMap(GameTables tables)
{
    readonly Schedules schedules = new(tables);

    /// <summary>Each position's step and missions, found once: every spin asks, and the tables do not change.</summary>
    readonly ConcurrentDictionary<(uint Challenge, uint Position), Stop> stops = new();

    /// <summary>The run that is on now.</summary>
    public long RunningEvent(long now) => schedules.ChallengeAt(now).EventIdx;

    /// <summary>Where the player stands in the named run, or null when that is not the one running.</summary>
    public Place? Locate(Player player, long eventIdx)
    {
        var schedule = schedules.ChallengeAt(player.Now);
        if (schedule.EventIdx != eventIdx) return null;
        if (player.Account.Challenge.EventIdx != eventIdx) player.Account.Challenge = new ChallengeProgress { EventIdx = eventIdx };

        var progress = player.Account.Challenge;
        var stop = stops.GetOrAdd((schedule.ChallengeRefNo, progress.Step), static (at, map) => map.Find(at), this);
        return new Place(progress, stop.Step, stop.Missions);
    }

    Stop Find((uint Challenge, uint Position) at)
    {
        var grade = tables.m_ref_challenge.GetGrade(at.Challenge, at.Position);
        return new Stop(
            tables.m_ref_challenge.Get(at.Challenge, grade, at.Position),
            [.. tables.m_ref_challenge_mission.GetMissionList(at.Challenge, grade, at.Position)]);
    }

    sealed record Stop(cDataForm_REF_CHALLENGE? Step, cDataForm_REF_CHALLENGE_MISSION[] Missions);

    /// <param name="Step">Null past the last step.</param>
    public sealed record Place(ChallengeProgress Progress, cDataForm_REF_CHALLENGE? Step, IReadOnlyList<cDataForm_REF_CHALLENGE_MISSION> Missions)
    {
        public bool IsCleared => Step != null && Missions.All(mission => CountOf(mission) >= mission.m_value_1);

        public uint CountOf(cDataForm_REF_CHALLENGE_MISSION mission) => Progress.Counts.GetValueOrDefault(mission.m_ref_no);
    }
}
