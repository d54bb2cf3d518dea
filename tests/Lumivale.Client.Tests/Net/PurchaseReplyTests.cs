/*
 * Checks what a purchase reply does to the player's gold and which popup it opens, for the shop's
 * request and for those of the two stores. Each test scripts one reply, sends the request through
 * Buy and settles before it looks, because replies are handled only while the host runs. Balances
 * start from the 5000 gold of the sign-in in ConnectedTest.
 */
using static Lumivale.Client.cPopupRewardResult;
using static Lumivale.Client.ModelAccess;
using static Lumivale.Client.Tests.ScriptedServer;

namespace Lumivale.Client.Tests;

public sealed class PurchaseReplyTests : ConnectedTest
{
    const uint FreeGold = 170000101;
    const uint StoreGold = 170000102;
    const uint SocialPointPack = 170000301;
    const uint PiggyBank = 170000501;
    const uint SilverRouletteSpin = 170000601;

    static cPopupRewardResult? RewardShown => Popups.GetPopup<cPopupRewardResult>();

    // The two stores' requests share a reply, which finds its product through whichever of them was sent.
    [Theory]
    [InlineData("shop", FreeGold, DIRECTION_TYPE.NONE)]
    [InlineData("shop", SocialPointPack, DIRECTION_TYPE.SHOP_BUY)]
    [InlineData("android", StoreGold, DIRECTION_TYPE.SHOP_BUY)]
    [InlineData("ios", StoreGold, DIRECTION_TYPE.SHOP_BUY)]
    [InlineData("android", PiggyBank, null)]
    [InlineData("ios", SilverRouletteSpin, null)]
    public void A_purchase_is_applied_and_shown_as_its_product_asks(string way, uint product, DIRECTION_TYPE? shown)
    {
        // With no bet the reward's balance is 5000 - 0 + 700 = 5700, the gold asserted below.
        Server.Then(Ok(new { reward = GoldReward(5000, bet: 0, win: 700) }));
        Buy(way, product);
        Settle();

        Assert.Equal(5700, Player.gold);
        // Where null is expected the gold is still paid but no reward popup opens, and the count
        // of zero rules out a popup of another kind.
        Assert.Equal(shown, RewardShown?.directionType);
        Assert.Equal(shown == null ? 0 : 1, Popups.OpenPopupCount());
    }

    [Theory]
    [InlineData(StoreGold, false)]
    [InlineData(0u, true)]
    [InlineData(170009999u, true)]
    public void A_store_reply_without_a_reward_or_a_known_product_pays_nothing(uint product, bool hasReward)
    {
        // A reward for product 0 or an unknown one is dropped without a message, while a known
        // product with no reward brings up the purchase message.
        Server.Then(hasReward ? Ok(new { reward = GoldReward(5000, bet: 0, win: 700) }) : Ok(new { }));
        Buy("android", product);
        Settle();

        Assert.Equal(5000, Player.gold);
        Assert.Null(RewardShown);
        string? message = Popups.GetPopup<cPopupOneButton>()?.labelMessage.Text;
        Assert.Equal(hasReward ? null : cLanguageManager.Get(UI_STRING.POPUP_SHOP_CASH_PURCHASE_MESSAGE), message);
    }

    /// <summary>
    /// Any way other than "shop" or "android" becomes the iOS request, so a misspelt name in a test
    /// row would run as "ios".
    /// </summary>
    void Buy(string way, uint product) => _ = way switch
    {
        "shop" => Protocol.Shop_Buy(product, null),
        "android" => Protocol.Payment_Buy_AOS(product, "order", "package", "product", "token", null),
        _ => Protocol.Payment_Buy_iOS(product, "receipt", null),
    };
}
