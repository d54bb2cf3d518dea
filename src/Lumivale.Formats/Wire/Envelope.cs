using System.Buffers;
using System.Security.Cryptography;
using System.Text;
using System.Text.Unicode;

namespace Lumivale.Formats;

/// <summary>The wrapping of every request and reply: a four-character key, then Base64 of the enciphered zlib stream of the JSON.</summary>
public static class Envelope
{
    public const int KeyLength = 4;

    public static string Seal(string json) => Crypto.AES_encryptAutoKey(NetUtil.Compress(Encoding.UTF8.GetBytes(json)));

    /// <summary>Seals a reply of the server, which answers many players at once, in a zlib stream that it does not compress.</summary>
    public static string SealReply(string json) => Encoding.ASCII.GetString(SealReplyToAscii(Encoding.UTF8.GetBytes(json)));

    /// <summary>As <see cref="SealReply"/>, from the JSON in UTF-8 to the bytes that go on the wire.</summary>
    public static byte[] SealReplyToAscii(ReadOnlySpan<byte> json)
    {
        var sealedReply = new byte[SealedReplyLength(json.Length)];
        SealReplyToAscii(json, sealedReply);
        return sealedReply;
    }

    /// <summary>The length of the bytes that a reply of that much JSON is sealed in.</summary>
    public static int SealedReplyLength(int jsonLength) => Crypto.AsciiLength(NetUtil.StoredLength(jsonLength));

    /// <summary>As <see cref="SealReplyToAscii(ReadOnlySpan{byte})"/>, into the start of the destination.</summary>
    /// <param name="destination">At least <see cref="SealedReplyLength"/> of the JSON's length.</param>
    public static void SealReplyToAscii(ReadOnlySpan<byte> json, Span<byte> destination)
    {
        // Every reply passes through here, so the stream that is enciphered at once is made in a lent buffer.
        var length = NetUtil.StoredLength(json.Length);
        var stream = ArrayPool<byte>.Shared.Rent(length);
        try
        {
            NetUtil.Store(json, stream);
            Crypto.AES_encryptAutoKeyToAscii(stream.AsSpan(0, length), destination);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(stream);
        }
    }

    /// <param name="maxBytes">The most that the JSON may take up.</param>
    /// <exception cref="InvalidDataException">The text is not a whole envelope, or what it holds is too large.</exception>
    public static string Open(string envelope, int maxBytes = NetUtil.MaxInflatedBytes) =>
        Encoding.UTF8.GetString(Inflate(Decipher(() => Crypto.AES_decryptAutoKey(envelope)), maxBytes));

    /// <summary>
    /// As <see cref="Open"/>, from the bytes of the envelope as they came to the JSON in UTF-8, where what is not UTF-8 reads
    /// as the text would have it.
    /// </summary>
    /// <exception cref="InvalidDataException">The bytes are not a whole envelope, or what it holds is too large.</exception>
    public static byte[] OpenToUtf8(ReadOnlySpan<byte> envelope, int maxBytes = NetUtil.MaxInflatedBytes) =>
        OpenLent(envelope, json => json.ToArray(), maxBytes);

    /// <summary>
    /// As <see cref="OpenToUtf8"/>, with the JSON in lent memory that is the reader's only while it reads: the server's replies
    /// are read on one machine by its players too, and copies of each that are read once are garbage for every collection.
    /// </summary>
    /// <exception cref="InvalidDataException">The bytes are not a whole envelope, or what it holds is too large.</exception>
    public static T OpenLent<T>(ReadOnlySpan<byte> envelope, Func<ReadOnlyMemory<byte>, T> read, int maxBytes = NetUtil.MaxInflatedBytes)
    {
        byte[] deciphered;
        int length;
        try
        {
            deciphered = Crypto.AES_decryptAutoKeyLent(envelope, out length);
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            throw new InvalidDataException("The envelope cannot be deciphered.", error);
        }
        try
        {
            if (!Inflater.TryInflateLent(deciphered.AsSpan(0, length), maxBytes, out var json, out var jsonLength))
                throw new InvalidDataException("The envelope cannot be inflated.");
            try
            {
                var utf8 = json.AsMemory(0, jsonLength);
                return read(Utf8.IsValid(utf8.Span) ? utf8 : Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(utf8.Span)));
            }
            finally
            {
                ArrayPool<byte>.Shared.Return(json);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(deciphered);
        }
    }

    static byte[] Decipher(Func<byte[]> decipher)
    {
        try
        {
            return decipher();
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            throw new InvalidDataException("The envelope cannot be deciphered.", error);
        }
    }

    static byte[] Inflate(byte[] deflated, int maxBytes) =>
        NetUtil.TryInflate(deflated, maxBytes) ?? throw new InvalidDataException("The envelope cannot be inflated.");
}
