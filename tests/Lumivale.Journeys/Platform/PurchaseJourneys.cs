/*
 * Buys a silver roulette ticket and checks that the payment survives whatever goes wrong between
 * store and server. BuyProductID deals with the store; once that succeeds, CheckReceipt sends the
 * saved receipts to the server, and its answer ends up in answers. A receipt stays in the
 * preferences until it is settled, so a CheckReceipt after the next login can finish an
 * interrupted purchase.
 */
namespace Lumivale.Journeys;

public sealed class PurchaseJourneys
{
    const uint SilverSpin = 170000601;
    const int Payment = cWebPacketCode.payment_buy;

    readonly List<bool> answers = [];

    static cInAppManager Shop => cInAppManager.Instance;

    static string SavedReceipts => cCustomPrefs.GetString(cInAppManager.INAPP_RECEIPT_SAVE_FILE);

    [Fact]
    public void APurchaseThatIsNotMadeAnswersFalseAndTakesTheIndicatorDown()
    {
        using var game = Journey.InLobby();
        uint freeRow = cExcelData.Instance.m_ref_shop.Rows.First(row => row.m_product_code_aos == ".").m_ref_no;
        // Four ways to end without a purchase: cancelling, pressing Back, a row whose store code
        // is only a dot, and a failing store. Since answers is cleared before each, a single false
        // means exactly one reply.
        Action[] ways =
        [
            () => Buy(game).Picture("store-sheet").Click("Sheet/Cancel"),
            () => Buy(game).Back(),
            () => Shop.BuyProductID(freeRow, answers.Add),
            () =>
            {
                ((StandIn)PlatformServices.Current.Store).NextFault = StandInFault.Fail;
                Buy(game);
            },
        ];
        foreach (var way in ways)
        {
            answers.Clear();
            way();
            game.Wait(1);
            Assert.Equal([false], answers);
            Assert.False(game.IsShown<cPopupLoadingNetwork>());
        }
        Assert.Empty(game.Server.Requests(Payment));
    }

    [Theory]
    [InlineData("lost request")]
    [InlineData("lost reply")]
    [InlineData("unreadable reply")]
    [InlineData("http error")]
    [InlineData("session expired")]
    public void APaidPurchaseOutlivesAFailureAndIsGrantedOnce(string failure)
    {
        using var game = Journey.InLobby();
        long before = Tickets(game);
        switch (failure)
        {
            case "lost request": game.Server.DropRequest(Payment); break;
            case "lost reply": game.Server.DropReply(Payment); break;
            case "unreadable reply": game.Server.CorruptReply(Payment); break;
            case "http error": game.Server.FailHttp(Payment); break;
            default: game.Server.Refuse(Payment, -1011); break;
        }
        Buy(game).Click("Sheet/Confirm").Step().UntilAnswered();
        // Some failures may leave the buyer without an answer so far, so both none and false are
        // accepted, but not true.
        Assert.DoesNotContain(true, answers);
        Assert.Contains(SilverSpin.ToString(), SavedReceipts);

        game.Restart().ToLobby();
        Shop.CheckReceipt(null);
        game.UntilAnswered();
        // After a lost reply the server has granted the ticket already and must not do so again;
        // after a lost request it grants it only now. Both end at one ticket more.
        Assert.Equal(before + 1, Tickets(game));
        Assert.Equal("""{"list":[]}""", SavedReceipts);
    }

    [Fact]
    public void LeftOverReceiptsNeitherBlockTheBuyerNorTakeTheAnswer()
    {
        using var game = Journey.InLobby();
        long before = Tickets(game);
        // With the real purchase, three receipts are waiting. Two requests are sent, one ticket is
        // granted, and only the receipt for product 1 remains saved.
        Shop.AddReceiptAOS(1, "gone", "of-a-product-no-longer-sold");
        Shop.AddReceiptAOS((int)SilverSpin, "forged", "");

        Buy(game).Click("Sheet/Confirm").Step();
        // This second check starts while the buyer's own may still be running. It must neither
        // swallow the buyer's answer nor send a receipt twice.
        Shop.CheckReceipt(null);
        game.UntilAnswered();

        Assert.Equal([true], answers);
        Assert.Equal(2, game.Server.Requests(Payment).Count);
        Assert.Equal(before + 1, Tickets(game));
        Assert.Equal("""{"list":[{"product_code":1,"receipt":"of-a-product-no-longer-sold","order_id":"gone"}]}""", SavedReceipts);
    }

    static long Tickets(Journey game) => game.Server.Balance(ITEM_TYPE.SILVER_ROLLE_TICKET);

    Journey Buy(Journey game)
    {
        Shop.BuyProductID(SilverSpin, bought =>
        {
            if (bought) Shop.CheckReceipt(answers.Add);
            else answers.Add(false);
        });
        return game.Step();
    }
}
