namespace Lumivale.Journeys;

sealed partial class Journey
{
    /// <summary>The texts of all active labels, in the order of the scene.</summary>
    public IEnumerable<string> Texts => Scenes.FindAll<Label>().Select(label => label.Text).Where(text => text.Length > 0);

    /// <summary>The names of the sounds played so far.</summary>
    public IReadOnlyList<string> Sounds => Host.Audio.Played;

    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text));

    public bool IsShown<T>() where T : Component => Find<T>() is not null;

    /// <summary>The last such component on an active node, leaving out popups that are closing.</summary>
    public T? Find<T>() where T : Component =>
        Scenes.Find<T>() is null ? null : Scenes.FindAll<T>().FindLast(found => found is not cPopupBase { IsClosed: true });

    /// <summary>Waits for such a component and gives it.</summary>
    public T Get<T>() where T : Component => Until<T>().Find<T>()!;

    /// <summary>Lets what has just appeared settle, then saves the screen under artifacts/screens.</summary>
    public Journey Picture(string name, double settle = 0.5)
    {
        Wait(settle);
        Host.SavePicture(PicturePath(name));
        return this;
    }

    /// <summary>For a journey that is played in several languages: all but English are added to the name.</summary>
    public Journey Picture(string name, LANGUAGE language, double settle = 0.5) =>
        Picture(language == LANGUAGE.US ? name : $"{name}-{language}", settle);

    /// <summary>The folder of all that the build makes, which lies beside the sources.</summary>
    public static string Artifacts
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (folder is { Name: not "artifacts" }) folder = folder.Parent;
            return folder?.FullName ?? AppContext.BaseDirectory;
        }
    }

    static string PicturePath(string name) => Path.Combine(Artifacts, "screens", name + ".png");
}
