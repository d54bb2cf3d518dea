/*
 * Checks how the answers to spins change the session and the player: gold that waits for
 * ApplyReward, quest counts, free spins and the chosen bet. Spins go out through Protocol, their
 * answers are scripted, and Counted shows which quest counts they raised. GoldReward takes the
 * gold before the bet, then the bet and the win. For a restart or a new login, Relaunch and SignIn
 * take the user data that the server would send.
 */
using Lumivale.Client.Packet.Receiver;
using static Lumivale.Client.ModelAccess;
using static Lumivale.Client.Tests.ScriptedServer;

namespace Lumivale.Client.Tests;

public sealed class SpinTests : ConnectedTest
{
    /// <summary>
    /// A dictionary, because an anonymous type cannot have a property named 1. A win line in the
    /// answer means that the cascade goes on.
    /// </summary>
    static readonly Dictionary<string, object> winningLine = new() { ["1"] = new { line_ref_no = 1 } };

    [Fact]
    public void A_win_stays_pending_and_is_then_applied_in_the_servers_order()
    {
        List<object?> announced = [];
        cNotificationCenter.Add(change => announced.Add(change.message), NOTI_TYPE.CHANGE_GOLD, null);
        // The quest's empty reward arrives second and must not displace the spin's pending one.
        Server.Then(Ok(new { reward = GoldReward(5000, bet: 1000, win: 2500) }), Ok(new { reward = new { } }));
        Protocol.Slot_Zeus_Spin(1000, null);
        Protocol.Quest_Reward(1, false, null);
        Settle();
        Assert.Equal((5000, 1000, 2500), (Player.gold, Player.last_bet_gold, Session.SpinTotalGold));
        Assert.Equal([(QUEST_TYPE.WIN_COUNT, 1), (QUEST_TYPE.SLOT_PLAY_COUNT, 1)], Counted);

        Session.ApplyReward();
        // The pending reward gives 5000 - 1000 + 2500 = 6500.
        Assert.Equal(6500, Player.gold);
        Assert.Equal([5000L], announced);
        Assert.Null(Session.SlotReward);
    }

    /// <summary>
    /// The first answer wins 300 on a line, so the cascade is still open and nothing is counted.
    /// The closing answer has bet and win 0, yet the spin counts as played and won, and its zero
    /// bet does not overwrite the 1000.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_winning_cascade_counts_as_one_won_spin_and_keeps_the_bet(bool isFree)
    {
        Player.last_bet_gold = 1000;
        Session.FreeSpinCount = isFree ? 1 : 0;
        Server.Then(
            Ok(new { reward = GoldReward(5000, isFree ? 0 : 1000, 300), win_line_data = winningLine }),
            Ok(new { reward = GoldReward(4300, 0, 0) }));

        _ = isFree ? Protocol.Slot_Candyhouse_Freespin(null) : Protocol.Slot_Candyhouse_Spin(1000, null);
        Settle();
        Assert.Empty(Counted);
        _ = isFree ? Protocol.Slot_Candyhouse_Freespin_Next(null) : Protocol.Slot_Candyhouse_Spin_Next(null);
        Settle();

        Assert.Equal([(QUEST_TYPE.WIN_COUNT, 1), (QUEST_TYPE.SLOT_PLAY_COUNT, 1)], Counted);
        Assert.Equal((1000, 0), (Player.last_bet_gold, Session.AddFreeSpinCount));
    }

    /// <summary>
    /// The spin itself uses up one of the 5, so 4 left means none were added, 5 means one, and 7
    /// means three, as 5 - 1 + 3 = 7.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    [InlineData(7, 3)]
    public void A_free_spin_that_does_not_lower_the_count_has_added_spins(int left, int added)
    {
        Session.FreeSpinCount = 5;
        Server.Then(Ok(new { free_spin_cnt = left, freespin_value = 3 }));
        Await<Slot_Cleopatra_Freespin>(done => Protocol.Slot_Cleopatra_Freespin(done));
        Assert.Equal((left, added, 3f), (Session.FreeSpinCount, Session.AddFreeSpinCount, Session.GetBonusValue()));
    }

    /// <summary>
    /// Three or more symbols set the count to 1 whatever the server sent, even 4, and do so in the
    /// answer as well as in the session. Two symbols leave it as sent.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 1)]
    [InlineData(5, 4, 1)]
    [InlineData(2, 0, 0)]
    public void Three_of_Aladdins_free_spin_symbols_hold_one_spin_until_a_card_is_chosen(int symbols, int sent, int held)
    {
        Server.Then(Ok(new { freespin_symbol_cnt = symbols, free_spin_cnt = sent }));
        var answer = Await<Slot_Aladin_Spin>(done => Protocol.Slot_Aladin_Spin(1000, done));
        Assert.Equal((held, held), (answer.data.free_spin_cnt, Session.FreeSpinCount));
    }

    /// <summary>
    /// The server reports 6 free spins in both cases. They resume with their 900 gold only if its
    /// last slot is the one they were saved on; otherwise the count and the saved record come out
    /// empty.
    /// </summary>
    [Theory]
    [InlineData(Zeus, 6, 900, FREE_SPIN_STATE.GAIN)]
    [InlineData(cDefine.CLEOPATRA_REF_NO, 0, 0, FREE_SPIN_STATE.NONE)]
    public void Free_spins_resume_after_a_restart_only_on_their_own_slot(uint lastSlot, int spins, long gold, FREE_SPIN_STATE state)
    {
        Session.FreeSpinTotalGold = 900;
        Session.SaveFreeSpin(6, 3);
        Relaunch(new { level = 1, last_slot_ref_no = lastSlot, free_spin_cnt = 6, time = Noon });

        var record = Session.freeSpinSaveData;
        Assert.Equal((spins, gold, state), (Session.FreeSpinCount, record.total_gold, record.spin_state));
    }

    [Fact]
    public void Free_spins_outlast_a_logout()
    {
        Global.ForgetAccount();
        SignIn(new { level = 1, last_slot_ref_no = Zeus, free_spin_cnt = 6, time = Noon });
        // The last slot and the spin count sent at sign-in are enough to lead the player back,
        // even after the logout.
        Assert.Equal(Zeus, SlotEntrance.PendingSlotRefNo);
    }

    /// <summary>
    /// 150 lies midway between 100 and 200 and goes to the lower bet. The bet of 400 needs level 5,
    /// and the hidden 800 needs puzzle step 3. With 400 gold the recommended bet is 200, not 400,
    /// and with no gold it is the lowest. MaxBet pays no heed to gold.
    /// </summary>
    [Theory]
    [InlineData(150, 1, 0, long.MaxValue, 100, 200)]
    [InlineData(151, 1, 0, long.MaxValue, 200, 200)]
    [InlineData(900, 5, 2, long.MaxValue, 400, 400)]
    [InlineData(900, 5, 3, long.MaxValue, 800, 800)]
    [InlineData(900, 5, 3, 400, 200, 800)]
    [InlineData(900, 5, 3, 0, 100, 800)]
    public void The_bet_is_the_nearest_that_is_allowed_and_affordable(long lastBet, int level, int puzzleStep, long gold, int bet, int max)
    {
        // The rows are out of order on purpose: neither the nearest nor the highest bet may depend
        // on their place in the table.
        Fill(Tables.m_ref_betgolds, Bet(800, 1, hidden: 1), Bet(100, 1), Bet(400, 5), Bet(200, 1));
        // The puzzle key junk is no slot number and must not break the sign-in.
        SignIn(new
        {
            level,
            gold,
            last_bet_gold = lastBet,
            last_slot_ref_no = Zeus,
            time = Noon,
            puzzles = new Dictionary<string, int> { [$"{Zeus}"] = puzzleStep, ["junk"] = 1 },
        });

        Session.RecommandPlayableBet();
        Assert.Equal(bet, Session.SelectedBetGold);
        Session.MaxBet();
        Assert.Equal(max, Session.SelectedBetGold);

        static cDataForm_REF_BETGOLDS Bet(uint gold, uint level, uint hidden = 0) =>
            new() { m_ref_no = gold, m_slot_ref_no = Zeus, m_bet_gold = gold, m_level = level, m_hidden = hidden };
    }
}
