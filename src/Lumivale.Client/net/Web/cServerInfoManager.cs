/*
 * Finds the game server's address, then fetches the maintenance notice and the banners.
 * DownloadServerInfo has to succeed first, since it fills the web address from which page
 * addresses are built, and SetServerUrl has to supply the page names before either page is
 * downloaded. Each download runs as a coroutine and reports through its callback. Pages are also
 * saved in the store together with their address, which spares a download while the address stays
 * the same.
 */
using System.Security.Cryptography;

namespace Lumivale.Client;

/// <summary>Learns where the servers are, and fetches the maintenance notice and the banners from the web server.</summary>
public sealed class cServerInfoManager : MonoSingleton<cServerInfoManager>
{
    const string NOTICE_INFO_PREF = "NoticeInfoSaveData";
    const string BANNER_INFO_PREF = "BannerInfoSaveData";

    cServerInfo info = new();
    /// <summary>
    /// Empty until a server is found, and again while a new search runs.
    /// </summary>
    string selectedServer = "";
    cBannerList? bannerList;
    string inspectUrl = "";
    string bannerUrl = "";

    public cInspectNotice? inspectNotice { get; private set; }

    public void Init() { }

    public string GetServerUrl() => selectedServer;

    public string GetCDN() => info.cdn;

    public cInspectNotice? GetInspectNotice() => inspectNotice;

    /// <summary>
    /// Before banners arrive, each call returns a new empty list, so changes made to it are not
    /// kept.
    /// </summary>
    public cBannerList GetBannerList() => bannerList ?? new cBannerList();

    /// <summary>Takes the page names that the server status announces.</summary>
    public void SetServerUrl(string inspect, string banner) => (inspectUrl, bannerUrl) = (inspect, banner);

    /// <summary>The address of a page's file, or without one of its folder. A page named by a whole address is that address.</summary>
    public string GetWebURL(string page, string file = "")
    {
        // Looks for the scheme anywhere in the name, in any letter case.
        bool isAddress = page.Contains("http://", StringComparison.OrdinalIgnoreCase)
            || page.Contains("https://", StringComparison.OrdinalIgnoreCase);
        // Page "p1" with file "a.dat" gives the web address followed by /global_web/p1/a.dat;
        // without a file it ends in a slash. For a whole address the file is ignored.
        return isAddress ? page : $"{info.web}/global_web/{page}/{file}";
    }

    public string GetInspectUrl(string file = "") => GetWebURL(inspectUrl, file);

    public string GetBannerUrl(string file = "") => GetWebURL(bannerUrl, file);

    public void DownloadServerInfo(Action<bool> callback) => Run(FetchServerInfo(callback));

    /// <summary>
    /// The address is built at this call, so page names set later do not affect a download already
    /// begun.
    /// </summary>
    public void DownloadInspectNotice(Action<bool> callback) =>
        Run(FetchPage<cInspectNotice>(GetInspectUrl("inspect_info_live.dat"), NOTICE_INFO_PREF, page => inspectNotice = page, callback));

    public void DownloadBanner(Action<bool> callback) =>
        Run(FetchPage<cBannerList>(GetBannerUrl("banner_info_live.dat"), BANNER_INFO_PREF, page => bannerList = page, callback));

    protected override void OnCreated() => Node.KeepAcrossScenes();

    IEnumerator<Wait> FetchServerInfo(Action<bool> callback)
    {
        selectedServer = "";
        if (Game.Settings.StartingServer is { } starting)
        {
            // A server that fails to start ends the program, which tells why.
            yield return Wait.Until(() => starting.IsCompletedSuccessfully);
#pragma warning disable RS0030 // The task has ended.
            // Clearing StartingServer lets later calls skip the wait.
            Game.Settings = Game.Settings with { EntryUrl = starting.Result, StartingServer = null };
#pragma warning restore RS0030
        }
        var download = WebRequest.Get(cDefine.ENTRY_SERVER_URL);
        yield return download.Finished;
        if (download.Outcome == WebOutcome.Success)
        {
            // An empty answer falls back on the information already held. On a first run that has
            // no game address, so the callback gets false.
            var fetched = download.Text.Length == 0 ? info : Decipher(download.Text);
            // Both fields change together, and only for an answer that names a game server;
            // otherwise the old information stays.
            if (!string.IsNullOrEmpty(fetched?.game)) (info, selectedServer) = (fetched, fetched.game);
        }
        callback(selectedServer.Length > 0);
    }

    static cServerInfo? Decipher(string text)
    {
        try
        {
            // Text that is badly encoded or does not decrypt ends as null, which the caller treats
            // as no server found. Other exceptions pass through.
            return GameJson.TryRead<cServerInfo>(Crypto.AES_decrypt(text, Game.Settings.Key));
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            Log.Warning($"The server information cannot be deciphered: {error.Message}");
            return null;
        }
    }

    // A saved copy is trusted for as long as its address stays the same: changed content comes under a new page name.
    static IEnumerator<Wait> FetchPage<T>(string url, string key, Action<T> keep, Action<bool> callback) where T : class
    {
        var store = Host.Current.Store;
        var saved = GameJson.TryRead<SavePrefData>(store.GetString(key));
        // A copy that has another address or can no longer be read is passed over, and the page is
        // downloaded again.
        if (saved?.url == url && GameJson.TryRead<T>(saved.data) is { } copy)
        {
            keep(copy);
            callback(true);
            yield break;
        }

        var download = WebRequest.Get(url);
        yield return download.Finished;
        bool arrived = download.Outcome == WebOutcome.Success;
        var page = arrived ? GameJson.TryRead<T>(download.Text) : null;
        if (page != null)
        {
            // Saves the text as it arrived, so a later run reads it in the same way as a fresh
            // download.
            store.SetString(key, GameJson.Write(new SavePrefData { url = url, data = download.Text }));
            keep(page);
        }
        // An empty page that arrived counts as success, but keep is not called, so the earlier
        // value remains. A failed download or unreadable text reports false.
        callback(page != null || (arrived && download.Text.Length == 0));
    }

    sealed class SavePrefData
    {
        public string url = "";
        public string data = "";
    }
}
