namespace Lumivale.Client;

// Gauges, switches, page dots and lists.
public static partial class Kit
{
    const float ListPadding = 6;

    /// <summary>A bar that shows its <see cref="Slider.Value"/>, with an optional text over it.</summary>
    public static Slider Gauge(float width, float height = 32, Tone tone = Tone.Blue, Label? label = null) =>
        Gauge(width, height, GaugeFill(tone), label);

    /// <summary>A bar around a <see cref="GaugeFill"/>, for a screen that sets <see cref="Image.Fill"/> itself.</summary>
    public static Slider Gauge(float width, float height, Image fill, Label? label = null) => Picture("kit/track").Sized(width, height)
        .With(fill.Stretch(height / 7))
        .With(label is null ? [] : [label.Stretch(new Insets(12, 1))])
        .Node.Add(new Slider { FillImage = fill });

    public static Image GaugeFill(Tone tone = Tone.Blue) => Picture(Toned("fill", tone)).Set(fill => fill.FillMode = FillMode.Sliced);

    /// <summary>An on/off switch that flips itself when clicked.</summary>
    public static Toggle Switch(Action<bool>? onChanged = null) => Flipping(SwitchFace(true), SwitchFace(false), onChanged);

    /// <summary>One look of a switch, for a screen that shows and hides the two itself.</summary>
    public static Image SwitchFace(bool on) => Picture("kit/track").Sized(104, 46).With(
        Picture(Toned("fill", on ? Tone.Go : Tone.Disabled)).Stretch(6).Tinted(on ? Color.White : Color.Hex(0x6a5c94)),
        Picture("kit/knob").Sized(54, 54).At(on ? 29 : -29, 0));

    public static Toggle CheckBox(Action<bool>? onChanged = null) =>
        Flipping(Well(46, 46).With(Picture("kit/tick").At(4, 4)), Well(46, 46), onChanged);

    /// <summary>A well to type in, with a hint while it is empty.</summary>
    public static TextInput Input(float width, Words hint = default, int characterLimit = 0)
    {
        var (text, placeholder) = (Label(size: 28), Note(hint, 24).Stretch(new Insets(14, 4)));
        return Well(width, 60, text).Named("Input").With(placeholder).Node
            .Add(new TextInput { Label = text, Placeholder = placeholder.Node, CharacterLimit = characterLimit });
    }

    public static PageDots Dots(int count = 0) => Across(4).Named("Dots").Add(new PageDots()).Set(dots => dots.Show(0, count));

    /// <summary>One page dot, for a screen that keeps its own row of them.</summary>
    public static TwoFaced Dot() => TwoFaces(Picture("kit/dot_on"), Picture("kit/dot_off"));

    /// <summary>An upright scrolling list; rows go under its <see cref="ScrollView.Content"/>.</summary>
    public static ScrollView List(float width, float height, float spacing = 6) =>
        Scrolling(width, height, new VerticalLayout { Spacing = spacing }, vertical: true);

    /// <summary>A sideways scrolling list.</summary>
    public static ScrollView Strip(float width, float height, float spacing = 12) =>
        Scrolling(width, height, new HorizontalLayout { Spacing = spacing }, vertical: false);

    /// <summary>Equal cells, as many to a row as fit, scrolling upright.</summary>
    public static ScrollView Grid(float width, float height, (float Width, float Height) cell, float spacing = 10) =>
        Scrolling(width, height, new GridLayout { CellSize = new(cell.Width, cell.Height), Spacing = spacing }, vertical: true);

    /// <summary>An upright list of which only the rows in view exist.</summary>
    public static LoopScroll LoopList(float width, float height, Func<Node> row, float spacing = 6) => new Node("List")
        .Sized(width, height)
        .Having(new Mask())
        .Add(new LoopScroll { CellTemplate = new Template("Row", row), Vertical = true, Spacing = spacing });

    static Toggle Flipping(IPart on, IPart off, Action<bool>? onChanged)
    {
        var toggle = new Node(NameOf(onChanged)).Sized(on.Node.Size).Add(new Toggle { OnLook = on.Node, OffLook = off.Node });
        toggle.Changed += onChanged;
        return toggle.With(on, off).Having(new cUICommonButtonSound());
    }

    static ScrollView Scrolling(float width, float height, LayoutGroup layout, bool vertical)
    {
        var head = vertical ? Anchor.Top : Anchor.Left;
        (layout.Fit, layout.Padding) = (vertical ? Fit.Height : Fit.Width, new Insets(ListPadding));
        var content = new Node("Content").Sized(width, height).Pivoted(head).Pin(head).Having(layout);
        return Scrolling(width, height, content, vertical);
    }

    static ScrollView Scrolling(float width, float height, Node content, bool vertical)
    {
        var view = new Node("List").Sized(width, height)
            .Add(new ScrollView { Content = content, Vertical = vertical, Horizontal = !vertical });
        var thumb = Solid.Of(Palette.Gold.WithAlpha(0.7f)).Set(bar => bar.CornerRadius = ScrollThumb.Thickness / 2);
        return view.Having(new Mask()).With(content, thumb.Having(new ScrollThumb(view)));
    }
}
