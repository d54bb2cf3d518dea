namespace Lumivale.Client;

// Text. A label shrinks to fit its box, so give it the room that it may take with Sized or Wide.
public static partial class Kit
{
    const float LabelWidth = 360;
    const float LineHeight = 1.5f;

    /// <summary>One line of bold white text.</summary>
    public static Label Label(Words text = default, float size = 26) => new Node("Label").Sized(LabelWidth, size * LineHeight).Add(new Label
    {
        Text = text.ToString(),
        Size = size,
        Bold = true,
        Outline = size / 14,
        OutlineColor = Palette.Ink,
    });

    /// <summary>One line of large golden text.</summary>
    public static Label Heading(Words text = default, float size = 34) => Label(text, size).Wide(600).Set(label =>
    {
        label.Gradient = new TextGradient(Color.Hex(0xfffdf0), Color.Hex(0xffd24a));
        (label.Outline, label.Shadow, label.ShadowColor) = (size / 11, new(0, -2), Palette.Ink.WithAlpha(0.7f));
    });

    /// <summary>Running text that wraps inside its box.</summary>
    public static Label Body(Words text, float width, float height, float size = 26) => Label(text, size).Sized(width, height)
        .Set(label => (label.Wrap, label.EvenLines, label.Bold, label.Outline) = (true, true, false, 0));

    public static Label Body(float width, float height, float size = 26) => Body(default, width, height, size);

    /// <summary>One small, quiet line.</summary>
    public static Label Note(Words text = default, float size = 20) =>
        Label(text, size).Tinted(Palette.Soft).Set(label => (label.Bold, label.Outline) = (false, 0));

    /// <summary>A number in the game's own golden alphabet.</summary>
    public static Label Amount(float size = 40, string text = "") => Lettered(Heading(Words.Raw(text), size).Wide(LabelWidth), "gold");

    /// <summary>A number in the game's own alphabet, white so that it can be tinted.</summary>
    public static Label Figure(float size = 32, string text = "") => Lettered(Label(Words.Raw(text), size), "white");

    public static Label Wide(this Label label, float width) => label.Sized(width, label.Node.SizeDelta.Y);

    /// <summary>Sets the text against the left edge of a box that starts at <paramref name="x"/>.</summary>
    public static Label LeftAt(this Label label, float x, float y, float width) =>
        Aligned(label, TextAlign.Left, Anchor.Left, width).At(x, y);

    /// <summary>Sets the text against the right edge of a box that ends at <paramref name="x"/>.</summary>
    public static Label RightAt(this Label label, float x, float y, float width) =>
        Aligned(label, TextAlign.Right, Anchor.Right, width).At(x, y);

    /// <summary>Makes the box follow the width of the text, for a place in <see cref="Across"/>.</summary>
    public static Label Snug(this Label label) => label.Having(new SizeFitter { Fit = Fit.Width });

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic => graphic.Set(part => part.Color = color);

    static Label Aligned(Label label, TextAlign align, Vector2 pivot, float width) =>
        label.Wide(width).Pivoted(pivot).Set(text => text.Align = align);

    // The label's own look remains for a text with a character that the alphabet lacks.
    static Label Lettered(Label label, string face) => label.Set(text => text.Font = StrokeFonts.Get(face));

    static Label OnFace(Label label, Tone tone) => label.Set(text =>
    {
        (text.Outline, text.OutlineColor) = (text.Size / 10, Palette.InkOn(tone));
        (text.Shadow, text.ShadowColor) = (new(0, -1.5f), Palette.InkOn(tone));
    });
}
