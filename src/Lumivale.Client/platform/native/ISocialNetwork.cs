namespace Lumivale.Client;

/// <summary>An answer of the social network: its raw JSON, or why there is none.</summary>
public sealed record SocialResult(string RawResult = "", string Error = "", bool Cancelled = false)
{
    /// <summary>The people an invitation went to.</summary>
    public IReadOnlyList<string> To { get; init; } = [];

    public bool Failed => Cancelled || !string.IsNullOrEmpty(Error);
}

/// <summary>The social network's client. It keeps the login itself and answers on the main thread.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    void Init();

    void ActivateApp();

    void LogIn(IReadOnlyList<string> readPermissions, Action<SocialResult?> answer);

    void LogOut();

    void Get(string graphPath, Action<SocialResult> answer);

    void AppRequest(string title, string message, string filter, Action<SocialResult> answer);

    void ShareLink(Uri link, Action<SocialResult> answer);
}
