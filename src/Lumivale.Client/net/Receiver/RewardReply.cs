using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client.Packet.Receiver;

/// <summary>Reply data that may hold a reward.</summary>
public class RewardAnsBase
{
    public RewardList? reward;
}

/// <summary>A reply whose reward is applied as soon as it arrives.</summary>
public abstract class RewardReply<TData> : ResPacket<TData> where TData : RewardAnsBase
{
    public override void OnProcess() => ApplyReward();

    /// <summary>False when there was no reward, which leaves a pending one alone.</summary>
    protected bool ApplyReward()
    {
        if (data.reward == null) return false;
        Session.SlotReward = data.reward;
        Session.ApplyReward();
        return true;
    }
}

/// <summary>A reply that holds nothing but its reward.</summary>
public abstract class RewardReply : RewardReply<RewardAnsBase>;
