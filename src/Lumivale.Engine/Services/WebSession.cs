using System.Net;

namespace Lumivale.Engine;

/// <summary>The connections that a host's web requests share.</summary>
public sealed class WebSession : IDisposable
{
    internal HttpClient Client { get; } = new(new SocketsHttpHandler { Proxy = new SystemProxy() }) { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>How long a connection may stay silent before it counts as dead.</summary>
    public TimeSpan StallLimit { get; set; } = TimeSpan.FromSeconds(30);

    public void Dispose() => Client.Dispose();

    /// <summary>The system's proxy, except for this machine: no proxy could reach the local server.</summary>
    sealed class SystemProxy : IWebProxy
    {
        public ICredentials? Credentials { get; set; } = HttpClient.DefaultProxy.Credentials;

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
