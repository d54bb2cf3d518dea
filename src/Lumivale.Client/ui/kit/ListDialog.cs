namespace Lumivale.Client;

/// <summary>The layout that friends, ranking and mailbox share: a poster and its controls on the left, a list on the right.</summary>
static class ListDialog
{
    public const float SideX = -378;
    public const float SideWidth = 280;
    public const float ListX = 148;
    public const float ListWidth = 740;
    public const float RowWidth = ListWidth - 12;
    public const float Top = 226;
    public const float Bottom = -258;

    public static readonly (float Width, float Height) Size = (1080, 560);

    public static Image Poster(string name) =>
        Kit.Picture($"social/{name}").Pivoted(Anchor.Top).At(SideX, Top + 6).With(Kit.Sparkles(220, 200, perSecond: 2));

    /// <summary>The inset on the right, between those heights.</summary>
    public static Image Panel(float top = Top, float bottom = Bottom) => Kit.Panel(ListWidth, top - bottom).At(ListX, (top + bottom) / 2);

    /// <summary>A figure in a well, with an emblem on its end and a caption above it.</summary>
    public static Node Readout(Words caption, string icon, Label figure) => Kit.Group(
        Kit.Note(caption, 19).Wide(210).At(22, 39),
        Kit.Counter(Kit.Picture(icon), figure, SideWidth - 26).At(11, 0));

    public static T AtFoot<T>(this T button) where T : IPart => button.Sized(SideWidth, 72).At(SideX, Bottom + 34);

    /// <summary>What stands in a list that has no rows.</summary>
    public static Node Vacancy(string picture, Words message) => Kit.Group(
        Kit.Glow(380, Color.Hex(0xb45cff, 0.5f)).At(0, 56),
        Kit.Picture($"social/{picture}").At(0, 56).Bobbing(4),
        Kit.Body(message, 620, 84).At(0, -118)).Hidden();

    /// <summary>Another player's picture, name, level, tier and gold, from left to right.</summary>
    public static Node UserDetails(Image picture, Label name, Label level, Image tier, Label gold) => Kit.Group(
        Kit.Portrait(picture, 66).At(-242, 0),
        name.LeftAt(-198, 15, 196),
        Kit.Label("tier.level", 18).Tinted(Palette.Sky).LeftAt(-198, -17, 34),
        level.Tinted(Palette.Sky).LeftAt(-166, -17, 60),
        tier.At(34, 0),
        Kit.Icon("public/public_icon_coin", 36).At(88, 0),
        gold.LeftAt(110, 0, gold.Node.SizeDelta.X));
}
