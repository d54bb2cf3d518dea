namespace Lumivale.Client;

/// <summary>Chooses the picture beside a message.</summary>
static class MessageBoxPosters
{
    public static T Showing<T>(this T box, string poster) where T : cPopupMessageBox =>
        box.Set(shown => shown.poster.Sprite = Art.Ui(poster));
}
