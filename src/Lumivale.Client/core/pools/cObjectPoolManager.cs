namespace Lumivale.Client;

/// <summary>Keeps named pools of copies of a template, so that a spin builds no effects. It dies with its scene.</summary>
public sealed partial class cObjectPoolManager : MonoSingleton<cObjectPoolManager>
{
    /// <summary>The life time of a copy that stays out until its holder returns it.</summary>
    public const float UntilReturned = -1;

    readonly Dictionary<string, cActivePoolObjectList> m_dicActivePoolObjectManager = [];
    readonly List<cActivePoolObject> m_listCurrentActiveObject = [];

    /// <summary>Makes a pool, or tops up one that exists. The first positive size is also the pool's cap.</summary>
    public void MakeObject(Template? template, string strName, int nSize)
    {
        if (template is null) return;
        if (!m_dicActivePoolObjectManager.TryGetValue(strName, out var pool))
        {
            m_dicActivePoolObjectManager[strName] = pool = new cActivePoolObjectList(template, nSize, Node);
        }
        pool.FillTo(nSize);
    }

    /// <summary>A switched-off copy with its world placement kept; nothing when there is no such pool.</summary>
    public Node? GetObject(string key, Node? parent = null, float life_time = UntilReturned) => GetPoolObject(key, life_time, parent)?.Node;

    public cActivePoolObject? GetPoolObject(string strName, float life_time = UntilReturned, Node? parent = null)
    {
        if (!m_dicActivePoolObjectManager.TryGetValue(strName, out var pool)) return null;
        var copy = pool.GetPoolObject(life_time);
        if (parent is not null) copy.Node.SetParent(parent, keepWorldPlace: true);

        // A recycled copy is still listed from its last use.
        m_listCurrentActiveObject.Remove(copy);
        m_listCurrentActiveObject.Add(copy);
        return copy;
    }

    /// <summary>Takes a copy back early. A node that is no pooled copy is destroyed.</summary>
    public void ReturnPool(Node? obj)
    {
        if (obj?.Get<cActivePoolObject>() is { } copy) copy.Complete();
        else GlobalUtil.Destroy(obj);
        CheckComplete();
    }

    public int GetPoolObjectCount(string key) => m_dicActivePoolObjectManager.GetValueOrDefault(key)?.PoolObjectCount ?? 0;

    /// <summary>Takes back every copy whose life time has run out.</summary>
    public void CheckComplete()
    {
        for (int i = 0; i < m_listCurrentActiveObject.Count; i++)
        {
            var copy = m_listCurrentActiveObject[i];
            if (!copy.IsDestroyed && !copy.IsComplete(Time.Now)) continue;
            m_listCurrentActiveObject.RemoveAt(i--);
            copy.Complete();
        }
    }

    public void RemoveActiveEffect(cActivePoolObject poolObject) => m_listCurrentActiveObject.Remove(poolObject);

    public void DestoryAll()
    {
        foreach (var copy in m_listCurrentActiveObject.ToArray()) copy.Complete();
        m_listCurrentActiveObject.Clear();
        foreach (var pool in m_dicActivePoolObjectManager.Values)
        {
            foreach (var copy in pool.ListPoolObject.Reverse()) copy.Node.DestroyNow();
        }
        m_dicActivePoolObjectManager.Clear();
    }

    protected override void OnLateUpdate() => CheckComplete();
}
