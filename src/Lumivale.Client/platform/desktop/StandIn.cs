namespace Lumivale.Client;

/// <summary>How a stand-in's next call goes wrong.</summary>
public enum StandInFault
{
    None,
    Fail,
    Cancel,
}

/// <summary>Takes the place of a phone's service on the desktop. Like the real one it answers once, on a later frame.</summary>
public abstract class StandIn
{
    /// <summary>Makes the next call fail, or end as if the player had cancelled it, without showing anything.</summary>
    public StandInFault NextFault { get; set; }

    /// <summary>Outlives a logout, which clears the game's own settings.</summary>
    protected static KeyValueStore Saved => Host.Current.Store;

    protected static void Later(Action answer) => Host.Current.Post(answer);

    protected StandInFault TakeFault()
    {
        var fault = NextFault;
        NextFault = StandInFault.None;
        return fault;
    }
}
