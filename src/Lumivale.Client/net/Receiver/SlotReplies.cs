/*
 * Turns each slot theme's spin replies into session state, counters and quest progress. Most of
 * the work is in the bases: a paid spin runs SetNormalData, a free spin runs SetFreeSpinData, and
 * both then count quests. The overrides call the base first and then add the theme's own values,
 * such as the free-spin bonus. A two-step free spin changes the session's counts only on its End
 * reply, and a cascade reaches the quests only on its last step.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client.Packet.Receiver;

// Each theme's replies hold only what sets them apart from a plain paid or free spin.

public sealed class Slot_Zeus_Spin : PaidSpinReply<SpinAnsBase>;

/// <summary>
/// Carries only the reels. The win, the remaining count and the quests are dealt with when
/// Slot_Zeus_Freespin_End arrives.
/// </summary>
public sealed class Slot_Zeus_Freespin_Start : ResPacket<ReelAnsBase>;

public sealed class Slot_Zeus_Freespin_End : FreeSpinReply<Slot_Zeus_Freespin_End.AnsData>
{
    public sealed class AnsData : SpinAnsBase
    {
        public List<int> free_spin_wild_arrays = [];
    }
}

public sealed class Slot_Threeseven_Spin : PaidSpinReply<SpinAnsBase>;

public sealed class Slot_Threeseven_Freespin : MultipliedFreeSpinReply;

public sealed class Slot_Cleopatra_Spin : PaidSpinReply<MultipliedSpinAns>
{
    public override void OnProcess()
    {
        base.OnProcess();
        // Set after each paid spin, whether or not it won free spins.
        Session.SetFreeSpinBonus(data.freespin_value);
    }
}

public sealed class Slot_Cleopatra_Freespin : MultipliedFreeSpinReply;

public sealed class Slot_Aod_Spin : PaidSpinReply<Slot_Aod_Spin.AnsData>
{
    public sealed class AnsData : SpinAnsBase
    {
        public int aod_freespin_bet_gold;
        public int aod_freespin_symbol_count;
        public int free_spin_value;
    }

    public override void OnProcess()
    {
        base.OnProcess();
        // Without free spins the stored bonus stays as it was.
        if (data.free_spin_cnt > 0) Session.SetFreeSpinBonus(data.free_spin_value);
    }
}

public sealed class Slot_Aod_Freespin : FreeSpinReply<MultipliedSpinAns>
{
    public override void OnProcess()
    {
        base.OnProcess();
        // The reply to the last free spin has a count of 0 and leaves the bonus alone.
        if (data.free_spin_cnt > 0) Session.SetFreeSpinBonus(data.freespin_value);
    }
}

/// <summary>A step of a paid cascade. The quests count the cascade as one spin, when it ends.</summary>
public abstract class PaidCascadeReply : SpinBase<SpinAnsBase>
{
    public override void OnProcess()
    {
        SetNormalData();
        // The session total is passed because the ending step has no winning line. Steps that win
        // 300, 200 and 0 report 500 if the total began at 0; this step's own 0 would not count as
        // a win.
        if (EndsCascade) AddQuestCountBySpin(Session.SpinTotalGold);
    }
}

/// <summary>A step of a free cascade, of which only the first uses up a free spin.</summary>
public abstract class FreeCascadeReply(bool isFirstStep) : SpinBase<SpinAnsBase>
{
    public override void OnProcess()
    {
        // The first step compares the counts: 5 held and 4 answered gives 4 - 5 + 1 = 0 added
        // spins. Later steps report 0 added and add their win to Session.FreeSpinGold.
        SetFreeSpinData(isFirstStep);
        if (EndsCascade) AddQuestCountByFreeSpin(Session.FreeSpinGold);
    }
}

public sealed class Slot_Candyhouse_Spin : PaidCascadeReply;

public sealed class Slot_Candyhouse_Spin_Next : PaidCascadeReply;

public sealed class Slot_Candyhouse_Freespin() : FreeCascadeReply(isFirstStep: true);

public sealed class Slot_Candyhouse_Freespin_Next() : FreeCascadeReply(isFirstStep: false);

public sealed class Slot_Goldrush_Spin : PaidSpinReply<Slot_Goldrush_Spin.AnsData>
{
    public sealed class CaveBombList
    {
        public int add_freespin;
        public int add_value;
    }

    public sealed class AnsData : MultipliedSpinAns
    {
        public int cave_bomb_cnt;
        public List<CaveBombList> cave_bomb_list = [];
    }

    public override void OnProcess()
    {
        base.OnProcess();
        if (data.free_spin_cnt > 0) Session.SetFreeSpinBonus(data.freespin_value);
    }
}

public sealed class Slot_Goldrush_Freespin : MultipliedFreeSpinReply;

/// <summary>The outcome of a spin that also names the symbols that change during free spins.</summary>
public sealed class RididovaSpinAns : SpinAnsBase
{
    public List<uint> freespin_change_symbols = [];
}

public sealed class Slot_Rididova_Spin : PaidSpinReply<RididovaSpinAns>;

public sealed class Slot_Rididova_Freespin_Start : ResPacket<Slot_Rididova_Freespin_Start.AnsData>
{
    public sealed class AnsData : ReelAnsBase
    {
        public List<uint> freespin_change_symbols = [];
    }
}

public sealed class Slot_Rididova_Freespin_End : FreeSpinReply<RididovaSpinAns>;

public sealed class Slot_Aladin_Spin : PaidSpinReply<Slot_Aladin_Spin.AnsData>
{
    const int SymbolsForFreeSpins = 3;

    public sealed class AnsData : SpinAnsBase
    {
        public int freespin_symbol_cnt;
    }

    public override void OnProcess()
    {
        // Has to follow the base call, which copies the answered count into the session and would
        // overwrite the 1. The answer is changed as well, so that both agree.
        base.OnProcess();
        // The real count is known only once a card is chosen; one stands in for it until then.
        if (data.freespin_symbol_cnt >= SymbolsForFreeSpins) Session.FreeSpinCount = data.free_spin_cnt = 1;
    }
}

public sealed class Slot_Aladin_Freespin : MultipliedFreeSpinReply;

public sealed class Slot_Aladin_Freespin_Select : ResPacket<Slot_Aladin_Freespin_Select.AnsData>
{
    public sealed class AnsData
    {
        public int free_spin_cnt;
        public int freespin_value;
    }

    public override void OnProcess()
    {
        // Replaces the 1 that Slot_Aladin_Spin put there. With 10 chosen, a next answer of 9 gives
        // 9 - 10 + 1 = 0 added spins; with the 1 still in place it would give 9.
        Session.FreeSpinCount = data.free_spin_cnt;
        Session.SetFreeSpinBonus(data.freespin_value);
    }
}

public sealed class Slot_Cats_Spin : PaidSpinReply<Slot_Cats_Spin.AnsData>
{
    public sealed class AnsData : SpinAnsBase
    {
        public int cats_bonus_game_cnt;
        public int cats_bonus_gold;
        public int cats_bonus_symbol_count;
    }

    public override void OnProcess()
    {
        base.OnProcess();
        // These three are overwritten rather than added to, so Player holds the figures of the
        // latest paid spin.
        Player.cats_bonus_game_cnt = data.cats_bonus_game_cnt;
        Player.cats_bonus_gold = data.cats_bonus_gold;
        Player.cats_bonus_symbol_count = data.cats_bonus_symbol_count;
    }
}

public sealed class Slot_Cats_Freespin_Start : ResPacket<ReelAnsBase>;

public sealed class Slot_Cats_Freespin_End : FreeSpinReply<Slot_Cats_Freespin_End.AnsData>
{
    public sealed class AnsData : SpinAnsBase
    {
        public Dictionary<string, List<MoveSymbol>> move_symbols = [];
    }
}

public sealed class Slot_Cats_Mini_Game : ResPacket<Slot_Cats_Mini_Game.AnsData>
{
    public sealed class AnsData : RewardAnsBase
    {
        public int bonus_game_cnt;
        public long bonus_game_gold;
        public List<double> bonus_rate_list = [];
    }

    /// <summary>
    /// The reward is only made pending here, not applied. When the reply has none, an earlier
    /// pending reward is kept.
    /// </summary>
    public override void OnProcess() => Session.SlotReward = data.reward ?? Session.SlotReward;
}
