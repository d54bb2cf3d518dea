using static Lumivale.Client.ModelAccess;

namespace Lumivale.Journeys;

sealed partial class Journey
{
    /// <summary>A guest in the slot of a challenge step, whose missions have been started and stand at nothing.</summary>
    public static Journey InChallengeSlot(GAME_MODE mode, uint step, JourneyOptions? options = null) =>
        InLobby(options).StartChallenge(step).ToSlot(mode);

    /// <summary>Moves the player in the lobby to that step of the challenge, and starts its missions.</summary>
    public Journey StartChallenge(uint step)
    {
        UntilAnswered();
        int run = Global.challengeQuestInfo.EvnetIdx;
        Server.Edit(player => player.Account.Challenge = new() { EventIdx = run, Step = step });
        Global.challengeQuestInfo.GetChallengeList();
        UntilAnswered();
        Global.challengeQuestInfo.StartQuest();
        return this;
    }

    /// <summary>How far the current step's mission of that type has come.</summary>
    public int MissionCount(CHALLENGE_QUEST_TYPE type)
    {
        var challenge = Global.challengeQuestInfo;
        challenge.GetQuestProgressCount(challenge.QuestFormList.FindIndex(row => row.m_mission_type == (uint)type), out uint count, out _);
        return (int)count;
    }
}
