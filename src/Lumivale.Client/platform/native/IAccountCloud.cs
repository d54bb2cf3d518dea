namespace Lumivale.Client;

/// <summary>Whether the account cloud can be used on this device.</summary>
public enum DependencyStatus
{
    Available = 0,
    UnavailableOther = 7,
}

/// <summary>The account and remote-messaging service. Its tasks end on a worker thread.</summary>
public interface IAccountCloud
{
    event Action<string> TokenReceived;

    event Action<string> MessageReceived;

    bool TokenRegistrationOnInit { get; set; }

    DependencyStatus CheckDependencies();

    Task FixDependenciesAsync();

    /// <summary>Exchanges an identity token for the user's identifier.</summary>
    Task<string> SignInAsync(string idToken);
}
