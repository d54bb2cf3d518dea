using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>A roulette that gives a free spin after a cool time, which the higher tiers shorten.</summary>
public abstract class TimedRouletteInfo(string coolTimeKey, string declineKey)
{
    /// <summary>The seconds since the last free spin, as they stood at <see cref="freespin_check_time"/>.</summary>
    public int freespin_sec = -1;
    public int freespin_check_time = -1;

    /// <summary>Negative once the free spin is due.</summary>
    public int remainFreeSpinTime
    {
        get
        {
            int cool = FullCoolTime;
            if (IsShortened((uint)Player.GetCalcTier))
            {
                cool = (int)((1 - GlobalUtil.GetRate(Tables.m_ref_constant.GetValue(declineKey))) * cool);
            }
            return freespin_check_time - Now + cool - freespin_sec;
        }
    }

    public bool CanFreespin => freespin_check_time > 0 && remainFreeSpinTime < 0;

    protected int FullCoolTime => (int)Constant(coolTimeKey);

    protected abstract bool IsShortened(uint tier);

    protected void RestartCoolTime() => (freespin_sec, freespin_check_time) = (0, Now);
}

/// <summary>The gold roulette's free spin.</summary>
public sealed class cGoldRouletteInfo()
    : TimedRouletteInfo("GOLD_ROULETTE_FREESPIN_COOLTIME_SEC", "GOLD_ROULETTE_FREESPIN_COOLTIME_DECLINE_RATIO")
{
    public void SpunGoldFreeSpin() => RestartCoolTime();

    protected override bool IsShortened(uint tier) => Tables.m_ref_tier.HasGoldRouletteReduceTime(tier);
}

/// <summary>The silver roulette's free spin, of whose return the player is notified.</summary>
public sealed class cSilverRouletteInfo()
    : TimedRouletteInfo("SILVER_ROULETTE_FREESPIN_COOLTIME_SEC", "SILVER_ROULETTE_FREESPIN_COOLTIME_DECLINE_RATIO")
{
    public void SpunSilverFreeSpin()
    {
        RestartCoolTime();
        cPushMessageManager.Instance.CreateLocalPush(LOCAL_PUSH_MESSAGE_TYPE.FREE_SLIVER_ROULETTE, FullCoolTime);
    }

    protected override bool IsShortened(uint tier) => Tables.m_ref_tier.HasSilverRouletteReduceTime(tier);
}
