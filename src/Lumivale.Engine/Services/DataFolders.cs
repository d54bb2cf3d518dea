namespace Lumivale.Engine;

/// <summary>Where a host keeps its files, all under one root.</summary>
public sealed class DataFolders(string root)
{
    public string Root { get; } = Path.GetFullPath(root);

    /// <summary>The game's own saved files.</summary>
    public string Data => Folder("files");

    /// <summary>What can be downloaded again.</summary>
    public string Cache => Folder("cache");

    public string Logs => Folder("logs");

    string Folder(string name) => Directory.CreateDirectory(Path.Combine(Root, name)).FullName;
}
