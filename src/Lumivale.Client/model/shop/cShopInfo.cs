using Lumivale.Client.Packet.Receiver;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>A purchase that the shop remembers.</summary>
public sealed class cShopBuyInfo : ShopBuyInfo;

/// <summary>Which products are waiting to be sold again, and which come with a bonus just now.</summary>
public sealed class cShopInfo
{
    const int SecondsPerHour = 3600;

    readonly Dictionary<uint, cShopBuyInfo> shopBuyInfoDic = [];
    readonly Dictionary<uint, PaymentBonusSchedule> paymentBonusEventScheduleDic = [];

    /// <summary>The product costs neither currency nor money.</summary>
    public static bool IsFree(cDataForm_REF_SHOP product) => product is { m_sale_item_cnt: 0, m_sale_cost_aos: 0, m_sale_cost_ios: 0 };

    public void Init()
    {
        shopBuyInfoDic.Clear();
        paymentBonusEventScheduleDic.Clear();
    }

    public void ReqShopBuyList(Action? endCallback) => Protocol.Shop_Buy_List(reply =>
    {
        if (reply.IsSuccess())
        {
            shopBuyInfoDic.Clear();
            foreach (var purchase in reply.data.shop_buy_list) shopBuyInfoDic.TryAdd((uint)purchase.shop_ref_no, purchase);
        }
        endCallback?.Invoke();
    });

    /// <summary>Records a purchase just made, if its product has a resale wait.</summary>
    public void SetShopBuyInfo(uint ref_no)
    {
        if (Tables.m_ref_shop.Get(ref_no) is not { m_reset_time: > 0 } product) return;
        int resaleTime = int.CreateSaturating(Now + (long)product.m_reset_time * SecondsPerHour);
        shopBuyInfoDic[ref_no] = new cShopBuyInfo { shop_ref_no = (int)ref_no, update_time = Now, resale_time = resaleTime };
        if ((SHOP_TYPE)product.m_shop_type == SHOP_TYPE.DEAL) Global.dealShopInfo.PurchaseDealItem(ref_no);
    }

    /// <summary>The seconds until the product's whole group is on sale again; the least integer when none of it was bought.</summary>
    public int ResaleRemainTime(uint ref_no)
    {
        int longest = int.MinValue;
        if (Tables.m_ref_shop.Find(ref_no) is not { } product) return longest;
        foreach (var (bought, purchase) in shopBuyInfoDic)
        {
            if (Tables.m_ref_shop.Find(bought)?.m_shop_group != product.m_shop_group) continue;
            longest = Math.Max(longest, purchase.resale_time - Now);
        }
        return longest;
    }

    public bool IsWaitingResale(uint ref_no) => ResaleRemainTime(ref_no) > 0;

    public void AddPaymentBonusEventSchedule(PaymentBonusSchedule schedule) =>
        paymentBonusEventScheduleDic[schedule.shop_ref_no] = schedule;

    public PaymentBonusSchedule? GetPaymentBonusEventSchedule(uint shop_ref_no) =>
        paymentBonusEventScheduleDic.GetValueOrDefault(shop_ref_no);
}
