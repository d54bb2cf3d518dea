namespace Lumivale.Engine;

/// <summary>The current scene. A scene is the template of its name in <see cref="Bundle"/>; one without a template is empty.</summary>
public static class Scenes
{
    public const string Bundle = "scenes";

    /// <summary>Raised with the scene's name, once its nodes have replaced the old ones and have woken.</summary>
    public static event Action<string> Changed
    {
        add => Current.Changed += value;
        remove => Current.Changed -= value;
    }

    /// <summary>
    /// Raised when a load has destroyed the old scene's nodes, before the new scene's are made: what only the old scene used
    /// can go then, rather than stay beside what the new one loads.
    /// </summary>
    public static event Action Emptied
    {
        add => Current.Emptied += value;
        remove => Current.Emptied -= value;
    }

    public static string ActiveName => Current.Name;

    public static IReadOnlyList<Node> Roots => Host.Current.Stage.Roots;

    static State Current => Host.Current.Local<State>();

    /// <summary>Loads a scene at the start of the next frame.</summary>
    public static SceneLoad LoadAsync(string name)
    {
        var load = new SceneLoad();
        Host.Current.Post(() =>
        {
            load.IsDone = true;
            Load(name);
        });
        return load;
    }

    /// <summary>
    /// Replaces, at once, all nodes but those kept across scenes. The old scene's pictures and assets are let go before the
    /// new scene's are made, so that the two are never held side by side.
    /// </summary>
    public static void Load(string name)
    {
        var old = Roots.Where(root => !root.SurvivesSceneLoads).ToList();
        foreach (var root in old) root.DestroyNow();
        if (old.Count > 0)
        {
            Host.Current.Stage.ForgetStopped();
            Host.Current.Renderer.ForgetDestroyed();
            Host.Current.ReleaseUnusedPictures();
            AssetLibrary.Current.ReleaseUnused();
            Current.Emptied?.Invoke();
        }
        Current.Name = name;
        Templates.Find<Template>(Bundle, name)?.Instantiate();
        Current.Changed?.Invoke(name);
    }

    /// <summary>The first component of that type on an active node.</summary>
    public static T? Find<T>() where T : class
    {
        foreach (var root in Roots)
        {
            if (root.Active && root.GetInChildren<T>() is { } found) return found;
        }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class => Host.Current.Stage.FindAll<T>(includeInactive);

    sealed class State
    {
        public string Name = "";
        public Action<string>? Changed;
        public Action? Emptied;
    }
}

/// <summary>A scene load under way.</summary>
public sealed class SceneLoad
{
    public bool IsDone { get; internal set; }
}
