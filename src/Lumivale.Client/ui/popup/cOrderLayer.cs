namespace Lumivale.Client;

/// <summary>Gives an effect its own place in the sorting band of the screen or popup that holds it.</summary>
public sealed class cOrderLayer : Component
{
    public enum RenderQueueType { UI, Popup, SystemPopup }

    public RenderQueueType queueType;
    public int order;

    /// <summary>Whether everything below the object is ordered too, or only what the object itself draws.</summary>
    public bool isChild = true;

    int renderQueue;

    public int GetRealOrder() => BandBase + order ?? 0;

    public void ChangeOrder()
    {
        if (BandBase is null) return;
        if (isChild) Node.GetOrAdd<SortingCanvas>().Order = GetRealOrder() + renderQueue;
        else if (Node.Get<Graphic>() is { } graphic) SetLayer(graphic);
    }

    public void SetLayer(Graphic renderer)
    {
        if (BandBase is not null) renderer.SortingOrder = GetRealOrder() + renderQueue;
    }

    /// <summary>Ranks layers of the same order: the one with the higher queue is drawn over the other.</summary>
    public void SetRenderQueue(int render_queue)
    {
        renderQueue = render_queue;
        ChangeOrder();
    }

    protected override void OnEnabled() => ChangeOrder();

    int? BandBase => queueType switch
    {
        RenderQueueType.UI => cPopupManager.NORMAL_START_ORDER,
        RenderQueueType.Popup => cPopupManager.POPUP_START_ORDER,
        RenderQueueType.SystemPopup => cPopupManager.SYSTEM_POPUP_START_ORDER,
        _ => null,
    };
}
