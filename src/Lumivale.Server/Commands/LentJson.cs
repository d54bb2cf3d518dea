using System.Buffers;
using System.Text;

namespace Lumivale.Server;

/// <summary>
/// JSON written into an array lent by the shared pool, which a larger one replaces as it fills. Every request's reply is one:
/// the endpoint gives the array back once it has sealed the reply, and one that is never given back is only collected.
/// </summary>
sealed class LentJson : IBufferWriter<byte>
{
    /// <summary>Room for a spin's reply, the commonest and among the longest.</summary>
    const int FirstLength = 2048;

    byte[] lent = ArrayPool<byte>.Shared.Rent(FirstLength);
    int written;

    public ArraySegment<byte> Written => new(lent, 0, written);

    /// <summary>The text in UTF-8, in a lent array.</summary>
    public static ArraySegment<byte> Of(string text)
    {
        var lent = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetByteCount(text));
        return new(lent, 0, Encoding.UTF8.GetBytes(text, lent));
    }

    /// <summary>Gives back the array of a reply that has been sent.</summary>
    public static void GiveBack(ArraySegment<byte> json) => ArrayPool<byte>.Shared.Return(json.Array!);

    public void Advance(int count) => written += count;

    public Memory<byte> GetMemory(int sizeHint = 0)
    {
        Reserve(sizeHint);
        return lent.AsMemory(written);
    }

    public Span<byte> GetSpan(int sizeHint = 0)
    {
        Reserve(sizeHint);
        return lent.AsSpan(written);
    }

    /// <summary>Makes room for at least that much after what is written, or for one byte.</summary>
    void Reserve(int sizeHint)
    {
        var needed = written + Math.Max(sizeHint, 1);
        if (needed <= lent.Length) return;
        var larger = ArrayPool<byte>.Shared.Rent(Math.Max(needed, 2 * lent.Length));
        lent.AsSpan(0, written).CopyTo(larger);
        ArrayPool<byte>.Shared.Return(lent);
        lent = larger;
    }
}
