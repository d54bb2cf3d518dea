namespace Lumivale.Client;

/// <summary>The parts of the first scene that every screen and popup hangs under.</summary>
public static class UiRoots
{
    /// <summary>The UI controller with the three roots of the screens.</summary>
    public static cUIController Screens() => Node.Make<cUIController>("UI").Stretch().Set(controller => controller.With(
        Curtain(),
        controller.uiBackgroundRoot = Root("Background", cUIController.BackgroundOrder),
        controller.uiCharacterRoot = Root("Character", cUIController.CharacterOrder),
        controller.uiRoot = Root("Screens", cUIController.UiOrder)));

    /// <summary>The popup manager with the roots of the normal and the system popups.</summary>
    public static cPopupManager Popups() => Node.Make<cPopupManager>("Popups").Stretch().Set(manager => manager.With(
        manager.popupRoot = Root("Normal", cPopupManager.POPUP_START_ORDER),
        manager.systemRoot = Root("System", cPopupManager.SYSTEM_POPUP_START_ORDER)));

    /// <summary>What the window shows while no screen covers it: between two scenes, and in the states that only pass through.</summary>
    static Node Curtain() => new Node("Curtain").Stretch().Having(new SortingCanvas { Order = cUIController.BackgroundOrder - 1 })
        .With(Kit.Backdrop(Art.Ui("title/backdrop")));

    static Node Root(string name, int order) => new Node(name).Stretch().Having(new SortingCanvas { Order = order });
}
