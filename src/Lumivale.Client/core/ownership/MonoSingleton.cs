namespace Lumivale.Client;

/// <summary>The base of a manager: the one component of its type, found in the scene or made on first use.</summary>
/// <remarks>It lives with its scene unless it calls <see cref="Node.KeepAcrossScenes"/>.</remarks>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>
{
    /// <summary>After quitting, the last instance, even if destroyed. For an abstract type, null until one exists.</summary>
    public static T Instance
    {
        get
        {
            var slot = Current;
            if (!slot.isShuttingDown_ && slot.instance_ is not { IsDestroyed: false }) slot.instance_ = Scenes.Find<T>() ?? Create();
            return slot.instance_!;
        }
    }

    /// <summary>Whether the manager exists. Asking does not create it.</summary>
    public static bool IsState => Current.instance_ is { IsDestroyed: false };

    public static bool IsShuttingDown => Current.isShuttingDown_ || !IsState;

    static Slot Current => Host.Current.Local<Slot>();

    protected override void OnAppQuit()
    {
        Current.isShuttingDown_ = true;
        Current.instance_ ??= (T)this;
    }

    // A destroyed manager would otherwise hold on to its screen, and all the pictures of it, until the next is asked for.
    protected override void OnDestroyed()
    {
        var slot = Current;
        if (!slot.isShuttingDown_ && slot.instance_ == this) slot.instance_ = null;
    }

    // The component wakes inside Add, where the search already finds it.
    static T? Create() => typeof(T).IsAbstract ? null : Node.Spawn(typeof(T).Name).Add(Activator.CreateInstance<T>());

    sealed class Slot
    {
        public T? instance_;
        public bool isShuttingDown_;
    }
}
