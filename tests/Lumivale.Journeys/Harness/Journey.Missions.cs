using static Lumivale.Client.ModelAccess;

namespace Lumivale.Journeys;

sealed partial class Journey
{
    /// <summary>A guest in the slot of a challenge step, whose missions have been started and stand at nothing.</summary>
    public static Journey InChallengeSlot(GAME_MODE mode, uint step, JourneyOptions? options = null)
    {
        var game = InLobby(options).UntilAnswered();
        int run = Global.challengeQuestInfo.EvnetIdx;
        game.Server.Edit(player => player.Account.Challenge = new() { EventIdx = run, Step = step });
        Global.challengeQuestInfo.GetChallengeList();
        game.UntilAnswered();
        Global.challengeQuestInfo.StartQuest();
        return game.ToSlot(mode);
    }

    /// <summary>How far the current step's mission of that type has come.</summary>
    public int MissionCount(CHALLENGE_QUEST_TYPE type)
    {
        var challenge = Global.challengeQuestInfo;
        challenge.GetQuestProgressCount(challenge.QuestFormList.FindIndex(row => row.m_mission_type == (uint)type), out uint count, out _);
        return (int)count;
    }
}
