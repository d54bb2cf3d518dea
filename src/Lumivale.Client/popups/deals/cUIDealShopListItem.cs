/*
 * Shows one deal with its remaining time and a poster on loan from a pool. In the shop the loop
 * calls OnLoopCellShown, which finds the page's data and hands it to UpdateContent; the
 * single-deal popup calls UpdateContent directly. SetBg takes the poster and DestroyBG gives it
 * back, so each loan ends when the cell is refilled or returned.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>One deal: a frame with the time left, around a poster that is borrowed from the deal's pool.</summary>
public sealed class cUIDealShopListItem : Component, ILoopCell
{
    public static readonly Vector2 PageSize = new(1280, 720);

    Label text_RemainTime = null!;
    Node bgObjectParent = null!;
    Node? bgObject;
    cUIPopupDealShopScroll? scroll;
    DealShopCellData? cellData;

    /// <summary>
    /// The subtraction binds tighter than ??, so a cell without data gives 0. With an end time of
    /// 1000 and a Now of 940 it gives 60.
    /// </summary>
    public int remainTime => cellData?.dealInfo.EndTime - Now ?? 0;

    public static cUIDealShopListItem Build()
    {
        var cell = Node.Make<cUIDealShopListItem>().Sized(PageSize);
        return cell.With(Kit.Frame(DealPosters.Width, DealPosters.Height).At(0, -14).With(
            cell.bgObjectParent = new Node("Poster").Stretch(),
            Kit.Bubble(330, 76).At(-228, -244).With(
                Kit.Icon("icon/clock", 64).Pin(Anchor.Left, 26, 2).Swaying(8, 1.2f),
                Kit.Note("deal.ends", 21).LeftAt(-102, 0, 104),
                cell.text_RemainTime = Kit.Label(size: 28).Tinted(Palette.Gold).RightAt(140, 0, 132)),
            Kit.CloseButton(cell.OnClick_Close)));
    }

    public void OnLoopCellShown(int idx)
    {
        scroll ??= Node.GetInParents<cUIPopupDealShopScroll>();
        if (scroll is not { itemCount: > 0 }) return;
        Node.Name = idx.ToString();
        // PageOf turns the loop's running index into a page, since the two need not be the same
        // number.
        UpdateContent(scroll.GetBannerData(scroll.PageOf(idx)));
    }

    /// <summary>
    /// Gives the poster back as the cell leaves the loop, so that another cell can take it from the
    /// pool.
    /// </summary>
    public void OnLoopCellReturned() => DestroyBG();

    public void UpdateContent(DealShopCellData? item)
    {
        if (item is null) return;
        // Stored before the form is checked, because remainTime and OnClick_Buy both read it.
        cellData = item;
        if (item.dealInfo.Form is not { } form) return;
        text_RemainTime.ShowTime(remainTime);
        SetBg(form);
    }

    public void OnClick_Buy() => cellData?.buyButtonCallback(cellData);

    public void OnClick_Close()
    {
        // The cell may sit in either popup and doesn't know which, so both kinds are asked to
        // close.
        Popups.Close<cPopupDealShop>();
        Popups.Close<cPopupDeal>();
    }

    protected override void OnUpdate()
    {
        if (cellData is not null) text_RemainTime.ShowTime(remainTime);
    }

    void SetBg(cDataForm_REF_SHOP_DEAL form)
    {
        // The old poster goes back first; otherwise its only reference would be overwritten and it
        // would stay under this cell.
        DestroyBG();
        bgObject = GlobalUtil.AddChildUI(DealArtwork.Take(form), bgObjectParent);
        bgObject?.Active = true;
    }

    void DestroyBG()
    {
        // A poster that hangs elsewhere by now belongs to another cell.
        if (bgObject?.Parent == bgObjectParent) cObjectPoolManager.Instance.ReturnPool(bgObject);
        // Dropped even when the poster was not returned, so a second call finds nothing to give
        // back.
        bgObject = null;
    }
}
