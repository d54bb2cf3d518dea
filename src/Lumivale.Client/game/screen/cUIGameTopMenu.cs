/*
 * Keeps the values on the top bar current. Refresh sets all of them at once from Player and
 * Session, while PlayAnimUpdateGold lets gold and experience run to their new values in OnUpdate.
 * OnUpdate also polls the royal jackpot clock and the booster, and looks at the deal shop about
 * once a second. Gold on display can lag behind Player.gold; CatchUpWithGold closes that gap.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The game screen's top bar: gold, level, bonus and the running timers.</summary>
public sealed partial class cUIGameTopMenu : Component
{
    const float GOLD_ANIM_TIME = 0.5f;
    const float EXP_ANIM_TIME = 0.25f;

    cUISwitch switch_SubMenu = null!, switch_Booster = null!;
    Slider image_Exp = null!;
    Label text_Level = null!, text_Gold = null!, text_Bonus = null!, text_DealTime = null!;
    Label text_RoyalJackpotTimeMin = null!, text_RoyalJackpotTimeSec = null!;
    Image image_tier = null!;
    ClipPlayer anim_clock = null!;
    Node anchorRoyalJackpotTime = null!, anchorGoldRoulette = null!, anchorGoldTooltip = null!;
    Node anchorShopBtn = null!, anchorDealShopOn = null!, anchorDealShopOff = null!;
    Node anchorPigOn = null!, anchorPigOff = null!, anchorMailOn = null!, anchorMailOff = null!;

    long lastGold, targetGold;
    /// <summary>
    /// Seconds left of the count; zero or less means that none is running. expAnimTime works the
    /// same way.
    /// </summary>
    float goldAnimTime = -1;
    float lastExp, targetExp;
    float expAnimTime = -1;
    /// <summary>
    /// No remaining time equals -1, so the first update writes the clock's text.
    /// </summary>
    int shownRoyalSeconds = -1;
    /// <summary>
    /// Starts at a full second so that the first update sets the shop buttons without a wait.
    /// </summary>
    float delta = 1;

    /// <summary>The gold on display, which follows a spin only once its result is shown.</summary>
    public long currentGold { get; private set; } = -1;

    public void Init()
    {
        FoldSubMenu();
        CloseGoldRoulette();
        Refresh();
    }

    public void Refresh()
    {
        SetGold(targetGold = Player.gold);
        RefreshBonus();
        SetLevel(Player.level);
        image_Exp.Value = targetExp = Player.GetExpAmount();
        image_tier.Sprite = Art.Ui($"public/public_tier_{Player.GetCalcTier}");
        RefreshPiggy();
        RefreshMail();
    }

    public void PlayAnimUpdateGold(long currentGold, long targetGold)
    {
        (lastGold, this.targetGold, goldAnimTime) = (currentGold, targetGold, GOLD_ANIM_TIME);
        targetExp = Player.GetExpAmount();
        // After a level-up the bar jumps, in place of running backwards.
        lastExp = Math.Min(image_Exp.Value, targetExp);
        // With the bar at 0.9 and a new share of 0.2, both ends become 0.2 and the bar stays
        // there. From 0.3 to 0.5 it slides.
        image_Exp.Value = lastExp;
        expAnimTime = EXP_ANIM_TIME;
    }

    public void CatchUpWithGold()
    {
        // Compares the target and not the displayed amount, so a count already heading for the
        // right sum is not restarted.
        if (targetGold != Player.gold) PlayAnimUpdateGold(currentGold, Player.gold);
    }

    public void SetLevel(int level) => text_Level.Text = GlobalUtil.getValueWithCommaToString(level);

    public void RefreshBonus() => text_Bonus.Text = $"{(int)(Session.GetBonusValue() * 100)}%";

    public void RefreshPiggy() => ShowBadge(NEW_ICON_TYPE.PIGGY_BANK, anchorPigOn, anchorPigOff);

    public void RefreshMail() => ShowBadge(NEW_ICON_TYPE.MAIL, anchorMailOn, anchorMailOff);

    protected override void OnUpdate()
    {
        if (goldAnimTime > 0)
        {
            goldAnimTime -= Time.Delta;
            // From 1000 to 2000 with 0.125 of 0.5 seconds left, the share is 0.75 and 1750 is
            // shown. The last step sets the target itself, so no rounding remains.
            SetGold(goldAnimTime <= 0 ? targetGold : GlobalUtil.Lerp(lastGold, targetGold, 1 - goldAnimTime / GOLD_ANIM_TIME));
        }
        if (expAnimTime > 0)
        {
            expAnimTime -= Time.Delta;
            // Runs on the time left, so the ends are swapped: a full 0.25 seconds gives lastExp
            // and zero gives targetExp. Max keeps the last step from overshooting.
            image_Exp.Value = float.Lerp(targetExp, lastExp, Math.Max(0, expAnimTime) / EXP_ANIM_TIME);
        }
        RefreshRoyalJackpotTime();
        switch_Booster.SetActive(Global.boosterInfo.IsActive);
        RefreshDealShop();
    }

    static void ShowBadge(NEW_ICON_TYPE badge, Node on, Node off)
    {
        on.Active = Global.newIconInfo.IsNew(badge);
        off.Active = !on.Active;
    }

    void SetGold(long gold)
    {
        // Every change of the shown gold passes here, which keeps currentGold equal to the text.
        // Its start value of -1 lets a balance of 0 be written.
        if (gold != currentGold) text_Gold.Text = GlobalUtil.getValueWithCommaToString(currentGold = gold);
    }

    void RefreshRoyalJackpotTime()
    {
        bool isRunning = Global.jackpotInfo.IsRoyalJackpot();
        // The bonus has a share for royal jackpot time, so it changes when the clock starts or
        // stops. The test must come before Active is overwritten.
        if (isRunning != anchorRoyalJackpotTime.Active) RefreshBonus();
        anchorRoyalJackpotTime.Active = isRunning;
        if (!isRunning || !Global.rouletteInfo.goldRouletteInfo.CanFreespin)
        {
            CloseGoldRoulette();
        }
        else if (!anchorGoldRoulette.Active)
        {
            anchorGoldRoulette.Active = true;
            anim_clock.Play();
        }

        // 125 seconds give "02" and "05"; a stopped clock goes back to zeros.
        int seconds = isRunning ? Global.jackpotInfo.GetRoyalJackpotRemainSec() : 0;
        if (seconds == shownRoyalSeconds) return;
        shownRoyalSeconds = seconds;
        text_RoyalJackpotTimeMin.Text = $"{seconds / 60:00}";
        text_RoyalJackpotTimeSec.Text = $"{seconds % 60:00}";
    }

    // The clock moved aside for the shortcut: back to the start of its clip.
    void CloseGoldRoulette()
    {
        // This is called on every update without a free roulette spin, so it acts only when there
        // is something to close.
        if (!anchorGoldRoulette.Active) return;
        anchorGoldRoulette.Active = false;
        anim_clock.Stop();
        // Time 0 of the clip puts the clock back at Y 0, however far it had risen.
        anim_clock.Default?.Sample(anim_clock.Node, 0);
    }

    void RefreshDealShop()
    {
        // Counts unscaled time, so a changed time scale does not alter the one-second step.
        if ((delta += Time.UnscaledDelta) < 1) return;
        delta = 0;
        int dealRemainTime = Global.dealShopInfo.MinRemainTime;
        anchorShopBtn.Active = anchorDealShopOn.Active = dealRemainTime > 0;
        anchorDealShopOff.Active = dealRemainTime <= 0;
        if (dealRemainTime > 0) text_DealTime.Text = GlobalUtil.ConvertTimeText(dealRemainTime);
    }
}
