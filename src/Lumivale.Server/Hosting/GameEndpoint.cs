using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Lumivale.Server;

/// <summary>The one address of all game requests: opens the envelope, has the request answered and seals the reply.</summary>
sealed class GameEndpoint(Dispatcher dispatcher, ILogger logger)
{
    public const int MaxBodyBytes = 64 * 1024;

    public async Task Handle(HttpContext http)
    {
        Request request;
        try
        {
            using var reader = new StreamReader(http.Request.Body, Encoding.UTF8);
            request = Request.Open(await reader.ReadToEndAsync());
        }
        catch (Exception error) when (error is BadHttpRequestException or InvalidDataException)
        {
            logger.LogInformation("Turned away a request: {Reason}", error.Message);
            http.Response.StatusCode = (error as BadHttpRequestException)?.StatusCode ?? StatusCodes.Status400BadRequest;
            return;
        }

        string reply;
        try
        {
            reply = await dispatcher.Answer(request);
        }
        catch (Exception error)
        {
            // Not a refusal status: a client whose login is refused takes its account for lost and registers anew.
            logger.LogError(error, "Command {Code} failed and was rolled back", request.Code);
            http.Response.StatusCode = StatusCodes.Status500InternalServerError;
            return;
        }
        await http.Response.WriteText(Envelope.SealReply(reply));
    }
}
