namespace Lumivale.Server;

/// <summary>
/// A grid and an outcome that a run of spins writes over, one spin after another, for a caller that is done with each outcome
/// before it plays the next, as the odds are played by the million. The server keeps every outcome in its reply, so it spins
/// without one. No state holds on to either: a theme whose state keeps a grid spins without them.
/// </summary>
sealed class SpinBuffers(int cells)
{
    public byte[] Grid { get; } = new byte[cells];

    /// <summary>The outcome that the last spin wrote, once there has been one.</summary>
    public SpinOutcome? Outcome { get; set; }
}
