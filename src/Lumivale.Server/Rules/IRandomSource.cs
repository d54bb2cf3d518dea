namespace Lumivale.Server;

/// <summary>Where every draw of the server comes from.</summary>
public interface IRandomSource
{
    /// <summary>A uniform number from 0 up to, but not including, the bound.</summary>
    int Next(int bound);

    /// <summary>A uniform number below each bound, in turn: the numbers that as many calls to the other would give.</summary>
    void Next(ReadOnlySpan<int> bounds, Span<int> numbers)
    {
        for (var i = 0; i < bounds.Length; i++)
            numbers[i] = Next(bounds[i]);
    }

    /// <summary>An item of each list, each as likely as the others in it: those that drawing their places one by one would pick.</summary>
    void Pick(ReadOnlySpan<byte[]> lists, Span<byte> picks)
    {
        for (var i = 0; i < lists.Length; i++)
            picks[i] = lists[i][Next(lists[i].Length)];
    }
}
