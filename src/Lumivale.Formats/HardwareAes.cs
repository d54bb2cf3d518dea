using System.Buffers;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using System.Security.Cryptography;
using X86Aes = System.Runtime.Intrinsics.X86.Aes;

namespace Lumivale.Formats;

/// <summary>
/// AES-256-CBC with PKCS#7 padding and a zero initialisation vector, run on the processor's AES instructions and the stack
/// alone: every message has a key of its own, and the runtime's cipher makes native objects for each key that every
/// collection of young objects then looks at until they are collected. Where the instructions are missing, the runtime's is used.
/// </summary>
/// <remarks>The instructions take the same time whatever the key and the data, as the runtime's cipher does.</remarks>
static class HardwareAes
{
    public const int KeyLength = 32;
    public const int BlockLength = 16;
    const int Rounds = 14;

    public static bool IsSupported => X86Aes.IsSupported && Sse2.IsSupported;

    /// <summary>The length of the padded ciphertext of that many bytes.</summary>
    public static int CipheredLength(int plainLength) => (plainLength / BlockLength + 1) * BlockLength;

    /// <param name="destination">At least <see cref="CipheredLength"/> of the input's length.</param>
    /// <returns>The length written.</returns>
    public static int EncryptCbc(ReadOnlySpan<byte> key, ReadOnlySpan<byte> plain, Span<byte> destination)
    {
        var length = CipheredLength(plain.Length);
        if (key.Length != KeyLength) throw new CryptographicException($"A key is {KeyLength} bytes.");
        if (destination.Length < length) throw new ArgumentException("The destination is too short.", nameof(destination));
        if (!IsSupported)
        {
            using var aes = RuntimeCipher(key);
            return aes.EncryptCbc(plain, new byte[BlockLength], destination);
        }

        Span<Vector128<byte>> keys = stackalloc Vector128<byte>[Rounds + 1];
        Expand(key, keys);
        var chain = Vector128<byte>.Zero;
        var whole = plain.Length - plain.Length % BlockLength;
        for (var at = 0; at < whole; at += BlockLength)
        {
            chain = EncryptBlock(Vector128.Create(plain.Slice(at, BlockLength)) ^ chain, keys);
            chain.CopyTo(destination[at..]);
        }
        // The padding is a block's worth, or what the last block lacks, of bytes that each tell how many they are.
        Span<byte> last = stackalloc byte[BlockLength];
        last.Fill((byte)(length - plain.Length));
        plain[whole..].CopyTo(last);
        EncryptBlock(Vector128.Create(last) ^ chain, keys).CopyTo(destination[whole..]);
        keys.Clear();
        return length;
    }

    /// <summary>The plain bytes, without their padding.</summary>
    /// <exception cref="CryptographicException">The length is no whole number of blocks, or the padding is wrong.</exception>
    public static byte[] DecryptCbc(ReadOnlySpan<byte> key, ReadOnlySpan<byte> ciphered)
    {
        var room = ArrayPool<byte>.Shared.Rent(ciphered.Length);
        try
        {
            return room.AsSpan(0, DecryptCbc(key, ciphered, room)).ToArray();
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(room);
        }
    }

    /// <summary>As <see cref="DecryptCbc(ReadOnlySpan{byte}, ReadOnlySpan{byte})"/>, into the start of the destination.</summary>
    /// <param name="destination">At least as long as the ciphered bytes, which it may be.</param>
    /// <returns>The length of the plain bytes.</returns>
    public static int DecryptCbc(ReadOnlySpan<byte> key, ReadOnlySpan<byte> ciphered, Span<byte> destination)
    {
        if (key.Length != KeyLength) throw new CryptographicException($"A key is {KeyLength} bytes.");
        if (ciphered.Length == 0 || ciphered.Length % BlockLength != 0)
            throw new CryptographicException("The message is not a whole number of blocks.");
        if (destination.Length < ciphered.Length) throw new ArgumentException("The destination is too short.", nameof(destination));
        if (!IsSupported)
        {
            using var aes = RuntimeCipher(key);
            return aes.DecryptCbc(ciphered, new byte[BlockLength], destination);
        }

        Span<Vector128<byte>> keys = stackalloc Vector128<byte>[Rounds + 1];
        ExpandForDecryption(key, keys);
        // The last block first, to learn the length of the padding and so of the result.
        var lastAt = ciphered.Length - BlockLength;
        var before = lastAt == 0 ? Vector128<byte>.Zero : Vector128.Create(ciphered.Slice(lastAt - BlockLength, BlockLength));
        var last = DecryptBlock(Vector128.Create(ciphered[lastAt..]), keys) ^ before;
        var padding = last.GetElement(BlockLength - 1);
        // Which bytes should hold the padding's length, and whether they all do, without a branch on each.
        var inPadding = Vector128.GreaterThanOrEqual(Vector128.Create((byte)0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15), Vector128.Create((byte)(BlockLength - padding)));
        var wrong = (Vector128.Equals(last, Vector128.Create(padding)) ^ Vector128<byte>.AllBitsSet) & inPadding;
        if (padding == 0 || padding > BlockLength || wrong != Vector128<byte>.Zero)
        {
            keys.Clear();
            throw new CryptographicException("Padding is invalid and cannot be removed.");
        }

        // Each block is read before its plain bytes are written where it was, so the destination may be the ciphered bytes.
        var chain = Vector128<byte>.Zero;
        for (var at = 0; at < lastAt; at += BlockLength)
        {
            var block = Vector128.Create(ciphered.Slice(at, BlockLength));
            (DecryptBlock(block, keys) ^ chain).CopyTo(destination[at..]);
            chain = block;
        }
        Span<byte> tail = stackalloc byte[BlockLength];
        last.CopyTo(tail);
        tail[..(BlockLength - padding)].CopyTo(destination[lastAt..]);
        keys.Clear();
        tail.Clear();
        return ciphered.Length - padding;
    }

    static System.Security.Cryptography.Aes RuntimeCipher(ReadOnlySpan<byte> key)
    {
        var aes = System.Security.Cryptography.Aes.Create();
        aes.Key = key.ToArray();
        return aes;
    }

    static Vector128<byte> EncryptBlock(Vector128<byte> block, ReadOnlySpan<Vector128<byte>> keys)
    {
        block ^= keys[0];
        for (var round = 1; round < Rounds; round++)
            block = X86Aes.Encrypt(block, keys[round]);
        return X86Aes.EncryptLast(block, keys[Rounds]);
    }

    static Vector128<byte> DecryptBlock(Vector128<byte> block, ReadOnlySpan<Vector128<byte>> keys)
    {
        block ^= keys[0];
        for (var round = 1; round < Rounds; round++)
            block = X86Aes.Decrypt(block, keys[round]);
        return X86Aes.DecryptLast(block, keys[Rounds]);
    }

    /// <summary>The fifteen round keys of a 256-bit key, each pair of rounds from the two before.</summary>
    static void Expand(ReadOnlySpan<byte> key, Span<Vector128<byte>> keys)
    {
        var even = Vector128.Create(key[..BlockLength]);
        var odd = Vector128.Create(key[BlockLength..]);
        keys[0] = even;
        keys[1] = odd;
        // The round constants must be constants of the instruction, so the steps are written out.
        even = NextEven(even, X86Aes.KeygenAssist(odd, 0x01));
        keys[2] = even;
        keys[3] = odd = NextOdd(odd, even);
        keys[4] = even = NextEven(even, X86Aes.KeygenAssist(odd, 0x02));
        keys[5] = odd = NextOdd(odd, even);
        keys[6] = even = NextEven(even, X86Aes.KeygenAssist(odd, 0x04));
        keys[7] = odd = NextOdd(odd, even);
        keys[8] = even = NextEven(even, X86Aes.KeygenAssist(odd, 0x08));
        keys[9] = odd = NextOdd(odd, even);
        keys[10] = even = NextEven(even, X86Aes.KeygenAssist(odd, 0x10));
        keys[11] = odd = NextOdd(odd, even);
        keys[12] = even = NextEven(even, X86Aes.KeygenAssist(odd, 0x20));
        keys[13] = NextOdd(odd, even);
        keys[14] = NextEven(even, X86Aes.KeygenAssist(keys[13], 0x40));
    }

    /// <summary>The round keys in reverse, the inner ones with their columns unmixed, as the decrypting rounds take them.</summary>
    static void ExpandForDecryption(ReadOnlySpan<byte> key, Span<Vector128<byte>> keys)
    {
        Span<Vector128<byte>> forward = stackalloc Vector128<byte>[Rounds + 1];
        Expand(key, forward);
        keys[0] = forward[Rounds];
        for (var round = 1; round < Rounds; round++)
            keys[round] = X86Aes.InverseMixColumns(forward[Rounds - round]);
        keys[Rounds] = forward[0];
        forward.Clear();
    }

    /// <summary>Each word of the key two rounds back, added to the words before it and to the substituted, rotated last word.</summary>
    static Vector128<byte> NextEven(Vector128<byte> previous, Vector128<byte> assist) =>
        Cascade(previous) ^ Sse2.Shuffle(assist.AsInt32(), 0xFF).AsByte();

    /// <summary>As <see cref="NextEven"/>, with the last word substituted but not rotated and no round constant.</summary>
    static Vector128<byte> NextOdd(Vector128<byte> previous, Vector128<byte> even) =>
        Cascade(previous) ^ Sse2.Shuffle(X86Aes.KeygenAssist(even, 0x00).AsInt32(), 0xAA).AsByte();

    /// <summary>Each word added to all the words before it.</summary>
    static Vector128<byte> Cascade(Vector128<byte> words)
    {
        words ^= Sse2.ShiftLeftLogical128BitLane(words, 4);
        words ^= Sse2.ShiftLeftLogical128BitLane(words, 4);
        return words ^ Sse2.ShiftLeftLogical128BitLane(words, 4);
    }
}
