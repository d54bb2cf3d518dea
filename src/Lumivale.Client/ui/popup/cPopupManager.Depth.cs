namespace Lumivale.Client;

public sealed partial class cPopupManager
{
    public const int NORMAL_START_ORDER = 1;
    public const int POPUP_START_ORDER = 10000;
    public const int TUTORIAL_ORDER = 19000;
    public const int SYSTEM_POPUP_START_ORDER = 20000;
    public const int APPLICATION_QUIT_DEPTH = 29000;
    public const int GAME_RESTART_DEPTH = 29010;
    public const int LOADING_DEPTH = 30000;
    public const int NETWORK_LOADING_DEPTH = 32767;

    /// <summary>One sortable layer of a popup: a canvas or an order layer.</summary>
    readonly record struct DepthInfo(SortingCanvas? canvas, cOrderLayer? orderLayer)
    {
        public int Order => canvas?.Order ?? orderLayer?.GetRealOrder() ?? 0;

        public void SetOrderLayer(int order)
        {
            if (canvas is not null) canvas.Order = order;
            if (orderLayer is null) return;
            orderLayer.queueType = cOrderLayer.RenderQueueType.Popup;
            orderLayer.order = order - POPUP_START_ORDER;
            orderLayer.ChangeOrder();
        }
    }

    /// <summary>Orders all popups so that later ones cover earlier ones, and system popups cover normal ones.</summary>
    public void RefreshDepth()
    {
        SetDepth(normalStack, POPUP_START_ORDER);
        SetDepth(systemStack, SYSTEM_POPUP_START_ORDER);
        SetDepth(popupTutorial, TUTORIAL_ORDER);
        SetDepth(popupLoading, LOADING_DEPTH);
        SetDepth(popupLoadingNetwork, NETWORK_LOADING_DEPTH);
        SetDepth(popupApplicaitonQuit, APPLICATION_QUIT_DEPTH);
        SetDepth(popupGameRestart, GAME_RESTART_DEPTH);
    }

    static void SetDepth(List<cPopupBase> stack, int order)
    {
        foreach (var popup in stack) order = SetDepth(popup, order);
    }

    /// <summary>Numbers the popup's layers from <paramref name="order"/> in their authored order; gives the next free one.</summary>
    static int SetDepth(cPopupBase? popup, int order)
    {
        if (!IsLive(popup)) return order;

        // The canvas of the popup's own node only lifts it into its band: it takes the first order and is no layer, so
        // that the layers inside, and the next popup, are numbered as if it were not there. Ties go by the tree, the
        // popup's own drawing first.
        popup.Node.GetOrAdd<SortingCanvas>().Order = order;

        // An order layer sorts through a canvas on its own node, which must not be numbered twice.
        var canvases = popup.Node.GetAllInChildren<SortingCanvas>(includeInactive: true)
            .Where(canvas => canvas.Node != popup.Node && canvas.Node.Get<cOrderLayer>() is not { isChild: true })
            .Select(canvas => new DepthInfo(canvas, null));
        var layers = popup.Node.GetAllInChildren<cOrderLayer>(includeInactive: true).Select(layer => new DepthInfo(null, layer));
        foreach (var layer in canvases.Concat(layers).OrderBy(layer => layer.Order)) layer.SetOrderLayer(order++);
        return order;
    }
}
