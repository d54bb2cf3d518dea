/*
 * Stands in for the account cloud by stripping the prefix that DesktopSignIn puts before a
 * player's id, so "local-token:local-sam" yields "local-sam". Subscriptions to its two message
 * events are accepted and dropped.
 */
namespace Lumivale.Client;

/// <summary>Turns a local account's token back into its identifier, on a worker thread. No remote message ever comes.</summary>
public sealed class DesktopCloud : StandIn, IAccountCloud
{
    public event Action<string> TokenReceived { add { } remove { } }

    public event Action<string> MessageReceived { add { } remove { } }

    public bool TokenRegistrationOnInit { get; set; }

    public DependencyStatus CheckDependencies() =>
        TakeFault() == StandInFault.None ? DependencyStatus.Available : DependencyStatus.UnavailableOther;

    public Task FixDependenciesAsync() => Task.CompletedTask;

    public Task<string> SignInAsync(string idToken)
    {
        var fault = TakeFault();
        // A token cancelled beforehand ends the task as cancelled without running the lambda; a
        // Fail fault or a foreign prefix ends it as faulted.
        return Task.Run(
            () => fault == StandInFault.None && idToken.StartsWith(DesktopSignIn.TokenPrefix, StringComparison.Ordinal)
                ? idToken[DesktopSignIn.TokenPrefix.Length..]
                : throw new InvalidOperationException("The identity token was refused."),
            new CancellationToken(fault == StandInFault.Cancel));
    }
}
