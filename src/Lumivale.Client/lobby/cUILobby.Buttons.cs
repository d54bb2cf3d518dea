/*
 * Answers taps on the lobby's feature buttons, which get these handlers while the view is built. A
 * tap opens a popup or, where the feature is closed, shows a message. The quest popup needs fresh
 * data, so it waits behind a loading sign.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

public sealed partial class cUILobby
{
    static void OnClick_Shop() => Popups.Show<cPopupShop>();

    static void OnClick_Collection() => Popups.Show<cPopupCollection>();

    static void OnClick_Friends() => Popups.Show<cPopupFriends>().Init();

    static void OnClick_Club() => Tell(UI_STRING.POPUP_COMING_SOON_MESSAGE);

    static void OnClick_Mission()
    {
        Popups.ShowNetworkLoading(3);
        // The count is requested from the first request's callback, so the popup opens only after
        // both have answered.
        Global.questInfo.ReqQuestList(() => Global.questInfo.ReqUpdateCount(() =>
        {
            Popups.HideNetworkLoading();
            Popups.Show<cPopupQuest>().Init(Global.newIconInfo.UpdateNewIcon);
        }));
    }

    static void OnClick_Ranking()
    {
        if (cRankingListInfo.IsSettling) Popups.Show<cPopupGoldRankingInfo>();
        else Popups.Show<cPopupGoldRanking>();
    }

    static void OnClick_Challenge()
    {
        if (Global.challengeQuestInfo.HasChallengeEvent) Popups.Show<cPopupChallengeMap>();
        else Tell(UI_STRING.POPUP_CHALLENGE_QUEST_CLOSE_MESSAGE);
    }
}
