/*
 * Plays the gift game from the moment its data arrives to the win popup. ShowGift queues the drawn
 * rates, each click takes one and runs Open, and when bonus_count reaches zero Closing reveals the
 * other gifts and ends with the caller's callback. Clicks are limited by the queue and the closing
 * by bonus_count, so both must start with the same number.
 */
using Lumivale.Client.Packet.Receiver;

namespace Lumivale.Client;

/// <summary>The gift game. The server has drawn the rates, so each pick takes the next of them, whichever gift it opens.</summary>
public sealed partial class cUIGameBonusKittenHome : Component
{
    const int GiftCount = 6;
    const float GOLD_ANIM_TIME = 0.5f;

    readonly cUIGIft[] gifts = new cUIGIft[GiftCount];
    Node anchorStart = null!, anchorGift = null!, anchorEnd = null!;
    Label text_giftCount = null!, text_giftTotalGold = null!;

    /// <summary>What the gifts that stay closed can show.</summary>
    readonly List<double> bonusRates = [0.5, 0.5, 0.5, 1, 1, 1.5, 1.5, 2, 3];

    Queue<double> rewardRate = new();
    long bonus_gold;
    int bonus_count;
    /// <summary>
    /// totalGold is the sum won so far, and lastGold the sum before the latest pick, from which the
    /// shown figure counts up.
    /// </summary>
    long totalGold, lastGold;
    /// <summary>
    /// Seconds left of the count-up. At zero or below OnUpdate leaves the label alone.
    /// </summary>
    float goldAnimTime;
    Action? onOpenFinishCallback;
    IEnumerator<Wait>? closing;

    public void ShowGift(Slot_Cats_Mini_Game.AnsData data, Action on_open_finish)
    {
        onOpenFinishCallback = on_open_finish;
        bonus_gold = data.bonus_game_gold;
        // The game ends with whichever runs out first: the picks, the rates or the gifts.
        rewardRate = new(data.bonus_rate_list.Take(Math.Clamp(data.bonus_game_cnt, 1, GiftCount)));
        // Taken from the queue and not from the data: four picks with only three rates give 3, so
        // the game can still end.
        bonus_count = rewardRate.Count;

        foreach (var gift in gifts) gift.Init();
        anchorStart.Active = anchorGift.Active = anchorEnd.Active = false;
        text_giftCount.Text = $"{bonus_count}";
        text_giftTotalGold.Text = "-";
        // With no rates there is no opening and TryClose closes at once, so the callback is still
        // reached.
        if (bonus_count > 0) Run(Opening());
        TryClose();
    }

    protected override void OnUpdate()
    {
        if (goldAnimTime <= 0) return;
        goldAnimTime -= Time.Delta;
        // With 0.2 of the 0.5 seconds left the fraction is 0.6, so a count from 1,000 to 3,000
        // shows 2,200.
        long shown = GlobalUtil.Lerp(lastGold, totalGold, 1 - goldAnimTime / GOLD_ANIM_TIME);
        text_giftTotalGold.Text = GlobalUtil.getValueWithCommaToString(shown);
    }

    void OnClick_Gift(int index)
    {
        // The open check comes first, so that a second click on the same gift uses up no rate.
        // Once the queue is empty, clicks do nothing.
        if (!gifts[index].isOpen && rewardRate.TryDequeue(out double rate)) Run(Open(gifts[index], rate));
    }

    IEnumerator<Wait> Opening()
    {
        anchorStart.Active = true;
        Sfx.Play("general_UI_bonus_end");
        // The start banner fades between 1.9 and 2.3 seconds of its clip, so the gifts appear
        // beneath it as it goes, and it is switched off only when invisible.
        yield return Wait.Seconds(2);
        anchorGift.Active = true;
        yield return Wait.Seconds(1);
        anchorStart.Active = false;
    }

    IEnumerator<Wait> Open(cUIGIft gift, double rate)
    {
        Sfx.Play("kittenhome_effect_bonus_select");
        // Takes one copy of the won rate out of the list, so that the closed gifts don't offer it
        // again beyond its remaining copies.
        bonusRates.Remove(rate);
        gift.ShowOpen(GoldAt(rate));
        lastGold = totalGold;
        totalGold += GoldAt(rate);
        // Counted down before the waits, so with overlapping picks the label may jump by more than
        // one.
        bonus_count--;

        yield return Wait.Seconds(0.25);
        Sfx.Play("kittenhome_effect_bonus_check");
        yield return Wait.Seconds(0.25);
        text_giftCount.Text = $"{bonus_count}";
        goldAnimTime = GOLD_ANIM_TIME;
        TryClose();
    }

    // Picks may overlap: the last one to end starts the closing anew.
    void TryClose()
    {
        if (bonus_count > 0) return;
        Stop(closing);
        Run(closing = Closing());
    }

    IEnumerator<Wait> Closing()
    {
        yield return Wait.Seconds(0.75);
        Sfx.Play("kittenhome_effect_bonus_remain");
        yield return Wait.Seconds(0.25);
        GlobalUtil.ShuffleList(bonusRates);
        // Nine rates for six gifts, less at most one for each pick, leave enough for every closed
        // gift. Zip drops the surplus.
        foreach (var (gift, rate) in gifts.Where(gift => !gift.isOpen).Zip(bonusRates)) gift.ShowOff(GoldAt(rate));

        yield return Wait.Seconds(1);
        anchorEnd.Active = true;
        yield return Wait.Seconds(1);
        anchorGift.Active = false;
        yield return Wait.Seconds(1);
        GlobalUtil.ShowSlotWinPopup(bonus_gold, totalGold, () => onOpenFinishCallback?.Invoke());
    }

    /// <summary>
    /// Fractions are cut off for each gift: a rate of 1.5 on 333 gives 499. The total adds these
    /// cut amounts, so it matches the figures shown on the gifts.
    /// </summary>
    long GoldAt(double rate) => (long)(rate * bonus_gold);

    sealed class cUIGIft
    {
        public Node giftBase = null!, giftOpen = null!, giftOff = null!;
        public Label text_OpenGold = null!, text_OffGold = null!;
        public bool isOpen;

        public void Init() => Show(giftBase);

        public void ShowOpen(long gold)
        {
            text_OpenGold.Text = GlobalUtil.ConvertKMBFormat(gold);
            Show(giftOpen);
        }

        public void ShowOff(long gold)
        {
            text_OffGold.Text = GlobalUtil.ConvertKMBFormat(gold);
            Show(giftOff);
        }

        /// <summary>
        /// Also sets isOpen, which is true only for the open look. A gift revealed by ShowOff
        /// therefore still counts as not opened.
        /// </summary>
        void Show(Node look)
        {
            giftBase.Active = look == giftBase;
            giftOpen.Active = isOpen = look == giftOpen;
            giftOff.Active = look == giftOff;
        }
    }
}
