using Lumivale.Client.Packet.Receiver;

namespace Lumivale.Client;

/// <summary>Short names, for <c>using static</c>, of what nearly every piece of game logic needs.</summary>
public static class ModelAccess
{
    public static cGlobalInfo Global => cGlobalInfo.Instance;
    public static cPlayerInfo Player => Global.playerInfo;
    public static cGameInfo Session => Global.gameInfo;
    public static GameTables Tables => cExcelData.Instance;
    public static cWebProtocol Protocol => cWebProtocol.Instance;
    public static cPopupManager Popups => cPopupManager.Instance;

    /// <summary>The game clock, in seconds since 1970.</summary>
    public static int Now => cTime.ToTimestamp();

    /// <summary>A value of the constant table; 0 when it has none.</summary>
    public static long Constant(string key) => (long)Tables.m_ref_constant.GetValue(key);

    /// <summary>Whether a time of the game clock falls on today's date.</summary>
    public static bool IsToday(int timestamp) => cTime.ToDateTime(timestamp).Date == cTime.Now_DT.Date;

    public static void ShowTooltip(Node target, UI_STRING text) => Popups.Show<cPopupTooltip>().Init(target, cLanguageManager.Get(text));

    /// <summary>Shows a message with one button.</summary>
    public static void Tell(UI_STRING message, Action? confirmed = null) =>
        Popups.Show<cPopupOneButton>().Init(cLanguageManager.Get(message), confirmed);

    /// <summary>Shows a reward that the player already has. With nothing to show, <paramref name="onClose"/> runs at once.</summary>
    public static void ShowReward(RewardList? reward, cPopupRewardResult.DIRECTION_TYPE direction = default, Action? onClose = null) =>
        Popups.Show<cPopupRewardResult>(0).Init(reward, direction, onClose, null, false, 1);
}
