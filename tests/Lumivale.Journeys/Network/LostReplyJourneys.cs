/*
 * Loses the reply to a request, logs in again and checks that the game takes over the server's
 * state. The first two tests lose the reply to a spin, so the run of free spins has moved on only
 * at the server. The third writes the outcome of several actions straight into the server's
 * account and uses a lost reply merely to force the new login. In each test the loss is armed
 * before the request that it is meant for.
 */
using Lumivale.Server;
using static Lumivale.Client.ModelAccess;
using static Lumivale.Formats.cWebPacketCode;

namespace Lumivale.Journeys;

/// <summary>The server has carried a request out, and the game never hears of it until it has logged in again.</summary>
public sealed class LostReplyJourneys
{
    [Theory]
    [InlineData(GAME_MODE.CLEOPATRA, slot_cleopatra_spin)]
    [InlineData(GAME_MODE.AGE_OF_DISCOVERY, slot_aod_spin)]
    [InlineData(GAME_MODE.HARD_ROCK, slot_rididova_spin)]
    [InlineData(GAME_MODE.ALADDIN, slot_aladin_spin)]
    public void Free_spins_won_by_the_lost_spin_are_offered_and_played(GAME_MODE mode, int spin)
    {
        using var game = Journey.InSlot(mode, new() { Level = 30 });
        game.Server.OtherSpins = Outcome.LineWin;
        game.Server.NextSpin(Outcome.FreeSpins).DropReply(spin);

        Reconnect(game.Click("Spin")).Click("Right").Until(STATE_ID.GAME);
        // Aladdin asks for a card before its free spins start; the other modes go on by
        // themselves.
        if (mode == GAME_MODE.ALADDIN) game.Click("CardB").Click("Start");
        game.Until(GAME_STATE.SHOW_FREESPIN_RESULT).Picture($"recovered-{mode}");

        // The run is read while its result is on screen, when the server still holds it. Once the
        // game is idle it must be gone.
        var run = game.Server.Read(player => player.Account.Slots.Run!);
        Assert.Equal((run.SpinsLeft, run.Multiplier), (Session.FreeSpinCount, Session.FreeSpinBonus));
        Assert.True(game.Shows($"{run.Multiplier * 100}%"));
        Assert.Equal(run.ChangingSymbols, Session.freeSpinSaveData.freespin_change_symbols);
        game.UntilIdle();
        Assert.Null(game.Server.Read(player => player.Account.Slots.Run));
        Assert.Equal(game.Server.Gold, game.ShownGold);
    }

    [Fact]
    public void A_run_whose_last_spin_was_lost_leaves_no_multiplier_behind()
    {
        using var game = Journey.InSlot(GAME_MODE.ALADDIN, new() { Level = 30 });
        game.Server.OtherSpins = Outcome.Loss;
        game.Server.NextSpin(Outcome.FreeSpins);
        // The drop is armed only when FreeSpinCount is down to 1, so the replies to the earlier
        // free spins still arrive.
        game.Click("Spin").Until<cUIGameFreespinGainAladdin>().Click("CardC").Click("Start").Until(() => Session.FreeSpinCount == 1);
        game.Server.DropReply(slot_aladin_freespin);

        game.UntilText(UI_STRING.GAME_RESTART_MESSAGE).Restart().ToLobby().ToSlot(GAME_MODE.ALADDIN).UntilIdle();

        Assert.Equal((FREE_SPIN_STATE.NONE, 1), (Session.freeSpinSaveData.spin_state, Session.FreeSpinBonus));
    }

    [Fact]
    public void A_taken_mail_a_claimed_quest_and_a_challenge_step_are_not_offered_again()
    {
        using var game = Journey.InLobby();
        var quest = Tables.m_ref_quest.Rows[0];
        // The mails must be in the game's own list first, or finding that list empty at the end
        // would prove nothing.
        Global.mailManager.ReqMailList(null);
        game.UntilAnswered();
        Assert.NotEmpty(Global.mailManager.GetMailInfoList());
        // Edits the server's account without the game hearing of it, which is how things stand
        // after replies are lost. EventIdx is kept so that only the step differs, and not the
        // whole challenge.
        game.Server.Edit(player =>
        {
            player.Account.Mail.Mails.Clear();
            player.Account.Quests.AsOf(player.Now).ClaimedToday.Add(quest.m_ref_no);
            player.Account.Challenge = new ChallengeProgress { EventIdx = player.Account.Challenge.EventIdx, Step = 2 };
        });
        Global.challengeQuestInfo.StartQuest();
        game.Server.DropReply(mail_reward);

        // The request names no mail. It is sent only so that its reply can be lost and a login has
        // to follow.
        Protocol.Mail_Reward([], null);
        Reconnect(game).UntilAnswered();

        Assert.Empty(Global.mailManager.GetMailInfoList());
        Assert.True(Global.questInfo.GetQuestList()[0].IsReward);
        Assert.Equal((2, false), (Global.challengeQuestInfo.SortNo, Global.challengeQuestInfo.IsStarted));
    }

    static Journey Reconnect(Journey game) => game.Click("Confirm").Until<cUIIntro>().ToLobby();
}
