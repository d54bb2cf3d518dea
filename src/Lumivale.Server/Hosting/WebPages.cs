using System.Security.Cryptography;

namespace Lumivale.Server;

/// <summary>
/// The names under which the notice pages are published. A client never fetches a page of the same name twice, so each name
/// ends in a fingerprint of the page's file.
/// </summary>
sealed class WebPages(string webFolder)
{
    const string BannerFolder = "banners";
    const string InspectionFolder = "inspection";

    public string Banners { get; } = Name(webFolder, BannerFolder, "banner_info_live.dat");

    public string Inspection { get; } = Name(webFolder, InspectionFolder, "inspect_info_live.dat");

    /// <summary>Turns "/page name/file" into the file's path within the web folder.</summary>
    public string ToFilePath(string path) =>
        path.Replace($"/{Banners}/", $"/{BannerFolder}/").Replace($"/{Inspection}/", $"/{InspectionFolder}/");

    static string Name(string webFolder, string folder, string file)
    {
        var path = Path.Combine(webFolder, folder, file);
        return File.Exists(path) ? $"{folder}-{Convert.ToHexStringLower(SHA256.HashData(File.ReadAllBytes(path)), 0, 4)}" : folder;
    }
}
