namespace Lumivale.Engine;

/// <summary>Where a host keeps its files, all under one root that only the user who runs the game may open.</summary>
public sealed class DataFolders(string root)
{
    public string Root { get; } = PrivateFiles.MakeFolderPrivate(Path.GetFullPath(root));

    /// <summary>The game's own saved files.</summary>
    public string Data => Folder("files");

    /// <summary>What can be downloaded again.</summary>
    public string Cache => Folder("cache");

    public string Logs => Folder("logs");

    string Folder(string name) => PrivateFiles.MakeFolder(Path.Combine(Root, name));
}
