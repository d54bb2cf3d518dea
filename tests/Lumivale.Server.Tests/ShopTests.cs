/*
 * Checks what can be bought with in-game items through shop_buy and with store receipts through
 * payment_buy, together with boosters and timed deals. Receipt and RawReceipt build the payment
 * request, and PurchaseToken the token inside it, which states the product and the time of
 * purchase. Some tests change rows of the loaded tables, which the server reads as well, to reach
 * a rule the content does not show by itself. Each new purchase needs a token text of its own,
 * because a repeated one delivers nothing more.
 */
namespace Lumivale.Server.Tests;

public sealed class ShopTests : ServerTest
{
    static object Buy(cDataForm_REF_SHOP product) => new { shop_ref_no = product.m_ref_no };

    [Fact]
    public async Task An_in_game_price_is_checked_and_charged()
    {
        var product = Tables.m_ref_shop.GetListFromType(SHOP_TYPE.BOOSTER).First(row => row.m_sale_item_ref_no == Gold);
        var booster = Tables.m_ref_reward.GetFromRefNo(product.m_reward_ref_no)!.m_item_ref_no;
        // Enough for one purchase and one short of a second: at a price of 500, 999 leaves 499.
        // The 2L makes the product a long, so a high price cannot overflow.
        Hold(Gold, product.m_sale_item_cnt * 2L - 1);
        AssertPays(product.m_reward_ref_no, await Me.Ok(shop_buy, Buy(product)));
        await Me.Refused(Refusal.NotEnoughGold, shop_buy, Buy(product));

        // The gold is still one short here, yet the answer is OverItemCap, so the cap is checked
        // before the price. The level refusal below comes before both.
        Hold(booster, Tables.CapOf(booster));
        await Me.Refused(Refusal.OverItemCap, shop_buy, Buy(product));
        product.m_level_min = 2;
        await Me.Refused(Refusal.OutsideLevelRange, shop_buy, Buy(product));
        await Me.Refused(Refusal.StoreOnlyProduct, shop_buy, Buy(Tables.m_ref_shop.GetSilverRouletteData()!));
        await Me.Refused(Refusal.ProductUnavailable, shop_buy, new { shop_ref_no = 1 });
    }

    [Fact]
    public async Task A_resale_wait_locks_the_whole_group()
    {
        var free = Tables.m_ref_shop.Rows.First(row => row.m_sale_item_cnt == 0 && !row.IsSoldInStore());
        var sibling = Tables.m_ref_shop.Rows.First(row => row.m_sale_item_ref_no == Gold);
        // Puts a gold-priced product into the free one's group, so that buying one must lock the
        // other.
        sibling.m_shop_group = free.m_shop_group;
        await Me.Ok(shop_buy, Buy(free));

        var wait = free.m_reset_time * Calendar.Hour;
        // The reset time is in hours, and the list gives the moment the wait ends, not the time
        // left.
        Assert.Equal(Now + wait, Assert.Single((await Me.Ok(shop_buy_list)).List("shop_buy_list")).Number("resale_time"));
        Pass(wait - 10);
        await Me.Refused(Refusal.ResaleWait, shop_buy, Buy(free));
        await Me.Refused(Refusal.ResaleWait, shop_buy, Buy(sibling));
        // The wait is over at exactly the announced second; ten seconds earlier both products are
        // refused.
        Pass(10);
        await Me.Ok(shop_buy, Buy(free));
    }

    [Fact]
    public async Task A_store_purchase_is_paid_once_for_its_token_whoever_brings_it()
    {
        var product = Tables.m_ref_shop.GetSilverRouletteData()!;
        var ticket = Tables.Currency(ITEM_TYPE.SILVER_ROLLE_TICKET);
        var ofAnother = new { productId = "another", purchaseToken = "token" };
        await Me.Refused(Refusal.BadReceipt, payment_buy, RawReceipt(product, ""));
        // A receipt may be an object or bare text; here an object naming another product and then
        // bare text with no proof are both turned down.
        await Me.Refused(Refusal.BadReceipt, payment_buy, new { os_type = 1, shop_ref_no = product.m_ref_no, receipt = ofAnother });
        await Me.Refused(Refusal.BadReceipt, payment_buy, new { os_type = 1, shop_ref_no = product.m_ref_no, receipt = "token" });

        Assert.Equal(1, (await Me.Ok(payment_buy, Receipt(product, "token"))).Added(ticket));
        // A repeated receipt is not an error: the answer adds nothing but still reports the
        // current balance, so a client that missed the first answer can catch up.
        var repeat = await Me.Ok(payment_buy, Receipt(product, "token"));
        Assert.Empty(repeat.AddList);
        Assert.Equal(1, repeat.UseList.Single(row => row.Number("ref_no") == ticket).Number("cur_cnt"));
        // The token is used up for the whole server, so a second player who brings it gets nothing
        // either.
        Assert.Empty((await (await Join("other key")).Ok(payment_buy, Receipt(product, "token"))).AddList);

        var text = PurchaseToken(product, "text");
        await Me.Ok(payment_buy, new { os_type = 2, shop_ref_no = product.m_ref_no, receipt = text });
        // One purchase counts at the Android price and one at the iOS price; the repeated receipts
        // add nothing to the sum.
        Assert.Equal(product.m_sale_cost_aos + product.m_sale_cost_ios, (await Me.LogIn())["all_sale_money"]);
    }

    [Fact]
    public async Task Only_a_receipt_that_the_store_of_this_installation_issued_for_the_product_delivers_it()
    {
        var product = Tables.m_ref_shop.GetSilverRouletteData()!;
        var other = Tables.m_ref_shop.Rows.First(row => row.IsSoldInStore() && row.m_ref_no != product.m_ref_no);
        // In turn: plain text, a made-up signature, a token for another product, one signed with a
        // key passed in by the test, one vouched for another purpose, one without its time, and a
        // good one with a character added.
        string[] forged =
        [
            "made up",
            "made up.0123456789abcdef0123456789abcdef",
            PurchaseToken(other, "token"),
            PurchaseToken(product, "token", secret: new byte[32]),
            Voucher.Vouch(Server.Secret, Voucher.SocialId, $"{product.m_ref_no}:token:{Now}"),
            Voucher.Vouch(Server.Secret, Voucher.Purchase, $"{product.m_ref_no}:token"),
            PurchaseToken(product, "token") + "0",
        ];
        foreach (var token in forged)
            await Me.Refused(Refusal.BadReceipt, payment_buy, RawReceipt(product, token));

        Assert.Equal(0, Balance(Tables.Currency(ITEM_TYPE.SILVER_ROLLE_TICKET)));
        Assert.Equal(0, (await Me.LogIn())["all_sale_money"]);
        // The genuine token carries the same text as several refused ones and still delivers, so a
        // refusal does not use a purchase up.
        await Me.Ok(payment_buy, Receipt(product, "token"));
    }

    [Fact]
    public async Task A_payment_bonus_is_paid_for_as_long_as_the_client_shows_it()
    {
        var bonus = (await Me.Ok(notify)).Data["schedule"]!["payment_bonus"]!.AsArray().Single();
        var product = Tables.m_ref_shop[(uint)bonus.Number("shop_ref_no")];
        // The rate is a percentage on top: 1,000 with a rate of 50 becomes 1,500.
        var withBonus = product.m_shop_item_cnt * (100 + bonus.Number("bonus_rate")) / 100;
        Assert.Equal(withBonus, (await Me.Ok(payment_buy, Receipt(product, "live"))).Added(Gold));

        Pass(bonus.Number("end_dt") - Now);
        // The end has been reached, but the player has not logged in since, so the bonus still
        // applies. The login below ends it.
        Assert.Equal(withBonus, (await Me.Ok(payment_buy, Receipt(product, "still shown"))).Added(Gold));
        await Me.LogIn();
        Assert.Equal(product.m_shop_item_cnt, (await Me.Ok(payment_buy, Receipt(product, "over"))).Added(Gold));
    }

    [Fact]
    public async Task The_piggy_bank_is_emptied_and_paid_at_a_rate_that_rises_to_its_last_step()
    {
        var piggy = Tables.Currency(ITEM_TYPE.PIGGY_BANK);
        var steps = Tables.Constant("PIGGY_ADD_RATE_COUNT");
        // Goes one purchase beyond the last step, where the last rate must be paid again.
        for (var purchase = 1; purchase <= steps + 1; purchase++)
        {
            Hold(piggy, 1_000_000);
            var answer = await Me.Ok(payment_buy, Receipt(Tables.m_ref_shop.GetPigData()!, $"token {purchase}"));
            // The rate is in thousandths of the bank's content: on 1,000,000, a rate of 50 adds
            // 50,000.
            Assert.Equal(1_000_000 + 1000 * Tables.Constant($"PIGGY_ADD_RATE_{Math.Min(purchase, steps)}"), answer.Added(Gold));
            Assert.Equal((1_000_000, 0), (answer.Spent(piggy), Balance(piggy)));
        }
    }

    [Fact]
    public async Task A_booster_extends_its_own_kind_and_replaces_another()
    {
        var boosters = Tables.m_ref_item.GetListByItemType(ITEM_TYPE.BOOSTER);
        // The first and last boosters must differ in m_value_01, their kind, or the second would
        // extend the first instead of replacing it.
        var (first, other) = (boosters[0], boosters[^1]);
        async Task<(long, long)> Running(int code, cDataForm_REF_ITEM item)
        {
            var answer = await Me.Ok(code, new { item_ref_no = item.m_ref_no });
            return (answer["booster_type"], answer["booster_ttl"]);
        }
        Hold(first.m_ref_no, 2);
        Hold(other.m_ref_no, 1);

        await Running(use_booster_item, first);
        Pass(100);
        // The second use adds its full time to what is left: with 3,600 seconds each, 3,500 +
        // 3,600 = 7,100.
        Assert.Equal((first.m_value_01, first.m_value_02 * 2 - 100), await Running(use_booster_item, first));
        // Another kind starts with its own time only; what was left of the first is lost.
        Assert.Equal((other.m_value_01, other.m_value_02), await Running(use_booster_item, other));
        await Me.Refused(Refusal.NotEnoughItems, use_booster_item, new { item_ref_no = other.m_ref_no });
        await Me.Refused(Refusal.ItemNotUsable, use_booster_item, new { item_ref_no = Gold });
        Pass(other.m_value_02);
        Assert.Equal((0, 0), await Running(get_booster, other));
    }

    [Fact]
    public async Task A_deal_is_sold_once_for_each_event_the_server_saw_open_it_and_only_while_its_time_runs()
    {
        var levelDeal = Tables.m_ref_shop_deal.Rows.First(deal => deal.m_deal_type == (uint)DEAL_SHOP_ITEM_TYPE.LEVEL);
        var spinDeal = Tables.m_ref_shop_deal.Rows.First(deal => deal.m_deal_type == (uint)DEAL_SHOP_ITEM_TYPE.SLOT_PLAY_COUNT);
        var (levelPack, spinPack) = (Tables.m_ref_shop[levelDeal.m_shop_ref_no], Tables.m_ref_shop[spinDeal.m_shop_ref_no]);
        // One level and one spin short of the conditions, so that a single step opens each deal
        // later on.
        Arrange(player => (player.Account.Level, player.Account.Spins) = ((int)levelDeal.m_condition - 1, spinDeal.m_condition - 1));
        Hold(Gold, 100_000_000);

        await Me.Refused(Refusal.ProductUnavailable, payment_buy, Receipt(levelPack, "before"));
        await Me.Refused(Refusal.ProductUnavailable, shop_buy, Buy(spinPack));
        // A refused payment must not count as money spent.
        Assert.Equal(0, (await Me.LogIn())["all_sale_money"]);

        var levelUp = Now;
        Arrange(player => player.Wallet.GainExperience(Tables.m_ref_level[levelDeal.m_condition - 1].m_exp));
        // Dated ten seconds after the level-up but handed in only after the deal has closed: the
        // time of purchase in the token decides, not the time of delivery.
        var paidInTime = PurchaseToken(levelPack, "in time", at: Now + 10);
        // The deal time is in minutes and the clock in seconds; the extra 120 go clearly past the
        // end.
        Pass(levelDeal.m_deal_time * Calendar.Minute + 120);
        await Me.Refused(Refusal.ProductUnavailable, payment_buy, Receipt(levelPack, "too late"));
        Assert.True((await Me.Ok(payment_buy, RawReceipt(levelPack, paidInTime))).Added(Gold) > 0);
        // This token is dated inside the deal's time as well, so it is refused because the
        // level-up's one sale is already made.
        await Me.Refused(Refusal.ProductUnavailable, payment_buy, RawReceipt(levelPack, PurchaseToken(levelPack, "again", at: levelUp)));

        var spin = Tables.m_ref_betgolds.GetListBySlotRefNo(ThemeBook.Of(GAME_MODE.ZEUS).SlotRefNo)[0].m_bet_gold;
        await Me.Ok(slot_zeus_spin, new { bet_gold = spin });
        Pass(spinDeal.m_deal_time * Calendar.Minute + 120);
        await Me.Refused(Refusal.ProductUnavailable, shop_buy, Buy(spinPack));
        // The first spin met the condition and its deal ran out unsold; one more spin opens it
        // again.
        await Me.Ok(slot_zeus_spin, new { bet_gold = spin });

        // Without a resale wait the client keeps the deal open after a purchase.
        spinPack.m_reset_time = 0;
        AssertPays(spinPack.m_reward_ref_no, await Me.Ok(shop_buy, Buy(spinPack)));
        AssertPays(spinPack.m_reward_ref_no, await Me.Ok(shop_buy, Buy(spinPack)));
    }

    /// <summary>
    /// The first kind is sold only while nothing has been spent, the second from 1,999 upwards:
    /// 1,998 is refused and 1,999 accepted.
    /// </summary>
    [Theory]
    [InlineData(DEAL_SHOP_ITEM_TYPE.NON_PURCHASED, 0, true)]
    [InlineData(DEAL_SHOP_ITEM_TYPE.NON_PURCHASED, 99, false)]
    [InlineData(DEAL_SHOP_ITEM_TYPE.TARGET_PURCHASED, 1998, false)]
    [InlineData(DEAL_SHOP_ITEM_TYPE.TARGET_PURCHASED, 1999, true)]
    public async Task A_deal_on_what_was_spent_is_sold_only_while_the_spending_meets_it(DEAL_SHOP_ITEM_TYPE type, long spent, bool isSold)
    {
        var deal = Tables.m_ref_shop_deal.Rows.First(deal => deal.m_deal_type == (uint)type);
        // The level is set to the start of the deal's range, so that only the spending decides.
        Arrange(player => (player.Account.Level, player.Account.Shop.MoneySpent) = ((int)deal.m_reward_level_start, spent));
        // Send returns the answer whatever its status, which lets one test cover both outcomes; a
        // refusal's number is its status.
        var answer = await Me.Send(payment_buy, Receipt(Tables.m_ref_shop[deal.m_shop_ref_no], "token"));
        Assert.Equal(isSold ? 200 : (int)Refusal.ProductUnavailable, answer.Status);
    }
}
