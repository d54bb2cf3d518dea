namespace Lumivale.Client;

/// <summary>The bookkeeping on each pooled copy.</summary>
public sealed class cActivePoolObject : Component
{
    public bool IsUsing { get; set; }

    /// <summary>Seconds for which the copy stays out, from now; negative until its holder returns it.</summary>
    public float LifeTime
    {
        get;
        set => (field, StartTime) = (value, Time.Now);
    }

    public float StartTime { get; set; }

    /// <summary>Whether switching the copy on also switches on its direct children.</summary>
    public bool EnableChild { get; set; } = true;

    public void SetUseObject(float fLifeTime = 0)
    {
        IsUsing = true;
        LifeTime = fLifeTime;
        Tween.Stop(this, includeChildren: true);
    }

    public bool IsComplete(float current_time) => LifeTime >= 0 && LifeTime <= current_time - StartTime;

    /// <summary>Takes the copy back: free, switched off and under the manager.</summary>
    public void Complete()
    {
        if (IsDestroyed || cObjectPoolManager.IsShuttingDown) return;
        IsUsing = false;
        LifeTime = 0;
        StartTime = 0;
        Tween.Stop(this, includeChildren: true);
        Node.Active = false;
        Node.SetParent(cObjectPoolManager.Instance.Node, keepWorldPlace: true);
    }

    protected override void OnEnabled()
    {
        if (!EnableChild) return;
        for (int i = 0; i < Node.Children.Count; i++) Node.Children[i].Active = true;
    }
}
