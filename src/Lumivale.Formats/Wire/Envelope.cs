using System.Security.Cryptography;
using System.Text;

namespace Lumivale.Formats;

/// <summary>The wrapping of every request and reply: a four-character key, then Base64 of the enciphered zlib stream of the JSON.</summary>
public static class Envelope
{
    public const int KeyLength = 4;

    public static string Seal(string json) => Crypto.AES_encryptAutoKey(NetUtil.Compress(Encoding.UTF8.GetBytes(json)));

    /// <summary>Seals a reply of the server, which answers many players at once and so compresses at the cheapest level.</summary>
    public static string SealReply(string json) => Crypto.AES_encryptAutoKey(NetUtil.CompressQuickly(Encoding.UTF8.GetBytes(json)));

    /// <exception cref="InvalidDataException">The text is not a whole envelope, or what it holds is too large.</exception>
    public static string Open(string envelope)
    {
        byte[] deflated;
        try
        {
            deflated = Crypto.AES_decryptAutoKey(envelope);
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            throw new InvalidDataException("The envelope cannot be deciphered.", error);
        }
        return Encoding.UTF8.GetString(NetUtil.TryInflate(deflated) ?? throw new InvalidDataException("The envelope cannot be inflated."));
    }
}
