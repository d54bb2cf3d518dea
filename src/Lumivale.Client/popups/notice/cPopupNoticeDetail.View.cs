/*
 * Builds the notice dialog: a fixed title and close button around a scrolling page of subtitle,
 * banner and message.
 */
namespace Lumivale.Client;

public sealed partial class cPopupNoticeDetail
{
    const float PageWidth = 800;

    /// <summary>
    /// The message is given no height of its own; its SizeFitter grows it to fit the text, so the
    /// page scrolls as far as needed.
    /// </summary>
    [Template("ui", "Popup/Popup_Notice_Detail")]
    static Node Build() => Kit.Dialog<cPopupNoticeDetail>((920, 540), detail =>
    [
        Kit.Title(detail.text_Title = Kit.Heading(), 640),
        Kit.Panel(860, 456).At(0, -16),
        Kit.List(846, 440, spacing: 14).At(0, -16).Set(page => page.Content.With(
            detail.text_SubTitle = Kit.Heading(size: 30).Sized(PageWidth, 52),
            detail.anchor_Banner = Kit.Down(0, detail.image_banner = Node.Make<RawImage>("Banner"))
                .Having(new Mask { CornerRadius = 14 }),
            detail.anchor_Message = Kit.Down(
                0,
                detail.text_Message = Kit.Body(PageWidth, 0, 24).Having(new SizeFitter { Fit = Fit.Height })))),
        Kit.CloseButton(detail.OnClick_Close),
    ]);
}
