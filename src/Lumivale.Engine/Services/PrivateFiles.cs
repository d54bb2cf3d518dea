namespace Lumivale.Engine;

/// <summary>
/// Folders and files that only the user who runs the game may open, since they hold what logs the player in. On Windows the
/// user's own profile, where the data folder lives, already keeps other users out.
/// </summary>
public static class PrivateFiles
{
    const UnixFileMode FolderMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    const UnixFileMode FileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Makes the folder, or closes it to others if someone made it before us, with all that it holds.</summary>
    public static string MakeFolderPrivate(string path)
    {
        if (OperatingSystem.IsWindows()) return Directory.CreateDirectory(path).FullName;

        var folder = Directory.CreateDirectory(path, FolderMode);
        Close(folder);
        foreach (var entry in folder.EnumerateFileSystemInfos("*", SearchOption.AllDirectories))
            Close(entry);
        return folder.FullName;
    }

    /// <summary>Makes a folder inside a private one.</summary>
    public static string MakeFolder(string path) =>
        (OperatingSystem.IsWindows() ? Directory.CreateDirectory(path) : Directory.CreateDirectory(path, FolderMode)).FullName;

    /// <summary>Opens a file for writing which, if it is made now, only its owner may read or write. Unless told, it is emptied.</summary>
    public static FileStream Create(string path, System.IO.FileMode mode = System.IO.FileMode.Create, FileShare share = FileShare.Read)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = share };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = FileMode;
        return new FileStream(path, options);
    }

    static void Close(FileSystemInfo entry)
    {
        if (OperatingSystem.IsWindows() || entry.LinkTarget != null) return;
        var mode = entry.UnixFileMode & (entry is DirectoryInfo ? FolderMode : FileMode);
        if (mode != entry.UnixFileMode) entry.UnixFileMode = mode;
    }
}
