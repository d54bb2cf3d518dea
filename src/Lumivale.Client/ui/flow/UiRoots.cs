namespace Lumivale.Client;

/// <summary>The parts of the first scene that every screen and popup hangs under.</summary>
public static class UiRoots
{
    /// <summary>The UI controller with the three roots of the screens.</summary>
    public static cUIController Screens() => Node.Make<cUIController>("UI").Stretch().Set(controller => controller.With(
        controller.uiBackgroundRoot = Root("Background", cUIController.BackgroundOrder),
        controller.uiCharacterRoot = Root("Character", cUIController.CharacterOrder),
        controller.uiRoot = Root("Screens", cUIController.UiOrder)));

    /// <summary>The popup manager with the roots of the normal and the system popups.</summary>
    public static cPopupManager Popups() => Node.Make<cPopupManager>("Popups").Stretch().Set(manager => manager.With(
        manager.popupRoot = Root("Normal", cPopupManager.POPUP_START_ORDER),
        manager.systemRoot = Root("System", cPopupManager.SYSTEM_POPUP_START_ORDER)));

    static Node Root(string name, int order) => new Node(name).Stretch().Having(new SortingCanvas { Order = order });
}
