using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Lumivale.Server;

/// <summary>
/// The draws of real play, from the cryptographic generator. It is asked for a block of bytes at a time, enough for about a
/// thousand spins, because asking it for each cell cost far more than the spin itself. Draws come from one thread at a time,
/// as a server's all do.
/// </summary>
public sealed class SecureRandom : IRandomSource
{
    const int BlockWords = 16384;

    readonly uint[] block = new uint[BlockWords];
    readonly Filler fill;
    int next = BlockWords;

    public SecureRandom()
        : this(RandomNumberGenerator.Fill) { }

    /// <param name="fill">Fills the span with random bytes; only tests give another source than the generator.</param>
    internal SecureRandom(Filler fill) => this.fill = fill;

    internal delegate void Filler(Span<byte> bytes);

    public int Next(int bound)
    {
        // The top half of a word times the bound is fair but for the few products whose low half falls below 2^32 mod bound:
        // those would make some numbers likelier than others, so they are drawn again. Whatever is at or above the bound is
        // above that, which settles nearly every draw here, in a few instructions that the caller can take in.
        var (words, index) = (block, next);
        if ((uint)index < (uint)words.Length && bound > 0)
        {
            var product = (ulong)words[index] * (uint)bound;
            if ((uint)product >= (uint)bound)
            {
                next = index + 1;
                return (int)(product >> 32);
            }
        }
        return NextWithCare(bound);
    }

    public void Pick(ReadOnlySpan<byte[]> lists, Span<byte> picks)
    {
        // Grids are picked by the million: a whole grid's places come from the block in one go while they are there and
        // settle at once, as in Next; a place that needs care, and those after it, go one by one.
        var settled = 0;
        var words = block.AsSpan(next);
        if (words.Length >= lists.Length && picks.Length >= lists.Length)
        {
            for (; settled < lists.Length; settled++)
            {
                var list = lists[settled];
                var product = (ulong)words[settled] * (uint)list.Length;
                if (list.Length == 0 || (uint)product < (uint)list.Length) break;

                // The top half of a word times the length is below the length, so the place needs no check.
                picks[settled] = Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(list), (nint)(product >> 32));
            }
            next += settled;
        }
        for (var i = settled; i < lists.Length; i++)
            picks[i] = lists[i][Next(lists[i].Length)];
    }

    int NextWithCare(int bound)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(bound);
        var unfair = (uint)-bound % (uint)bound;
        ulong product;
        do
            product = (ulong)NextWord() * (uint)bound;
        while ((uint)product < unfair);
        return (int)(product >> 32);
    }

    uint NextWord()
    {
        var index = next;
        if ((uint)index >= BlockWords)
        {
            fill(MemoryMarshal.AsBytes(block.AsSpan()));
            index = 0;
        }
        next = index + 1;
        return block[index];
    }
}
