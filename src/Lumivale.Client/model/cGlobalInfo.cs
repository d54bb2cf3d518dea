namespace Lumivale.Client;

/// <summary>The root of the client's model: the player, the slot session and one state for each feature.</summary>
public sealed class cGlobalInfo : Singleton<cGlobalInfo>
{
    /// <summary>The selected theme. Nothing resets it.</summary>
    public GAME_MODE Mode = ThemeBook.Fallback;

    public readonly cGameInfo gameInfo = new();
    public readonly cPlayerInfo playerInfo = new();
    public readonly cJackpotInfo jackpotInfo = new();
    public readonly cRouletteInfo rouletteInfo = new();
    public readonly cMailManager mailManager = new();
    public readonly cTimeRewardListInfo timeRewardListInfo = new();
    public readonly cQuestInfo questInfo = new();
    public readonly cPublishInfo publishInfo = new();
    public readonly cNewIconInfo newIconInfo = new();
    public readonly cDealShopInfo dealShopInfo = new();
    public readonly cShopInfo shopInfo = new();
    public readonly cRankingListInfo rankingListInfo = new();
    public readonly cFriendListInfo friendListInfo = new();
    public readonly cBoosterInfo boosterInfo = new();
    public readonly cTutorialInfo tutorialInfo = new();
    public readonly cChallengeQuestInfo challengeQuestInfo = new();

    bool followsMidnight;

    /// <summary>Resets the model and reads the saved records. The deals are read after each login instead.</summary>
    public void Init()
    {
        gameInfo.Init();
        playerInfo.Init();
        jackpotInfo.Init();
        rouletteInfo.Init();
        shopInfo.Init();
        challengeQuestInfo.Init();
        mailManager.Init();
        timeRewardListInfo.Init();
        questInfo.Init();
        publishInfo.Init();
        newIconInfo.Init();
        rankingListInfo.Init();
        friendListInfo.Init();
        boosterInfo.Init();
        tutorialInfo.Init();

        if (followsMidnight) return;
        followsMidnight = true;
        var midnight = cMidnightCallbackManager.Instance;
        midnight.AddCallback(rouletteInfo.CallAfterMidnight);
        midnight.AddCallback(timeRewardListInfo.CallAfterMidnight);
        midnight.AddCallback(rankingListInfo.CallAfterMidnight);
        midnight.AddCallback(friendListInfo.CallAfterMidnight);
        midnight.AddCallback(challengeQuestInfo.CallAfterMidnight);
    }

    /// <summary>At logout: empties the settings store and only then resets the model, so the next account inherits nothing.</summary>
    public void ForgetAccount()
    {
        cCustomPrefs.DeleteAll();
        Init();
        jackpotInfo.ForgetRoyalTime();
        dealShopInfo.LoadData();
    }
}
