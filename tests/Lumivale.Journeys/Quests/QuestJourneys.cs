/*
 * Plays through the claiming of daily and weekly quests and compares the popup with the server's
 * balances. Progress prepares the account on the server before the game logs in, Open brings up
 * the quest popup, and Take dismisses the reward popup that a claim shows. Weekly quests count
 * daily claims, so a daily claim has to come before the weekly one that it unlocks. The tests read
 * balances before a claim and compare the difference, since spins change the gold too.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Journeys;

public sealed class QuestJourneys
{
    const uint Spins = 175000001, Wins = 175000002, FreeSpins = 175000003, Roulette = 175000004;
    const long SpinsGold = 30_000, WeeklyTickets = 2;
    const string Daily = "Popup_Mission/Receive", Weekly = "ReceiveWeekly";

    [Fact]
    public void The_last_spin_clears_a_daily_quest_whose_claim_clears_a_weekly_one()
    {
        // One spin short of 50 and one claim short of the weekly quest: the spin clears the daily
        // quest, and claiming that makes the fifth claim.
        using var game = Journey.InSlot(GAME_MODE.CLEOPATRA, Progress(claims: 4, (Spins, 49), (Wins, 15)));
        game.Click("Quest").UntilText("49/50").Picture("Popup_Mission");
        Assert.False(game.CanClick(Daily) || game.CanClick(Weekly));

        game.Server.NextSpin(Outcome.Loss);
        game.Click("Popup_Mission/Close").Click("Spin").UntilIdle().Click("Quest").UntilText("50/50");
        // Read only after the spin, because its bet has changed the gold.
        long gold = game.Server.Gold, tickets = Tickets(game);
        Take(game.Click(Daily).Picture("quests-preview", 1)).Picture("quests-claimed");
        Assert.Equal(gold + SpinsGold, game.Server.Gold);
        Assert.Equal(Spins, Rows(game)[^1]);
        // The gold display must have finished counting before the weekly prize is claimed.
        game.UntilText($"{game.Server.Gold:N0}").Until(() => !game.Get<cUICurrencyUIGroup>().IsOnDirecting);

        Take(game.Click(Weekly)).Wait(1);
        Assert.Equal(tickets + WeeklyTickets, Tickets(game));
        Assert.False(game.CanClick(Daily) || game.CanClick(Weekly));
        game.Click("Popup_Mission/Close").UntilIdle().Until(() => game.ShownGold == game.Server.Gold);
    }

    [Theory]
    [InlineData("Continue", 2)]
    [InlineData("Close", 1)]
    public void An_ad_doubles_a_claim_only_when_it_is_watched_to_its_end(string ending, int times)
    {
        using var game = Open(Progress(claims: 4, (Spins, 50)));
        long gold = game.Server.Gold, tickets = Tickets(game);
        // The daily quest goes first because its claim is the fifth, which opens the weekly one.
        // Watched to the end, the ad turns 30,000 gold into 60,000 and 2 tickets into 4.
        foreach (var (quest, amount) in new[] { (Daily, SpinsGold), (Weekly, WeeklyTickets) })
        {
            game.Click(quest).Click("BonusButton").Wait(ending == "Continue" ? HouseAd.Seconds : 1).Click($"Sheet/{ending}");
            game.Until(() => game.Get<cPopupRewardResult>().directionType == cPopupRewardResult.DIRECTION_TYPE.NONE);
            Assert.Equal(amount * times, game.Get<cPopupRewardResult>().rewardList!.add_list[0].cnt);
            Take(game);
        }
        Assert.Equal((gold + SpinsGold * times, tickets + WeeklyTickets * times), (game.Server.Gold, Tickets(game)));
        Assert.False(Global.newIconInfo.IsNew(NEW_ICON_TYPE.QUEST));
    }

    /// <summary>
    /// The first two cases start on a Wednesday, the second only 30 seconds before midnight, and
    /// keep the 5 prepared claims plus the one made here. The third starts on a Saturday, so
    /// midnight brings Sunday and the count returns to 0.
    /// </summary>
    [Theory]
    [InlineData("2026-03-11T12:00:00Z", 6)]
    [InlineData("2026-03-11T23:59:30Z", 6)]
    [InlineData("2026-03-14T12:00:00Z", 0)]
    public void Midnight_resets_the_daily_quests_and_sunday_the_weekly_ones(string start, int claimsKept)
    {
        using var game = Open(Progress(claims: 5, (Spins, 50), (Wins, 25)) with { Start = DateTimeOffset.Parse(start) });
        Take(game.Click(Daily));
        int lists = game.Server.Requests(cWebPacketCode.quest_list).Count;

        // The two seconds at the end give a superfluous request time to show up, as exactly one
        // new quest list is allowed.
        game.SkipPastMidnight().UntilText("0/50").UntilText("0/25").Wait(2);
        Assert.Equal(lists + 1, game.Server.Requests(cWebPacketCode.quest_list).Count);
        Assert.Equal(claimsKept, Global.questInfo.GetQuestClearCnt());
        Assert.Equal((false, claimsKept > 0), (game.CanClick(Daily), game.CanClick(Weekly)));
    }

    [Fact]
    public void A_claim_that_fails_or_is_not_sent_closes_its_preview_and_can_be_made_again()
    {
        using var game = Open(Progress(claims: 0, (Spins, 50)));
        long gold = game.Server.Gold;
        game.Server.Refuse(cWebPacketCode.quest_reward, -4000);
        Take(game.Click(Daily)).Click("Confirm");

        game.Click(Daily).Until<cPopupRewardResult>();
        // With the loading indicator up, the claim is not sent and the preview must close without
        // a touch.
        Popups.ShowNetworkLoading();
        game.UntilGone<cPopupRewardResult>();
        Popups.HideNetworkLoading();
        Assert.Equal(gold, game.Server.Gold);

        Take(game.Click(Daily));
        // Of three attempts only the last pays, so the gold has grown by a single prize since the
        // start.
        Assert.Equal(gold + SpinsGold, game.Server.Gold);
    }

    [Theory]
    [InlineData(LANGUAGE.US)]
    [InlineData(LANGUAGE.JP)]
    [InlineData(LANGUAGE.TH)]
    public void Quests_to_claim_come_first_and_a_held_prize_explains_itself(LANGUAGE language)
    {
        using var game = Open(Progress(claims: 13, (Spins, 50), (Wins, 15), (FreeSpins, 1), (Roulette, 1)) with { Language = language });
        Take(game.Click(Daily));
        Take(game.Click(Weekly, index: 1)).Picture($"quests-{language}", 4);
        // Finished quests that can be claimed lead, unfinished ones follow, and the one claimed
        // above comes last. Within a group the order is by number.
        Assert.Equal([FreeSpins, Roulette, Wins, 175000005, Spins], Rows(game));

        bool wasExplained = false;
        // Scheduled before the hold, which keeps the test busy for 2 seconds, so that the look
        // happens after 1 second with the prize still pressed.
        game.Get<cPopupQuest>().After(1, () => wasExplained = game.Shows(cLanguageManager.Get(UI_STRING.TOOLTIP_DESC_GOLD_TICKET)));
        game.Hold("Prize", 2).UntilGone<cPopupTooltip>();
        Assert.True(wasExplained);
    }

    /// <summary>
    /// Seen gets the highest count for each quest type: with 50 spins and 15 wins it is 50
    /// throughout, which covers both. With no counts it is 0.
    /// </summary>
    static JourneyOptions Progress(int claims, params (uint Quest, int Count)[] counts) => new()
    {
        Arrange = player =>
        {
            var quests = player.Account.Quests.AsOf(player.Now);
            quests.DailyClaims = claims;
            foreach (var (quest, count) in counts) quests.Counts[quest] = count;

            // As if the counts had been played: the server credits no more than it saw.
            foreach (var type in Enum.GetValues<QUEST_TYPE>()) quests.Seen[type] = counts.Select(count => count.Count).DefaultIfEmpty().Max();
        },
    };

    static Journey Open(JourneyOptions options) => Journey.InLobby(options).Click("Mission").Until<cPopupQuest>();

    static Journey Take(Journey game) => game.Click("TouchArea").UntilGone<cPopupRewardResult>();

    static long Tickets(Journey game) => game.Server.Balance(ITEM_TYPE.SILVER_ROLLE_TICKET);

    static uint[] Rows(Journey game) => [.. game.Get<cUIQuestDailyListController>().CellData.Select(row => row.questData.QuestRefNo)];
}
