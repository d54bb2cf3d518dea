using System.Text;
using Microsoft.AspNetCore.Http;

namespace Lumivale.Server;

static class HttpResponseExtensions
{
    public const string TextType = "text/plain; charset=utf-8";

    /// <summary>Sends the text whole, with its length.</summary>
    public static Task WriteText(this HttpResponse response, string text) => response.WriteText(Encoding.UTF8.GetBytes(text));

    /// <summary>Sends text that is in UTF-8 already whole, with its length.</summary>
    public static Task WriteText(this HttpResponse response, byte[] bytes)
    {
        response.ContentType = TextType;
        response.ContentLength = bytes.Length;
        return response.Body.WriteAsync(bytes).AsTask();
    }
}
