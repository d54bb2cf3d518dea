namespace Lumivale.Client;

/// <summary>The daily roulette and its streak.</summary>
public sealed class cDailyRouletteInfo
{
    public int continue_days = -1;

    /// <summary>The days since the last spin: 0 spun today, 1 with the streak alive, more with it broken.</summary>
    public int spin_day = -1;

    public bool CanSpinDr => spin_day > 0;

    public void SpunDailySpin()
    {
        continue_days++;
        spin_day = 0;
    }

    public void CallAfterMidnight() => spin_day++;
}
