/*
 * Buys from the shop with store payments, gold, social points and ads, and checks each balance on
 * the server and in the client. InShop opens the popup from the lobby, and the tests press cards
 * by the price or amount they show. Cards reads the cards themselves where a test needs the
 * product behind one. The last tests leave buying aside and check that the shop and its neighbours
 * open and close without holding up the game.
 */
namespace Lumivale.Journeys;

public sealed class ShopJourneys
{
    const long Purse = 1_000_000;
    const uint ShortWildBooster = 124000011;

    static Journey InShop(JourneyOptions? options = null) => Journey.InLobby(options).Click("Shop").Until<cPopupShop>();

    static List<cUIShopListItem> Cards(Journey game) => game.Get<cPopupShop>().Node.GetAllInChildren<cUIShopListItem>();

    [Fact]
    public void TheStoreGrantsWhatTheCardShowsAndNothingWhenCancelled()
    {
        using var game = InShop().Picture("Popup_Shop", 1.5);
        game.Click("$ 0.99").Click("Sheet/Cancel").Wait(1).Holds(ITEM_TYPE.GOLD, Purse);

        game.Click("Front", 0).Picture("shop-package").Click("Back");
        // This package brings 5,000,000 gold and three silver tickets on top of the starting
        // purse.
        game.Click("$ 2.99").PayInStore().Until<cPopupRewardResult>().Picture("shop-bought", 1).DismissReward();
        game.Holds(ITEM_TYPE.GOLD, 6_000_000).Holds(ITEM_TYPE.SILVER_ROLLE_TICKET, 3).UntilText("6,000,000");

        // This week's bonus, on whichever gold product has it.
        var card = Cards(game).Single(item => ModelAccess.Global.shopInfo.GetPaymentBonusEventSchedule(item.form!.m_ref_no) is not null);
        // The bonus is half as much again: a product of 2,000,000 would promise 3,000,000.
        long promised = card.form!.m_shop_item_cnt * 3 / 2;
        game.Drag(new(400, 0), new(-400, 0)).Picture("shop-gold-end", 1).UntilText($"{promised:N0}");
        game.Click("$ " + card.form.m_price).PayInStore().DismissReward().Holds(ITEM_TYPE.GOLD, 6_000_000 + promised);
    }

    [Fact]
    public void GoldAndSocialPointsBuyAfterAQuestionWhileTheyLast()
    {
        using var game = InShop(new() { Arrange = player => player.Wallet.Set(ITEM_TYPE.SOCIAL_POINT, 55) });
        game.Click("Popup_Shop/Friends").Picture("shop-friends", 1).Click("50").Picture("Popup_Shop_BuyAsk").Click("Cancel");
        game.Click("50").Click("Popup_Shop_BuyAsk/Buy").DismissReward().UntilGone<cPopupShopBuyAsk>();
        // Of 55 points, 50 are spent on 600,000 gold. The 5 left cannot pay for the next card at
        // 10.
        game.Holds(ITEM_TYPE.SOCIAL_POINT, 5).Holds(ITEM_TYPE.GOLD, Purse + 600_000);

        game.Click("10").Click("Popup_Shop_BuyAsk/Buy").UntilText(UI_STRING.POPUP_SHOP_BUY_FAILURE_MESSAGE_1).Back().Back();
        // The client turns the second purchase down itself, so the server has seen a single
        // request.
        Assert.Single(game.Server.Requests(cWebPacketCode.shop_buy));

        game.Click("Popup_Shop/Booster").Picture("shop-boosters", 1.5).Click("300,000");
        game.Server.Refuse(cWebPacketCode.shop_buy, -1058);
        // After the refusal the question stays open and the gold is untouched, which lets the next
        // line buy from the same popup.
        game.Click("Popup_Shop_BuyAsk/Buy").Click("Confirm").Holds(ITEM_TYPE.GOLD, Purse + 600_000);
        game.Click("Popup_Shop_BuyAsk/Buy").DismissReward().Holds(ITEM_TYPE.GOLD, Purse + 300_000);
        Assert.Equal(1, ModelAccess.Player.GetItemCount(ShortWildBooster));
    }

    [Fact]
    public void FreeGoldTakesAWholeAdAndThenWaitsForItsResale()
    {
        using var game = InShop();
        game.Click("Free").Click("Sheet/Close").Wait(1).Holds(ITEM_TYPE.GOLD, Purse);
        game.Click("Free").SitThroughAd().DismissReward().Holds(ITEM_TYPE.GOLD, Purse + 100_000);

        // Three hours are not enough for the free card to return; with the hour skipped below it
        // is four.
        game.Restart(TimeSpan.FromHours(3)).ToLobby().Click("Shop").Picture("shop-waiting", 1.5);
        Assert.False(game.CanClick("Free"));
        game.Skip(TimeSpan.FromHours(1)).Click("Free").SitThroughAd().DismissReward().Holds(ITEM_TYPE.GOLD, Purse + 200_000);
    }

    [Fact]
    public void APurchaseMadeWhileTheServerIsDownArrivesOnceAfterARestart()
    {
        using var game = InShop().Click("$ 2.99");
        // The server goes down after the sheet has opened and before the payment, so the store
        // takes the money while the server hears nothing of it.
        game.Server.IsDown = true;
        game.PayInStore().Until<cPopupOneButton>(60);
        Assert.Equal(Purse, game.Server.Gold);

        game.Server.IsDown = false;
        // The client still has the purchase and hands it in after the restart. The second restart
        // proves that it is not handed in again.
        game.Restart().ToLobby().DismissReward().Holds(ITEM_TYPE.GOLD, 6_000_000);
        game.Restart().ToLobby().Wait(2).Holds(ITEM_TYPE.GOLD, 6_000_000);
        Assert.False(game.IsShown<cPopupRewardResult>());
    }

    [Theory]
    [InlineData(34, true)]
    [InlineData(35, false)]
    public void TheStarterPackLeavesTheShelfAfterItsLastLevel(int level, bool isListed)
    {
        using var game = InShop(new() { Level = level });
        Assert.Equal(isListed, Cards(game).Exists(card => card.form!.m_package_type == 1));
    }

    [Theory]
    [InlineData("Shop")]
    [InlineData("DealShop")]
    [InlineData("PiggyBank")]
    [InlineData("Booster")]
    public void TheGameGoesOnHoweverItsPopupIsClosed(string button)
    {
        // At level 3 the welcome offer opens by itself and has to be closed before the slot can be
        // entered.
        using var game = Journey.InLobby(new() { Level = 3, Deals = true }).Click("Popup_Deal/Close").ToSlot(GAME_MODE.CLEOPATRA);
        game.Server.OtherSpins = Outcome.Loss;
        // The popup's own button and the back key are tried in turn, each with a fresh spin.
        foreach (var close in new Func<Journey>[] { () => game.Click("Close"), game.Back })
        {
            // The spin must stay held for as long as the popup is open, so the wait is long enough
            // for an unheld one to move on.
            game.Click("Spin").Until(GAME_STATE.STOP_SPIN).Click(button).Wait(8);
            Assert.Equal(GAME_STATE.STOP_SPIN, game.SpinState);
            close().UntilIdle(20);
        }
    }

    [Theory]
    [InlineData(LANGUAGE.JP, 1280, 960)]
    [InlineData(LANGUAGE.TH, 1600, 720)]
    public void EveryOfferOpensInOtherLanguagesAndWindows(LANGUAGE language, int width, int height)
    {
        using var game = Journey.InLobby(new() { Language = language, Window = (width, height), Level = 3, Deals = true });
        game.Click("Popup_Deal/Close");
        foreach (string button in new[] { "Shop", "DealShop", "PiggyBank", "Booster", "AD", "GoldRefill" })
        {
            // The picture names are lowercased, as in "offers-jp-shop".
            game.Click(button).Picture($"offers-{language}-{button}".ToLowerInvariant(), 1.5).Click("Close");
        }
    }
}
