namespace Lumivale.Server;

/// <summary>The server could not start, for a reason that the message explains to whoever ran it.</summary>
public sealed class ServerStartException(string message, Exception cause) : Exception(message, cause);
