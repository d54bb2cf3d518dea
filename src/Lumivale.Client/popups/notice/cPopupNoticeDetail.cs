/*
 * Shows a notice and fetches its banner picture. Init writes the texts, hides those that are
 * empty, and starts the download if a picture is named. LoadTextureComplete ends the wait and
 * reveals the banner, so the texts can be read before the picture is there.
 */
namespace Lumivale.Client;

/// <summary>One notice in full: title, subtitle, banner picture and message.</summary>
[Popup("Popup_Notice_Detail")]
public sealed partial class cPopupNoticeDetail : cPopupBase
{
    public Label text_Title = null!;
    public Label text_SubTitle = null!;
    public Node anchor_Banner = null!;
    public RawImage image_banner = null!;
    public Node anchor_Message = null!;
    public Label text_Message = null!;

    public cNoticeData? noticeData { get; private set; }

    public void Init(cNoticeData notice_data, bool is_inspect)
    {
        noticeData = notice_data;
        text_Title.Text = notice_data.title.GetString();

        text_SubTitle.Text = notice_data.sub_title.GetString();
        text_SubTitle.Node.Active = text_SubTitle.Text.Length > 0;

        // The message carries line breaks as a backslash and an n, two characters that are turned
        // into a real line break here.
        text_Message.Text = notice_data.message.GetString().Replace("\\n", "\n");
        anchor_Message.Active = text_Message.Text.Length > 0;

        // The banner takes no part in the page until its picture has arrived, and stays hidden
        // when there is none or the download fails.
        anchor_Banner.Active = false;
        image_banner.Node.Active = false;
        string picture = notice_data.image_url.GetString();
        if (picture.Length == 0) return;

        var pages = cServerInfoManager.Instance;
        DownloadDetailImage(is_inspect ? pages.GetInspectUrl() : pages.GetBannerUrl(), picture);
    }

    public void DownloadDetailImage(string url, string relative_path)
    {
        // Paired with the HideNetworkLoading in LoadTextureComplete.
        cPopupManager.Instance.ShowNetworkLoading();
        image_banner.Color = Color.Clear;
        cWebTexture.Instance.GetTexture(url, relative_path, LoadTextureComplete);
    }

    /// <summary>Ends the wait; <paramref name="texture"/> is null when the download failed.</summary>
    public void LoadTextureComplete(Sprite? texture)
    {
        // Comes before the early return, or a failed download or a closed popup would leave the
        // loading screen up.
        cPopupManager.Instance.HideNetworkLoading();
        if (texture is null || IsClosed) return;

        anchor_Banner.Active = true;
        image_banner.Color = Color.White;
        image_banner.Sprite = texture;
        // Takes the size from the picture, so it has to follow the Sprite assignment.
        image_banner.NativeSize();
        image_banner.Node.Active = true;
    }

    public void OnClick_Close() => Close();
}
