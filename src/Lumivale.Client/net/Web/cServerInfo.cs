namespace Lumivale.Client;

/// <summary>The addresses of the game, content and web servers.</summary>
public sealed class cServerInfo
{
    public string game = "";
    public string cdn = "";
    public string web = "";
    public string review = "";
    public string review_ver = "";
}
