namespace Lumivale.Client;

/// <summary>What the games service is asked to hand out when a player signs in.</summary>
public sealed record GamesConfiguration(
    IReadOnlyList<string> Scopes, bool ServerAuthCode, bool ForceRefresh, bool IdToken, bool DebugLog);

/// <summary>The platform's games service: the first step of signing in, which yields an identity token.</summary>
public interface IGamesSignIn
{
    bool IsAuthenticated { get; }

    string IdToken { get; }

    string PlayerId { get; }

    void Activate(GamesConfiguration configuration);

    /// <summary>Answers once, on the main thread.</summary>
    void Authenticate(Action<bool> answer);

    void SignOut();
}
