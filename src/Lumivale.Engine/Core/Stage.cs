namespace Lumivale.Engine;

/// <summary>A host's scene tree and the components that take part in its frames.</summary>
sealed class Stage
{
    readonly List<Component> scheduled = [];
    readonly Queue<Action> doomed = new();
    readonly Stack<List<Component>> spareLists = new();
    int startedCount;
    bool isUpdating;

    public List<Node> Roots { get; } = [];

    public void Schedule(Component component)
    {
        if (component.IsScheduled) return;
        component.IsScheduled = true;
        scheduled.Add(component);
    }

    public void Update()
    {
        isUpdating = true;
        DropStopped();
        startedCount = 0;
        StartNewcomers();
        for (int i = 0; i < startedCount; i++) scheduled[i].Update();
    }

    public void LateUpdate()
    {
        StartNewcomers();
        for (int i = 0; i < startedCount; i++) scheduled[i].LateUpdate();
        isUpdating = false;
    }

    /// <summary>
    /// Drops the components that have stopped, destroyed ones among them, from the schedule at once rather than at the next
    /// update, unless the frame's updates are running through it.
    /// </summary>
    public void ForgetStopped()
    {
        if (!isUpdating) DropStopped();
    }

    public void DestroyLater(Action destroy) => doomed.Enqueue(destroy);

    public void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var destroy)) destroy();
    }

    public void Broadcast(Action<Component> notify)
    {
        foreach (var component in FindAll<Component>(includeInactive: false)) notify(component);
    }

    public List<T> FindAll<T>(bool includeInactive) where T : class =>
        [.. Roots.Where(root => includeInactive || root.Active).SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    public void Clear()
    {
        while (Roots is [var first, ..]) first.DestroyNow();
    }

    public List<Component> RentList() => spareLists.TryPop(out var list) ? list : [];

    public void Return(List<Component> list)
    {
        list.Clear();
        spareLists.Push(list);
    }

    void DropStopped() => scheduled.RemoveAll(static component => !(component.IsScheduled = component.IsRunning));

    void StartNewcomers()
    {
        while (startedCount < scheduled.Count) scheduled[startedCount++].StartOnce();
    }
}
