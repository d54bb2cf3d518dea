using System.Buffers;
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Lumivale.Formats;

/// <summary>The game's one cipher: AES-256-CBC with PKCS#7 padding and a zero initialisation vector, as Base64 text.</summary>
/// <remarks>Deciphering throws <see cref="FormatException"/> or <see cref="CryptographicException"/> on damaged input.</remarks>
public static class Crypto
{
    const string keyset = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ!#$%&()*,-.:;?@^_~";
    const int AutoKeyLength = 4;
    const int KeyLength = HardwareAes.KeyLength;

    public static string AES_encrypt(string Input, string key) => Encrypt(Encoding.UTF8.GetBytes(Input), key);

    public static string AES_decrypt(string Input, string key) => Encoding.UTF8.GetString(Decrypt(Input, key));

    /// <summary>Enciphers with a fresh four-character key, which leads the output in clear.</summary>
    public static string AES_encryptAutoKey(byte[] Input)
    {
        var key = MakeKey();
        return key + Encrypt(Input, Stretch(key));
    }

    /// <summary>
    /// As <see cref="AES_encryptAutoKey"/>, as the ASCII bytes of its text: a server sends that many replies at once, and the
    /// text itself would be made only to be encoded again.
    /// </summary>
    public static byte[] AES_encryptAutoKeyToAscii(ReadOnlySpan<byte> Input)
    {
        var text = new byte[AsciiLength(Input.Length)];
        AES_encryptAutoKeyToAscii(Input, text);
        return text;
    }

    /// <summary>The length of the ASCII text that enciphering that many bytes makes.</summary>
    public static int AsciiLength(int inputLength) =>
        AutoKeyLength + Base64.GetMaxEncodedToUtf8Length(HardwareAes.CipheredLength(inputLength));

    /// <summary>As <see cref="AES_encryptAutoKeyToAscii(ReadOnlySpan{byte})"/>, into the start of the text.</summary>
    /// <param name="text">At least <see cref="AsciiLength"/> of the input's length.</param>
    public static void AES_encryptAutoKeyToAscii(ReadOnlySpan<byte> Input, Span<byte> text)
    {
        Span<char> autoKey = stackalloc char[AutoKeyLength];
        RandomNumberGenerator.GetItems(keyset, autoKey);
        Span<byte> key = stackalloc byte[KeyLength];
        Stretch(autoKey, key);
        var enciphered = ArrayPool<byte>.Shared.Rent(HardwareAes.CipheredLength(Input.Length));
        try
        {
            var length = HardwareAes.EncryptCbc(key, Input, enciphered);
            key[..AutoKeyLength].CopyTo(text);
            Base64.EncodeToUtf8(enciphered.AsSpan(0, length), text[AutoKeyLength..], out _, out _);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(enciphered);
        }
    }

    /// <summary>
    /// As <see cref="AES_decryptAutoKey(string)"/>, from the ASCII bytes of the text as they came: a server reads many at once.
    /// Anything but a plain key and unbroken Base64 is left to the text's own reading, which takes or refuses it as ever.
    /// </summary>
    public static byte[] AES_decryptAutoKey(ReadOnlySpan<byte> inps)
    {
        var lent = AES_decryptAutoKeyLent(inps, out var length);
        try
        {
            return lent.AsSpan(0, length).ToArray();
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(lent);
        }
    }

    /// <summary>
    /// As <see cref="AES_decryptAutoKey(ReadOnlySpan{byte})"/>, deciphered where the Base64 was decoded, in an array lent by
    /// <see cref="ArrayPool{T}.Shared"/> that the caller gives back: a message is usually read once, straight into its next form.
    /// </summary>
    internal static byte[] AES_decryptAutoKeyLent(ReadOnlySpan<byte> inps, out int length)
    {
        if (inps.Length >= AutoKeyLength && Ascii.IsValid(inps[..AutoKeyLength]))
        {
            var base64 = inps[AutoKeyLength..];
            var enciphered = ArrayPool<byte>.Shared.Rent(Base64.GetMaxDecodedFromUtf8Length(base64.Length));
            var lent = false;
            try
            {
                if (Base64.DecodeFromUtf8(base64, enciphered, out _, out var decoded) == OperationStatus.Done && decoded > 0)
                {
                    Span<byte> key = stackalloc byte[KeyLength];
                    for (var at = 0; at < KeyLength; at += AutoKeyLength)
                        inps[..AutoKeyLength].CopyTo(key[at..]);
                    length = HardwareAes.DecryptCbc(key, enciphered.AsSpan(0, decoded), enciphered);
                    lent = true;
                    return enciphered;
                }
            }
            finally
            {
                if (!lent) ArrayPool<byte>.Shared.Return(enciphered);
            }
        }
        var plain = AES_decryptAutoKey(Encoding.UTF8.GetString(inps));
        var copy = ArrayPool<byte>.Shared.Rent(plain.Length);
        plain.CopyTo(copy, 0);
        length = plain.Length;
        return copy;
    }

    public static byte[] AES_decryptAutoKey(string inps)
    {
        if (inps.Length < AutoKeyLength) throw new FormatException("The message is shorter than its key.");
        return Decrypt(inps[AutoKeyLength..], Stretch(inps[..AutoKeyLength]));
    }

    public static string MakeKey() => new(RandomNumberGenerator.GetItems(keyset.AsSpan(), AutoKeyLength));

    static string Stretch(string autoKey) => string.Concat(Enumerable.Repeat(autoKey, KeyLength / AutoKeyLength));

    /// <summary>The key repeated over the whole length of a cipher's key, as its ASCII bytes.</summary>
    static void Stretch(ReadOnlySpan<char> autoKey, Span<byte> key)
    {
        for (var at = 0; at < KeyLength; at += AutoKeyLength)
            Encoding.ASCII.GetBytes(autoKey, key[at..]);
    }

    static string Encrypt(byte[] plain, string key)
    {
        var enciphered = new byte[HardwareAes.CipheredLength(plain.Length)];
        HardwareAes.EncryptCbc(KeyBytes(key), plain, enciphered);
        return Convert.ToBase64String(enciphered);
    }

    static byte[] Decrypt(string base64, string key)
    {
        var enciphered = Convert.FromBase64String(base64);
        if (enciphered.Length == 0) throw new CryptographicException("The message has no padding block.");
        return HardwareAes.DecryptCbc(KeyBytes(key), enciphered);
    }

    static byte[] KeyBytes(string key)
    {
        var bytes = Encoding.UTF8.GetBytes(key);
        if (bytes.Length != KeyLength) throw new CryptographicException($"A key is {KeyLength} single-byte characters.");
        return bytes;
    }
}
