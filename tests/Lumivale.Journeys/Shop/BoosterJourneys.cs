/*
 * Uses boosters from the lobby popup and checks that the server and the client agree on which type
 * runs and for how long. AtBoosters stocks the player, Use walks from a type to one of its slots
 * and confirms, and AssertRuns compares both sides afterwards. Time is skipped rather than waited
 * for, so a booster can run down or run out within a test.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Journeys;

public sealed class BoosterJourneys
{
    const uint Wild5 = 124000011, Wild30 = 124000013, FreeSpin15 = 124000022;

    static Journey AtBoosters() => Journey.InLobby(new()
    {
        Arrange = player =>
        {
            player.Wallet.Set(Wild5, 2);
            player.Wallet.Set(Wild30, 1);
            player.Wallet.Set(FreeSpin15, 1);
        },
    }).Click("Booster");

    static Journey Use(Journey game, string type, int slot) =>
        game.Click($"Active{type}").Click($"Item{slot}").Click("Popup_Booster_Select/Use");

    static void AssertRuns(Journey game, BOOSTER_TYPE type, int minutes)
    {
        // The selection popup has to be gone first, since it closes only when the use has
        // succeeded or been refused.
        game.UntilGone<cPopupBoosterSelect>().Wait(2.1);
        Assert.Equal((type, type), (game.Server.Read(player => player.Booster), Global.boosterInfo.ActiveBoosterType));
        // The range allows 30 seconds to pass between the use and the check.
        Assert.InRange(Global.boosterInfo.RemainTime, minutes * 60 - 30, minutes * 60);
    }

    [Fact]
    public void ABoosterExtendsItsOwnTypeAndReplacesAnotherOnlyAfterAsking()
    {
        using var game = AtBoosters();
        // Slot 2 is a length of wild booster the player does not hold, so it can be selected but
        // not used.
        game.Click("ActiveWild").Click("Item2");
        Assert.False(game.CanClick("Popup_Booster_Select/Use"));
        game.Click("Item3").Picture("Popup_Booster_Select").Back();

        Use(game, "Wild", 1).UntilGone<cPopupBoosterSelect>().Picture("booster-started").Click("ActiveWild");
        Assert.False(game.IsShown<cPopupBoosterSelect>());
        AssertRuns(game, BOOSTER_TYPE.WILD, 5);
        // The same type adds up: 5 minutes running plus 30 from slot 3 make 35.
        AssertRuns(Use(game, "Wild", 3), BOOSTER_TYPE.WILD, 35);

        game.Skip(TimeSpan.FromMinutes(12)).Picture("Popup_Booster");
        Use(game, "Freespin", 2).Picture("Popup_Booster_Change").Click("Cancel");
        // Cancelling the question must not spend the item.
        Assert.Equal(1, Player.GetItemCount(FreeSpin15));
        // Another type starts afresh with its own 15 minutes; the rest of the wild booster's time
        // is not carried over.
        AssertRuns(game.Click("Popup_Booster_Select/Use").Click("Replace"), BOOSTER_TYPE.FREESPIN, 15);
        Assert.False(game.CanClick("ActiveFreespin"));
    }

    [Fact]
    public void ABoosterThatHasRunOutIsReplacedWithoutAQuestion()
    {
        using var game = AtBoosters();
        AssertRuns(Use(game, "Wild", 1), BOOSTER_TYPE.WILD, 5);
        // Six minutes outlast the five-minute booster, so the next use needs no Replace.
        game.Skip(TimeSpan.FromMinutes(6));
        Assert.All(game.Get<cPopupBooster>().Node.GetAllInChildren<Slider>(true), bar => Assert.Equal(0, bar.FillImage!.Fill));
        AssertRuns(Use(game, "Freespin", 2), BOOSTER_TYPE.FREESPIN, 15);
    }

    [Fact]
    public void ABoosterBoughtFromItsPopupCanBeUsedAtOnce()
    {
        using var game = Journey.InLobby().Click("Booster").Click("Get Boosters");
        game.Click("300,000").Click("Popup_Shop_BuyAsk/Buy").DismissReward().Back();

        // The refusal hits one use only. The item must survive it, because the second use succeeds
        // with the single booster bought.
        game.Server.Refuse(cWebPacketCode.use_booster_item, -1072);
        Use(game, "Wild", 1).Click("Confirm").UntilGone<cPopupBoosterSelect>();
        Assert.DoesNotContain("general_UI_booster", game.Sounds);
        AssertRuns(Use(game, "Wild", 1), BOOSTER_TYPE.WILD, 5);
    }
}
