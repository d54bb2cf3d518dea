namespace Lumivale.Client;

/// <summary>Opens the game's web pages in the browser.</summary>
public static class WebLinks
{
    /// <summary>The game's page in a phone's store. On the desktop the web page stands in for it.</summary>
    public const string StorePage = "market://details?id=" + cDefine.PACKAGE_NAME;

    public static void Open(UI_STRING address) => Open(cLanguageManager.Get(address));

    /// <param name="address">A web address, or a path on the server that the game was started against.</param>
    public static void Open(string address)
    {
        if (address == StorePage) address = cDefine.MARKET_URL;
        if (address == "" || !Uri.TryCreate(new Uri(cDefine.ENTRY_SERVER_URL), address, out var page)) return;
        // The texts are downloaded, so they may name nothing but web pages.
        if (page.Scheme is "http" or "https") Host.Current.Links.Open(page.AbsoluteUri);
    }
}
