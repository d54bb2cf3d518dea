namespace Lumivale.Client;

/// <summary>The layout that message boxes and small forms share: a poster, and beside it a page with buttons along its foot.</summary>
static class PosterDialog
{
    public const float PageWidth = 540;

    public static readonly (float Width, float Height) Size = (900, 420);

    const float PosterX = -286;
    const float PageX = 144;
    const float Middle = -14;

    /// <summary>The poster, and the page's parts around the middle of the page, which is 324 high.</summary>
    public static Node Spread(Image poster, params IEnumerable<IPart> page) =>
        Kit.Group(poster.At(PosterX, 0), Kit.Group(page).At(PageX, 0)).At(0, Middle);

    /// <summary>A panel over the page above its buttons.</summary>
    public static Image Notice(params IEnumerable<IPart> content) => Kit.Panel(PageWidth + 6, 238).At(0, 47).With(content);

    /// <summary>Text that fills a <see cref="Notice"/>.</summary>
    public static Label Message(Words text = default) => Kit.Body(text, PageWidth - 44, 210, 27);

    public static Node Buttons(params IEnumerable<IPart> buttons) => Kit.Across(28, buttons).At(0, -128);
}
