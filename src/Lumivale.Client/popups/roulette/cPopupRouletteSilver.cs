/*
 * Adds to the timed roulette the silver timer, ticket and request, and the purchase of a spin.
 * Such a click goes from BuyProductID through OnBought and CheckReceipt to ReqSpin, while free and
 * ticket spins reach ReqSpin directly. The network indicator guards the whole purchase, because
 * the wheel still stands and IsIdle stays true until ReqSpin. Every path that ends without a spin
 * therefore has to take the indicator down itself.
 */
using Lumivale.Client.Packet.Receiver;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The silver roulette. Without a ticket, a spin can be bought in the store.</summary>
[Popup("Popup_Roulette_Silver")]
public sealed partial class cPopupRouletteSilver : cPopupRouletteTimed
{
    public readonly List<Node> objTierRouletteList = [];

    cDataForm_REF_SHOP? shopData;

    protected override uint rouletteRefNO => 190000002;
    protected override string goldCheckConstantString => "SILVER_ROULETTE_GOLD_GET_";
    protected override TimedRouletteInfo Timer => Global.rouletteInfo.silverRouletteInfo;
    protected override UI_STRING TooltipText => UI_STRING.POPUP_TOOLTIP_RESET_TIME_ROULETTE_SILVER;
    /// <summary>
    /// Without a ticket the type is CASH even if the shop has no product; OnClick_Spin deals with
    /// that case.
    /// </summary>
    protected override ROULETTE_PAY_TYPE PaidType => Player.silver_ticket > 0 ? ROULETTE_PAY_TYPE.TICKET : ROULETTE_PAY_TYPE.CASH;

    public void Init()
    {
        shopData = Tables.m_ref_shop.GetSilverRouletteData();
        spinButtonGroup.cash.text_value!.Text = shopData is null ? "sold out" : cPopupSeller.StorePrice(shopData);
        Prepare();
    }

    public override void ActiveTierReward()
    {
        base.ActiveTierReward();
        // The base call has chosen the tier's prizes; this chooses the wheel art by the same index
        // rule, so the two match.
        ShowOwnTier(objTierRouletteList);
    }

    public void OnClick_Spin()
    {
        if (!IsIdle || !Popups.ShowNetworkLoading()) return;
        // Only CASH needs the store. With no product the click ends here, and the indicator raised
        // above is taken down again.
        if (curPayType != ROULETTE_PAY_TYPE.CASH) ReqSpin();
        else if (shopData is null) Popups.HideNetworkLoading();
        else cInAppManager.Instance.BuyProductID(shopData.m_ref_no, OnBought);
    }

    public void OnClick_Close()
    {
        if (!IsIdle) return;
        // No spin may begin that the upload's answer would cut short.
        isWaitingDirecting = true;
        Global.questInfo.ReqUpdateCount(Close);
    }

    protected override void Send(ROULETTE_PAY_TYPE payType, Action<RewardReply> onReply) =>
        Protocol.Roulette_Spin_Silver((int)payType, onReply);

    protected override void MarkFreeSpinUsed() => Global.rouletteInfo.silverRouletteInfo.SpunSilverFreeSpin();

    void OnBought(bool isBought)
    {
        if (!isBought)
        {
            Popups.HideNetworkLoading();
            return;
        }
        cInAppManager.Instance.CheckReceipt(isAccepted =>
        {
            // The popup may have closed while the receipt was checked, and a closed popup must not
            // start a spin.
            if (isAccepted && !IsClosed) ReqSpin();
            else Popups.HideNetworkLoading();
        });

        // Sending the receipt took the indicator down, which would let the player buy again or leave before the answer.
        Popups.ShowNetworkLoading();
    }
}
