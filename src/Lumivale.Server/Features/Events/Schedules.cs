namespace Lumivale.Server;

/// <summary>The recurring events. They follow from the date alone, so one of each is live whenever the game is played.</summary>
sealed class Schedules(GameTables tables)
{
    const int ChallengeWeeks = 2;
    const int PaymentBonusPercent = 50;

    readonly uint[] challenges = [.. tables.m_ref_challenge.Rows.Select(step => step.m_ref_no).Distinct()];

    readonly uint[] goldProducts =
    [
        .. tables.m_ref_shop.GetListFromType(SHOP_TYPE.GOLD)
            .Where(product => product.IsSoldInStore() && product.m_package_type == 0)
            .Select(product => product.m_ref_no),
    ];

    public ChallengeSchedule ChallengeAt(long time)
    {
        var run = Calendar.Week(time) / ChallengeWeeks;
        var start = Calendar.StartOfWeek(run * ChallengeWeeks);
        var end = start + ChallengeWeeks * Calendar.WeekLength;
        return new ChallengeSchedule(run, "Challenge", start, end, challenges[run % challenges.Length]);
    }

    /// <summary>Each week another gold product of the store pays extra.</summary>
    public PaymentBonusSchedule[] PaymentBonusesAt(long time)
    {
        if (goldProducts.Length == 0) return [];
        var week = Calendar.Week(time);
        var product = goldProducts[week % goldProducts.Length];
        return [new(week, "Gold bonus", Calendar.StartOfWeek(week), Calendar.StartOfWeek(week + 1), product, PaymentBonusPercent)];
    }
}

/// <remarks>A value, since every spin asks which challenge is running.</remarks>
readonly record struct ChallengeSchedule(long EventIdx, string Descript, long StartDt, long EndDt, uint ChallengeRefNo);

sealed record PaymentBonusSchedule(long EventIdx, string Descript, long StartDt, long EndDt, uint ShopRefNo, int BonusRate);
