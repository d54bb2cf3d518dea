/*
 * Plays the gauge that bonus symbols fill, the gift game that a full gauge opens, and the cats
 * that stand on the wilds during free spins. Enter starts the gauge at 12 and makes unqueued spins
 * lose, so a test knows what each spin adds. Gauge, cats and gold are compared with the server's
 * account or last answer, in two tests across a restart as well. Gifts won together with free
 * spins wait until the run is over.
 */
using System.Text.Json.Nodes;
using static Lumivale.Client.ModelAccess;
using static Lumivale.Formats.cWebPacketCode;

namespace Lumivale.Journeys;

public class KittenHomeJourneys
{
    [Fact]
    public void Bonus_symbols_fill_the_gauge_over_a_restart_and_the_gifts_pay_what_they_show()
    {
        using var game = Enter();
        // Exactly two bonus symbols raise the gauge from 12 to the 14 expected below.
        game.Picture("kitten-idle").Server.NextSpin(Outcome.LineWin, spin => spin.Cells(SYMBOL_TYPE.BONUS).Length == 2);
        game.Click("Spin").Until<cKittenHomeBonusObject>().Picture("kitten-flares", settle: 0.3);
        game.Until(GAME_STATE.SHOW_WINNING_DETAIL).Picture("kitten-line").UntilIdle();
        Assert.Equal("14", game.Get<KittenGauge>().text_SymbolCount.Text);
        Assert.Equal(game.Server.Gold, game.ShownGold);

        game.Restart().ToLobby().ToSlot(GAME_MODE.KITTEN_HOME).Wait(1.2);
        Assert.Equal(14f / KittenGauge.Size, game.Get<cUIGameSlider>().Value);
        game.Server.NextSpin(Outcome.Bonus);
        game.Click("Spin").Until(GAME_STATE.GAIN_BONUS).Picture("kitten-gauge-full", settle: 0.45);
        // Read before the gift panel opens, so the later difference is what the gifts pay; the
        // panel must show that same sum.
        long before = game.Server.Gold;
        game.Until<cUIGameBonusKittenHome>().Picture("kitten-gifts-start", settle: 1).Wait(2);
        game.Click("Gift2").Picture("kitten-gifts", settle: 1.5);
        game.Click("Gift4").Click("Gift6").Picture("kitten-gifts-revealed", settle: 2.2);
        Assert.True(game.Shows(GlobalUtil.getValueWithCommaToString(game.Server.Gold - before)));

        game.Picture("kitten-gifts-end", settle: 1.5).UntilIdle();
        Assert.Equal(game.Server.Gold, game.ShownGold);
        Assert.Equal(0, game.Get<cUIGameSlider>().Value);
        Assert.Null(Session.SlotReward);
    }

    [Fact]
    public void Cats_follow_the_wilds_over_a_restart_and_gifts_won_with_the_free_spins_come_after_them()
    {
        using var game = Enter();
        // The first free spin has two wilds, both in the third column or beyond: cell 8 passes
        // because 8 % 5 is 3, cell 6 fails with 1. It wins no further spins, which would lengthen
        // the run.
        game.Server.NextSpin(Outcome.FreeSpins | Outcome.Bonus)
            .NextSpin(spin => spin.FreeSpinsWon == 0 && spin.Cells(SYMBOL_TYPE.WILD) is [_, _] wilds && wilds.All(cell => cell % 5 >= 2))
            .NextSpin(Outcome.LineWin, spin => spin.Cells(SYMBOL_TYPE.WILD_3).Length == 1);
        game.Click("Spin").Until(GAME_STATE.GAIN_FREESPIN).Picture("kitten-entry", settle: 1).Click("Start");
        game.Until(GAME_STATE.SHOW_FREESPIN_RESULT).Picture("kitten-cats-arrive", settle: 0.25);
        game.Until(GAME_STATE.STOP_FREESPIN).Picture("kitten-cats-walk", settle: 0.3);
        game.Until(GAME_STATE.SHOW_FREESPIN_RESULT).Picture("kitten-cats-pair", settle: 1.9);
        AssertCatsStandOnWilds(game);

        game.Restart().ToLobby().Click("Right");
        do
        {
            // Waiting for the landing first keeps a result already on screen from being checked
            // twice. The 0.45 seconds give the cats time to reach their cells.
            game.Until(GAME_STATE.STOP_FREESPIN).Until(GAME_STATE.SHOW_FREESPIN_RESULT).Wait(0.45);
            AssertCatsStandOnWilds(game);
        }
        while (Session.FreeSpinCount > 0);
        // The gauge is still full after the last free spin, because its gifts have not been played
        // yet.
        Assert.Equal($"{KittenGauge.Size}", game.Get<KittenGauge>().text_SymbolCount.Text);

        // Each poll waits, presses Back and looks again, since more than one popup may stand
        // before the gifts.
        game.Until<cPopupSlotWin>().Until(() => game.Wait(0.5).Back().SpinState == GAME_STATE.GAIN_BONUS);
        Assert.Empty(cKittenHomeGameMode.Instance.Cats);
        game.Click("Gift1").Click("Gift2").Click("Gift3").UntilIdle();
        game.Click("Spin").UntilIdle();
        Assert.Equal(game.Server.Gold, game.ShownGold);
    }

    /// <summary>
    /// The last number is how many gifts are tapped before the game must end by itself. It is 0
    /// with no rates, 2 when two rates run out before five picks, and 6 when the gifts themselves
    /// do. With 0 picks one gift is still tapped.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0)]
    [InlineData(5, 2, 2)]
    [InlineData(8, 8, 6)]
    [InlineData(0, 3, 1)]
    public void The_gift_game_ends_when_picks_rates_or_gifts_run_out(int picks, int rates, int opened)
    {
        using var game = Enter();
        game.Server.NextSpin(Outcome.Bonus).RewriteReply(slot_cats_mini_game, reply =>
        {
            reply["data"]!["bonus_game_cnt"] = picks;
            reply["data"]!["bonus_rate_list"] = new JsonArray([.. Enumerable.Range(0, rates).Select(_ => (JsonNode)1)]);
        });
        game.Click("Spin").Until<cUIGameBonusKittenHome>();
        for (int gift = 1; gift <= opened; gift++) game.Click($"Gift{gift}");

        game.UntilIdle(seconds: 60);
        Assert.Equal(game.Server.Gold, game.ShownGold);
    }

    [Fact]
    public void A_refused_gift_game_comes_again_after_the_next_spin()
    {
        using var game = Enter(LANGUAGE.TH);
        game.Server.NextSpin(Outcome.Bonus).Refuse(slot_cats_mini_game, -1003);
        game.Click("Spin").Until(GAME_STATE.GAIN_BONUS).Click("Confirm").UntilIdle();
        Assert.Equal(game.Server.Gold, game.ShownGold);

        // This spin is a loss, so the gift game can only be the one refused before.
        game.Click("Spin").Until<cUIGameBonusKittenHome>().Click("Gift5").Picture("kitten-gifts-TH", settle: 1.5);
    }

    /// <summary>
    /// The gauge is arranged in the account before the slot is entered, so the client loads it as
    /// an earlier session's progress.
    /// </summary>
    static Journey Enter(LANGUAGE language = LANGUAGE.US)
    {
        var game = Journey.InSlot(GAME_MODE.KITTEN_HOME, new()
        {
            Level = 30,
            Language = language,
            Arrange = player => player.Account.Slots = player.Account.Slots with { KittenGauge = new(12, 24_000) },
        });
        game.Server.OtherSpins = Outcome.Loss;
        return game;
    }

    static void AssertCatsStandOnWilds(Journey game)
    {
        var cats = cKittenHomeGameMode.Instance.Cats;
        var wilds = game.Server.LastSpinReply["slot_array"]!.AsArray().Index()
            .Where(cell => (SYMBOL_TYPE)(int)cell.Item!["type"]! is SYMBOL_TYPE.WILD or SYMBOL_TYPE.WILD_2 or SYMBOL_TYPE.WILD_3)
            .Select(cell => cell.Index);
        // Compared in order, so the cats must be listed by rising cell, one for each wild of any
        // of the three kinds.
        Assert.Equal(wilds, cats.Select(cat => cat.index));
        Assert.Equal(game.Server.LastGrid, game.ShownGrid);

        var reels = game.Get<cSymbolFreeSpinPack>();
        // The index alone could be right while the cat is still drawn elsewhere, so its place is
        // measured too.
        Assert.All(cats, cat =>
            Assert.True(System.Numerics.Vector2.Distance(reels.GetWinningPosition(cat.index), cat.Node.WorldPosition) < 1));
    }
}
