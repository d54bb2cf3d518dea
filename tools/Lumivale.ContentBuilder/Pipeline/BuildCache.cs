using System.Security.Cryptography;
using System.Text;

namespace Lumivale.ContentBuilder;

/// <summary>Keeps expensive results under the hash of all that went into them; several builds may share one folder.</summary>
sealed class BuildCache(string folder)
{
    /// <param name="version">Names the stage; change it whenever the stage would make something else of the same inputs.</param>
    /// <param name="inputs">Everything that the result depends on.</param>
    /// <param name="make">Makes the result when it is not kept yet.</param>
    public byte[] GetOrMake(string version, IEnumerable<byte[]> inputs, Func<byte[]> make)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var input in inputs.Prepend(Encoding.UTF8.GetBytes(version)))
        {
            hash.AppendData(BitConverter.GetBytes(input.Length));
            hash.AppendData(input);
        }

        var path = Path.Combine(folder, Convert.ToHexStringLower(hash.GetHashAndReset()));
        if (File.Exists(path)) return File.ReadAllBytes(path);

        var result = make();
        OutputFolder.Replace(path, result);
        return result;
    }
}
