namespace Lumivale.Client;

/// <summary>The base of a plain class of which a game has one object, made on first use.</summary>
public abstract class Singleton<T> where T : Singleton<T>
{
    public static T Instance => Host.Current.Local<Slot>().Get();

    static T CreateInstance() => (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;

    sealed class Slot
    {
        readonly Lock _syncobj = new();
        volatile T? _instance;

        public T Get()
        {
            if (_instance is { } made) return made;
            lock (_syncobj) return _instance ??= CreateInstance();
        }
    }
}
