/*
 * Sends the client's own spin requests from the lobby and checks the typed replies, so no slot
 * screen takes part. Ask turns the callback style of cWebProtocol into a plain return value by
 * running the game until the reply is there. The server takes queued spins in order, so a request
 * that wrongly played a second spin would upset the checks that follow it.
 */
using Lumivale.Client.Packet.Receiver;

namespace Lumivale.Journeys;

/// <summary>The game's own requests and reply classes against the server's spins, without the screens.</summary>
public sealed class SpinProtocolJourneys
{
    const int Bet = 1000;

    static cWebProtocol Protocol => cWebProtocol.Instance;

    [Fact]
    public void A_two_step_free_spin_keeps_its_outcome_through_a_lost_reply_and_a_repeated_start()
    {
        using var game = Journey.InLobby();
        // The first free spin has its only WILD on cell 9, which gives the second one a symbol
        // with a known place to move from.
        game.Server.NextSpin(Outcome.FreeSpins | Outcome.Bonus)
            .NextSpin(Outcome.Loss, spin => spin.Cells(SYMBOL_TYPE.WILD).SequenceEqual([9]))
            .NextSpin(Outcome.Retrigger | Outcome.LineWin, spin => spin.Cells(SYMBOL_TYPE.WILD_3).Length == 1);

        // The lost reply must not cost the spin: what finally arrives still has to be the queued
        // outcome with 8 free spins and 1 bonus game.
        game.Server.DropReply(cWebPacketCode.slot_cats_spin, times: 1);
        var paid = Ask<Slot_Cats_Spin>(game, then => Protocol.Slot_Cats_Spin(Bet, then)).data;
        Assert.Equal((8, 1, 0), (paid.free_spin_cnt, paid.cats_bonus_game_cnt, paid.WonGold));

        Assert.Equal(0, FreeSpin().WonGold);
        var second = FreeSpin();
        var move = second.move_symbols.Values.Single().Single();
        // The wild left on cell 9 by the first free spin moves to cell 8 in the second.
        Assert.Equal((9, 8, 8u), (move.src_array_no, move.dst_array_no, move.symbol!.type));
        Assert.True(second.free_spin_cnt > 8 && second.WonGold > 0);
        Assert.Equal(game.Server.LastGrid, second.slot_array.Select(cell => cell.ref_no));

        // Start is sent twice on purpose. The repeat must not use up a queued spin, or the
        // expected move would be missing from the second result.
        Slot_Cats_Freespin_End.AnsData FreeSpin()
        {
            Ask<Slot_Cats_Freespin_Start>(game, then => Protocol.Slot_Cats_Freespin_Start(then));
            Ask<Slot_Cats_Freespin_Start>(game, then => Protocol.Slot_Cats_Freespin_Start(then));
            return Ask<Slot_Cats_Freespin_End>(game, then => Protocol.Slot_Cats_Freespin_End(then)).data;
        }
    }

    [Fact]
    public void A_cascade_pays_step_by_step_until_a_grid_wins_nothing()
    {
        using var game = Journey.InLobby();
        // Of the three steps the first two win, and the third grid wins nothing and ends the
        // cascade.
        game.Server.NextSpin(Outcome.Cascade, spin => spin.Steps.Count == 3);

        Assert.NotEmpty(Ask<Slot_Candyhouse_Spin>(game, then => Protocol.Slot_Candyhouse_Spin(Bet, then)).data.win_line_data);
        Assert.NotEmpty(Next().win_line_data);
        Assert.Empty(Next().win_line_data);

        SpinAnsBase Next() => Ask<Slot_Candyhouse_Spin_Next>(game, then => Protocol.Slot_Candyhouse_Spin_Next(then)).data;
    }

    [Fact]
    public void A_jackpot_comes_with_its_cells_and_its_gold()
    {
        using var game = Journey.InLobby(new() { Level = 10, Start = JourneyOptions.JackpotWeekOf(GAME_MODE.THREE_SEVEN) });
        game.Server.NextSpin(Outcome.Jackpot);

        var spin = Ask<Slot_Threeseven_Spin>(game, then => Protocol.Slot_Threeseven_Spin(30_000, then)).data;
        Assert.Equal([0, 1, 2], spin.special_symbols["5"].array_numbers);
        // The jackpot is the whole win, with no line pay added to it.
        Assert.Equal((JACKPOT_WIN_TYPE.GRAND, spin.WonGold), (spin.reward!.jackpot!.WinType, spin.reward.jackpot.win_money));
    }

    static TReply Ask<TReply>(Journey game, Action<Action<TReply>> send) where TReply : ResPacketBase
    {
        // The reply comes through the callback while the game is running, so it has to be awaited
        // before it can be read.
        TReply? reply = null;
        send(answer => reply = answer);
        game.Until(() => reply is not null);
        Assert.True(reply!.IsSuccess());
        return reply;
    }
}
