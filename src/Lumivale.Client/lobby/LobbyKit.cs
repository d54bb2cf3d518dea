namespace Lumivale.Client;

/// <summary>What the lobby and its top menu are both made of.</summary>
static class LobbyKit
{
    // The lines on which the banner with the offers, and the slots, stand; they keep their share of a taller window.
    public static readonly Vector2 OffersRow = new(0.5f, 0.803f);

    public static readonly Vector2 SlotsRow = new(0.5f, 0.428f);

    /// <summary>The banner and the offers stand back, so that the slots lead.</summary>
    public const float OffersScale = 0.82f;

    /// <summary>An emblem with its name below.</summary>
    public static Button Feature(string icon, Words name, Action onClick) => Kit.Pressable(
        Kit.Group(Kit.Icon($"lobby/icon_{icon}", 96).At(0, 13), Kit.Label(name, 21).Wide(150).At(0, -40)).Sized(130, 112),
        onClick);

    /// <summary>Lets a tutorial frame and press the button.</summary>
    public static Button Marked(this Button button, int idx) => button.Having(
        new cUITutorialObject { idx = idx, focusSize = button.Node.Size + new Vector2(24), targetButton = button });
}
