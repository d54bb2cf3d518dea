using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Lumivale.Server;

/// <summary>Everything a <see cref="LocalServer"/> takes from outside.</summary>
public sealed record ServerOptions
{
    /// <summary>The client's download cache is keyed by address, so the port stays the same from run to run when it can.</summary>
    public const int DefaultPort = 47310;

    /// <summary>Where the database lives. One server at a time may use it.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The compiled content, with its server, cdn and web folders.</summary>
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Addresses to listen on, separated by semicolons. Unset: <see cref="Port"/> on loopback, or a free port.</summary>
    public string? Urls { get; init; }

    public int Port { get; init; } = DefaultPort;

    /// <summary>The key of the server-information file.</summary>
    public string Key { get; init; } = FixedKey.Default;

    public ServerStatus Status { get; init; } = new();

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Unset: the cryptographic generator, a new one for each server.</summary>
    public IRandomSource? Random { get; init; }

    public ILoggerFactory Logging { get; init; } = NullLoggerFactory.Instance;

    /// <summary>Wraps the handling of every HTTP request.</summary>
    public Func<RequestDelegate, RequestDelegate>? Middleware { get; init; }
}
