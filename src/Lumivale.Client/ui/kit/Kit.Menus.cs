namespace Lumivale.Client;

// The menu that drops from the right end of a top bar.
public static partial class Kit
{
    const float MenuEntryPitch = 66;

    /// <param name="folding">On while the menu is folded, as it is to begin with and after a tap beside it.</param>
    public static Node DropMenu(out cUISwitch folding, float barHeight, params Button[] entries)
    {
        var (folded, unfolded) = (new Node("Folded"), new Node("Unfolded").Stretch().Hidden());
        var menu = folding = new cUISwitch(folded, unfolded);
        unfolded.With(
            TapArea(() => menu.SetActive(true)).Named("FoldSubMenu"),
            Bubble(280, entries.Length * MenuEntryPitch + 32).Pivoted(Anchor.TopRight).Pin(Anchor.TopRight, -6, -barHeight - 2)
                .Having(new Blocker()).PoppingIn().With(Down(4, entries)));
        return Group(folded, unfolded).Stretch();
    }

    public static Button MenuEntry(Action onClick, Words text, string glyph) =>
        Button(Tone.Blue, onClick, Label(text, 22), $"glyph/{glyph}").Sized(250, MenuEntryPitch - 4);
}
