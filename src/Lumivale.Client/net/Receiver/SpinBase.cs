using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client.Packet.Receiver;

/// <summary>Records a spin's outcome in the slot session and the counters. The reward stays pending for the slot engine.</summary>
public abstract class SpinBase<TData> : ResPacket<TData> where TData : SpinAnsBase
{
    /// <summary>Nothing paid, so a cascade has nothing left to break.</summary>
    protected bool EndsCascade => data.win_line_data.Count == 0 && data.reward?.jackpot == null && data.scatter_odds <= 0;

    protected void SetNormalData()
    {
        var session = Session;
        if (data.reward is { } reward)
        {
            long spent = reward.GetUseItemCount(ITEM_TYPE.GOLD);
            session.SlotReward = reward;
            // The later steps of a cascade are free, and must not make the game forget the bet.
            if (spent > 0) Player.last_bet_gold = spent;
            session.SpinTotalGold += data.WonGold;
            CountChallenge(CHALLENGE_QUEST_TYPE.STACKED_BET_GOLD, spent);
            CountChallenge(CHALLENGE_QUEST_TYPE.STACKED_WIN_GOLD, data.WonGold);
        }
        session.FreeSpinCount = data.free_spin_cnt;
        session.AddFreeSpinCount = 0;
        if (data.free_spin_cnt > 0) session.FreeSpinTotalGold += session.SpinTotalGold;
        session.FreeSpinGold = 0;
    }

    /// <param name="use_freespin_test">This answer used up a free spin; false for the later steps of a cascade.</param>
    protected void SetFreeSpinData(bool use_freespin_test)
    {
        var session = Session;
        long won = data.WonGold;
        if (data.reward != null)
        {
            session.SlotReward = data.reward;
            session.FreeSpinTotalGold += won;
            session.SaveFreespin_Gold();
        }
        session.AddFreeSpinCount = use_freespin_test ? Math.Max(0, data.free_spin_cnt - session.FreeSpinCount + 1) : 0;
        CountChallenge(CHALLENGE_QUEST_TYPE.CLEO_ADD_FREESPIN_COUNT, session.AddFreeSpinCount);
        // What the whole cascade won, begun by the free spin it uses up: its last step, which mostly wins nothing,
        // tells the quests whether it won.
        session.FreeSpinGold = use_freespin_test ? won : session.FreeSpinGold + won;
        session.FreeSpinCount = data.free_spin_cnt;
    }

    protected void AddQuestCountBySpin(long wonGold)
    {
        AddQuestCountByFreeSpin(wonGold);
        if (data.free_spin_cnt > 0) Global.questInfo.AddCount(QUEST_TYPE.FREE_SPIN_COUNT, 1);
    }

    protected void AddQuestCountByFreeSpin(long wonGold)
    {
        if (wonGold > 0) Global.questInfo.AddCount(QUEST_TYPE.WIN_COUNT, 1);
        Global.questInfo.AddCount(QUEST_TYPE.SLOT_PLAY_COUNT, 1);
    }

    static void CountChallenge(CHALLENGE_QUEST_TYPE type, long amount) =>
        Global.challengeQuestInfo.AddChallengeCount(type, uint.CreateSaturating(amount), 0);
}

/// <summary>The reply to a spin that was paid for.</summary>
public abstract class PaidSpinReply<TData> : SpinBase<TData> where TData : SpinAnsBase
{
    public override void OnProcess()
    {
        SetNormalData();
        AddQuestCountBySpin(data.WonGold);
    }
}

/// <summary>The reply to a free spin.</summary>
public abstract class FreeSpinReply<TData> : SpinBase<TData> where TData : SpinAnsBase
{
    public override void OnProcess()
    {
        SetFreeSpinData(use_freespin_test: true);
        AddQuestCountByFreeSpin(data.WonGold);
    }
}

/// <summary>The reply to a free spin that states the multiplier anew.</summary>
public abstract class MultipliedFreeSpinReply : FreeSpinReply<MultipliedSpinAns>
{
    public override void OnProcess()
    {
        base.OnProcess();
        Session.SetFreeSpinBonus(data.freespin_value);
    }
}
