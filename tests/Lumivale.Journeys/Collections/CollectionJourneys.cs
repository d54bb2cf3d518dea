/*
 * Tests the picture collections of the slots: paying for a step with pieces, exchanging spare
 * pieces for gold, and the list that shows them. Holding prepares the account with a number of
 * finished steps and a count for each piece before the journey begins. The tests then click
 * through the list and detail popups and check the step and the gold on the server.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Journeys;

public sealed class CollectionJourneys
{
    const uint Zeus = 110001001, Cleopatra = 110001003, GoldRush = 110001006;
    const string Tile = "CollectionTile";

    [Fact]
    public void Three_completed_pictures_pay_their_steps_and_unlock_the_hidden_bet()
    {
        // Each step uses up one of every piece, so the lowest count, 3, is just enough for three
        // steps and leaves one spare piece.
        using var game = Journey.InSlot(GAME_MODE.CLEOPATRA, Holding(Cleopatra, step: 0, 3, 3, 4, 3) with { Gold = 5_000_000 });
        game.Click("WinBonus").Click("CollectionItem");
        for (int step = 1; step <= 3; step++)
        {
            game.Picture($"collection-step-{step}");
            // Each round starts on the leftmost page. From the second step on there is a page to
            // the right, and one click reaches the end.
            Assert.Equal((false, step > 1), (game.CanClick("LeftArror"), game.CanClick("RightArror")));
            if (step > 1) game.Click("RightArror").Until(() => game.CanClick("LeftArror") && !game.CanClick("RightArror"));

            // The prize is read before StepUp, while the popup still shows the step that is about
            // to be paid.
            long gold = game.Server.Gold + game.Get<cPopupCollectionDetail>().cellDataList[1].item_cnt;
            game.Click("StepUp").Click("Confirm").Click("TouchArea").UntilGone<cPopupRewardResult>();
            Assert.Equal((step, gold), (game.Server.Read(player => player.PuzzleStep(Cleopatra)), game.Server.Gold));
        }
        // All three steps are done and a single spare piece is not enough for an exchange, so
        // neither button may work.
        Assert.False(game.CanClick("StepUp") || game.CanClick("Popup_Collection_Detail/Exchange"));

        game.Click("Popup_Collection_Detail/Close").UntilGone<cPopupWinBonus>().UntilIdle();
        game.Server.NextSpin(Outcome.Loss);
        // Scrolls the bets to their end, where the unlocked bet is expected as the last active
        // cell.
        game.Click("Bet").Wait(0.5).Get<cUISlotBettingController>().ShowTargetIdx(Session.betList.Count);
        game.Wait(0.5).ClickAt(game.Get<cUISlotBettingController>().Cells.Last(cell => cell.Node.Active).Node.WorldPosition);
        game.Click("Spin").UntilAnswered();
        Assert.Equal(1u, Session.SelectedBetGoldsForm!.m_hidden);
        // The server has to have accepted the hidden bet, not just the client to have offered it.
        Assert.Equal(Session.SelectedBetGold, game.Server.Read(player => player.Account.Slots.LastBet));
    }

    [Fact]
    public void The_list_follows_a_step_also_after_the_back_key_and_a_refused_step_changes_nothing()
    {
        using var game = Journey.InLobby(Holding(Zeus, step: 0, 1, 2, 1, 1));
        game.Click("Collection").UntilText("4/4").Click(Tile);
        game.Server.Refuse(cWebPacketCode.puzzle_comp_reward, -4000);
        game.Click("StepUp").Click("Confirm");
        // The refusal must leave the step as it was; the same clicks then succeed below.
        Assert.Equal(0, Player.GetPuzzleStep(Zeus));

        game.Click("StepUp").Click("Confirm").Click("TouchArea").Picture("collection-missing");
        Assert.False(game.CanClick("StepUp"));
        // One step takes one of each piece, so 1, 2, 1, 1 becomes 0, 1, 0, 0 and the list shows
        // 1/4.
        game.Back().UntilText("STEP2").UntilText("1/4");
        // The popup's own button closes the list as well, whereas the back key above returned to
        // it.
        game.Click(Tile).Click("Popup_Collection_Detail/Close").UntilGone<cPopupCollection>();
    }

    [Theory]
    [InlineData(LANGUAGE.US)]
    [InlineData(LANGUAGE.KR)]
    [InlineData(LANGUAGE.TH)]
    public void Spare_pieces_of_a_finished_collection_are_exchanged_until_too_few_are_left(LANGUAGE language)
    {
        // All three steps are finished, so all 28 pieces, of seven kinds, are spare.
        using var game = Journey.InLobby(Holding(GoldRush, step: 3, 7, 0, 1, 4, 10, 2, 0, 1, 3) with { Language = language });
        long gold = game.Server.Gold;
        game.Click("Collection").Until(() => game.CanClick(Tile)).Picture("Popup_Collection", language);
        game.Click(Tile, index: 4).Picture("Popup_Collection_Detail", language).Click("Popup_Collection_Detail/Exchange");
        for (int exchanged = 1; exchanged <= 3; exchanged++)
        {
            game.Click("Extract").Click("TouchArea").UntilGone<cPopupRewardResult>();
            // Every exchange pays the same amount, so the total is checked after each one and not
            // only at the end.
            Assert.Equal(gold + exchanged * Constant("PUZZLE_EXCHANGE_GOLD"), game.Server.Gold);
            if (exchanged == 1) game.Picture("Popup_Collection_Exchange", language);
        }
        Assert.False(game.CanClick("Extract"));
        // Too few pieces for a fourth exchange remain, and kinds that are used up are no longer
        // listed: two are left.
        Assert.Equal(2, game.Get<cUICollectionExtractController>().CellData.Count);

        game.Back().Wait(1);
        Assert.False(game.CanClick("Popup_Collection_Detail/Exchange"));
    }

    [Fact]
    public void A_failed_download_closes_the_list_and_the_next_try_shows_every_slot()
    {
        using var game = Journey.InLobby();
        game.Server.FailDownload(CollectionArt.Bundle);
        // The list closes by itself when its pictures cannot be fetched; nothing is clicked here.
        game.Click("Collection").UntilGone<cPopupCollection>();

        game.Server.Mend();
        game.Click("Collection").Until(() => game.CanClick(Tile));
        // Nine slots in rows of four: 4 + 4 + 1. A row lost through the failed first try would
        // show here.
        Assert.Equal([4, 4, 1], game.Get<cUICollectionController>().CellData.Select(row => row.slotDatas.Count));
    }

    /// <summary>The pieces of a slot are numbered after it: 110001003 has 123000301 and on.</summary>
    static JourneyOptions Holding(uint slot, int step, params int[] counts) => new()
    {
        Arrange = player =>
        {
            player.Account.PuzzleSteps[slot] = step;
            // The number of counts passed decides how many pieces are written, and a 0 is written
            // too. For Gold Rush, 110001006 % 100 is 6, so its nine pieces run from 123000601 to
            // 123000609.
            for (uint i = 0; i < counts.Length; i++) player.Wallet.Set(123000001 + slot % 100 * 100 + i, counts[i]);
        },
    };
}
