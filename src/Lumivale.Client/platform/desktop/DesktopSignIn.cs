namespace Lumivale.Client;

/// <summary>An account that exists on this computer only.</summary>
public sealed record LocalAccount(string Id, string Name);

/// <summary>Signs in by letting the player choose one of a few local accounts.</summary>
public sealed class DesktopSignIn : StandIn, IGamesSignIn
{
    internal const string TokenPrefix = "local-token:";

    public static readonly IReadOnlyList<LocalAccount> Accounts =
        [new("local-alex", "Alex"), new("local-robin", "Robin"), new("local-sam", "Sam")];

    bool handsOutTokens;

    public bool IsAuthenticated => PlayerId != "";

    public string IdToken => IsAuthenticated && handsOutTokens ? TokenPrefix + PlayerId : "";

    public string PlayerId { get; private set; } = "";

    public void Activate(GamesConfiguration configuration) => handsOutTokens = configuration.IdToken;

    /// <summary>Always asks, so that a player whose account was refused can choose another.</summary>
    public void Authenticate(Action<bool> answer)
    {
        if (TakeFault() != StandInFault.None)
        {
            Later(() => answer(false));
            return;
        }
        Sheets.ChooseAccount(Accounts, account =>
        {
            PlayerId = account?.Id ?? PlayerId;
            answer(account is not null);
        });
    }

    public void SignOut() => PlayerId = "";
}
