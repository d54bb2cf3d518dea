using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lumivale.Server;

/// <summary>
/// Delivers store purchases, each exactly once and only for a receipt that the store issued for that product. The money has
/// been paid by then, so no wait, level or cap stands in the way.
/// </summary>
sealed class Payments(World world) : IFeature
{
    const int Android = 1;
    const int Ios = 2;

    readonly GameTables tables = world.Tables;
    readonly Schedules schedules = new(world.Tables);
    readonly DealTerms deals = new(world.Tables);

    public void Register(CommandTable commands) => commands.Add<PaymentRequest>(cWebPacketCode.payment_buy, Deliver);

    Reply Deliver(Player player, PaymentRequest request)
    {
        if (tables.m_ref_shop.Find(request.ShopRefNo) is not { } product || !product.IsSoldInStore())
            return Refusal.ProductUnavailable;
        if (TokenOf(request, product) is not { Length: > 0 } token || BoughtAt(product, token) is not { } boughtAt)
            return Refusal.BadReceipt;
        if (!player.Store.TryRecordPurchase(Secrets.Hash(token), player.Account.Id)) return Restate(player.Wallet, product);
        if (Shop.IsDeal(product) && !deals.IsOnSale(player.Account, product, Math.Min(boughtAt, player.Now)))
            return Refusal.ProductUnavailable;

        if (product.m_shop_type == (uint)SHOP_TYPE.PIGGY_BANK) BreakPiggyBank(player);
        player.Wallet.GrantGroup(product.m_reward_ref_no);
        player.Wallet.Grant(ITEM_TYPE.GOLD, BonusGold(player, product));
        player.Account.Shop.MoneySpent += request.OsType == Android ? product.m_sale_cost_aos : product.m_sale_cost_ios;
        player.Account.Shop.Record(product, player.Now);
        deals.Sell(player.Account, product);
        return Reply.Paying(player.Wallet);
    }

    static string? TokenOf(PaymentRequest request, cDataForm_REF_SHOP product) => request.OsType switch
    {
        Android when Wire.Read<AndroidReceipt>(request.Receipt) is { } receipt =>
            receipt.ProductId == product.m_product_code_aos ? receipt.PurchaseToken : null,
        Ios => Wire.Read<string>(request.Receipt),
        _ => null,
    };

    /// <summary>
    /// When the product was paid for, if the token is one that the store signed for it: what it signs names the product, the
    /// purchase and its time, as a real store's receipt does.
    /// </summary>
    long? BoughtAt(cDataForm_REF_SHOP product, string token) =>
        Voucher.Check(world.Secret, Voucher.Purchase, token)?.Split(':') is [var shop, [_, ..], var time]
        && shop == product.m_ref_no.ToString(CultureInfo.InvariantCulture)
        && long.TryParse(time, NumberStyles.None, CultureInfo.InvariantCulture, out var at)
            ? at
            : null;

    /// <summary>A receipt comes again when its reply was lost: the client gets the balances that it missed.</summary>
    Reply Restate(Wallet wallet, cDataForm_REF_SHOP product)
    {
        uint[] always = [tables.Currency(ITEM_TYPE.GOLD), tables.Currency(ITEM_TYPE.PIGGY_BANK)];
        var contents = tables.m_ref_reward.GetListByRefNo(product.m_reward_ref_no).Select(line => line.m_item_ref_no);
        foreach (var item in always.Union(contents))
            wallet.Restate(item);
        return Reply.Paying(wallet);
    }

    // Both bonuses are worked out in single precision, as the client does for the amounts that it shows.
    void BreakPiggyBank(Player player)
    {
        var saved = player.Wallet.Balance(ITEM_TYPE.PIGGY_BANK);
        var step = Math.Min(++player.Account.Shop.PiggyPurchases, tables.Constant("PIGGY_ADD_RATE_COUNT"));
        var rate = tables.Constant($"PIGGY_ADD_RATE_{step}") * 0.001f;
        player.Wallet.TrySpend(ITEM_TYPE.PIGGY_BANK, saved);
        player.Wallet.Grant(ITEM_TYPE.GOLD, saved + (long)(rate * saved));
    }

    long BonusGold(Player player, cDataForm_REF_SHOP product)
    {
        var percent = Array.Find(schedules.PaymentBonusesAt(player.Now), bonus => bonus.ShopRefNo == product.m_ref_no)?.BonusRate
            ?? player.Account.Shop.AnnouncedBonuses.GetValueOrDefault(product.m_ref_no);
        return percent == 0 ? 0 : (long)((float)(1 + percent * 0.01) * product.m_shop_item_cnt) - product.m_shop_item_cnt;
    }

    /// <param name="Receipt">A record on Android, a text on iOS.</param>
    sealed record PaymentRequest(uint ShopRefNo, int OsType, JsonElement Receipt);

    sealed record AndroidReceipt(
        [property: JsonPropertyName("productId")] string ProductId,
        [property: JsonPropertyName("purchaseToken")] string PurchaseToken);
}
