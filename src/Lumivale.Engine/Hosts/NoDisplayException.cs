namespace Lumivale.Engine;

/// <summary>No window could be opened. The message is one line, fit to show.</summary>
public sealed class NoDisplayException(string? reason) : Exception($"No display to open a window on ({reason}).");
