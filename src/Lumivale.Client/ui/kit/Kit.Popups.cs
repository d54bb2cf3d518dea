namespace Lumivale.Client;

/// <summary>
/// The pieces that every view is made of. Each maker returns the component worth binding, on a dormant node of a sensible
/// size; pictures are named by their path below the UI bundle's sprite folder.
/// </summary>
public static partial class Kit
{
    const float Dimming = 0.72f;

    // The frame's picture holds its rim and shadow outside the dialog's own rectangle.
    const float FrameOverhang = 30;

    /// <summary>A framed popup with a title and a close button. Up to 1120 x 560 fits the screen; the title covers the top 40.</summary>
    /// <param name="close">What the close button does, if not <see cref="cPopupBase.Close"/>.</param>
    public static Node Dialog<T>(
        Words title, (float Width, float Height) size, Func<T, IEnumerable<IPart>> content, Action<T>? close = null)
        where T : cPopupBase, new() =>
        Dialog<T>(size, popup => [.. content(popup), Title(title), CloseButton(close is null ? popup.Close : () => close(popup))]);

    /// <summary>A bare framed popup, for content that brings its own title or close button.</summary>
    public static Node Dialog<T>((float Width, float Height) size, Func<T, IEnumerable<IPart>> content) where T : Component, new() =>
        Overlay<T>(Dimming, popup => Frame(size.Width, size.Height).At(0, -18).With(content(popup)).PoppingIn());

    /// <summary>A frameless popup whose content has the whole screen.</summary>
    public static Node Screen<T>(Func<T, IEnumerable<IPart>> content, float dim = Dimming) where T : Component, new() =>
        Overlay<T>(dim, popup => Group(content(popup)).Named("Content").Stretch().FadingIn());

    /// <summary>The gold-rimmed frame of a dialog around a rectangle of that size.</summary>
    public static Node Frame(float width, float height) =>
        new Node("Frame").Sized(width, height).With(Picture("kit/frame").Stretch(-FrameOverhang));

    public static Node Title(Words text, float width = 520) => Title(Heading(text), width);

    /// <summary>A crested ribbon across the top edge of its parent.</summary>
    public static Node Title(Label label, float width = 520) =>
        Group(Picture("kit/crest").At(0, 47).Scaled(0.8f), Ribbon(label, width)).Named("Title").Pin(Anchor.Top, 0, 2);

    public static Image Ribbon(Label label, float width = 520) =>
        Picture("kit/ribbon").Sized(width, 100).With(OnFace(label, Tone.Red).Stretch(new Insets(68, 20, 68, 28)));

    /// <summary>The red cross on the upper right corner of its parent.</summary>
    public static Button CloseButton(Action? onClick) =>
        RoundButton("close", onClick, Tone.Red).Named("Close").Pin(Anchor.TopRight, -4, -4);

    /// <summary>A sheet of darkness over its parent that keeps the pointer from what is behind.</summary>
    public static Solid Dimmer(float dim = Dimming) =>
        Solid.Of(Palette.Night.WithAlpha(dim)).Named("Dimmer").Stretch().Having(new Blocker());

    /// <summary>An invisible button over the whole of its parent.</summary>
    public static Button TapArea(Action? onClick) => new Node(NameOf(onClick)).Stretch().Add(new Button(onClick));

    static Node Overlay<T>(float dim, Func<T, IPart> content) where T : Component, new()
    {
        var popup = Node.Make<T>().Stretch().Having(new SortingCanvas());
        return popup.With(Dimmer(dim).FadingIn(), content(popup)).Node;
    }
}
