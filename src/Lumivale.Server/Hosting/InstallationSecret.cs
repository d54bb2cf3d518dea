using System.Security.Cryptography;

namespace Lumivale.Server;

/// <summary>
/// The secret with which this installation's test store signs its receipts and its social network vouches for ids. It lives
/// in the server's data folder, which only the user who runs the game may open, and is written nowhere else.
/// </summary>
public static class InstallationSecret
{
    const string FileName = "installation.key";
    const int Length = 32;

    /// <summary>The secret kept in the folder, which is made along with the folder the first time.</summary>
    public static byte[] Load(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (File.Exists(path) && File.ReadAllBytes(path) is { Length: Length } kept) return kept;

        Database.MakePrivate(folder);
        var secret = RandomNumberGenerator.GetBytes(Length);
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var file = new FileStream(path, options))
        {
            file.Write(secret);
            file.Flush(flushToDisk: true);
        }
        return secret;
    }
}
