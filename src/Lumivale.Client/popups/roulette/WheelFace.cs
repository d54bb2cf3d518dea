/*
 * Makes the prizes on a wheel's disc from the reward lines of a roulette and tier. Lines finds
 * them, Prizes gives each its angle by its index, and Prize draws it as a jackpot picture or as an
 * icon with an amount. The order of the lines is therefore the order on the wheel and must not be
 * changed on the way.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>Letters a wheel from the very lines that the server draws from.</summary>
static class WheelFace
{
    public const float SegmentDegrees = 360f / cPopupRouletteBase.ROULETTE_ITEM_COUNT;

    const int PileSizes = 6;

    public static List<cDataForm_REF_REWARD> Lines(uint roulette, int tier) =>
        Tables.m_ref_roulette.Get(roulette, tier) is { } row ? Tables.m_ref_reward.GetListByRefNo(row.m_reward_ref_no) : [];

    /// <summary>The lines run counter-clockwise, so that a wheel turned clockwise by k segments has line k at the top.</summary>
    public static Node Prizes(uint roulette, int tier)
    {
        var lines = Lines(roulette, tier);
        var goldAmounts = lines.Where(IsGold).Select(line => line.m_item_min_cnt).Order().ToList();
        return Kit.Group(lines.Select((line, k) => Kit.Group(Prize(line, goldAmounts)).Rotated(k * SegmentDegrees))).Named("Prizes");
    }

    public static bool IsGold(cDataForm_REF_REWARD line) => Tables.m_ref_item.Find(line.m_item_ref_no)?.m_item_type == (uint)ITEM_TYPE.GOLD;

    static IPart[] Prize(cDataForm_REF_REWARD line, List<uint> goldAmounts)
    {
        foreach (var tier in Enum.GetValues<JACKPOT_WIN_TYPE>())
        {
            if (Tables.m_ref_reward.GetWinTypeItemRefNo((int)tier) == line.m_item_ref_no)
                return [Kit.Picture($"roulette/jackpot_{(int)tier}").At(0, 166)];
        }

        uint count = line.m_item_min_cnt;
        // Ranks the amount among the wheel's sorted gold amounts and scales that to pictures 1 to
        // 6. With eight gold lines, index 0 gives 1, index 4 gives 1 + 24 / 8 = 4 and index 7
        // gives 1 + 42 / 8 = 6. Equal amounts share a picture, as IndexOf finds the first.
        var (text, icon) = IsGold(line)
            ? (Short(count), $"shop_gold_{1 + goldAmounts.IndexOf(count) * PileSizes / goldAmounts.Count}")
            : ($"x{count}", Tables.m_ref_item[line.m_item_ref_no].m_icon_name);
        return [Kit.Icon($"item/{icon}", IsGold(line) ? 68 : 56).At(0, 174), Kit.Figure(32, text).Wide(78).At(0, 224)];
    }

    /// <summary>
    /// 1,500,000 becomes 1.5M and 2,500 becomes 2.5K, with a point in any culture.
    /// </summary>
    static string Short(uint gold) => FormattableString.Invariant(
        gold >= 1_000_000 ? (FormattableString)$"{gold / 1e6:0.##}M" : $"{gold / 1e3:0.##}K");
}
