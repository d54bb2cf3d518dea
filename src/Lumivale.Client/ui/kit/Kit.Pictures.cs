namespace Lumivale.Client;

// Pictures, surfaces and plain grouping.
public static partial class Kit
{
    public static Node Group(params IEnumerable<IPart> children) => new Node("Group").With(children);

    /// <summary>Its active children side by side, centred.</summary>
    public static Node Across(float spacing, params IEnumerable<IPart> children) =>
        Group(children).Having(new HorizontalLayout { Spacing = spacing, Fit = Fit.Both });

    /// <summary>Its active children one below the other, centred.</summary>
    public static Node Down(float spacing, params IEnumerable<IPart> children) =>
        Group(children).Having(new VerticalLayout { Spacing = spacing, Fit = Fit.Both });

    /// <summary>A picture at its own size.</summary>
    public static Image Picture(string name) => Image.Of(Art.Ui(name));

    /// <summary>A picture fitted into a square.</summary>
    public static Image Icon(string name, float size) => Icon(Art.Ui(name), size);

    public static Image Icon(Sprite? sprite, float size) => Image.Of(sprite).Sized(size, size).Set(image => image.KeepAspect = true);

    /// <summary>An empty square for a picture that is chosen later.</summary>
    public static Image Icon(float size) => Icon((Sprite?)null, size);

    /// <summary>One of the white signs, such as "home" or "lock".</summary>
    public static Image Glyph(string name, float size = 44) => Icon($"glyph/{name}", size);

    /// <summary>A white sign on a round jewel, as an ornament and not a button.</summary>
    public static Image Seal(string glyph, Tone tone, float size) => Icon(Toned("round", tone), size).With(Glyph(glyph, size * 0.6f));

    /// <summary>A picture that grows as far as it must to cover the screen.</summary>
    public static Image Backdrop(Sprite? sprite) => Image.Of(sprite).Having(new CoverScreen());

    /// <summary>A player's picture in a gold frame.</summary>
    public static Node Portrait(Image picture, float size = 96) => new Node("Portrait").Sized(size, size).With(
        Group(picture.Stretch()).Stretch(4).Having(new Mask { CornerRadius = 16 }),
        Picture("kit/portrait").Stretch());

    /// <summary>A quiet inset area that gathers things.</summary>
    public static Image Panel(float width, float height) => Picture("kit/panel").Sized(width, height);

    /// <summary>A dark, gold-edged slot for a figure, which fills it.</summary>
    public static Image Well(float width, float height, Label? label = null) =>
        Picture("kit/well").Sized(width, height).With(label is null ? [] : [label.Stretch(new Insets(14, 4))]);

    /// <summary>A well with an icon on its left end.</summary>
    public static Image Counter(Image icon, Label label, float width = 280) => Well(width, 52).With(
        label.Stretch(new Insets(46, 4, 16, 4)),
        icon.Sized(66, 66).Pin(Anchor.Left, 10));

    /// <summary>A gold coin and its amount.</summary>
    public static Image GoldCounter(Label label, float width = 280) => Counter(Picture("public/public_icon_coin"), label, width);

    /// <summary>A line of a list; a lit one stands out as the player's own or the chosen one.</summary>
    public static Image Row(float width, float height, bool lit = false) => Picture(lit ? "kit/row_lit" : "kit/row").Sized(width, height);

    /// <summary>A gold-rimmed tile for an offer or a prize.</summary>
    public static Image Card(Tone tone, float width, float height) => Picture(Toned("card", tone)).Sized(width, height);

    /// <summary>The plate of a tooltip or a speech.</summary>
    public static Image Bubble(float width, float height) => Picture("kit/bubble").Sized(width, height);

    public static Image Divider(float width) => Picture("kit/divider").Sized(width, 16);

    /// <summary>A glowing outline around the chosen thing; it fills its parent.</summary>
    public static Image Highlight() => Picture("kit/focus").Stretch(-18);

    /// <summary>A red pill with a count, or with an exclamation mark.</summary>
    public static Image Badge(Label? label = null, float width = 40) =>
        Picture("kit/badge").Sized(width, 36).With((label ?? Figure(20, "!")).Stretch(new Insets(8, 4)));

    /// <summary>A red star-burst for a bargain's figure.</summary>
    public static Image Sticker(Label label, float size = 110) =>
        Icon("kit/burst", size).Rotated(10).With(OnFace(label, Tone.Red).Stretch(size * 0.16f));

    static string Toned(string piece, Tone tone) => $"kit/{piece}_{(tone == Tone.Buy ? Tone.Go : tone).ToString().ToLowerInvariant()}";
}
