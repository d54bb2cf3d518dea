/*
 * Lays out the quest board: daily quests in a recycling list on the left, the weekly track on the
 * right, and the currency counters below. The builders store the lists, countdown labels and
 * counters in the popup's fields, which Init, Refresh and OnUpdate rely on. The close button is
 * routed to OnClick_Close.
 */
namespace Lumivale.Client;

public sealed partial class cPopupQuest
{
    /// <summary>
    /// X values are centres: the daily column spans -534 to 166 and the weekly one 182 to 534,
    /// which leaves a gap of 16. Change a width together with its centre.
    /// </summary>
    const float DailyX = -184, DailyWidth = 700;
    const float WeeklyX = 358, WeeklyWidth = 352;
    const float BoardY = -16, BoardHeight = 384;
    const float HeaderY = 202, CountersY = -243;

    [Template("ui", "Popup/Popup_Mission")]
    static Node Build() => Kit.Dialog<cPopupQuest>("game.quests", (1120, 560), popup =>
    [
        Header("quest.daily", UI_STRING.POPUP_TOOLTIP_RESET_TIME_MISSION_DAILY_MISSION, DailyWidth, out popup.text_dailyRemainTime)
            .At(DailyX, HeaderY),
        Kit.Panel(DailyWidth, BoardHeight).At(DailyX, BoardY).With(
            popup.dailyListController = Kit.RecyclingList<cUIQuestDailyListController, QuestCellData>(
                (DailyWidth, BoardHeight), cUIQuestDailyListItem.Build, cellSize: 72, spacing: 3)),
        Header("quest.weekly", UI_STRING.POPUP_TOOLTIP_RESET_TIME_MISSION_COUNT_REWARD, WeeklyWidth, out popup.text_weeklyRemainTime)
            .At(WeeklyX, HeaderY),
        popup.weeklyListController = cUIQuestWeeklyListController.Build().At(WeeklyX, BoardY),
        popup.Counters().At(10, CountersY),
        popup.dropEffect = Kit.CoinBurst(20, 14).At(-220, CountersY).Node,
    ], close: popup => popup.OnClick_Close());

    /// <summary>
    /// The 232 taken off the title's width makes room for the help button and the clock. At a width
    /// of 700 the title runs from -302 to 166, and the clock's well begins at 192.
    /// </summary>
    static Node Header(string title, UI_STRING help, float width, out Label remainTime) => Kit.Group(
        Kit.InfoButton(help, 38).At(-width / 2 + 22, 0),
        Kit.Heading(title, 26).LeftAt(-width / 2 + 48, 0, width - 232),
        Kit.Well(156, 36).At(width / 2 - 80, 0).With(
            Kit.Icon("icon/clock", 42).At(-74, 0),
            remainTime = Kit.Label(size: 20).Wide(120).At(10, 0)));

    cUICurrencyUIGroup Counters()
    {
        // Kept in a field as well, because CountUp later sends the claimed gold to these counters.
        var counters = currencyUIGroup = Kit.Across(48).Add<cUICurrencyUIGroup>();
        return counters.With(
            Kit.GoldCounter(counters.gold.text_val = Kit.Figure(26), 300),
            Counter("royalcoin", counters.royalCoin),
            Counter("ticketsilver", counters.silverTicket),
            Counter("ticketgold", counters.goldTicket)).Scaled(0.88f);

        static Image Counter(string icon, cUICurrencyUIGroup.CurrencyGroup currency) =>
            Kit.Counter(Kit.Picture($"public/public_icon_{icon}"), currency.text_val = Kit.Figure(26), 160);
    }
}
