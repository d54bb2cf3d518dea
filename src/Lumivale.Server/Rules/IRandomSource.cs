namespace Lumivale.Server;

/// <summary>Where every draw of the server comes from.</summary>
public interface IRandomSource
{
    /// <summary>A uniform number from 0 up to, but not including, the bound.</summary>
    int Next(int bound);
}
