using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client.Packet.Receiver;

/// <summary>One item's change: the server states the balance that results, and the amount only for display.</summary>
public class RewardData
{
    public int sort_no;
    public uint ref_no;
    public long cur_cnt;

    public virtual long cnt => 0;
    public cDataForm_REF_ITEM? Form => Tables.m_ref_item.Get(ref_no);
    public ITEM_TYPE ItemType => Form is { } form ? (ITEM_TYPE)form.m_item_type : ITEM_TYPE.NONE;
}

/// <summary>Something gained.</summary>
public sealed class AddRewardData : RewardData
{
    public long add;

    public override long cnt => add;
}

/// <summary>Something spent.</summary>
public sealed class UseRewardData : RewardData
{
    public long sub;

    public override long cnt => sub;
}

/// <summary>The player's level and total experience after a reward.</summary>
public sealed class LevelData
{
    public int add_exp;
    public int cur_exp;
    public int level;
}

/// <summary>A jackpot won. Its gold is also among the reward's rows.</summary>
public sealed class JackpotData
{
    public int jackpot_type;
    public int jackpot_wintype;
    public long win_money;

    public JACKPOT_TYPE Type => (JACKPOT_TYPE)jackpot_type;
    public JACKPOT_WIN_TYPE WinType => (JACKPOT_WIN_TYPE)jackpot_wintype;
}
