/*
 * Takes in the roulette state and the results of the three kinds of spin. The list reply goes to
 * Global.rouletteInfo, while each spin reply applies its reward on arrival through RewardReply.
 */
using System.Text.Json.Serialization;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client.Packet.Receiver;

public sealed class Roulette_List : ResPacket<Roulette_List.AnsData>
{
    public sealed class RouletteData
    {
        public int dr_continue_days;
        public int dr_spin_day;
        public int gr_freespin_sec;
        public int sr_dia_use_cnt;
        public int sr_diaspin_day;
        public int sr_freespin_sec;
    }

    public sealed class AnsData
    {
        /// <summary>
        /// A reply that lacks this key fails to deserialize, so a missing key cannot bring the null
        /// initializer to OnProcess.
        /// </summary>
        [JsonRequired] public RouletteData roulette_data = null!;
    }

    public override void OnProcess() => Global.rouletteInfo.SetRouletteListData(data.roulette_data);
}

public sealed class Roulette_Spin_Gold : RewardReply;

public sealed class Roulette_Spin_Silver : RewardReply
{
    public override void OnProcess()
    {
        ApplyReward();
        // Counts the spin even when the reply held no reward.
        Global.questInfo.AddCount(QUEST_TYPE.SILVER_ROULETTE_COUNT, 1);
    }
}

public sealed class Roulette_Spin_Daily : RewardReply<Roulette_Spin_Daily.AnsData>
{
    public sealed class AnsData : RewardAnsBase
    {
        /// <summary>The prize on the wheel, before the streak and tier bonuses.</summary>
        public long base_item_cnt;
        public string continue_day_add_rate = "";
        public string tier_add_rate = "";
        public uint continue_days;
    }
}
