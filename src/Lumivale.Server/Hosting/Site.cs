/*
 * Answers each request from its method and path alone. The game's POST goes to the endpoint; GETs
 * yield either the encrypted server information, which tells the client the addresses of the other
 * routes, or a file from the content folder. Whatever matches no route, and a missing file, ends
 * as an empty 404.
 */
using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.StaticFiles;

namespace Lumivale.Server;

/// <summary>Routes each HTTP request to the game endpoint, the server-information file or a content file.</summary>
sealed class Site(ServerOptions options, WebPages pages, GameEndpoint game)
{
    public const string GamePath = "/game";
    public const string EntryPath = "/lv/entry/live/server_info_live.dat";
    const string CdnPath = "/cdn";
    const string WebPath = "/web";
    const string PagesPath = WebPath + "/global_web";

    readonly FileExtensionContentTypeProvider contentTypes = new();

    public Task Handle(HttpContext http)
    {
        var path = http.Request.Path;
        // Comes before the GET check, which turns away every other method, HEAD included.
        if (HttpMethods.IsPost(http.Request.Method) && path == GamePath) return game.Handle(http);
        if (!HttpMethods.IsGet(http.Request.Method)) return NotFound(http);
        if (path == EntryPath) return SendServerInformation(http);
        if (path.StartsWithSegments(CdnPath, out var file)) return SendFile(http, "cdn", file.Value ?? "");
        // The fingerprinted name in the address is no folder on disk, so "/banners-1a2b3c4d/x.png"
        // becomes "/banners/x.png" while that is the current name.
        if (path.StartsWithSegments(PagesPath, out file)) return SendFile(http, "web", pages.ToFilePath(file.Value ?? ""));
        return NotFound(http);
    }

    Task SendServerInformation(HttpContext http)
    {
        // The address by which the client reached us is right whichever interface we listen on.
        var root = $"{http.Request.Scheme}://{http.Request.Host}";
        var json = JsonSerializer.Serialize(new { game = root + GamePath, cdn = root + CdnPath, web = root + WebPath });
        return http.Response.WriteText(Crypto.AES_encrypt(json, options.Key));
    }

    Task SendFile(HttpContext http, string folder, string path)
    {
        // The closing separator makes the prefix test below match whole folder names; without it
        // "cdn2" would pass for "cdn".
        var root = Path.GetFullPath(Path.Combine(options.ContentFolder, folder)) + Path.DirectorySeparatorChar;
        // Join keeps the root although the path starts with a slash, where Combine would drop it.
        // FullName has ".." resolved, so a path that climbs out of the root fails the prefix test.
        var file = new FileInfo(Path.Join(root, path));
        if (!file.FullName.StartsWith(root, StringComparison.Ordinal) || !File.Exists(file.FullName)) return NotFound(http);

        http.Response.ContentType = contentTypes.TryGetContentType(file.Name, out var type) ? type : "application/octet-stream";
        http.Response.ContentLength = file.Length;
        return http.Response.SendFileAsync(file.FullName);
    }

    static Task NotFound(HttpContext http)
    {
        http.Response.StatusCode = StatusCodes.Status404NotFound;
        return Task.CompletedTask;
    }
}
