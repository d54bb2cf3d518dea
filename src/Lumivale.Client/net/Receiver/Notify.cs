namespace Lumivale.Client.Packet.Receiver;

/// <summary>The number of mails waiting, and the events that the server has scheduled.</summary>
public sealed class Notify : ResPacket<Notify.AnsData>
{
    public sealed class AnsData
    {
        public int mail_count;
        public ScheduleGroup? schedule;
    }
}

/// <summary>The scheduled events, by kind.</summary>
public sealed class ScheduleGroup
{
    public List<PaymentBonusSchedule>? payment_bonus = [];
    public List<ChallengeSchedule>? challenge = [];
}

/// <summary>One run of an event, between two times of the game clock.</summary>
public class ScheduleData
{
    public string descript = "";
    public int start_dt;
    public int end_dt;
    public int event_idx;

    public bool IsLive => cTime.ToTimestamp() is var now && start_dt <= now && now < end_dt;
}

/// <summary>A product that comes with a percentage on top.</summary>
public sealed class PaymentBonusSchedule : ScheduleData
{
    public int bonus_rate;
    public uint shop_ref_no;
}

/// <summary>A run of a challenge.</summary>
public sealed class ChallengeSchedule : ScheduleData
{
    public uint challenge_ref_no;
}
