using System.Text.Json;

namespace Lumivale.Server;

/// <summary>One game request as it arrived: the fields that all have, and the JSON from which a command reads its own.</summary>
/// <param name="Json">In UTF-8.</param>
/// <param name="Fingerprint">Hash of the raw body. Only a resend has the same, since each request is sealed with a new key.</param>
sealed record Request(int Code, ulong Uidx, string? Session, byte[] Json, string Fingerprint)
{
    // A key given twice would let the one that the session check reads differ from the one that a rule reads.
    static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    /// <param name="maxJsonBytes">The most that the JSON inside may take up.</param>
    /// <exception cref="InvalidDataException">The body is not an envelope around one request, each key given once.</exception>
    public static Request Open(ReadOnlySpan<byte> body, int maxJsonBytes)
    {
        var json = Envelope.OpenToUtf8(body, maxJsonBytes);
        try
        {
            using var _ = JsonDocument.Parse(json, Strict);
        }
        catch (JsonException error)
        {
            throw new InvalidDataException("The envelope holds no request, or one that gives a key twice.", error);
        }
        var header = Wire.Read<Header>(json) ?? throw new InvalidDataException("The envelope holds no request.");
        return new Request(header.Cmd, header.Uidx, header.Session, json, Secrets.Hash(body));
    }

    /// <summary>The command's own fields, or null when one is missing, of the wrong type or out of its type's range.</summary>
    public T? Read<T>() where T : class => Wire.Read<T>(Json);

    // The generated text would show the session.
    public override string ToString() => $"request {Code}";

    internal sealed record Header(int Cmd, ulong Uidx = 0, string? Session = null);
}
