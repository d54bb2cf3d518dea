namespace Lumivale.Client;

/// <summary>The base of a plain class whose objects are handed out again after use.</summary>
public abstract class cPoolBase<T> : IDisposable where T : cPoolBase<T>, new()
{
    static FreeList Pool_ => Host.Current.Local<FreeList>();

    /// <summary>The object given back last, with its fields as they were left, or a new one.</summary>
    public static T Instantiate()
    {
        var pool = Pool_;
        lock (pool.sync_) return pool.items.TryPop(out var item) ? item : new T();
    }

    /// <summary>Gives an object back. Do it once, and do not use the object afterwards.</summary>
    public static void Destroy(T item)
    {
        var pool = Pool_;
        lock (pool.sync_)
        {
            item.Dispose();
            pool.items.Push(item);
        }
    }

    public virtual void Dispose() => GC.SuppressFinalize(this);

    sealed class FreeList
    {
        public readonly Lock sync_ = new();
        public readonly Stack<T> items = [];
    }
}
