using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The player's win points, one counter for each bet class, and how many fill a class's gauge on the selected slot.</summary>
public static class WinPoints
{
    public static long GetWinPoint(uint groupNum) => groupNum switch
    {
        1 => Player.ws_point_1,
        2 => Player.ws_point_2,
        3 => Player.ws_point_3,
        _ => 0,
    };

    public static cDataForm_REF_ITEM? GetWinPointData(uint groupNum) =>
        groupNum is >= 1 and <= 3 ? Tables.m_ref_item.GetByItemType(ITEM_TYPE.WIN_REWARD_1 + (int)groupNum - 1) : null;

    public static cDataForm_REF_WIN_CUMULATIVE_REWARD? GetReward(uint groupNum) => GetWinPointData(groupNum) is { } item
        ? Tables.m_ref_win_cumulative_reward.Get(Session.SelectedSlotRefNo, item.m_ref_no)
        : null;

    public static long GetMaxValue(uint groupNum) => GetReward(groupNum)?.m_src_item_cnt ?? 0;

    /// <summary>How full the gauge is; 1 or more when it can be claimed.</summary>
    public static float GetRatio(uint groupNum) => (GetWinPoint(groupNum), GetMaxValue(groupNum)) switch
    {
        ( <= 0, _) => 0,
        (_, 0) => 1,
        var (points, max) => (float)points / max,
    };
}
