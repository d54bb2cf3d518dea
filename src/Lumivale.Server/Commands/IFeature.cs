namespace Lumivale.Server;

/// <summary>A family of commands with their rules. It keeps no state of its own: that lives in accounts and the store.</summary>
interface IFeature
{
    void Register(CommandTable commands);
}
