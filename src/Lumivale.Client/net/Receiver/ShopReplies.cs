using static Lumivale.Client.cPopupRewardResult;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client.Packet.Receiver;

/// <summary>A purchase after which its product has to wait before it is sold again.</summary>
public class ShopBuyInfo
{
    public int resale_time;
    public int shop_ref_no;
    public int update_time;
}

public sealed class Shop_Buy_List : ResPacket<Shop_Buy_List.AnsData>
{
    public sealed class AnsData
    {
        public List<cShopBuyInfo> shop_buy_list = [];
    }
}

public sealed class Shop_Buy : RewardReply
{
    public override void OnProcess()
    {
        if (!ApplyReward()) return;
        var product = Tables.m_ref_shop.Get(((Sender.Shop_Buy)sender).shop_ref_no);

        // A deal's popup shows the reward itself, so that it can close along with it.
        if (product is { m_shop_type: (uint)SHOP_TYPE.DEAL }) return;
        ShowReward(data.reward, product is null || cShopInfo.IsFree(product) ? DIRECTION_TYPE.NONE : DIRECTION_TYPE.SHOP_BUY);
    }
}

/// <summary>The reply to a purchase in either store.</summary>
public sealed class Payment_Buy : RewardReply
{
    public override void OnProcess()
    {
        if (data.reward == null)
        {
            Popups.Show<cPopupOneButton>(0).Init(
                cLanguageManager.Get(UI_STRING.POPUP_BASE_TITLE), cLanguageManager.Get(UI_STRING.POPUP_SHOP_CASH_PURCHASE_MESSAGE));
            return;
        }
        if (Tables.m_ref_shop.Find(((Sender.PaymentPacket)sender).shop_ref_no) is not { } product) return;

        long saved = Player.piggy_bank;
        ApplyReward();

        // Counted here, because a receipt may be delivered without its popup. One that the login knew of empties nothing.
        if (Player.piggy_bank < saved) Player.piggy_buy_cnt++;

        var type = (SHOP_TYPE)product.m_shop_type;
        // These two are bought in popups that show the reward in their own way.
        if (type is SHOP_TYPE.PIGGY_BANK or SHOP_TYPE.SILVER_ROULETTE) return;
        ShowReward(data.reward, DIRECTION_TYPE.SHOP_BUY, type == SHOP_TYPE.DEAL ? () => Popups.Close<cPopupDeal>() : null);
    }
}
