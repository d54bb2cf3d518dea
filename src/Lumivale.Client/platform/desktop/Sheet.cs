namespace Lumivale.Client;

/// <summary>
/// A stand-in's dialog. Like a phone's own, it lies over the whole game, the network indicator included, outlasts scene
/// changes and takes the back key.
/// </summary>
public sealed class Sheet : Component
{
    internal const int Order = cPopupManager.NETWORK_LOADING_DEPTH + 100;

    Action dismissed = null!;
    bool answered;

    public static bool IsOpen => Scenes.Find<Sheet>() is not null;

    /// <summary>Puts up a view whose root carries a sheet.</summary>
    internal static void Show(Node view, Action dismissed)
    {
        view.Get<Sheet>()!.dismissed = dismissed;
        view.GetOrAdd<SortingCanvas>().Order = Order;
        view.EnterScene().KeepAcrossScenes();
    }

    /// <summary>Closes the sheet and gives its one answer on the next frame.</summary>
    internal void Answer(Action answer)
    {
        if (answered) return;
        answered = true;
        Node.Destroy();
        Host.Current.Post(answer);
    }

    internal void Dismiss() => Answer(dismissed);

    protected override void OnUpdate()
    {
        if (Host.Current.Input.BackPressed) Dismiss();
    }
}
