using System.Security.Cryptography;

namespace Lumivale.Server;

/// <summary>The draws of real play, from the cryptographic generator.</summary>
public sealed class SecureRandom : IRandomSource
{
    public int Next(int bound) => RandomNumberGenerator.GetInt32(bound);
}
