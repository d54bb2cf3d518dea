/*
 * Runs the lobby from arrival to departure. Init fills the tile pools, starts the banners and the
 * row of slots, hooks up the badges and then greets the player. After that OnUpdate watches for
 * popups opening and closing and switches the royal jackpot effects. Hide must follow Init, to
 * take back the badge callback.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The lobby: the slots, the banners and the feature buttons, and all that greets a player who arrives.</summary>
public sealed partial class cUILobby : Component
{
    const int FirstDealLevel = 3;
    const int TilesPerPool = 2;

    readonly NewIconGroup newIconGroup = new();
    cUIBannerScroll bannerScroll = null!;
    cUILobbyGameModeController gameModeController = null!;
    Node[] jackpotTimeEffects = [];
    bool isFocused;

    public void Init()
    {
        // The pools come before the row of slots, because its cells take their tiles from them.
        InitGameModeListItemPool();
        FocusedCheck();
        bannerScroll.Init();
        gameModeController.Init(Tables.m_ref_slots.Rows);
        newIconGroup.UpdateIcon();
        Global.newIconInfo.AddUpdateCallback(newIconGroup.UpdateIcon);
        cInAppManager.Instance.CheckReceipt(null);
        Greet();
        Global.timeRewardListInfo.ReqSallyGift(() => Global.mailManager.GetMailCnt(null));
    }

    public void Hide() => Global.newIconInfo.RemoveUpdateCallback(newIconGroup.UpdateIcon);

    public static void InitGameModeListItemPool()
    {
        var pools = cObjectPoolManager.Instance;
        foreach (var slot in Tables.m_ref_slots.Rows)
        {
            if (cUILobbyGameModeObject.TemplateNameOf(slot) is not { } name) return;
            // A pool that already holds tiles is left alone, so coming back to the lobby does not
            // add another two per slot.
            if (pools.GetPoolObjectCount(name) > 0) continue;
            if (KilnAssetBundle.Instance.Load<Template>(RESOURCE_TYPE.UI, name, "prefab") is not { } template) return;
            pools.MakeObject(template, name, TilesPerPool);
        }
    }

    protected override void OnUpdate()
    {
        FocusedCheck();
        foreach (var effect in jackpotTimeEffects) effect.Active = Global.jackpotInfo.IsRoyalJackpot();
    }

    void Greet()
    {
        bool isFirstVisit = Session.IsFreshLogin;
        // The flag is read and cleared at once, since Continue may run much later, when the
        // roulette popup calls back; a later visit then no longer counts as the first.
        Session.IsFreshLogin = false;

        var tutorial = Global.tutorialInfo;
        if (Global.rouletteInfo.dailyRouletteInfo.CanSpinDr && !tutorial.IsTutorial()) Popups.Show<cPopupRouletteDaily>().Init(Continue);
        else Continue();

        void Continue()
        {
            // Leaving the lobby closes the roulette too.
            if (!IsRunning) return;
            if (tutorial.SetTutorial(TUTORIAL_TYPE.ZEUS_PLAY)) tutorial.TryTutorialNext();
            else if (isFirstVisit) SlotEntrance.OfferResume();
        }
    }

    /// <summary>
    /// Turns the popup count into a single event: an open popup clears isFocused, and the first
    /// check that finds none open calls OnFocused once.
    /// </summary>
    void FocusedCheck()
    {
        if (Popups.OpenPopupCount() > 0) isFocused = false;
        else if (!isFocused) OnFocused();
    }

    void OnFocused()
    {
        isFocused = true;
        var deals = Global.dealShopInfo;
        deals.CheckNonPurchased();
        deals.CheckTargetPurchased();
        // Level 3 is the first that sees new deals, and a running tutorial holds them back.
        if (!Global.tutorialInfo.IsTutorial() && Player.level >= FirstDealLevel) deals.ShowNewDealItem();
        cSoundManager.Instance.Play("general_BGM_lobby", "mp3", cSoundManager.ESoundType.BGM);
    }
}
