/*
 * Fills a product card and keeps it current. Init writes the fixed texts and pictures, then
 * UpdateStateUI chooses the price or the ad button, and OnUpdate repeats that choice about once a
 * second so that a resale countdown moves and ends by itself. Clicks on a face go to Swap, and
 * clicks on the button go on to a popup.
 */
using Lumivale.Client.Packet.Receiver;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The card of one product. A package's card turns over to list what it holds.</summary>
public sealed partial class cUIShopListItem : Component
{
    const string SwapToBack = "shop_item_swap_back";
    const string SwapToFront = "shop_item_swap_front";
    const float RefreshSeconds = 1;

    public Node anchor = null!;

    Image anchorBg = null!, rewardImage = null!, costIcon = null!;
    Label title = null!, desc = null!, productNameText = null!, rewardCntText = null!;
    Label moreText = null!, originCostText = null!, costText = null!, remainTimeText = null!;
    Button frontBtn = null!;
    ClipPlayer swapAni = null!;
    Node backObj = null!, infoIconObj = null!, bestObj = null!, moreObj = null!, normalBuyButton = null!, adBuyButton = null!;
    cUISwitch adButtonSwitch = null!;
    PaymentBonusSchedule? paymentBonusEventData;
    bool isPackage;
    /// <summary>
    /// Starts full, so the first update after Init refreshes at once instead of waiting a second.
    /// </summary>
    float delta = RefreshSeconds;

    public cDataForm_REF_SHOP? form { get; private set; }

    public void Init(cDataForm_REF_SHOP product)
    {
        // Set first because SetBestItem, at the end, picks the colour from form. The bonus
        // schedule likewise has to be known before ShowAmount.
        form = product;
        paymentBonusEventData = Global.shopInfo.GetPaymentBonusEventSchedule(product.m_ref_no);
        isPackage = product.m_package_type == 1;

        title.Text = productNameText.Text = product.m_reward_name;
        desc.Text = product.m_reward_explain;
        rewardImage.Sprite = Art.Ui("item/" + product.m_icon_name);
        UpdateStateUI(product);
        infoIconObj.Active = frontBtn.Interactable = isPackage;
        ShowAmount(product);
        // Clears the mark, so a caller that wants it must call SetBestItem after Init, as MakeList
        // does.
        SetBestItem(false);
    }

    public void UpdateStateUI(cDataForm_REF_SHOP product)
    {
        bool isFree = cShopInfo.IsFree(product);
        normalBuyButton.Active = !isFree;
        adBuyButton.Active = isFree;
        if (!isFree)
        {
            PriceTag.Write(product, costIcon, costText);
            return;
        }

        // While the product waits for resale, the ad button shows its countdown face; otherwise it
        // shows the face that buys.
        bool isWaiting = Global.shopInfo.IsWaitingResale(product.m_ref_no);
        adButtonSwitch.SetActive(!isWaiting);
        if (isWaiting) remainTimeText.ShowTime(Global.shopInfo.ResaleRemainTime(product.m_ref_no));
    }

    /// <summary>
    /// Gold overrides the product's own colour, which comes back when the mark is removed.
    /// </summary>
    public void SetBestItem(bool isBest)
    {
        bestObj.Active = isBest;
        anchorBg.Sprite = Art.Ui("shop/card_" + (isBest ? "gold" : CardColor()));
    }

    public void OnClick_Front() => Swap();

    public void OnClick_Back() => Swap();

    /// <summary>
    /// A product with an in-game price goes through the question popup first; free and store
    /// products go straight to the open shop.
    /// </summary>
    public void OnClick_Buy()
    {
        if (form is null) return;
        if (cPopupSeller.HasInGamePrice(form)) Popups.Show<cPopupShopBuyAsk>().Init(form);
        else Popups.GetPopup<cPopupShop>()?.Buy(form);
    }

    protected override void OnUpdate()
    {
        delta += Time.Delta;
        if (delta <= RefreshSeconds || form is null) return;
        delta = 0;
        UpdateStateUI(form);
    }

    void ShowAmount(cDataForm_REF_SHOP product)
    {
        string usual = product.m_shop_item_cnt.ToString("N0");
        moreObj.Active = paymentBonusEventData is not null;
        // Without a bonus, gold shows its count and other goods show their own amount text. With
        // one, a count of 1000 and a rate of 50 give 1500, with 1000 struck through beside it.
        if (paymentBonusEventData is not { bonus_rate: var percent })
        {
            rewardCntText.Text = (SHOP_TYPE)product.m_shop_type == SHOP_TYPE.GOLD ? usual : product.m_reward_explain2;
            return;
        }

        moreText.Text = percent.ToString();
        originCostText.Text = usual;

        // In single precision, as the server works out what it pays.
        rewardCntText.Text = ((long)((float)(1 + percent * 0.01) * product.m_shop_item_cnt)).ToString("N0");
    }

    void Swap()
    {
        if (!isPackage) return;
        // The front's visibility is the record of which side is up, so the two nodes must stay
        // opposite; Back starts hidden to match.
        bool toBack = frontBtn.Node.Active;
        swapAni.Play(toBack ? SwapToBack : SwapToFront);
        frontBtn.Node.Active = !toBack;
        backObj.Active = toBack;
    }
}
