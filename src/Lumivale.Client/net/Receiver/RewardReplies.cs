/*
 * Handles the replies about rewards, mail, timed rewards and boosters. A class without a body
 * takes OnProcess from its base, and for those built on RewardReply that means storing data.reward
 * in Session.SlotReward and applying it at once. The overrides add a popup or a counter, or leave
 * the reward pending. ApplyReward returns false when the reply has no reward, so the popups here
 * open only after something was applied.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client.Packet.Receiver;

public sealed class Item_Open_Box : RewardReply
{
    public override void OnProcess()
    {
        if (ApplyReward()) ShowReward(data.reward, cPopupRewardResult.DIRECTION_TYPE.BOX);
    }
}

public sealed class Item_Open_Card : RewardReply;

public sealed class Mail_List : ResPacket<Mail_List.AnsData>
{
    public sealed class AnsData
    {
        public List<cMailInfo> mail_list = [];
    }

    // An empty mailbox may be answered with no data at all.
    public Mail_List() => data = new AnsData();

    public override void OnProcess()
    {
        // Mails are added to those the manager holds; nothing is cleared first, and an empty list
        // adds none.
        foreach (var mail in data.mail_list) Global.mailManager.AddMailInfo(mail.Clone());
    }
}

public sealed class Mail_Reward : RewardReply;

public sealed class Levelup_Reward : RewardReply
{
    public override void OnProcess()
    {
        // Set before the reward is applied, and also when there is none, since ApplyReward's
        // result is ignored.
        Player.level_reward_cnt = Player.level;
        ApplyReward();
    }
}

/// <summary>Its reward stays pending until the win-bonus popup has opened the box.</summary>
public sealed class Win_Cumulative_Reward : ResPacket<RewardAnsBase>
{
    /// <summary>
    /// A reply without a reward keeps the one already pending, which a plain assignment would
    /// replace with null.
    /// </summary>
    public override void OnProcess() => Session.SlotReward = data.reward ?? Session.SlotReward;
}

public sealed class Puzzle_Comp_Reward : RewardReply
{
    public override void OnProcess()
    {
        if (ApplyReward()) ShowReward(data.reward);
    }
}

public sealed class Puzzle_Extract : RewardReply;

public sealed class Review_Reward : RewardReply;

public sealed class Get_Time_Reward_List : ResPacket<Get_Time_Reward_List.AnsData>
{
    public sealed class AnsData
    {
        public List<cTimeRewardInfo> time_reward_list = [];
    }
}

public sealed class Get_Time_Reward : RewardReply<Get_Time_Reward.AnsData>
{
    public sealed class AnsData : RewardAnsBase
    {
        public int reward_cnt;
        public int reward_bonus;
    }
}

/// <summary>The running booster and the seconds it has left.</summary>
public sealed class BoosterAns : RewardAnsBase
{
    public BOOSTER_TYPE booster_type;
    public int booster_ttl;
}

public sealed class Get_Booster : ResPacket<BoosterAns>;

public sealed class Use_Booster_Item : RewardReply<BoosterAns>;
