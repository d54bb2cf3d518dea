/*
 * Starts Kestrel on the first address choice that works, and stops it again. StartAsync makes a
 * new server for each choice and wraps it in a Listener only once it runs. Requests reach the
 * given handler through Application, which supplies their context. The address collection links
 * the steps: Create fills it before the start, and Address reads it afterwards.
 */
using System.Net.Sockets;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Abstractions;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Options;

namespace Lumivale.Server;

/// <summary>Kestrel with no generic host around it: it starts in milliseconds and leaves signals to the program.</summary>
sealed class Listener(KestrelServer kestrel) : IAsyncDisposable
{
    static readonly TimeSpan StopTimeout = TimeSpan.FromSeconds(2);

    /// <summary>
    /// Read after the start, when Kestrel has put the real port in place of port 0. Of several
    /// addresses, only the first is given.
    /// </summary>
    public string Address { get; } = AddressesOf(kestrel).First();

    public static async Task<Listener> StartAsync(ServerOptions options, RequestDelegate handler)
    {
        // Urls, when set, are the only choice. Otherwise a port that is taken gives way to port 0,
        // for which the system picks a free one.
        string[] choices = options.Urls is { } urls ? [urls] : [$"http://127.0.0.1:{options.Port}", "http://127.0.0.1:0"];
        Exception? failure = null;
        foreach (var choice in choices)
        {
            var kestrel = Create(options, choice);
            try
            {
                await kestrel.StartAsync(new Application(handler), CancellationToken.None).ConfigureAwait(false);
                return new Listener(kestrel);
            }
            catch (Exception error) when (error is IOException or SocketException or FormatException or InvalidOperationException)
            {
                kestrel.Dispose();
                failure = error;
            }
        }
        throw new ServerStartException($"The server cannot listen on {choices[0]}. {failure!.Message}", failure);
    }

    public async ValueTask DisposeAsync()
    {
        // When the time is up, Kestrel cuts off the connections still open instead of waiting for
        // them.
        using var timeout = new CancellationTokenSource(StopTimeout);
        await kestrel.StopAsync(timeout.Token).ConfigureAwait(false);
        kestrel.Dispose();
    }

    static KestrelServer Create(ServerOptions options, string urls)
    {
        var settings = new KestrelServerOptions { AddServerHeader = false };
        // Holds for the whole server; GameEndpoint lifts it for a single request when it drains a
        // refused body.
        settings.Limits.MaxRequestBodySize = GameEndpoint.MaxBodyBytes;
        var transport = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), options.Logging);
        var kestrel = new KestrelServer(Options.Create(settings), transport, options.Logging);
        foreach (var url in urls.Split(';', StringSplitOptions.TrimEntries))
            AddressesOf(kestrel).Add(url);
        return kestrel;
    }

    static ICollection<string> AddressesOf(KestrelServer kestrel) =>
        kestrel.Features.GetRequiredFeature<IServerAddressesFeature>().Addresses;

    /// <summary>
    /// Each connection keeps one context and sets it up again for its next request, since a context for every request was a
    /// sheaf of objects a spin, all of them garbage by the reply.
    /// </summary>
    sealed class Application(RequestDelegate handler) : IHttpApplication<HttpContext>
    {
        public HttpContext CreateContext(IFeatureCollection features)
        {
            // Features that cannot hold a context get a new one for each request.
            if (features is not IHostContextContainer<HttpContext> connection) return new DefaultHttpContext(features);
            if (connection.HostContext is DefaultHttpContext kept)
            {
                kept.Initialize(features);
                return kept;
            }
            var context = new DefaultHttpContext(features);
            connection.HostContext = context;
            return context;
        }

        public Task ProcessRequestAsync(HttpContext context) => handler(context);

        /// <summary>
        /// Clears the context for its next use, so the handler must not touch it once its task has
        /// ended.
        /// </summary>
        public void DisposeContext(HttpContext context, Exception? exception) => (context as DefaultHttpContext)?.Uninitialize();
    }
}
