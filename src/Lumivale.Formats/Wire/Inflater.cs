using System.Buffers;
using System.Buffers.Binary;

namespace Lumivale.Formats;

/// <summary>
/// Reads a zlib stream on the stack and in lent memory. The runtime's inflater holds native state that is made anew for every
/// message and cannot be set up again, and every collection of young objects looks at each one until it is collected: a
/// server inflates a request a spin.
/// </summary>
/// <remarks>It refuses what zlib refuses: a wrong header, a preset dictionary, a bad code, a distance before the start.</remarks>
static class Inflater
{
    const int MostCodeBits = 15;
    const int EndOfBlock = 256;
    const int MostLengthCodes = 286, MostDistanceCodes = 30, CodeLengthCodes = 19;

    static readonly ushort[] LengthBase = [3, 4, 5, 6, 7, 8, 9, 10, 11, 13, 15, 17, 19, 23, 27, 31, 35, 43, 51, 59, 67, 83, 99, 115, 131, 163, 195, 227, 258];
    static readonly byte[] LengthExtra = [0, 0, 0, 0, 0, 0, 0, 0, 1, 1, 1, 1, 2, 2, 2, 2, 3, 3, 3, 3, 4, 4, 4, 4, 5, 5, 5, 5, 0];
    static readonly ushort[] DistanceBase =
        [1, 2, 3, 4, 5, 7, 9, 13, 17, 25, 33, 49, 65, 97, 129, 193, 257, 385, 513, 769, 1025, 1537, 2049, 3073, 4097, 6145, 8193, 12289, 16385, 24577];
    static readonly byte[] DistanceExtra = [0, 0, 0, 0, 1, 1, 2, 2, 3, 3, 4, 4, 5, 5, 6, 6, 7, 7, 8, 8, 9, 9, 10, 10, 11, 11, 12, 12, 13, 13];

    /// <summary>The order in which a dynamic block gives the lengths of the code that its code lengths are written in.</summary>
    static readonly byte[] CodeLengthOrder = [16, 17, 18, 0, 8, 7, 9, 6, 10, 5, 11, 4, 12, 3, 13, 2, 14, 1, 15];

    static readonly Code FixedLengths = Code.Fixed([.. Enumerable.Range(0, 288).Select(symbol => (byte)(symbol < 144 ? 8 : symbol < 256 ? 9 : symbol < 280 ? 7 : 8))]);
    static readonly Code FixedDistances = Code.Fixed([.. Enumerable.Repeat((byte)5, 30)]);

    /// <summary>The inflated bytes, or null when the stream is damaged, cut short, followed by more, or inflates past the most.</summary>
    public static byte[]? TryInflate(ReadOnlySpan<byte> stream, int maxBytes)
    {
        if (!TryInflateLent(stream, maxBytes, out var lent, out var length)) return null;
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
    /// As <see cref="TryInflate"/>, with the inflated bytes at the start of an array lent by <see cref="ArrayPool{T}.Shared"/>,
    /// which the caller gives back. Nothing is lent when it fails.
    /// </summary>
    public static bool TryInflateLent(ReadOnlySpan<byte> stream, int maxBytes, out byte[] lent, out int length)
    {
        (lent, length) = ([], 0);
        if (stream.Length < 2 || (stream[0] & 0x0F) != 8 || stream[0] >> 4 > 7 || (stream[0] << 8 | stream[1]) % 31 != 0 || (stream[1] & 0x20) != 0)
            return false;
        // Room for what JSON usually inflates to, so that most messages are inflated without growing.
        var output = new Output((int)Math.Min(maxBytes, Math.Max(1024L, 8L * stream.Length)), maxBytes);
        var bits = new Bits(stream[2..]);
        if (!Blocks(ref bits, ref output) || !bits.TakeTrailer(out var checksum) || checksum != NetUtil.Adler32(output.Written))
        {
            output.Dispose();
            return false;
        }
        (lent, length) = output.Lend();
        return true;
    }

    static bool Blocks(ref Bits bits, ref Output output)
    {
        Span<byte> lengths = stackalloc byte[MostLengthCodes + MostDistanceCodes];
        Span<short> lengthCounts = stackalloc short[MostCodeBits + 1], lengthSymbols = stackalloc short[MostLengthCodes];
        Span<short> distanceCounts = stackalloc short[MostCodeBits + 1], distanceSymbols = stackalloc short[MostDistanceCodes];
        bool last;
        do
        {
            if (!bits.Need(3)) return false;
            last = bits.Take(1) == 1;
            var ok = bits.Take(2) switch
            {
                0 => Stored(ref bits, ref output),
                1 => Codes(ref bits, ref output, FixedLengths.Counts, FixedLengths.Symbols, FixedDistances.Counts, FixedDistances.Symbols),
                2 => Dynamic(ref bits, lengths, lengthCounts, lengthSymbols, distanceCounts, distanceSymbols)
                    && Codes(ref bits, ref output, lengthCounts, lengthSymbols, distanceCounts, distanceSymbols),
                _ => false,
            };
            if (!ok) return false;
        }
        while (!last);
        return true;
    }

    static bool Stored(ref Bits bits, ref Output output)
    {
        bits.ToByte();
        if (!bits.Need(32)) return false;
        var length = bits.Take(16);
        if (bits.Take(16) != (~length & 0xFFFF)) return false;
        return bits.CopyBytes(length, ref output);
    }

    /// <summary>Reads a dynamic block's two codes into the spans.</summary>
    static bool Dynamic(
        ref Bits bits, scoped Span<byte> lengths, scoped Span<short> lengthCounts, scoped Span<short> lengthSymbols,
        scoped Span<short> distanceCounts, scoped Span<short> distanceSymbols)
    {
        if (!bits.Need(14)) return false;
        var lengthCodes = bits.Take(5) + 257;
        var distanceCodes = bits.Take(5) + 1;
        var codeLengthCodes = bits.Take(4) + 4;
        if (lengthCodes > MostLengthCodes || distanceCodes > MostDistanceCodes) return false;

        Span<byte> codeLengths = stackalloc byte[CodeLengthCodes];
        for (var i = 0; i < codeLengthCodes; i++)
        {
            if (!bits.Need(3)) return false;
            codeLengths[CodeLengthOrder[i]] = (byte)bits.Take(3);
        }
        Span<short> codeCounts = stackalloc short[MostCodeBits + 1], codeSymbols = stackalloc short[CodeLengthCodes];
        if (Code.Build(codeLengths, codeCounts, codeSymbols) != 0) return false;

        var all = lengthCodes + distanceCodes;
        for (var at = 0; at < all;)
        {
            var symbol = bits.Decode(codeCounts, codeSymbols);
            if (symbol < 0) return false;
            if (symbol < 16)
            {
                lengths[at++] = (byte)symbol;
                continue;
            }
            byte repeated = 0;
            int times;
            if (symbol == 16)
            {
                if (at == 0 || !bits.Need(2)) return false;
                repeated = lengths[at - 1];
                times = 3 + bits.Take(2);
            }
            else if (symbol == 17)
            {
                if (!bits.Need(3)) return false;
                times = 3 + bits.Take(3);
            }
            else
            {
                if (!bits.Need(7)) return false;
                times = 11 + bits.Take(7);
            }
            if (at + times > all) return false;
            lengths.Slice(at, times).Fill(repeated);
            at += times;
        }

        // A block that could not end is refused, as is an incomplete code, but for a code of one symbol or none at all.
        if (lengths[EndOfBlock] == 0) return false;
        var lengthsLeft = Code.Build(lengths[..lengthCodes], lengthCounts, lengthSymbols);
        if (lengthsLeft < 0 || (lengthsLeft > 0 && !IsSingle(lengthCounts))) return false;
        var distancesLeft = Code.Build(lengths.Slice(lengthCodes, distanceCodes), distanceCounts, distanceSymbols);
        return distancesLeft == 0 || (distancesLeft > 0 && (IsSingle(distanceCounts) || distanceCounts[0] == distanceCodes));
    }

    static bool IsSingle(ReadOnlySpan<short> counts) => counts[1] == 1 && !counts[2..].ContainsAnyExcept((short)0);

    static bool Codes(
        ref Bits bits, ref Output output,
        scoped ReadOnlySpan<short> lengthCounts, scoped ReadOnlySpan<short> lengthSymbols,
        scoped ReadOnlySpan<short> distanceCounts, scoped ReadOnlySpan<short> distanceSymbols)
    {
        while (true)
        {
            var symbol = bits.Decode(lengthCounts, lengthSymbols);
            if (symbol < 0) return false;
            if (symbol < EndOfBlock)
            {
                if (!output.Add((byte)symbol)) return false;
                continue;
            }
            if (symbol == EndOfBlock) return true;

            symbol -= EndOfBlock + 1;
            if (symbol >= LengthBase.Length || !bits.Need(LengthExtra[symbol])) return false;
            var length = LengthBase[symbol] + bits.Take(LengthExtra[symbol]);
            var code = bits.Decode(distanceCounts, distanceSymbols);
            if (code < 0 || code >= DistanceBase.Length || !bits.Need(DistanceExtra[code])) return false;
            var distance = DistanceBase[code] + bits.Take(DistanceExtra[code]);
            if (!output.Repeat(distance, length)) return false;
        }
    }

    /// <summary>A canonical prefix code: how many codes each length has, and the symbols in the order of their codes.</summary>
    sealed record Code(short[] Counts, short[] Symbols)
    {
        public static Code Fixed(byte[] lengths)
        {
            var code = new Code(new short[MostCodeBits + 1], new short[lengths.Length]);
            Build(lengths, code.Counts, code.Symbols);
            return code;
        }

        /// <summary>Fills the counts and symbols of the code with these lengths, where 0 is a symbol without a code.</summary>
        /// <returns>0 for a complete code, more for an incomplete one, less when there are more codes than bits for them.</returns>
        public static int Build(ReadOnlySpan<byte> lengths, Span<short> counts, Span<short> symbols)
        {
            counts.Clear();
            foreach (var length in lengths)
                counts[length]++;
            var left = 1;
            for (var length = 1; length <= MostCodeBits; length++)
            {
                left = (left << 1) - counts[length];
                if (left < 0) return left;
            }
            Span<short> next = stackalloc short[MostCodeBits + 1];
            for (var length = 1; length < MostCodeBits; length++)
                next[length + 1] = (short)(next[length] + counts[length]);
            for (var symbol = 0; symbol < lengths.Length; symbol++)
                if (lengths[symbol] != 0) symbols[next[lengths[symbol]]++] = (short)symbol;
            return left;
        }
    }

    /// <summary>The stream's bits, lowest first, a byte at a time.</summary>
    ref struct Bits(ReadOnlySpan<byte> input)
    {
        readonly ReadOnlySpan<byte> input = input;
        int at;
        ulong buffer;
        int count;

        /// <summary>False when the stream ends before that many bits, at most 32 with what is held.</summary>
        public bool Need(int wanted)
        {
            while (count < wanted)
            {
                if (at == input.Length) return false;
                buffer |= (ulong)input[at++] << count;
                count += 8;
            }
            return true;
        }

        /// <summary>That many bits, which <see cref="Need"/> has made sure of.</summary>
        public int Take(int wanted)
        {
            var value = (int)(buffer & ((1UL << wanted) - 1));
            buffer >>= wanted;
            count -= wanted;
            return value;
        }

        public void ToByte() => Take(count % 8);

        /// <summary>The symbol of the next code, read a bit at a time from its first; -1 when the code has none or the stream ends.</summary>
        public int Decode(scoped ReadOnlySpan<short> counts, scoped ReadOnlySpan<short> symbols)
        {
            int code = 0, first = 0, index = 0;
            for (var length = 1; length <= MostCodeBits; length++)
            {
                if (!Need(1)) return -1;
                code |= Take(1);
                int codes = counts[length];
                if (code - first < codes) return symbols[index + code - first];
                index += codes;
                first = (first + codes) << 1;
                code <<= 1;
            }
            return -1;
        }

        public bool CopyBytes(int length, ref Output output)
        {
            // Whole bytes may already be held.
            for (; length > 0 && count >= 8; length--)
                if (!output.Add((byte)Take(8))) return false;
            if (length > input.Length - at) return false;
            if (!output.Add(input.Slice(at, length))) return false;
            at += length;
            return true;
        }

        /// <summary>The checksum after the last block, when the stream ends with it.</summary>
        public bool TakeTrailer(out uint checksum)
        {
            ToByte();
            Span<byte> trailer = stackalloc byte[sizeof(uint)];
            var from = 0;
            for (; from < trailer.Length && count >= 8; from++)
                trailer[from] = (byte)Take(8);
            checksum = 0;
            if (input.Length - at != trailer.Length - from) return false;
            input[at..].CopyTo(trailer[from..]);
            at = input.Length;
            checksum = BinaryPrimitives.ReadUInt32BigEndian(trailer);
            return true;
        }
    }

    /// <summary>The bytes inflated so far, in a lent array that grows up to the most.</summary>
    struct Output : IDisposable
    {
        readonly int most;
        byte[] bytes;
        int length;

        public Output(int room, int most)
        {
            this.most = most;
            bytes = ArrayPool<byte>.Shared.Rent(room);
        }

        public readonly ReadOnlySpan<byte> Written => bytes.AsSpan(0, length);

        /// <summary>What may be written before growing: the lent array may be longer than the most.</summary>
        readonly int Room => Math.Min(bytes.Length, most) - length;

        public bool Add(byte value)
        {
            if (Room == 0 && !Grow(1)) return false;
            bytes[length++] = value;
            return true;
        }

        public bool Add(ReadOnlySpan<byte> values)
        {
            if (values.Length > Room && !Grow(values.Length)) return false;
            values.CopyTo(bytes.AsSpan(length));
            length += values.Length;
            return true;
        }

        /// <summary>Copies that many bytes from that far back, where a copy may run on into what it has just written.</summary>
        public bool Repeat(int distance, int count)
        {
            if (distance > length) return false;
            if (count > Room && !Grow(count)) return false;
            var from = length - distance;
            if (distance >= count)
            {
                bytes.AsSpan(from, count).CopyTo(bytes.AsSpan(length));
            }
            else
            {
                for (var i = 0; i < count; i++)
                    bytes[length + i] = bytes[from + i];
            }
            length += count;
            return true;
        }

        public void Dispose() => ArrayPool<byte>.Shared.Return(bytes);

        /// <summary>The lent array and the length written in it, which are now the caller's to give back.</summary>
        public readonly (byte[] Bytes, int Length) Lend() => (bytes, length);

        bool Grow(int more)
        {
            if (length + (long)more > most) return false;
            var larger = ArrayPool<byte>.Shared.Rent((int)Math.Min(most, Math.Max(length + (long)more, 2L * bytes.Length)));
            bytes.AsSpan(0, length).CopyTo(larger);
            ArrayPool<byte>.Shared.Return(bytes);
            bytes = larger;
            return true;
        }
    }
}
