/*
 * Fills, buys and breaks the piggy bank, whose content is paid out with a bonus of 10% on a first
 * purchase. Saved starts a player with a given amount in the pig, and the tests then pay in the
 * store and compare the balances on both sides. The gold is granted with the purchase, so closing
 * the popup or losing the reply must neither lose it nor pay it twice.
 */
namespace Lumivale.Journeys;

public sealed class PiggyBankJourneys
{
    const long Full = 10_000_000;

    static JourneyOptions Saved(long gold) => new() { Arrange = player => player.Wallet.Set(ITEM_TYPE.PIGGY_BANK, gold) };

    [Fact]
    public void ASpinFillsThePigAndTwoBlowsBreakIt()
    {
        // One short of full, so whatever the spin adds has to be capped at exactly 10,000,000.
        using var game = Journey.InSlot(GAME_MODE.CLEOPATRA, Saved(Full - 1));
        game.Server.NextSpin(Outcome.Loss);
        game.Click("Spin").UntilIdle().Holds(ITEM_TYPE.PIGGY_BANK, Full);
        // Read after the spin, because its bet has already changed the gold.
        long purse = game.Server.Gold;

        game.Click("PiggyBank").UntilText(UI_STRING.POPUP_PIGGY_BANK_MAX).UntilText("1,000,000").Picture("pig-full");
        game.Click("Purchase").PayInStore().UntilText("Tap to swing").Picture("pig-hammer");
        game.Click("Bg").Picture("pig-first-blow", 0.05).Wait(3);
        Assert.DoesNotContain("general_UI_pig_break", game.Sounds);

        // Taps while it bursts must not carry the player past the winnings.
        game.Click("Bg").Picture("pig-second-blow", 0.4).Click("Bg").Wait(1).Click("Bg").Picture("pig-broken", 2);
        game.UntilText("Tap to collect").Click("Bg").UntilGone<cPopupPiggyBank>();
        // The full 10,000,000 and the 1,000,000 of bonus shown above.
        game.Holds(ITEM_TYPE.PIGGY_BANK, 0).Holds(ITEM_TYPE.GOLD, purse + 11_000_000).UntilIdle();
        game.Until(() => game.ShownGold == game.Server.Gold);
    }

    [Fact]
    public void OnlyAConfirmedPurchaseRaisesTheBonus()
    {
        using var game = Journey.InLobby(Saved(400_000)).Click("PiggyBank").UntilText("40,000").Picture("Popup_Pig");
        // Neither a cancelled sheet nor a refused payment may empty the pig or raise the purchase
        // count.
        game.Click("Purchase").Click("Sheet/Cancel");
        game.Server.Refuse(cWebPacketCode.payment_buy, -1061);
        game.Click("Purchase").PayInStore().Click("Popup_OneButton/Confirm").Holds(ITEM_TYPE.PIGGY_BANK, 400_000);
        Assert.Equal(0, ModelAccess.Player.piggy_buy_cnt);

        // The popup is closed before the first swing, yet the 400,000 and its 40,000 of bonus have
        // arrived.
        game.Click("Purchase").PayInStore().UntilText("Tap to swing").Click("Close").UntilGone<cPopupPiggyBank>();
        game.Holds(ITEM_TYPE.GOLD, 1_440_000);
        Assert.Equal(1, ModelAccess.Player.piggy_buy_cnt);
    }

    [Fact]
    public void AnEmptyPigIsNotSold()
    {
        using var game = Journey.InLobby(Saved(0)).Click("PiggyBank").Click("Purchase").UntilText("Your piggy bank is empty");
        Assert.False(game.IsShown<Sheet>());
    }

    [Theory]
    [InlineData("second press")]
    [InlineData("restart")]
    [InlineData("restart after a lost reply")]
    public void APigPaidForButNotDeliveredIsPaidForAndCountedOnce(string wayOn)
    {
        using var game = Journey.InLobby(Saved(400_000));
        // With the reply dropped, the server has already done its work and the client does not
        // know. With the refusal, nothing has been granted yet. Both must end in the same balance.
        if (wayOn.EndsWith("lost reply")) game.Server.DropReply(cWebPacketCode.payment_buy);
        else game.Server.Refuse(cWebPacketCode.payment_buy, -4000);
        game.Click("PiggyBank").Click("Purchase").PayInStore().Until<cPopupOneButton>(60);

        // The second press finishes the open purchase without another payment; a restart does so
        // without any press.
        if (wayOn == "second press") game.Click("Confirm").Click("Purchase").UntilText("Tap to swing");
        else game.Restart().ToLobby();
        game.Holds(ITEM_TYPE.GOLD, 1_440_000);
        Assert.Equal(1, ModelAccess.Player.piggy_buy_cnt);
    }
}
