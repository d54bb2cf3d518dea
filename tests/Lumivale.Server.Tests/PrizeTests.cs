/*
 * Sends prize requests for the test player Me and compares the answers with amounts and item
 * numbers read from the reference tables. Where a claim needs a certain state, Hold or Arrange
 * sets it first; Me.Ok then sends a request that must succeed and Me.Refused one that must fail
 * for the named reason. Repeating a claim that has just succeeded shows that it was used up.
 */
namespace Lumivale.Server.Tests;

public sealed class PrizeTests : ServerTest
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    public async Task Each_level_gained_is_paid_once_with_its_card_opened(int adFlag, int times)
    {
        var levels = Tables.m_ref_level;
        // Stops at the first level that pays a card, whose m_value_01 names the reward list the
        // card opens into.
        var cardLevel = levels.Rows.First(row => Tables.TypeOf(row.m_item_ref_no) == ITEM_TYPE.CARD);
        var card = Tables.m_ref_reward.GetListByRefNo(Tables.m_ref_item[cardLevel.m_item_ref_no].m_value_01);
        await Me.Refused(Refusal.NothingToClaim, levelup_reward, new { ad_flg = adFlag });
        Arrange(player => player.Wallet.GainExperience(levels[cardLevel.m_level - 1].m_exp));

        var answer = await Me.Ok(levelup_reward, new { ad_flg = adFlag });
        // Exact only while the levels below pay gold and the card's gold lines pay their minimum.
        var gold = levels.Rows.Where(row => row.m_level < cardLevel.m_level).Sum(row => row.m_item_cnt)
            + card.Where(line => line.m_item_ref_no == Gold).Sum(line => line.m_item_min_cnt);
        // The card itself must show 0 added, because its contents are paid in its place; an ad
        // flag of 1 doubles the gold.
        Assert.Equal((gold * times, 0), (answer.Added(Gold), answer.Added(cardLevel.m_item_ref_no)));
        await Me.Refused(Refusal.NothingToClaim, levelup_reward, new { ad_flg = adFlag });
    }

    [Fact]
    public async Task A_full_win_gauge_pays_gold_and_pieces_of_its_slot()
    {
        var gauge = Tables.m_ref_win_cumulative_reward.Rows[^1];
        var claim = new { slot_ref_no = gauge.m_slot_ref_no, item_ref_no = gauge.m_src_item_ref_no, ad_flg = 0 };
        Hold(gauge.m_src_item_ref_no, gauge.m_src_item_cnt - 1);
        await Me.Refused(Refusal.GaugeNotFull, win_cumulative_reward, claim);
        await Me.Refused(Refusal.UnknownRow, win_cumulative_reward, claim with { item_ref_no = Gold });

        // Hold sets the balance rather than adding to it. One more than the gauge needs leaves
        // exactly 1 after the claim, so the surplus is kept.
        Hold(gauge.m_src_item_ref_no, gauge.m_src_item_cnt + 1);
        var answer = await Me.Ok(win_cumulative_reward, claim);
        Assert.Equal((gauge.m_target_gold, 1), (answer.Added(Gold), Balance(gauge.m_src_item_ref_no)));
        var pieces = Tables.m_ref_slot_puzzle.GetListBySlotRefNo(gauge.m_slot_ref_no);
        Assert.Contains(pieces, piece => answer.Added(piece.m_item_ref_no) > 0);
    }

    [Theory]
    [InlineData(item_open_box, ITEM_TYPE.BOX)]
    [InlineData(item_open_card, ITEM_TYPE.CARD)]
    public async Task Only_a_held_box_or_card_can_be_opened(int code, ITEM_TYPE type)
    {
        var open = new { item_ref_no = Tables.m_ref_item.GetListByItemType(type)[0].m_ref_no };
        Hold(open.item_ref_no, 1);
        await Me.Refused(Refusal.ItemNotUsable, code, new { item_ref_no = Gold });
        Assert.NotEmpty((await Me.Ok(code, open)).AddList);
        await Me.Refused(Refusal.NotEnoughItems, code, open);
    }

    [Fact]
    public async Task The_review_pays_once()
    {
        Assert.True((await Me.Ok(review_reward)).Added(Gold) > 0);
        await Me.Refused(Refusal.ReviewRewardTaken, review_reward);
    }

    [Fact]
    public async Task A_puzzle_is_completed_three_times_and_then_its_spare_pieces_are_exchanged()
    {
        var slot = Tables.m_ref_slots.Rows[0];
        var pieces = Tables.m_ref_slot_puzzle.GetListBySlotRefNo(slot.m_ref_no).ConvertAll(piece => piece.m_item_ref_no);
        var complete = new { slot_ref_no = slot.m_ref_no };
        var exchange = new { slot_ref_no = slot.m_ref_no, item_ref_no = pieces[0] };
        // Enough of each piece for three completions plus one exchange, with the last piece held
        // back so that the puzzle is incomplete.
        pieces[..^1].ForEach(piece => Hold(piece, 3 + Tables.Constant("PUZZLE_EXCHANGE_COUNT")));
        await Me.Refused(Refusal.PuzzleIncomplete, puzzle_comp_reward, complete);

        // Three completions use three of these four, so the fourth attempt is refused as finished
        // and not for want of a piece.
        Hold(pieces[^1], 4);
        uint[] prizes = [slot.m_puzzle_reward_ref_no_01, slot.m_puzzle_reward_ref_no_02, slot.m_puzzle_reward_ref_no_03];
        foreach (var prize in prizes)
        {
            // Tried after 0, 1 and 2 completions: the exchange opens only with the third.
            await Me.Refused(Refusal.ExchangeNotOpen, puzzle_extract, exchange);
            AssertPays(prize, await Me.Ok(puzzle_comp_reward, complete));
        }
        await Me.Refused(Refusal.PuzzleFinished, puzzle_comp_reward, complete);

        await Me.Refused(Refusal.UnknownRow, puzzle_extract, exchange with { item_ref_no = Gold });
        Assert.True((await Me.Ok(puzzle_extract, exchange)).Added(Gold) > 0);
        // Three pieces went into the puzzles and PUZZLE_EXCHANGE_COUNT into the exchange, which
        // leaves none.
        Assert.Equal(0, Balance(pieces[0]));
        await Me.Refused(Refusal.NotEnoughItems, puzzle_extract, exchange);
    }
}
