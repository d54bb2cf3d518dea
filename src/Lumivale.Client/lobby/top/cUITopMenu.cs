/*
 * Keeps the top bar in step with the player's data in two ways. Notifications, subscribed to for
 * the component's whole life, bring changes of gold, coins, level, profile and piggy bank. What
 * sends no notice, such as timers, the booster and the royal jackpot, is read on every update.
 * Init sets the first values and adds the badge callback, which Hide removes. The current fields
 * remember what is on display, so that texts are rewritten only on a change.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The lobby's top bar and its row of offers: level, gold, royal coins, timers and badges.</summary>
public sealed partial class cUITopMenu : Component
{
    const float GOLD_ANIM_TIME = 0.5f;
    const float ExpRectTravel = 2.17f;

    /// <summary>
    /// The list and the cases in OnObserver belong together: a type missing here never arrives, and
    /// one missing there is ignored.
    /// </summary>
    static readonly NOTI_TYPE[] ObservedEvents =
        [NOTI_TYPE.CHANGE_GOLD, NOTI_TYPE.CHANGE_ROYAL_COIN, NOTI_TYPE.CHANGE_LEVEL, NOTI_TYPE.CHANGE_PROFILE, NOTI_TYPE.CHANGE_PIGGY_BANK];

    readonly NewIconGroup newIconGroup = new();
    cUISwitch switch_SubMenu = null!, switch_Booster = null!;
    Slider image_Exp = null!;
    Node rect_Exp = null!;
    Image Image_Tier = null!, image_ProfileIcon = null!;
    Label text_Level = null!, text_Gold = null!, text_RoyalCoin = null!, text_DealTime = null!;
    Label text_RoyalJackpotGold = null!, text_RoyalJackpotTime = null!;
    Node anchorDealShop = null!, anchorRoyalCoin = null!, anchorUseRoyalJackpot = null!, anchorRoyalJackpot = null!;
    Node anchorPiggyOn = null!, anchorPiggyOff = null!, anchorMailOn = null!, anchorMailOff = null!;
    Node anchorRoyalJackpotTooltip = null!, anchorGoldTooltip = null!;
    Node[] jackpotTimeEffects = [];

    /// <summary>
    /// No real value is -1, so the first call writes its text even for 0.
    /// </summary>
    int currentLevel = -1;
    long currentRoyalCoin = -1, currentRoyalGold = -1;
    long lastGold, targetGold;
    /// <summary>
    /// Below zero means that no count-up is running.
    /// </summary>
    float goldAnimTime = -1;
    float delta = 1;

    /// <summary>The gold on display.</summary>
    public long currentGold { get; private set; } = -1;

    static long RoyalCoinMax => Constant("ROYAL_JACKPOT_COIN_MAX");

    public void Init()
    {
        FoldSubMenu();
        RefreshLevel();
        // On arrival the gold is set directly, without the count-up that a notification starts.
        SetGold(Player.gold);
        SetRoyalCoin(Player.ShownRoyalCoin);
        RefreshProfileImage();
        RefreshBadges();
        Global.newIconInfo.AddUpdateCallback(RefreshBadges);
    }

    public void Hide() => Global.newIconInfo.RemoveUpdateCallback(RefreshBadges);

    public void OnObserver(cNotification notification)
    {
        switch (notification.notiType)
        {
            case NOTI_TYPE.CHANGE_GOLD:
                goldAnimTime = GOLD_ANIM_TIME;
                // The sender may pass the amount to count from; without a long in the message,
                // counting starts at the gold on display.
                lastGold = notification.message as long? ?? currentGold;
                targetGold = Player.gold;
                break;
            case NOTI_TYPE.CHANGE_ROYAL_COIN:
                SetRoyalCoin(Player.ShownRoyalCoin);
                break;
            case NOTI_TYPE.CHANGE_PIGGY_BANK:
                RefreshBadges();
                break;
            case NOTI_TYPE.CHANGE_LEVEL:
                RefreshLevel();
                break;
            case NOTI_TYPE.CHANGE_PROFILE:
                RefreshProfileImage();
                break;
        }
    }

    public void SetLevel(int level, float expAmount)
    {
        // Only the level's text is guarded; experience and tier can change within a level and are
        // set each time.
        if (level != currentLevel) text_Level.Text = (currentLevel = level).ToString();
        Image_Tier.Sprite = Art.Ui($"public/public_tier_{Player.GetCalcTier}");
        image_Exp.Value = expAmount;
        // Moves the spark with the end of the bar: 1 gives 0, 0.5 gives -1.085 and 0 gives -2.17.
        rect_Exp.X = (expAmount - 1) * ExpRectTravel;
    }

    public void SetGold(long gold)
    {
        if (gold != currentGold) text_Gold.Text = GlobalUtil.getValueWithCommaToString(currentGold = gold);
    }

    public void SetRoyalCoin(long royal_coin)
    {
        // The maximum is part of the text but not of the comparison, so a new maximum alone does
        // not redraw it.
        if (royal_coin != currentRoyalCoin) text_RoyalCoin.Text = $"{currentRoyalCoin = royal_coin}/{RoyalCoinMax}";
    }

    public void RefreshProfileImage()
    {
        if (Player.ProfileForm is { } profile) image_ProfileIcon.Sprite = Art.Ui($"item/{profile.m_icon}");
    }

    /// <summary>
    /// The inner assignment runs first and its value is negated for the other face, so exactly one
    /// of the two is shown.
    /// </summary>
    public void RefreshPiggy() => anchorPiggyOff.Active = !(anchorPiggyOn.Active = Global.newIconInfo.IsNew(NEW_ICON_TYPE.PIGGY_BANK));

    public void RefreshMail() => anchorMailOff.Active = !(anchorMailOn.Active = Global.newIconInfo.IsNew(NEW_ICON_TYPE.MAIL));

    public void RefreshRoyalJackpot()
    {
        var jackpots = Global.jackpotInfo;
        long pool = jackpots.GetRayalJackpotMoney();
        if (pool != currentRoyalGold) text_RoyalJackpotGold.Text = GlobalUtil.getValueWithCommaToString(currentRoyalGold = pool);

        bool isRunning = jackpots.IsRoyalJackpot();
        anchorRoyalJackpot.Active = isRunning;
        // The tutorial's loan of coins comes and goes with no notice.
        SetRoyalCoin(Player.ShownRoyalCoin);
        // One of three faces shows: the time while royal time runs, else the count while coins are
        // short of the maximum, else the open button. With a maximum of 10, 9 coins show the count
        // and 10 the button.
        anchorRoyalCoin.Active = !isRunning && Player.ShownRoyalCoin < RoyalCoinMax;
        anchorUseRoyalJackpot.Active = !isRunning && !anchorRoyalCoin.Active;
        if (isRunning) text_RoyalJackpotTime.ShowTime(jackpots.GetRoyalJackpotRemainSec());
    }

    public void RefreshDealShop()
    {
        // Checked about once a second; delta starts at 1, so the first update already passes.
        if ((delta += Time.UnscaledDelta) < 1) return;
        delta = 0;
        int remainTime = Global.dealShopInfo.MinRemainTime;
        anchorDealShop.Active = remainTime > 0;
        if (remainTime > 0) text_DealTime.Text = GlobalUtil.ConvertTimeText(remainTime);
    }

    protected override void OnCreated()
    {
        foreach (var type in ObservedEvents) cNotificationCenter.Add(OnObserver, type, this);
    }

    /// <summary>
    /// This one call stands against the several subscriptions made in OnCreated.
    /// </summary>
    protected override void OnDestroyed() => cNotificationCenter.Remove(OnObserver);

    protected override void OnUpdate()
    {
        if (goldAnimTime >= 0)
        {
            goldAnimTime -= Time.Delta;
            // The time left becomes the share already done: with 0.4 of 0.5 seconds left, 1 - 0.8
            // = 0.2 of the way from lastGold to targetGold.
            SetGold(GlobalUtil.Lerp(lastGold, targetGold, 1 - goldAnimTime / GOLD_ANIM_TIME));
        }
        switch_Booster.SetActive(Global.boosterInfo.IsActive);
        RefreshRoyalJackpot();
        RefreshDealShop();

        bool isRoyalTime = Global.jackpotInfo.IsRoyalJackpot();
        // Asked on every update outside royal time, so whether there is an ended jackpot to report
        // is left to jackpotInfo.
        if (!isRoyalTime) Global.jackpotInfo.ShowFinishedJackpotTimePopup(null);
        foreach (var effect in jackpotTimeEffects) effect.Active = isRoyalTime;
    }

    /// <summary>
    /// Serves both as the callback for new icons and as the answer to a piggy bank notice; mail and
    /// piggy bank swap whole faces besides their badges.
    /// </summary>
    void RefreshBadges()
    {
        newIconGroup.UpdateIcon();
        RefreshMail();
        RefreshPiggy();
    }

    void RefreshLevel() => SetLevel(Player.level, Player.GetExpAmount());
}
