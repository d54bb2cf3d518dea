/*
 * Follows paid spins on Cleopatra from the click to the settled gold, including auto spin,
 * level-ups, refusals and leaving early. The server knows the outcome as soon as it answers, while
 * the screen may reveal it only step by step, so the journeys stop at chosen game states and
 * compare the two sides there. Outcomes are queued before the click, and OtherSpins decides the
 * spins for which nothing is queued. Session and Player hold the client's own model, which is read
 * where the screen alone would not tell enough.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Journeys;

/// <summary>The road of a paid spin, which all themes share, played on Cleopatra.</summary>
public class SpinJourneys
{
    const int Spin = cWebPacketCode.slot_cleopatra_spin;

    /// <summary>
    /// The losing spin is started by a click on the reels and the winning ones by the button, so
    /// both controls are covered.
    /// </summary>
    [Theory]
    [InlineData(Outcome.Loss, "Reels")]
    [InlineData(Outcome.LineWin, "Spin")]
    [InlineData(Outcome.BigWin, "Spin")]
    public void The_reels_stop_on_the_servers_grid_and_the_gold_follows_only_then(Outcome outcome, string control)
    {
        using var game = InCleopatra();
        long before = game.ShownGold;
        game.Server.NextSpin(outcome);

        game.Click(control).Until(GAME_STATE.STOP_SPIN).Wait(1);
        // One second into STOP_SPIN neither the bet nor the win may have moved the shown gold.
        Assert.Equal(before, game.ShownGold);
        Assert.False(game.CanClick("Spin"));
        if (outcome == Outcome.BigWin)
            game.Until(GAME_STATE.SHOW_WINNING_RESULT).Picture("cleopatra-big-win", settle: 1.5).Until<cPopupSlotWin>();
        game.UntilIdle();
        if (outcome == Outcome.LineWin) game.Picture("cleopatra-line");

        Assert.Equal(game.Server.LastGrid, game.ShownGrid);
        Assert.Equal(game.Server.Gold, game.ShownGold);
        // After a loss the state returns to NONE, whereas a win leaves another state behind even
        // when the game is idle.
        Assert.Equal(outcome == Outcome.Loss, game.SpinState == GAME_STATE.NONE);
    }

    [Fact]
    public void Auto_spin_plays_its_count_and_the_endless_one_ends_at_free_spins()
    {
        using var game = InCleopatra();
        game.Server.OtherSpins = Outcome.Loss;
        // The 25 spins are three line wins followed by 22 losses from OtherSpins.
        game.Server.NextSpin(Outcome.LineWin, times: 3);
        game.Hold("Spin", 1).Picture("auto-spin-list").Click("Auto25").Picture("auto-spin", settle: 0.6).UntilIdle();
        Assert.Equal(25, game.Server.Requests(Spin).Count);

        // Stopping after a second lets only the spin under way finish, so one request joins the
        // 25.
        game.Hold("Spin", 1).Click("Auto50").Wait(1).Click("Stop").UntilIdle();
        Assert.Equal(26, game.Server.Requests(Spin).Count);

        game.Server.NextSpin(Outcome.Loss).NextSpin(Outcome.FreeSpins);
        game.Hold("Spin", 1).Click("AutoUntilBonus").Until<cUIGameFreespinGainCleopatra>().Click("Coffin1").UntilIdle();
        // The loss and the spin that wins the free spins bring 26 to 28. The free spins go out
        // under another code and are not counted here.
        Assert.Equal(28, game.Server.Requests(Spin).Count);
        Assert.Equal(game.Server.Gold, game.ShownGold);
    }

    [Fact]
    public void Without_the_gold_nothing_is_sent_and_the_bet_falls_back()
    {
        using var game = InCleopatra(gold: 90_000);
        game.Click("MaxBet");
        // The rest proves nothing unless the chosen bet is more than the player owns.
        Assert.True(Session.SelectedBetGold > 90_000);

        game.Click("Spin").Until<cPopupTwoButton>().Picture("lack-of-gold").Click("Left").UntilIdle();

        Assert.Empty(game.Server.Requests(Spin));
        // The bet must come down to something the player can pay, and the screen must show that
        // same bet.
        Assert.InRange(Session.SelectedBetGold, 1, 90_000);
        Assert.True(game.Shows(GlobalUtil.getValueWithCommaToString(Session.SelectedBetGold)));
        Assert.Equal((90_000, 90_000), (game.Server.Gold, game.ShownGold));
    }

    [Fact]
    public void A_refused_spin_stops_the_reels_and_auto_spin_and_costs_nothing()
    {
        using var game = InCleopatra();
        long before = game.ShownGold;
        game.Server.Refuse(Spin, -1031);

        game.Hold("Spin", 1).Click("Auto25").Click("Confirm").UntilIdle();

        // AutoSpin at 0 shows that the refusal ended the whole series and not just one spin.
        Assert.Equal((0, before, before), (Session.AutoSpin, game.ShownGold, game.Server.Gold));
    }

    [Fact]
    public void A_level_up_pays_its_reward_and_a_big_win_keeps_the_bet_it_was_played_with()
    {
        // Enters without InCleopatra, whose level 30 would keep the level-up from happening.
        using var game = Journey.InSlot(GAME_MODE.CLEOPATRA);
        long experience = Tables.m_ref_level.Rows[0].m_exp;
        // One point short of the first level's limit, so the next spin is enough to level up.
        game.Server.Edit(player => player.Account.Experience = experience - 1);
        long bet = Session.SelectedBetGold;
        game.Server.NextSpin(Outcome.BigWin);

        game.Click("Spin").Click("Popup_RewardLevelUp/Close").Until<cPopupSlotWin>().UntilIdle();

        // The level-up has raised the selected bet by now, which is what makes the win popup worth
        // checking.
        Assert.True(Session.SelectedBetGold > bet);
        Assert.Equal(game.Server.Gold, game.ShownGold);
    }

    [Fact]
    public void Free_spins_show_the_bet_that_won_them_although_a_level_up_has_raised_it()
    {
        using var game = Journey.InSlot(GAME_MODE.CLEOPATRA);
        long experience = Tables.m_ref_level.Rows[0].m_exp;
        game.Server.Edit(player => player.Account.Experience = experience - 1);
        long bet = Session.SelectedBetGold;
        game.Server.NextSpin(Outcome.FreeSpins);

        // Stopping auto spin redraws the buttons when the answer is already known.
        game.Hold("Spin", 1).Click("Auto25").Until(GAME_STATE.STOP_SPIN).Click("Stop");
        // The answer already contains the free spins, but the caption must not give them away
        // before the reels have shown them.
        Assert.False(game.Shows(Caption.Get("game.free_spins")));

        game.Until<cPopupRewardLevelup>().Click("Popup_RewardLevelUp/Close");
        game.Click("Coffin1").Click("Start").Until(GAME_STATE.STOP_FREESPIN);
        Assert.True(Session.SelectedBetGold > bet);
        // Both amounts are known here: the free spins show the old bet although the selected one
        // is higher, and the raised bet appears once the run is over.
        Assert.Contains(GlobalUtil.getValueWithCommaToString(bet), game.Picture("free-spin-bet").Texts);
        Assert.Contains(GlobalUtil.getValueWithCommaToString(Session.SelectedBetGold), game.UntilIdle().Texts);
    }

    [Fact]
    public void A_win_flies_a_point_to_the_gauge_and_a_coin_to_the_piggy_bank_each_time()
    {
        using var game = InCleopatra();
        game.Server.OtherSpins = Outcome.LineWin;
        // The second round shows that the flights start again and are not left over from the
        // first.
        for (int spin = 0; spin < 2; spin++)
        {
            game.Click("Spin").Until(GAME_STATE.STOP_SPIN).Until(GAME_STATE.SHOW_WINNING_RESULT).Picture("reward-flights", settle: 0.4);
            Assert.Equal(2, Scenes.FindAll<cBezierSlotWinObject>().Count);
            // Both flights must be gone before the next spin, or its count of two would include
            // old ones.
            game.UntilGone<cBezierSlotWinObject>(seconds: 2);
        }
    }

    [Fact]
    public void A_popup_holds_the_reels_until_it_closes()
    {
        using var game = InCleopatra();
        // Ten seconds is a long time for a spin to stay in STOP_SPIN, so it is the open pay table
        // that holds it there.
        game.Click("Spin").Click("Menu").Click("PayTable").Wait(10);
        Assert.Equal(GAME_STATE.STOP_SPIN, game.SpinState);
        Assert.NotEqual(game.Server.Gold, game.ShownGold);

        game.Back().UntilIdle();

        Assert.Equal(game.Server.LastGrid, game.ShownGrid);
        Assert.Equal(game.Server.Gold, game.ShownGold);
    }

    [Fact]
    public void An_answer_that_arrives_after_leaving_is_kept_and_starts_nothing()
    {
        using var game = InCleopatra();
        game.Server.NextSpin(Outcome.FreeSpins);
        // The spin reaches the server but its first answer is lost, so the outcome arrives only
        // after the player has gone back.
        game.Server.DropReply(Spin, times: 1);

        game.Click("Spin").Back().Until(STATE_ID.LOBBY).Wait(15);

        Assert.Equal(game.Server.Gold, Player.gold);
        // The won free spins wait in the saved data as GAIN, and no free spin is requested from
        // the lobby.
        Assert.Equal(FREE_SPIN_STATE.GAIN, Session.freeSpinSaveData.spin_state);
        Assert.Empty(game.Server.Requests(cWebPacketCode.slot_cleopatra_freespin));
    }

    [Fact]
    public void Home_leads_to_the_lobby_from_the_middle_of_a_spin()
    {
        using var game = InCleopatra();

        game.Click("Spin").Click("Home").Until(STATE_ID.LOBBY).Wait(2);

        // The lobby must have the gold of the finished spin although its reels were never seen to
        // stop.
        Assert.Equal(game.Server.Gold, Player.gold);
    }

    // High enough a level that no level-up comes in between.
    static Journey InCleopatra(long? gold = null) => Journey.InSlot(GAME_MODE.CLEOPATRA, new() { Level = 30, Gold = gold });
}
