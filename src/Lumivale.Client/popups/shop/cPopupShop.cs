/*
 * Lists the products of the chosen tab and starts their purchase. ChangeTap is the way in for
 * OnEnter and the tab buttons: it lights the tab, rebuilds the cards, refreshes the balances and
 * scrolls back to the start. Buy picks one of three ways to pay, and those that go through
 * RequestPurchase come back in OnShopBuy.
 */
using Lumivale.Client.Packet.Receiver;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The shop: gold, goods for social points, and boosters, each on a tab.</summary>
[Popup("Popup_Shop")]
public sealed partial class cPopupShop : cPopupSeller
{
    /// <summary>The values are those of the shop types that the tabs list.</summary>
    public enum TapType { None = 0, Tap_Gold = 1, Tap_Friends = 3, Tap_Booster = 7 }

    const float RevealStep = 0.1f;

    readonly TapGroup tapGroup = new();
    readonly List<cUIShopListItem> listObjs = [];
    Label goldText = null!, friendCoinText = null!, goldTicketText = null!, silverTicketText = null!;
    ScrollView scrollRect = null!;
    Node grid = null!;
    Template listItemRsc = null!;
    Action? closeCallback;
    IEnumerator<Wait>? openDirection;

    public TapType curTap { get; private set; }

    public override void OnEnter(int param) => ChangeTap(TapType.Tap_Gold);

    public override void OnExit()
    {
        closeCallback?.Invoke();
        Global.newIconInfo.UpdateNewIcon();
    }

    public void SetCloseCallback(Action? callback) => closeCallback = callback;

    public void OnClick_Gold() => ChangeTap(TapType.Tap_Gold);

    public void OnClick_Friends() => ChangeTap(TapType.Tap_Friends);

    public void OnClick_Booster() => ChangeTap(TapType.Tap_Booster);

    public void ChangeTap(TapType tap)
    {
        // curTap starts as None, so the first call from OnEnter gets past this. Pressing the tab
        // that is already lit keeps the cards and the scroll position.
        if (tap == curTap) return;
        curTap = tap;
        tapGroup.Show(tap);
        MakeList();
        Refresh();
        scrollRect.Velocity = Vector2.Zero;
        scrollRect.HorizontalPosition = 0;
    }

    public void Refresh()
    {
        goldText.Text = Player.gold.ToString("N0");
        friendCoinText.Text = Player.Currency(ITEM_TYPE.SOCIAL_POINT).ToString("N0");
        goldTicketText.Text = Player.gold_ticket.ToString("N0");
        silverTicketText.Text = Player.silver_ticket.ToString("N0");
    }

    /// <summary>
    /// The order decides: an in-game price comes first, then a free product is paid for with an ad,
    /// and what is left goes to the store.
    /// </summary>
    public override void Buy(cDataForm_REF_SHOP product)
    {
        if (HasInGamePrice(product)) BuyForCurrency(product);
        else if (cShopInfo.IsFree(product)) BuyForAd(product);
        else BuyInStore(product);
    }

    public void CheckReceipt() => cInAppManager.Instance.CheckReceipt(_ => Refresh());

    protected override void OnShopBuy(cDataForm_REF_SHOP product, Shop_Buy reply)
    {
        if (!reply.IsSuccess()) return;
        Refresh();
        Global.shopInfo.SetShopBuyInfo(product.m_ref_no);
    }

    /// <summary>
    /// RequestPurchase expects the wait indicator to be up and takes it down with the reply. The
    /// second callback takes it down where no request follows.
    /// </summary>
    void BuyForAd(cDataForm_REF_SHOP product)
    {
        if (Popups.ShowNetworkLoading()) cAdManager.Instance.ShowAD(() => RequestPurchase(product), Popups.HideNetworkLoading);
    }

    void BuyInStore(cDataForm_REF_SHOP product) => cInAppManager.Instance.BuyProductID(product.m_ref_no, isPaid =>
    {
        if (isPaid) CheckReceipt();
    });

    void MakeList()
    {
        // The reveal enumerates listObjs, so it must stop before the list is cleared; its next
        // step would otherwise throw.
        Stop(openDirection);
        foreach (var item in listObjs) item.Node.DestroyNow();
        listObjs.Clear();

        // Both level limits are inclusive, and rows without a reward are left out.
        var products = Tables.m_ref_shop.GetListFromType((uint)curTap)
            .FindAll(row => row.m_reward_ref_no != 0 && row.m_level_min <= Player.level && Player.level <= row.m_level_max);
        // The nullable cast makes Max give null for an empty list instead of throwing. On the
        // other tabs bestCost is null too, which equals no cost, so no card is marked. Gold
        // products that tie for the highest cost are all marked.
        uint? bestCost = curTap == TapType.Tap_Gold ? products.Max(row => (uint?)row.m_sale_cost_aos) : null;
        foreach (var product in products.OrderBy(row => row.m_sort_no))
        {
            var item = listItemRsc.Instantiate<cUIShopListItem>(grid);
            item.Init(product);
            item.SetBestItem(product.m_sale_cost_aos == bestCost);
            // Hides the card's inner node until ShowOpenDirection reaches it: the first at once,
            // the sixth about 0.5 seconds later.
            item.anchor.Active = false;
            listObjs.Add(item);
        }

        openDirection = Run(ShowOpenDirection());
    }

    IEnumerator<Wait> ShowOpenDirection()
    {
        foreach (var item in listObjs)
        {
            item.anchor.Active = true;
            yield return Wait.Seconds(RevealStep);
        }
    }

    sealed class TapGroup
    {
        public TwoFaced gold = null!, friend = null!, booster = null!;

        public void Show(TapType tap)
        {
            gold.IsOn = tap == TapType.Tap_Gold;
            friend.IsOn = tap == TapType.Tap_Friends;
            booster.IsOn = tap == TapType.Tap_Booster;
        }
    }
}
