/*
 * Plays the jackpot popups through the client and its server: the bet offer and the win it leads
 * to, the pools in royal time, and the opening, payment and end of royal time. Each test arranges
 * the account, scripts a spin before the click that uses it, and compares what the popups show
 * with the balance and requests on the server. The order within a chain matters, because each wait
 * brings the game to the state that the next step reads.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Journeys;

public sealed class JackpotJourneys
{
    const GAME_MODE Slot = GAME_MODE.CLEOPATRA;

    [Fact]
    public void The_pools_grow_and_a_qualifying_bet_wins_one()
    {
        using var game = Journey.InSlot(Slot, new() { Level = 15, Start = JourneyOptions.JackpotWeekOf(Slot), JackpotBetOffer = true });
        var offer = game.Get<cPopupJackpotBetting>();
        // Reads the label anew at each call, so that two readings show growth. The separators must
        // go first, as long.Parse rejects them by default.
        long Grand() => long.Parse(offer.grand.text_Value.Text.Replace(",", ""));
        long first = Grand();
        game.Wait(3).Picture("Popup_Jackpot_Betting");
        Assert.True(Grand() > first);
        Assert.All(offer.listController.CellData, row => Assert.Equal(3u, row.betData!.m_group));

        game.Click("30,000").UntilGone<cPopupJackpotBetting>();
        game.Server.NextSpin(Outcome.Jackpot);
        // The bet is taken off in advance, so the later difference is the gross win: from
        // 1,000,000 this gives 970,000, and a balance of 5,970,000 then means 5,000,000 won.
        long before = game.Server.Gold - 30_000;
        var popup = game.Click("Spin").Get<cPopupJackpot>();
        Assert.False(game.Wait(cPopupJackpot.CountSeconds - 0.5).CanClick("Close"));

        game.Wait(1).Picture("Popup_Jackpot");
        long won = game.Server.Gold - before;
        Assert.Equal($"{won:N0}", popup.text_gold.Text);
        Assert.Equal(won, (long)Assert.Single(game.Server.Requests(cWebPacketCode.publish_push))["gold"]!);

        game.Click("Share").Click("Confirm").UntilText($"hit a jackpot of {won:N0}").Click("Confirm").DismissReward();
        // The balance now holds both the win and the reward for sharing, so the win is taken off
        // too.
        Assert.Equal($"+{game.Server.Gold - before - won:N0}", popup.text_reward.Text);
        game.Click("Close").UntilIdle();
        Assert.Equal(game.Server.Gold, game.ShownGold);
    }

    [Theory]
    [InlineData(GAME_MODE.THREE_SEVEN, 1)]
    [InlineData(GAME_MODE.GOLD_RUSH, 2)]
    public void In_royal_time_the_offer_shows_the_royal_pools_of_the_slots_tiers(GAME_MODE mode, int tiers)
    {
        using var game = Journey.InSlot(mode, new()
        {
            Level = 15,
            Start = JourneyOptions.JackpotWeekOf(mode).AddDays(-7),
            JackpotBetOffer = true,
            Arrange = p => p.Account.RoyalTimeEnd = p.Now + 600,
        });
        var offer = game.Picture($"jackpot-bets-{tiers}", 1.5).Get<cPopupJackpotBetting>();

        JackpotUIGroup[] pools = [offer.grand, offer.major, offer.minor, offer.mini];
        // Counts down from GRAND, so two tiers expect the amounts of GRAND and GRAND - 1. A pool
        // too many fails as well as a wrong amount.
        Assert.Equal(
            Enumerable.Range(0, tiers).Select(below => $"{Global.jackpotInfo.GetRayalJackpotMoney(JACKPOT_WIN_TYPE.GRAND - below):N0}"),
            pools.Where(pool => pool.anchor.Active).Select(pool => pool.text_Value.Text));
    }

    [Fact]
    public void Royal_time_is_opened_pays_half_as_much_again_and_ends()
    {
        using var game = Journey.InLobby(new() { Arrange = p => p.Wallet.Set(ITEM_TYPE.ROYAL_COIN, 12) });
        game.Click("RoyalJackpot").Picture("Popup_JackpotTime_Open").Click("Popup_JackpotTime_Open/Open").Until<cPopupJackpotTime>();
        game.Picture("Popup_JackpotTime", 1.5).UntilGone<cPopupJackpotTime>(3);
        Assert.Equal(2, game.Server.Balance(ITEM_TYPE.ROYAL_COIN));
        game.Click("RoyalJackpot").Picture("royal-running").Click("Confirm").ToSlot(Slot);

        long plainWin = 0;
        // The condition also records the win: odds of 2,500 at a bet of 30,000 give 75,000. A spin
        // worth nothing is turned down.
        game.Server.NextSpin(Outcome.LineWin, spin => (plainWin = spin.First.Lines.Sum(line => line.Odds) * spin.Bet / 1000) > 0);
        long before = game.Server.Gold - Session.SelectedBetGold;
        game.Click("Spin").UntilIdle();
        Assert.Equal(plainWin * 3 / 2, game.ShownGold - before);

        game.Server.OtherSpins = Outcome.Loss;
        game.Skip(TimeSpan.FromMinutes(11)).UntilAnswered().Click("Spin");
        game.UntilText(UI_STRING.POPUP_JACKPOT_TIME_CLOSE_MESSAGE).Click("Confirm").UntilIdle();
    }

    [Fact]
    public void Royal_time_needs_its_coins_and_the_servers_consent()
    {
        using var game = Journey.InLobby(new() { Language = LANGUAGE.TH, Arrange = p => p.Wallet.Set(ITEM_TYPE.ROYAL_COIN, 9) });
        game.Click("RoyalJackpot").Picture("royal-lacking-th");
        Assert.False(game.CanClick("Popup_JackpotTime_Open/Open"));

        // The client believes in a coin that the server does not have.
        Player.royal_coin++;
        // The button now takes the click, so it is the server that refuses.
        game.Click("Close").Click("RoyalJackpot").Click("Popup_JackpotTime_Open/Open").UntilGone<cPopupRoyalJackpotOpen>();
        Assert.False(game.IsShown<cPopupJackpotTime>() || Global.jackpotInfo.IsRoyalJackpot());
    }
}
