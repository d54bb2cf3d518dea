using System.Security.Cryptography;
using System.Text;

namespace Lumivale.Server;

/// <summary>Makes sessions, and the hashes that are stored in place of sessions, login keys and purchase tokens.</summary>
static class Secrets
{
    const int SessionLength = 32;

    public static string NewSession() => RandomNumberGenerator.GetHexString(SessionLength, lowercase: true);

    public static string Hash(string secret) => Hash(Encoding.UTF8.GetBytes(secret));

    /// <summary>As the hash of the text whose UTF-8 the bytes are.</summary>
    public static string Hash(ReadOnlySpan<byte> secret)
    {
        // On the stack: every request is hashed, and its session too.
        Span<byte> hash = stackalloc byte[SHA256.HashSizeInBytes];
        SHA256.HashData(secret, hash);
        return Convert.ToBase64String(hash);
    }
}
