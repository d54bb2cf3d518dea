/*
 * Follows limited-time deals from their opening to their purchase or expiry, in the popup that
 * offers one deal and in the shop that pages through several. Holding puts deals into both the
 * client's saved list and the server's account, after which a test shows, swipes, buys or outlives
 * them. Held reads the client's list back, and Dots tells which page is lit. Deals paid for in the
 * store go through its sheet, while those priced in gold are bought at once.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Journeys;

public sealed class DealJourneys
{
    internal const uint Welcome = 171000010;
    const uint Level = 171000020, Refill = 171000030, Royal = 171000040, Spins = 171000050, Patron = 171000060;

    static IEnumerable<uint> Held => Global.dealShopInfo.GetDealItemList().Select(deal => deal.ref_no);

    /// <summary>Opens these deals just now, as if the player had met their conditions.</summary>
    internal static Journey Holding(Journey game, bool areNew, params uint[] deals)
    {
        // The client and the server each keep their own opening time, and both are set here so
        // that the deal is shown by one and can be bought from the other.
        var held = deals.Select(deal => new cDealItemInfo { ref_no = deal, open_time = Now, is_new = areNew }).ToList();
        cCustomPrefs.SetObject(cCustomPrefsString.OPEN_DEAL_SHOP_ITEMS, held);
        long now = Now;
        game.Server.Edit(player =>
        {
            foreach (var deal in deals) player.Account.Shop.DealsOpenedAt[deal] = now;
        });
        // The list has to be reloaded after the saved copy is written, or the client would go on
        // with the deals it had read before.
        Global.dealShopInfo.LoadData();
        return game;
    }

    /// <summary>
    /// A negative distance drags to the left and brings the next page; a positive one brings the
    /// page before.
    /// </summary>
    static Journey Swipe(Journey game, float by) => game.Drag(new(-200, 0), new(-200 + by, 0)).Wait(0.6);

    static bool[] Dots(Journey game) =>
        [.. game.Get<cPopupDealShop>().Node.GetAllInChildren<cUIBannerIndicator>().Select(dot => dot.On.Active)];

    [Fact]
    public void TheWelcomeOfferOpensByItselfAndEndsWithItsPurchase()
    {
        using var game = Journey.InLobby(new() { Level = 3, Deals = true }).Until<cPopupDeal>().Picture("Popup_Deal");
        // The player starts with 1,000,000, which a cancelled sheet leaves alone. The purchase
        // below adds 6,000,000.
        game.Click("Buy").Click("Sheet/Cancel").Wait(1).Holds(ITEM_TYPE.GOLD, 1_000_000);
        game.Click("Buy").PayInStore().DismissReward().UntilGone<cPopupDeal>().Holds(ITEM_TYPE.GOLD, 7_000_000);

        Assert.Empty(Held);
        Assert.False(game.Restart(TimeSpan.FromDays(3)).ToLobby().Wait(2).IsShown<cPopupDeal>());
    }

    [Fact]
    public void NewDealsComeOneAfterAnotherAndOneForGoldShowsItsRewardOnce()
    {
        using var game = Holding(Journey.InLobby(), areNew: true, Royal, Spins);
        Global.dealShopInfo.ShowNewDealItem();
        // The Royal Offer runs out within 31 minutes, and its end brings up the next new deal
        // without a press.
        game.UntilText("Royal Offer").Skip(TimeSpan.FromMinutes(31)).UntilText("Spinner's Kit");

        game.Click("Buy").Until<cPopupRewardResult>().Wait(1);
        // A count of one shows that the reward is not opened twice and that the deal's own popup
        // is already closed.
        Assert.Equal(1, Popups.OpenPopupCount());
        game.DismissReward().Holds(ITEM_TYPE.GOLD, 400_000).Holds(ITEM_TYPE.SILVER_ROLLE_TICKET, 3);
        Assert.Empty(Held);
    }

    [Fact]
    public void TheNextNewDealWaitsWhenALostConnectionEndsTheLobby()
    {
        using var game = Holding(Journey.InLobby(new() { Level = 3 }), areNew: true, Spins, Royal);
        Global.dealShopInfo.ShowNewDealItem();
        game.Server.DropRequest(cWebPacketCode.shop_buy);
        // The game gives up on the dropped request and returns to the intro. The Royal Offer was
        // still waiting its turn and must appear at the next lobby.
        game.Click("Buy").Until<cPopupOneButton>(60).Click("Confirm").Until<cUIIntro>().ToLobby().UntilText("Royal Offer");
    }

    [Fact]
    public void TheDealShopPagesThroughItsDealsAndStartsOverWhenOneGoes()
    {
        using var game = Holding(Journey.InLobby(), areNew: false, Patron, Level, Refill, Royal, Spins).Click("DealShop");
        // Four swipes pass the first four deals and end on the fifth, so the last dot is lit.
        foreach (string deal in new[] { "patron", "level", "refill", "royal" }) Swipe(game.Picture($"deal-{deal}"), -150);
        game.Picture("Popup_DealShop");
        Assert.Equal([false, false, false, false, true], Dots(game));

        game.Skip(TimeSpan.FromMinutes(31)).UntilText("Patron's Treasure");
        // The Royal Offer has expired. Four pages remain, and the shop is back on the first.
        Assert.Equal([true, false, false, false], Dots(game));
        Swipe(game, -150).UntilText("Level-Up Offer");

        game.Click("Buy").PayInStore().DismissReward().Holds(ITEM_TYPE.GOLD, 26_000_000);
        Assert.Equal([true, false, false], Dots(game));

        // Patron, Refill and Spins are left. Swiping back from the first page wraps round to the
        // last.
        Swipe(game, 150).UntilText("Spinner's Kit").Click("Buy").DismissReward().UntilGone<cPopupDealShop>();
        Assert.Equal([Patron, Refill], Held);
        game.Click("DealShop").Until<cPopupDealShop>().Skip(TimeSpan.FromDays(1)).UntilGone<cPopupDealShop>();
    }

    [Fact]
    public void ADealPaidForButNotYetDeliveredCannotBePaidForAgain()
    {
        using var game = Holding(Journey.InLobby(), areNew: false, Welcome).Click("DealShop");
        // This refusal leaves a purchase that is paid for but still open, so a second Buy must not
        // bring up the store's sheet again.
        game.Server.Refuse(cWebPacketCode.payment_buy, -4000);
        game.Click("Buy").PayInStore().Click("Popup_OneButton/Confirm").Click("Buy").Wait(1);
        Assert.False(game.IsShown<Sheet>());
    }

    [Fact]
    public void ADealShopWithNothingToShowLetsTheGameGoOn()
    {
        using var game = Holding(Journey.InSlot(GAME_MODE.CLEOPATRA), areNew: false, Welcome);
        // The only deal held gets an icon that cannot be shown, which leaves the shop without a
        // page.
        Tables.m_ref_shop_deal[Welcome].m_icon_name = ".";
        game.Server.NextSpin(Outcome.Loss);
        // The shop is opened while a spin is stopping. Reaching idle proves that it closed itself
        // and let the spin finish.
        game.Wait(1.5).Click("Spin").Until(GAME_STATE.STOP_SPIN).Click("DealShop").UntilIdle(20);
        Assert.Equal(0, Popups.OpenPopupCount());
    }
}
