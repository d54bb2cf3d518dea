using System.Buffers;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.Logging;
using Microsoft.Net.Http.Headers;

namespace Lumivale.Server;

/// <summary>The one address of all game requests: opens the envelope, has the request answered and seals the reply.</summary>
/// <remarks>
/// Only the game may speak here. What a browser page could send (any request with an <c>Origin</c>, any body but the
/// game's JSON type) and whatever is too large is turned away before the body is read, so none of it costs memory.
/// </remarks>
sealed class GameEndpoint(Dispatcher dispatcher, ILogger logger)
{
    /// <summary>Many times the largest request the game makes, enciphered.</summary>
    public const int MaxBodyBytes = 64 * 1024;

    /// <summary>Many times the largest request the game makes, as JSON.</summary>
    public const int MaxJsonBytes = 64 * 1024;

    /// <summary>A larger body is read to its end and dropped, so that the client hears why; past this the connection is cut.</summary>
    const long MostDiscardedBytes = 32 << 20;

    const string GameContentType = "application/json";

    public async Task Handle(HttpContext http)
    {
        if (Screen(http.Request) is { } turnedAway)
        {
            await TurnAway(http, turnedAway.Status, turnedAway.Reason);
            return;
        }

        Request request;
        try
        {
            request = await Open(http.Request);
        }
        catch (Exception error) when (error is BadHttpRequestException or InvalidDataException)
        {
            logger.LogInformation("Turned away a request: {Reason}", error.Message);
            await TurnAway(http, (error as BadHttpRequestException)?.StatusCode ?? StatusCodes.Status400BadRequest, error.Message);
            return;
        }

        ArraySegment<byte> reply;
        try
        {
            if (dispatcher.Answer(request) is not { } answer)
            {
                // Dropped rather than answered: the game takes a lost connection for a failed network and asks again two
                // seconds later, where an HTTP error would be shown to the player as a refusal. Nothing was done.
                logger.LogInformation("Dropped command {Code}: too much waits for the database", request.Code);
                http.Abort();
                return;
            }
            reply = await answer;
        }
        catch (Exception error)
        {
            // Not a refusal status: a client whose login is refused takes its account for lost and registers anew.
            logger.LogError(error, "Command {Code} failed and was rolled back", request.Code);
            http.Response.StatusCode = StatusCodes.Status500InternalServerError;
            return;
        }
        await SendSealed(http.Response, reply);
    }

    /// <summary>Seals the reply straight into the connection's buffer, which the server lends, rather than into bytes of its own.</summary>
    static async Task SendSealed(HttpResponse response, ArraySegment<byte> reply)
    {
        var length = Envelope.SealedReplyLength(reply.Count);
        response.ContentType = HttpResponseExtensions.TextType;
        response.ContentLength = length;
        Envelope.SealReplyToAscii(reply, response.BodyWriter.GetSpan(length));
        response.BodyWriter.Advance(length);
        LentJson.GiveBack(reply);
        await response.BodyWriter.FlushAsync();
    }

    static (int Status, string Reason)? Screen(HttpRequest request)
    {
        if (request.Headers.Origin.Count > 0) return (StatusCodes.Status403Forbidden, "Requests from web pages are not taken.");
        // The game's own type, as it sends it, needs no parsing, which every request would otherwise pay for.
        if (!string.Equals(request.ContentType, GameContentType, StringComparison.OrdinalIgnoreCase)
            && (!MediaTypeHeaderValue.TryParse(request.ContentType, out var type)
                || !type.MediaType.Equals(GameContentType, StringComparison.OrdinalIgnoreCase)))
            return (StatusCodes.Status415UnsupportedMediaType, $"The body must be {GameContentType}.");
        if (request.ContentLength is not { } length) return (StatusCodes.Status411LengthRequired, "The body must come with its length.");
        if (length > MaxBodyBytes) return (StatusCodes.Status413PayloadTooLarge, $"The body is longer than {MaxBodyBytes} bytes.");
        return null;
    }

    /// <summary>Reads the body into lent memory, since every request has one and only opening its envelope reads it.</summary>
    static async Task<Request> Open(HttpRequest request)
    {
        var length = (int)request.ContentLength!.Value;
        var body = ArrayPool<byte>.Shared.Rent(length);
        try
        {
            await request.Body.ReadExactlyAsync(body.AsMemory(0, length));
            return Request.Open(body.AsSpan(0, length), MaxJsonBytes);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(body);
        }
    }

    /// <summary>Answers in words and closes the connection. A body that was not read is drained first, or the answer is lost.</summary>
    static async Task TurnAway(HttpContext http, int status, string reason)
    {
        http.Response.StatusCode = status;
        http.Response.Headers.Connection = "close";
        await http.Response.WriteText(reason);
        await http.Response.CompleteAsync();
        if (http.Request.ContentLength is not { } length || length > MostDiscardedBytes) return;
        if (http.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } limit) limit.MaxRequestBodySize = null;
        try
        {
            await http.Request.Body.CopyToAsync(Stream.Null);
        }
        catch (Exception error) when (error is BadHttpRequestException or IOException or OperationCanceledException)
        {
            // The client has gone or sent less than it said: either way it has its answer or wants none.
        }
    }
}
