/*
 * Carries the jackpot replies. Opening the royal jackpot only delivers data to the caller, whereas
 * the status reply passes itself whole to Global.jackpotInfo while it is processed, so the shared
 * jackpot state is updated before the caller is told.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client.Packet.Receiver;

/// <summary>One slot's jackpot pool.</summary>
public sealed class JackpotMoney
{
    public long money;
    public uint slot_ref_no;
}

public sealed class Jackpot_Royal_Open : ResPacket<Jackpot_Royal_Open.AnsData>
{
    public sealed class AnsData : RewardAnsBase
    {
        /// <summary>Seconds from now, despite the name.</summary>
        public int royal_jackpot_expire_time;
    }
}

public sealed class Jackpot_Get_Status : ResPacket<Jackpot_Get_Status.AnsData>
{
    public sealed class AnsData
    {
        public uint jackpot_group;
        public List<JackpotMoney> jackpot_money_list = [];
        public uint royal_jackpot_group;
        public long royal_jackpot_money;
        public int royal_jackpot_ttl;
    }

    public override void OnProcess() => Global.jackpotInfo.SetJackpot(this);
}
