/*
 * Fills a carousel cell with a banner and opens the matching popup on a tap. OnLoopCellShown
 * stores the banner in bannerData and starts loading its picture; both the tap and the late
 * texture callback go by that property, so it must be set before the download starts.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>One banner of the carousel; a tap opens what it advertises.</summary>
public sealed class cUILobbyEventBannerListItem : Component, ILoopCell
{
    RawImage image_Banner = null!;
    cUIBannerScroll? parentBanner;

    public cBannerData? bannerData { get; private set; }

    public void OnLoopCellShown(int idx)
    {
        // Found on the first showing and then kept, since Build makes the cell without knowing its
        // carousel.
        parentBanner ??= Node.GetInParents<cUIBannerScroll>();
        if (parentBanner is not { itemCount: > 0 }) return;

        Node.Name = idx.ToString();
        // The loop's cell index is not a page number, so PageOf has to translate it before the
        // lookup.
        bannerData = parentBanner.GetBannerData(parentBanner.PageOf(idx));
        if (bannerData is not null) DownloadDetailImage(bannerData);
    }

    public void OnClick_Move()
    {
        // A cell without a banner, or with an action not listed here, ignores the tap.
        switch (bannerData?.action)
        {
            case BANNER_ACTION.NOTICE:
                Popups.Show<cPopupNoticeDetail>().Init(bannerData.notice, is_inspect: false);
                break;
            case BANNER_ACTION.SHOP_GOLD:
                Popups.Show<cPopupShop>().ChangeTap(cPopupShop.TapType.Tap_Gold);
                break;
            case BANNER_ACTION.SHOP_FRIENDS:
                Popups.Show<cPopupShop>().ChangeTap(cPopupShop.TapType.Tap_Friends);
                break;
            case BANNER_ACTION.POST:
                Global.mailManager.ShowMailBoxPopup(Global.newIconInfo.UpdateNewIcon);
                break;
        }
    }

    void DownloadDetailImage(cBannerData banner)
    {
        // Cells are reused, so the former picture is made invisible until the new one arrives; if
        // none does, the cell stays clear.
        image_Banner.Color = Color.Clear;
        cWebTexture.Instance.GetTexture(cServerInfoManager.Instance.GetBannerUrl(), banner.thumbnail.GetString(), texture =>
        {
            // By now the cell may stand for another banner.
            if (texture is null || IsDestroyed || banner != bannerData) return;
            image_Banner.Color = Color.White;
            image_Banner.Sprite = texture;
        });
    }

    internal static cUILobbyEventBannerListItem Build() => Node.Make<cUILobbyEventBannerListItem>().Set(cell => cell
        .Sized(cUIBannerScroll.PageSize)
        .Having(new Button(cell.OnClick_Move))
        .Having(new cUICommonButtonSound())
        .With(cell.image_Banner = Node.Make<RawImage>("Picture").Stretch()));
}
