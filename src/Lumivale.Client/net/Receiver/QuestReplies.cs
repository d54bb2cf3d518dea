using System.Text.Json.Serialization;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client.Packet.Receiver;

/// <summary>A quest's progress, and how many days and weeks ago it was made.</summary>
public sealed class QuestData
{
    public int clear_flg;
    public int cnt;
    public int diff_day;
    public int diff_week;
    public uint quest_ref_no;
    public int quest_type;
    public int reward_flg;
}

public sealed class Quest_List : ResPacket<Quest_List.AnsData>
{
    public sealed class AnsData
    {
        public int quest_clear_cnt;
        public List<QuestData> quest_list = [];
    }

    public override void OnProcess() => Global.questInfo.SetQuestData(data);
}

public sealed class Quest_Value_Update : ResPacket<Quest_Value_Update.AnsData>
{
    public sealed class QuestData
    {
        public int clear_flg;
        public uint quest_ref_no;
        public int quest_value;
    }

    public sealed class AnsData
    {
        public List<QuestData> quest_data_list = [];
    }

    public override void OnProcess() => Global.questInfo.UpdateQuestData(data);
}

public sealed class Quest_Reward : ResPacket<Quest_Reward.AnsData>
{
    public sealed class AnsData : RewardAnsBase
    {
        public uint clear_week_quest_ref_no;
        public int daily_quest_clear_cnt;
    }

    // Quests are claimed from the game screen too, where another reward may be pending.
    public override void OnProcess() => data.reward?.Apply();
}

/// <summary>The player's place in a challenge, with one count for each mission of the step.</summary>
public sealed class ChallengeData
{
    public int clear_flg;
    public List<uint> mission_cnt_list = [];
    public uint progress_sort_no;
    public uint reward_ref_no;
}

public sealed class Challenge_List : ResPacket<Challenge_List.AnsData>
{
    public sealed class AnsData
    {
        [JsonRequired] public ChallengeData challenge_data = null!;
    }
}

public sealed class Challenge_Set_Mission : ResPacketBase;

public sealed class Challenge_Next_Progress : RewardReply;
