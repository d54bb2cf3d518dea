/*
 * Turns through the server's event banners, one page for each entry of the list that Init takes.
 * OnUpdate moves on a page once autoSlideDelay has passed, and Turn restarts that delay. The cells
 * ask back through GetBannerData for what they show.
 */
namespace Lumivale.Client;

/// <summary>The lobby's carousel of event banners, which turns by itself.</summary>
public sealed class cUIBannerScroll : PagedCarousel
{
    public static readonly Vector2 PageSize = new(540, 120);

    public float autoSlideDelay = 5;

    cBannerList bannerList = new();
    float lastMoveUpdateTime;

    public void Init()
    {
        bannerList = cServerInfoManager.Instance.GetBannerList();
        lastMoveUpdateTime = Time.Real;
        ShowPages(bannerList.list.Count);
    }

    /// <summary>
    /// An index outside the list gives null, which the cell has to expect.
    /// </summary>
    public cBannerData? GetBannerData(int idx) => bannerList.list.ElementAtOrDefault(idx);

    protected override void OnUpdate()
    {
        if (CanSwipe && !isDragging && Time.Real > lastMoveUpdateTime + autoSlideDelay) Turn(1);
    }

    protected override void Turn(int step)
    {
        base.Turn(step);
        lastMoveUpdateTime = Time.Real;
    }

    internal static Node Framed(out cUIBannerScroll carousel)
    {
        carousel = new Node("Banners").Sized(PageSize).Having(new Mask { CornerRadius = 16 }).Add(new cUIBannerScroll
        {
            CellTemplate = new Template("Banner", () => cUILobbyEventBannerListItem.Build().Node),
            anchorIndicator = Kit.Across(0).Named("Dots").At(0, -PageSize.Y / 2 - 2).Scaled(0.8f),
        });
        // The dots are a sibling of the carousel, not its child: at y -62 they lie below the
        // page's edge at -60, where its mask would cut them off.
        return Kit.Group(
            Kit.Panel(PageSize.X, PageSize.Y).With(Kit.Picture("public/logo").Scaled(0.3f)),
            carousel,
            Kit.Picture("lobby/banner_frame"),
            carousel.anchorIndicator);
    }
}
