using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Lumivale.Engine;

/// <summary>How a web request ended.</summary>
public enum WebOutcome
{
    Pending,
    Success,

    /// <summary>The server answered with an error status.</summary>
    HttpError,

    /// <summary>No whole answer came: no connection, a time-out, a stall or an abort.</summary>
    TransportFailure,
}

/// <summary>One HTTP request. It runs on a worker and ends in the frame loop, never inside the call that sent it.</summary>
[SuppressMessage("Design", "CA1001", Justification = "A request disposes its token source itself, when it ends.")]
public sealed class WebRequest
{
    const int ChunkBytes = 64 * 1024;
    const int MostReservedBytes = 64 << 20;
    const int FirstErrorStatus = 400;

    readonly CancellationTokenSource cancel = new();
    volatile float progress;

    WebRequest(HttpMethod method, string url, Func<HttpContent>? content, TimeSpan? timeout, Func<byte[], object?>? read = null)
    {
        Url = url;
        var host = Host.Current;
        var web = host.Local<WebSession>();
        if (timeout is { } limit) cancel.CancelAfter(limit);
#pragma warning disable RS0030 // The task has ended.
        host.WhenDone(Task.Run(() => Exchange(web, method, content, read)), exchange => Finish(exchange.Result));
#pragma warning restore RS0030
    }

    public event Action<WebRequest>? Completed;

    public string Url { get; }

    public WebOutcome Outcome { get; private set; }

    public bool IsDone => Outcome != WebOutcome.Pending;

    /// <summary>The share of the answer received so far, from 0 to 1.</summary>
    public float Progress => IsDone ? 1 : progress;

    /// <summary>What the reader that the request was made with made of a successful answer's body, on the worker.</summary>
    public object? Reading { get; private set; }

    /// <summary>The HTTP status, or 0 after a transport failure.</summary>
    public int Status { get; private set; }

    public byte[] Body { get; private set; } = [];

    public string Text => TextOf(Body);

    /// <summary>A body's text, without the mark of order that some servers put first.</summary>
    public static string TextOf(byte[] body) => Encoding.UTF8.GetString(body).TrimStart('\uFEFF');

    /// <summary>What went wrong; empty after a success.</summary>
    public string Error { get; private set; } = "";

    public Wait Finished => Wait.Until(() => IsDone);

    /// <summary>Even without a time-out, a connection that falls silent fails in the end.</summary>
    public static WebRequest Get(string url, TimeSpan? timeout = null) => new(HttpMethod.Get, url, null, timeout);

    public static WebRequest Post(string url, byte[] body, string contentType, TimeSpan? timeout = null) =>
        new(HttpMethod.Post, url, () => Content(body, contentType), timeout);

    /// <summary>
    /// A post whose body is made, and whose successful answer is read, on the worker that sends it, so that neither costs the
    /// frame loop. What the reader makes of the answer is its <see cref="Reading"/>; what either throws fails the exchange.
    /// </summary>
    public static WebRequest Post(
        string url, Func<byte[]> body, string contentType, Func<byte[], object?> read, TimeSpan? timeout = null) =>
        new(HttpMethod.Post, url, () => Content(body(), contentType), timeout, read);

    static ByteArrayContent Content(byte[] body, string contentType) => new(body) { Headers = { ContentType = new(contentType) } };

    public void Abort()
    {
        if (!IsDone) cancel.Cancel();
    }

    async Task<Answer> Exchange(WebSession web, HttpMethod method, Func<HttpContent>? content, Func<byte[], object?>? read)
    {
        using var stall = CancellationTokenSource.CreateLinkedTokenSource(cancel.Token);
        try
        {
            stall.CancelAfter(web.StallLimit);
            using var request = new HttpRequestMessage(method, Url) { Content = content?.Invoke() };
            using var response = await web.Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, stall.Token);
            await using var stream = await response.Content.ReadAsStreamAsync(stall.Token);

            long? length = response.Content.Headers.ContentLength;
            var body = new MemoryStream((int)Math.Min(length ?? 0, MostReservedBytes));
            var chunk = new byte[Math.Clamp(length ?? ChunkBytes, 1, ChunkBytes)];
            for (int count; (count = await stream.ReadAsync(chunk, stall.Token)) > 0;)
            {
                stall.CancelAfter(web.StallLimit);
                body.Write(chunk, 0, count);
                if (length is not null) progress = (float)body.Length / length.Value;
            }

            byte[] bytes = body.Length == body.Capacity ? body.GetBuffer() : body.ToArray();
            int status = (int)response.StatusCode;
            return status < FirstErrorStatus
                ? new Answer(WebOutcome.Success, status, bytes, "", read?.Invoke(bytes))
                : new Answer(WebOutcome.HttpError, status, bytes, $"HTTP {status} {response.ReasonPhrase}");
        }
        catch (Exception error)
        {
            string reason = error is OperationCanceledException ? "No answer in time" : error.Message;
            return new Answer(WebOutcome.TransportFailure, 0, [], reason);
        }
    }

    void Finish(Answer answer)
    {
        (Outcome, Status, Body, Error, Reading) = answer;
        // Else the timer that a time-out armed would be held for as long as the limit.
        cancel.Dispose();
        Completed?.Invoke(this);
    }

    sealed record Answer(WebOutcome Outcome, int Status, byte[] Body, string Error, object? Reading = null);
}
