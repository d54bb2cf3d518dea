namespace Lumivale.Client;

// Buttons. They press, click, and turn grey while not interactable. Each is named after its handler: OnClick_Buy gives "Buy".
public static partial class Kit
{
    const float ButtonWidth = 240;
    const float ButtonHeight = 72;
    const float ButtonTextSize = 28;

    /// <summary>A blank face, for content of one's own.</summary>
    public static Button Button(Tone tone, Action? onClick) =>
        Pressable(Picture(Toned("button", tone)).Sized(ButtonWidth, ButtonHeight), onClick);

    public static Button Button(Tone tone, Action? onClick, Words text, string? icon = null) =>
        Button(tone, onClick, Label(text, ButtonTextSize), icon);

    /// <param name="icon">A picture to the left of the label, such as "glyph/video".</param>
    public static Button Button(Tone tone, Action? onClick, Label label, string? icon = null) => Button(tone, onClick)
        .With(icon is null ? [] : [Icon(icon, 44).Pin(Anchor.Left, 40, 1)])
        .With(OnFace(label, tone).Stretch(new Insets(icon is null ? 16 : 66, 6, 16, 9)));

    /// <summary>A square button with one of the white signs.</summary>
    public static Button IconButton(string glyph, Action? onClick, Tone tone = Tone.Blue, float size = 64) =>
        Signed(Button(tone, onClick), glyph, size);

    public static Button RoundButton(string glyph, Action? onClick, Tone tone = Tone.Blue, float size = 64) =>
        Signed(Pressable(Picture(Toned("round", tone)), onClick), glyph, size);

    /// <summary>Makes any picture or sized group a button.</summary>
    public static Button Pressable(IPart face, Action? onClick) => face.Node
        .Named(NameOf(onClick))
        .Add(new Button(onClick))
        .Having(new cUIButtonScale())
        .Having(new cUICommonButtonSound())
        .Having(new GreyWhenDisabled());

    /// <summary>A live button, and a grey face that is shown in its place.</summary>
    public static TwoFaced TwoFacedButton(Tone tone, Action? onClick, Words text) =>
        TwoFaces(Button(tone, onClick, text), Button(Tone.Disabled, null, text).Set(face => face.Interactable = false));

    /// <summary>A tab of a dialog; it starts unselected.</summary>
    public static TwoFaced Tab(Words text, Action? onClick, float width = 220)
    {
        var on = Picture("kit/tab_on").Sized(width, 60).With(OnFace(Label(text, 24), Tone.Plum).Stretch(new Insets(16, 8)));
        var off = Picture("kit/tab_off").With(Label(text, 24).Tinted(Palette.Soft).Stretch(new Insets(16, 8)));
        var tab = TwoFaces(on, off);
        tab.IsOn = false;
        Pressable(tab, onClick);
        return tab;
    }

    /// <summary>Two looks that fill one place of the first one's size; the first is shown to begin with.</summary>
    public static TwoFaced TwoFaces(IPart on, IPart off) =>
        new Node("TwoFaced").Sized(on.Node.Size).Add(new TwoFaced(on.Node, off.Node)).With(on.Stretch(), off.Stretch().Hidden());

    /// <summary>A round "i" that opens a tooltip.</summary>
    public static Button InfoButton(Words text, float size = 46) =>
        RoundButton("info", null, Tone.Blue, size).Named("Info").Having(new cUITooltipObject { StringData = text.ToString() });

    static Button Signed(Button button, string glyph, float size) =>
        button.Sized(size, size).With(Glyph(glyph, size * 0.66f).At(0, size / 64));

    static string NameOf(Delegate? handler)
    {
        var name = handler?.Method.Name.Replace("OnClick", "").TrimStart('_') ?? "";
        bool isLambda = name.Contains('<');
        return name.Length == 0 || isLambda ? "Button" : name;
    }
}
