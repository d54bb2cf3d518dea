/*
 * Checks the constants table against lists of keys. Run first indexes the rows by key, and the
 * lookups in Require depend on that. It then demands plain positive values, numbered series whose
 * length comes from other data, and ladders in which each value exceeds the one before. A failed
 * check is reported and the run goes on, so one build can show several faults.
 */
namespace Lumivale.ContentBuilder;

/// <summary>Checks that the constants that the game reads exist: a missing one would silently read as 0.</summary>
sealed class ConstantChecks(TableSources tables)
{
    const int AttendanceDays = 6;

    /// <summary>
    /// Themes add their own keys, so a new theme's constants are checked without a change here.
    /// </summary>
    static readonly string[] Positive =
    [
        "START_GOLD", "BET_PER_EXP", "REFILL_COIN_CONDITION", "REVIEW_REWARD_GOLD",
        "JACKPOT_START_MONEY", "JACKPOT_INCREASE_RATE", "ROYAL_JACKPOT_INCREASE_RATE",
        "ROYAL_JACKPOT_COIN_MAX", "ROYAL_JACKPOT_TIME_SEC", "ROYAL_JACKPOT_TIME_BONUS_SEC", "TUTORIAL_JACKPOT_TIME_START_LEVEL",
        "SILVER_ROULETTE_FREESPIN_COOLTIME_SEC", "SILVER_ROULETTE_FREESPIN_COOLTIME_DECLINE_RATIO",
        "GOLD_ROULETTE_FREESPIN_COOLTIME_SEC", "GOLD_ROULETTE_FREESPIN_COOLTIME_DECLINE_RATIO",
        "PUZZLE_EXCHANGE_COUNT", "PUZZLE_EXCHANGE_GOLD", "PIGGY_SAVE_RATE", "PIGGY_ADD_RATE_COUNT",
        "BOOSTER_WILD_RATE", "BOOSTER_FREESPIN_RATE", "BOOSTER_JACKPOT_RATE",
        .. ThemeBook.All.SelectMany(theme => theme.Constants),
    ];

    /// <summary>
    /// Each inner array is a ladder, and the order of its keys is the rule: the first must be above
    /// 0 and each later one strictly above its neighbour to the left.
    /// </summary>
    static readonly string[][] Rising =
    [
        ["BIG_WIN_RATE", "SUPER_WIN_RATE", "MEGA_WIN_RATE", "ULTRA_WIN_RATE"],
        ["MINI_JACKPOT_WIN_RATE", "MINOR_JACKPOT_WIN_RATE", "MAJOR_JACKPOT_WIN_RATE", "GRAND_JACKPOT_WIN_RATE"],
        ["ROYAL_JACKPOT_START_MONEY", "ROYAL_JACKPOT_MAX"],
        Numbered("DAILY_ROULETTE_GOLD_GET_", 3),
        Numbered("SILVER_ROULETTE_GOLD_GET_", 3),
        Numbered("GOLD_ROULETTE_GOLD_GET_", 3),
        .. ThemeBook.All.Where(theme => theme.RisingConstants.Count > 0).Select(theme => theme.RisingConstants.ToArray()),
    ];

    readonly Dictionary<string, cDataForm_REF_CONSTANT> byKey = [];

    public void Run()
    {
        // TryAdd keeps the first row of a key, so a duplicate is reported on the later row and the
        // checks below use the first.
        foreach (var row in tables.m_ref_constant.Rows) tables.Require(row, byKey.TryAdd(row.m_key, row), $"{row.m_key} is set twice");

        Require(Positive, value => value > 0, "above 0");
        // The count is itself a constant. If it is missing it reads as 0, the series is empty, and
        // the check above has already reported it.
        Require(Numbered("PIGGY_ADD_RATE_", (int)tables.m_ref_constant.GetValue("PIGGY_ADD_RATE_COUNT")));
        // Follows the tier table, so adding a tier demands one more rate.
        Require(Numbered("DAILY_ROULETTE_TIER_BONUS_RATE_", tables.m_ref_tier.Rows.Count));
        Require(Numbered("DAILY_ROULETTE_ATTEND_BONUS_RATE_DAY", AttendanceDays));
        foreach (string[] keys in Rising)
        {
            Require([keys[0]], value => value > 0, "above 0");
            // Pairs neighbours: A, B, C gives (A, B) and (B, C). A missing lower key reads as 0,
            // so its successor is not blamed as long as it is above 0.
            foreach (var (lower, key) in keys.Zip(keys.Skip(1)))
            {
                Require([key], value => value > tables.m_ref_constant.GetValue(lower), $"above {lower}");
            }
        }
    }

    /// <summary>
    /// Without a rule only the existence of the keys is checked. A missing key is reported on the
    /// table, since there is no row to point to.
    /// </summary>
    void Require(string[] keys, Predicate<ulong>? rule = null, string expected = "")
    {
        foreach (string key in keys)
        {
            var row = byKey.GetValueOrDefault(key);
            tables.Require(tables.m_ref_constant, row is not null, $"the constant {key} is missing");
            if (row is not null && rule is not null) tables.Require(row, rule(row.m_value), $"{key} must be {expected}");
        }
    }

    /// <summary>
    /// Counts from 1: a count of 3 gives the prefix followed by 1, 2 and 3, and a count of 0 gives
    /// an empty array.
    /// </summary>
    static string[] Numbered(string prefix, int count) => [.. Enumerable.Range(1, count).Select(number => prefix + number)];
}
