namespace Lumivale.Client;

/// <summary>The way into the client, for the program and for tests.</summary>
public static class Game
{
    public static GameSettings Settings
    {
        get => Host.Current.Local<Launch>().Settings;
        internal set => Host.Current.Local<Launch>().Settings = value;
    }

    /// <summary>Loads the first scene on this thread's host; its next frame starts the game.</summary>
    public static void Start(Host host, GameSettings settings)
    {
        if (host != Host.Current) throw new ArgumentException("A game starts on the thread of its host.", nameof(host));
        Prepare(settings);
        host.WarmUp([() => GameJson.Ready(FirstMoments.Records)], FirstMoments.Code());
        if (settings.DeveloperScene is not { } scene)
        {
            // The start-up order and the title's first frame are long, and nobody need watch them: the title lets go.
            host.HoldsWindow = true;
            Scenes.Load(cEntry.SceneName);
            return;
        }
        if (Templates.Find<Template>(Scenes.Bundle, scene) is null) throw new ArgumentException($"There is no scene named {scene}.");
        cEntry.LoadSettings();
        cLanguageManager.Instance.SetSavedTypeLoadData();
        Scenes.Load(scene);
    }

    /// <summary>Makes the settings and the templates known, and starts nothing.</summary>
    internal static void Prepare(GameSettings settings)
    {
        Settings = settings;
        Templates.Register(typeof(Game).Assembly);
    }

    sealed class Launch
    {
        public GameSettings Settings = new();
    }
}
