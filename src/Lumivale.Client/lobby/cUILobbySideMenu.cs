namespace Lumivale.Client;

/// <summary>The drawer at the lobby's right edge.</summary>
public sealed class cUILobbySideMenu : Component
{
    /// <summary>How far the closed drawer's tab reaches in from the right edge.</summary>
    public const float TabReach = 40;

    const float SlideSeconds = 0.2f;
    const float Depth = 160;
    const float TabWidth = 48;

    Node anchorOpen = null!, anchorClose = null!;
    bool isOpen;

    public void OnClick_Open()
    {
        isOpen = !isOpen;
        Tween.Stop(this);
        Tween.MoveWorld(this, (isOpen ? anchorOpen : anchorClose).WorldPosition, SlideSeconds);
    }

    /// <summary>A tap between the entries ends here, and does not reach the tile behind.</summary>
    public static void OnClick_Item() { }

    internal static Node Build(IPart entry)
    {
        var menu = Node.Make<cUILobbySideMenu>("SideMenu");
        menu.With(
            Kit.Pressable(Kit.Picture("lobby/drawer_tab"), menu.OnClick_Open).At(TabWidth / 2 - TabReach, 0),
            Kit.Card(Tone.Plum, Depth + 30, 150).Pivoted(Anchor.Left).With(Kit.TapArea(OnClick_Item), entry.At(-14, 0)));
        return Kit.Group(menu.anchorOpen = new Node("Opened").At(-Depth, 0), menu.anchorClose = new Node("Closed"), menu)
            .Pin(Anchor.BottomRight, 0, 176);
    }
}
