/*
 * Reports, fills and completes the player's current step in the running challenge. Each handler
 * first calls ChallengeMap.Locate, which gives null for a run that is not on and starts fresh
 * progress when the account holds another run's. PlayRecord raises Seen as spins are played,
 * AddCounts lifts Counts no higher than that, and Advance pays the step once Counts meet its
 * missions.
 */
namespace Lumivale.Server;

/// <summary>
/// The challenge map: a trail of slot steps, whose missions the client counts, and reward steps. A count is credited only up
/// to what the server saw of the player's play in the step's slot.
/// </summary>
sealed class Challenges(World world) : IFeature
{
    readonly ChallengeMap map = new(world.Tables);

    public void Register(CommandTable commands)
    {
        commands.Add<EventRequest>(cWebPacketCode.challenge_list, Report);
        commands.Add<CountsRequest>(cWebPacketCode.challenge_set_mission, AddCounts);
        commands.Add<EventRequest>(cWebPacketCode.challenge_next_progress, Advance);
    }

    Reply Report(Player player, EventRequest request)
    {
        if (map.Locate(player, request.EventIdx) is not { } place) return Refusal.NoChallengeRunning;

        return Reply.With(new
        {
            challenge_data = new
            {
                clear_flg = Wire.Flag(place.IsCleared),
                mission_cnt_list = place.Missions.Select(place.CountOf).ToList(),
                progress_sort_no = place.Progress.Step,
                reward_ref_no = place.Step?.m_reward_ref_no ?? 0,
            },
        });
    }

    Reply AddCounts(Player player, CountsRequest request)
    {
        if (map.Locate(player, request.EventIdx) is not { } place) return Refusal.NoChallengeRunning;
        // Counts pair with missions by position, in the order Report lists them, and Zip would
        // silently drop a surplus.
        if (request.MissionCntList.Length != place.Missions.Count) return Refusal.InvalidValue;

        foreach (var (mission, added) in place.Missions.Zip(request.MissionCntList))
        {
            var most = Math.Min(mission.m_value_1, place.Progress.Seen.GetValueOrDefault(mission.m_ref_no));
            // Summed as long, since two uints could wrap. With a target of 10, 7 seen and 5
            // counted, an upload of 4 gives min(9, 7) = 7.
            var count = Math.Min((long)place.CountOf(mission) + added, most);
            place.Progress.Counts[mission.m_ref_no] = (uint)Math.Max(count, place.CountOf(mission));
        }
        return Reply.Done;
    }

    Reply Advance(Player player, EventRequest request)
    {
        if (map.Locate(player, request.EventIdx) is not { } place) return Refusal.NoChallengeRunning;
        // Comes before IsCleared, which is also false past the last step.
        if (place.Step == null) return Refusal.ChallengeFinished;
        // A step without missions counts as cleared at once.
        if (!place.IsCleared) return Refusal.MissionsUnfinished;

        player.Wallet.GrantGroup(place.Step.m_reward_ref_no);
        // Counts and Seen start empty, so earlier play earns nothing toward the next step.
        player.Account.Challenge = new ChallengeProgress { EventIdx = request.EventIdx, Step = place.Progress.Step + 1 };
        return Reply.Paying(player.Wallet);
    }

    sealed record EventRequest(long EventIdx);

    sealed record CountsRequest(long EventIdx, uint[] MissionCntList);
}
