using Lumivale.Client.Packet.Receiver;

namespace Lumivale.Client;

/// <summary>
/// The code of the moments that come once and matter most: signing in, the first spin of each slot, the first level-up, and
/// the first win's lines and banner. Compiled where it is first used, each of them costs one frame tens of milliseconds.
/// </summary>
static class FirstMoments
{
    static readonly Type[] Client =
    [
        typeof(cUIIntro), typeof(cServerInfoManager), typeof(cHttpNetworkManager), typeof(cTime), typeof(cMidnightCallbackManager),
        typeof(cPlayerInfo), typeof(cGameInfo), typeof(cQuestInfo), typeof(cChallengeQuestInfo), typeof(cDealShopInfo),
        typeof(cNotificationCenter), typeof(cCustomPrefs),
        typeof(cUIGame), typeof(cUIGameSlot), typeof(cSymbolList), typeof(cWinningLineRender), typeof(WinningInfo),
        typeof(cPopupRewardLevelup), typeof(LevelRewards), typeof(RewardRows), typeof(cUIRewardResultListItem),
        typeof(RewardResultCellData), typeof(cPopupSlotWin),
    ];

    /// <summary>The records that signing in and the first spin read or write.</summary>
    public static IEnumerable<Type> Records => [typeof(cFreeSpinSaveData), typeof(cQuestInfo.QuestSaveData), typeof(cTutorialSaveData)];

    /// <summary>The game's own code for those moments, then the replies' and that of each theme's mode. Listed as it is taken, on the worker.</summary>
    public static IEnumerable<Type> Code()
    {
        foreach (var type in Client) yield return type;
        foreach (var type in typeof(Game).Assembly.GetTypes())
        {
            if (type.Namespace == typeof(ResPacketBase).Namespace || IsThemeMode(type)) yield return type;
        }
    }

    // A theme's mode brings the shared spinning and winning code of the generic modes it derives from.
    static bool IsThemeMode(Type type) =>
        !type.IsAbstract && Ancestors(type).Any(ancestor => ancestor.IsGenericType && ancestor.GetGenericTypeDefinition() == typeof(cGameModeBase<>));

    static IEnumerable<Type> Ancestors(Type type)
    {
        for (var ancestor = type.BaseType; ancestor is not null; ancestor = ancestor.BaseType) yield return ancestor;
    }
}
