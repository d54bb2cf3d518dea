using Lumivale.Client.Packet.Receiver;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>A popup that sells rows of the shop table: the shop itself and the two deal popups.</summary>
public abstract class cPopupSeller : cPopupBase
{
    public static bool HasInGamePrice(cDataForm_REF_SHOP product) => product.m_sale_item_cnt != 0;

    /// <summary>A store price as the player reads it.</summary>
    public static string StorePrice(cDataForm_REF_SHOP product) => "$ " + product.m_price;

    /// <summary>The currency of an in-game price; null when the item table lacks it.</summary>
    public static ITEM_TYPE? CurrencyOf(cDataForm_REF_SHOP product) =>
        (ITEM_TYPE?)Tables.m_ref_item.Get(product.m_sale_item_ref_no)?.m_item_type;

    /// <summary>Whether the player can pay that much. Only gold and social points buy anything.</summary>
    public static bool IsPossible(ITEM_TYPE type, uint needCount) =>
        type is ITEM_TYPE.GOLD or ITEM_TYPE.SOCIAL_POINT && Player.Currency(type) >= needCount;

    public abstract void Buy(cDataForm_REF_SHOP product);

    /// <summary>The server has answered <see cref="RequestPurchase"/>, and the reward is already the player's if it agreed.</summary>
    protected abstract void OnShopBuy(cDataForm_REF_SHOP product, Shop_Buy reply);

    protected void BuyForCurrency(cDataForm_REF_SHOP product)
    {
        if (CurrencyOf(product) is not { } currency) return;
        if (!IsPossible(currency, product.m_sale_item_cnt))
        {
            Popups.Show<cPopupOneButton>().Showing("poster/no_gold").Init(
                cLanguageManager.Get(UI_STRING.POPUP_BASE_TITLE), cLanguageManager.Get(UI_STRING.POPUP_SHOP_BUY_FAILURE_MESSAGE_1));
        }
        else if (Popups.ShowNetworkLoading())
        {
            RequestPurchase(product);
        }
    }

    /// <summary>Asks the server for the product. The caller has put up the wait indicator, and the answer takes it down.</summary>
    protected void RequestPurchase(cDataForm_REF_SHOP product) => Protocol.Shop_Buy(product.m_ref_no, reply =>
    {
        Popups.HideNetworkLoading();
        if (reply.IsSuccess()) Popups.Close<cPopupShopBuyAsk>();
        OnShopBuy(product, reply);
    });
}
