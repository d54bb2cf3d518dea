/*
 * Plays the daily, silver and gold wheels in a running game against a server it can script, and
 * compares what the player sees with what the server has booked. A test scripts the draw with Aim,
 * presses Spin, reads the prize with PrizeAtRest once the wheel stops, and dismisses the reward
 * with Collect where one is shown. The order matters: the draw must be scripted before the server
 * makes it, and the wheel must not have stopped yet when PrizeAtRest begins to wait.
 */
using static Lumivale.Client.cPopupRouletteBase;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Journeys;

public sealed class RouletteJourneys
{
    const uint Daily = 190000001, Silver = 190000002, Gold = 190000003;

    [Theory]
    [InlineData(LANGUAGE.US)]
    [InlineData(LANGUAGE.TH)]
    public void The_daily_wheel_pays_its_segment_with_the_bonuses_shown(LANGUAGE language)
    {
        using var game = Journey.InLobby(new() { DailyRoulette = true, Level = 20, Language = language });
        var popup = game.Get<cPopupRouletteDaily>();
        long before = game.Server.Gold;
        // Level 20 brings a tier bonus of 20%. Single also fails if two tiers are lit at once.
        Assert.Equal("20%", popup.tierItemList.Single(cell => cell.image_SelecedTier.Node.Active).text_BonusRatio.Text);

        // The second press comes while the first spin is under way, so the gold check below also
        // proves that two presses pay one prize.
        Aim(game, Daily, segment: 4).Picture("Popup_Roulette_Daily", language).Click("Spin").Click("Spin");
        Assert.Contains("300K", PrizeAtRest(game));
        game.Picture("roulette-daily-stopped", 0.3).Wait(2.5).Picture($"roulette-daily-result-{language}");
        // The first day of the streak adds 10% to the tier's 20%, so a segment of 300,000 gives a
        // bonus of 90,000 and a total of 390,000.
        Assert.Equal(("90,000", "390,000"), (popup.rewardUI.text_bonusReward.Text, popup.rewardUI.text_totalReward.Text));
        Assert.Equal(before + 390_000, game.Server.Gold);

        game.Click("Collect").Picture("roulette-daily-drop", 1).UntilText($"{before + 390_000:N0}").UntilGone<cPopupRouletteDaily>();
    }

    [Fact]
    public void The_daily_streak_grows_day_by_day_and_breaks_with_a_day_missed()
    {
        using var game = Journey.InLobby(new() { DailyRoulette = true });
        // daysAway is the gap before the next login. One day continues the streak, two days after
        // day 3 skip a day and bring back day 1, and zero returns on the same day, when the wheel
        // must not open again.
        foreach (var (day, percent, daysAway) in new[] { (1, 10, 1), (2, 20, 1), (3, 30, 2), (1, 10, 0) })
        {
            var today = game.Get<cPopupRouletteDaily>().attendItemList.Single(cell => cell.image_SelecedItem.Node.Active);
            Assert.Equal(($"{day}", $"{percent}%"), (today.text_AttendDate.Text, today.text_BonusRatio.Text));
            long before = game.Server.Gold;
            Aim(game, Daily, segment: 7).Click("Spin").UntilAnswered();
            // This player has no tier bonus, so the 100,000 segment pays 110,000, 120,000, 130,000
            // and then 110,000 again.
            Assert.Equal(1000 * (100 + percent), game.Server.Gold - before);
            game.Restart(TimeSpan.FromDays(daysAway)).ToLobby();
        }
        Assert.False(game.Wait(1).IsShown<cPopupRouletteDaily>());
    }

    [Fact]
    public void The_silver_wheel_spins_free_then_by_ticket_then_through_the_store()
    {
        using var game = Journey.InLobby();
        long before = game.Server.Gold;
        game.Click("SliverRoulette").Picture("Popup_Roulette_Silver");

        // Close is pressed before the wheel has come to rest. The popup must survive that, because
        // PrizeAtRest goes on to read it.
        Aim(game, Silver, segment: 5).Click("Spin").UntilAnswered().Click("Close");
        Assert.Equal(["item_ticketsilver", "x1"], PrizeAtRest(game));
        Collect(game).Picture("roulette-silver-ticket", 0.3);

        // The ticket won by the free spin pays for this one.
        Assert.Contains("1M", PrizeAtRest(Aim(game, Silver, segment: 0).Click("Spin")));
        Collect(game).Picture("roulette-silver-cash", 1).Click("Spin").Click("Cancel");

        // With no ticket left, Spin asks before it buys. Once confirmed, the wheel turns without
        // another press, so the next draw is aimed as soon as the payment reaches the server.
        game.Click("Spin").Click("Confirm").Until(() => game.Server.Commands.Contains(cWebPacketCode.payment_buy));
        Assert.False(game.CanClick("Close"));
        Assert.Contains("80K", PrizeAtRest(Aim(game, Silver, segment: 15)));
        Collect(game).UntilText($"{before + 1_080_000:N0}");
        // Type 1 is the free spin and type 2 a spin by ticket, the bought ticket included. A
        // fourth entry would mean that the cancelled press had sent a spin too.
        Assert.Equal([1, 2, 2], game.Server.Requests(cWebPacketCode.roulette_spin_silver).Select(spin => (int)spin["spin_type"]!));
        Assert.Equal((before + 1_080_000, 0), (game.Server.Gold, game.Server.Balance(ITEM_TYPE.SILVER_ROLLE_TICKET)));

        game.Click("Close").UntilGone<cPopupRouletteSilver>();
        Assert.Contains(cWebPacketCode.quest_value_update, game.Server.Commands);
    }

    [Fact]
    public void After_a_jackpot_in_the_lobby_the_gold_wheel_spins_and_closes()
    {
        using var game = Journey.InLobby(new() { Level = 35, Arrange = InRoyalTimeWithTicket });
        long before = game.Server.Gold;

        Aim(game.Click("GoldRoulette"), Gold, segment: 0).Picture("Popup_Roulette_Gold").Click("Spin");
        Assert.Contains("jackpot_4", PrizeAtRest(game));
        var jackpot = game.Get<cPopupJackpot>();
        game.Wait(cPopupJackpot.CountSeconds).Picture("jackpot-royal");
        // The popup is read only after its count has run for CountSeconds; before that the figure
        // may still be climbing towards the gold the server added.
        Assert.Equal($"{game.Server.Gold - before:N0}", jackpot.text_gold.Text);
        Assert.Equal((int)PUBLISH_TYPE.GRAND_ROYAL_JACKPOT, (int)game.Server.Requests(cWebPacketCode.publish_push)[0]["type"]!);

        Assert.Contains("x5", PrizeAtRest(Aim(game.Click("Close"), Gold, segment: 10).Click("Spin")));
        // Two spins exhaust the wheel although the player held a single ticket. After 25 hours it
        // can spin again, still inside the two days of royal time.
        Assert.False(Collect(game).Picture("roulette-gold-spent", 3).CanClick("Spin"));
        Assert.True(game.Skip(TimeSpan.FromHours(25)).CanClick("Spin"));
        game.Click("Popup_Roulette_Gold/Close").UntilGone<cPopupRouletteGold>();
    }

    [Fact]
    public void The_gold_wheel_interrupts_a_spin_which_then_goes_on()
    {
        using var game = Journey.InSlot(GAME_MODE.CLEOPATRA, new() { Window = (1024, 768), Arrange = InRoyalTimeWithTicket });
        game.Server.NextSpin(Outcome.LineWin);

        // The wheel is opened after the slot's spin is answered but before it has settled, so the
        // slot still has a win to show when the wheel closes.
        Aim(game.Click("Spin").UntilAnswered().Click("GoldRoulette"), Gold, segment: 1).Picture("roulette-gold-tall").Click("Spin");
        Assert.Contains("100K", PrizeAtRest(game));
        Collect(game).Click("Close").UntilIdle();
        Assert.Equal(game.Server.Gold, game.ShownGold);
    }

    [Theory]
    [InlineData("refused")]
    [InlineData("no rows")]
    [InlineData("no segment")]
    [InlineData("back key")]
    public void A_spin_that_cannot_come_to_rest_leaves_the_lobby_usable(string trouble)
    {
        const int Spin = cWebPacketCode.roulette_spin_silver;
        using var game = Journey.InLobby(new() { Language = LANGUAGE.KR, Window = (1680, 720) });
        // Emptying the list leaves the wheel no prize to stop at, and an amount of 777 matches no
        // segment. Those two cases get no further press, so the popup has to close by itself.
        if (trouble == "refused") game.Server.Refuse(Spin, -1048);
        if (trouble == "no rows") game.Server.RewriteReply(Spin, reply => reply["data"]!["reward"]!["add_list"]!.AsArray().Clear());
        if (trouble == "no segment") game.Server.RewriteReply(Spin, reply => reply["data"]!["reward"]!["add_list"]![0]!["add"] = 777);

        game.Click("SliverRoulette").Click("Spin").UntilAnswered();
        if (trouble == "back key") game.Back();
        if (trouble == "refused") game.Click("Confirm");
        game.UntilGone<cPopupRouletteSilver>().Click("SliverRoulette").Picture("roulette-silver-kr");
        // In all four cases, the refused one included, the reopened wheel must not offer the free
        // spin again.
        Assert.False(game.Get<cPopupRouletteSilver>().spinButtonGroup.free.Active);
    }

    static void InRoyalTimeWithTicket(Server.Player player)
    {
        // The end is a time in seconds on the server's clock, hence the conversion.
        player.Account.RoyalTimeEnd = player.Now + (long)TimeSpan.FromDays(2).TotalSeconds;
        player.Wallet.Set(ITEM_TYPE.GOLD_ROLLE_TICKET, 1);
    }

    /// <summary>Makes the server's next draw fall on a segment.</summary>
    static Journey Aim(Journey game, uint wheel, int segment)
    {
        // m_reward_type serves as the segment's weight in the draw, so the sum of the weights
        // before a segment is the first number that falls on it. With weights 10, 20 and 30,
        // segment 2 is scripted as 30, and segment 0 is always 0. The lines depend on the player's
        // current tier.
        game.Server.Random.Script(WheelFace.Lines(wheel, Player.GetCalcTier).Take(segment).Sum(line => (int)line.m_reward_type));
        return game;
    }

    /// <summary>Waits for the wheel to stop, and reads the figure and pictures that stand under the pointer.</summary>
    static List<string> PrizeAtRest(Journey game)
    {
        var popup = game.Get<cPopupRouletteBase>();
        // The first wait keeps a wheel that has not started yet from being taken for one that has
        // finished.
        game.Until(() => popup.spinState != SPIN_STATE.STOP).Until(() => popup.spinState == SPIN_STATE.STOP);
        var disc = popup.rouletteImage.Node;
        // One face of prizes is active at a time. Of its parts, those less than one unit left or
        // right of the disc's centre and above it stand under the pointer; the part straight below
        // belongs to the opposite segment and is dropped. A label yields its text and a picture
        // its node name, as in "item_ticketsilver" and "x1".
        return [.. disc.Children.Single(face => face is { Name: "Prizes", Active: true }).Children
            .SelectMany(segment => segment.Children)
            .Where(part => part.WorldPosition - disc.WorldPosition is { X: > -1 and < 1, Y: > 0 })
            .Select(part => part.Get<Label>()?.Text ?? part.Name)];
    }

    static Journey Collect(Journey game) => game.Click("Popup_RewardResult/Close");
}
