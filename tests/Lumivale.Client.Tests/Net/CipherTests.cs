/*
 * Holds HardwareAes to the runtime's own Aes, so expected bytes are computed on the spot and not
 * stored. One test compares both directions over lengths around the block size, and another feeds
 * both sides the same last blocks and compares what they return or refuse. The last covers keys of
 * a length that is not taken. The runtime is given an IV of sixteen zero bytes to match
 * HardwareAes, whose calls take none.
 */
using System.Security.Cryptography;

namespace Lumivale.Client.Tests;

public sealed class CipherTests
{
    /// <summary>Lengths about a block's, and a message's.</summary>
    public static TheoryData<int, int> Messages() => new() { { 0, 1 }, { 1, 2 }, { 15, 3 }, { 16, 4 }, { 17, 5 }, { 31, 6 }, { 32, 7 }, { 48, 8 }, { 1000, 9 } };

    [Theory]
    [MemberData(nameof(Messages))]
    public void Enciphers_and_deciphers_as_the_runtime_does(int length, int seed)
    {
        var key = SHA256.HashData(BitConverter.GetBytes(seed));
        var plain = Enumerable.Range(0, length).Select(i => (byte)(i * 31 + seed)).ToArray();
        using var aes = Aes.Create();
        aes.Key = key;
        var expected = aes.EncryptCbc(plain, new byte[16]);

        // Sixteen bytes more than needed, so that the returned length has to mark the end. Padding
        // adds 1 to 16 bytes: 15 bytes become 16, and 16 become 32.
        var enciphered = new byte[HardwareAes.CipheredLength(length) + 16];
        Assert.Equal(expected.Length, HardwareAes.EncryptCbc(key, plain, enciphered));
        Assert.Equal(expected, enciphered[..expected.Length]);
        Assert.Equal(plain, HardwareAes.DecryptCbc(key, expected));

        // Deciphered where it lies, as a message is.
        Assert.Equal(length, HardwareAes.DecryptCbc(key, enciphered.AsSpan(0, expected.Length), enciphered));
        Assert.Equal(plain, enciphered[..length]);
    }

    /// <summary>The last block as deciphered: its padding, right or wrong, and the lengths that are no whole blocks.</summary>
    [Theory]
    [InlineData("0102030405060708090a0b0c0d0e0f01")]
    [InlineData("0102030405060708090a0b0c0d0e0202")]
    [InlineData("10101010101010101010101010101010")]
    [InlineData("0102030405060708090a0b0c0d0e0f00")]
    [InlineData("0102030405060708090a0b0c0d0e0102")]
    [InlineData("0102030405060708090a0b0c0d0e0f11")]
    [InlineData("ff101010101010101010101010101010")]
    [InlineData("01020304050606060606")]
    [InlineData("")]
    public void Refuses_what_the_runtime_refuses(string lastBlock)
    {
        var key = Enumerable.Range(0, 32).Select(i => (byte)(i * 37)).ToArray();
        using var aes = Aes.Create();
        aes.Key = key;
        byte[] plain = [.. Enumerable.Range(0, 16).Select(i => (byte)i), .. Convert.FromHexString(lastBlock)];
        // Enciphered without padding, the last block deciphers to exactly the bytes given: one
        // ending in 0202 leaves 30 of the 32 bytes, while one ending in 0102 is refused, as both
        // bytes would have to be 02. The ten-byte case makes 26 bytes, no whole number of blocks,
        // and goes in as it is.
        var enciphered = plain.Length % 16 == 0 ? aes.EncryptCbc(plain, new byte[16], PaddingMode.None) : plain;

        // Turns a refusal into a value that can be compared; an exception of another type escapes
        // and fails the test.
        static string Outcome(Func<byte[]> decipher)
        {
            try
            {
                return Convert.ToHexString(decipher());
            }
            catch (CryptographicException)
            {
                return "refused";
            }
        }
        Assert.Equal(Outcome(() => aes.DecryptCbc(enciphered, new byte[16])), Outcome(() => HardwareAes.DecryptCbc(key, enciphered)));
    }

    [Fact]
    public void Refuses_a_key_of_another_length()
    {
        // AES itself allows a key of sixteen bytes, so this refusal is a rule of HardwareAes.
        Assert.Throws<CryptographicException>(() => HardwareAes.DecryptCbc(new byte[16], new byte[16]));
        Assert.Throws<CryptographicException>(() => Crypto.AES_encrypt("text", "short key"));
    }
}
