using System.Security.Cryptography;
using System.Text;

namespace Lumivale.Formats;

/// <summary>
/// How the desktop stand-ins for the store and the social network vouch for what they issued, as the real services sign their
/// receipts and tokens: with a secret of this installation that only the stand-ins and the server hold.
/// </summary>
public static class Voucher
{
    public const string Purchase = "purchase";
    public const string SocialId = "social id";

    const int MarkBytes = 16;
    const char Separator = '.';

    /// <summary>The text with the mark that vouches for it.</summary>
    public static string Vouch(ReadOnlySpan<byte> secret, string purpose, string text) => $"{text}{Separator}{Mark(secret, purpose, text)}";

    /// <summary>The text that was vouched for, or null when its mark is missing or not ours.</summary>
    public static string? Check(ReadOnlySpan<byte> secret, string purpose, string vouched)
    {
        var split = vouched.LastIndexOf(Separator);
        if (split <= 0 || secret.IsEmpty) return null;
        var text = vouched[..split];
        var mark = Encoding.ASCII.GetBytes(Mark(secret, purpose, text));
        return CryptographicOperations.FixedTimeEquals(mark, Encoding.ASCII.GetBytes(vouched[(split + 1)..])) ? text : null;
    }

    static string Mark(ReadOnlySpan<byte> secret, string purpose, string text) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(secret, Encoding.UTF8.GetBytes($"{purpose}\n{text}")).AsSpan(0, MarkBytes));
}
