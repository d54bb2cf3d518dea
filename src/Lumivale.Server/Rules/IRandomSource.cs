namespace Lumivale.Server;

/// <summary>Where every draw of the server comes from.</summary>
public interface IRandomSource
{
    /// <summary>A uniform number from 0 up to, but not including, the bound.</summary>
    int Next(int bound);

    /// <summary>An item of each list, each as likely as the others in it: those that drawing their places one by one would pick.</summary>
    void Pick(ReadOnlySpan<byte[]> lists, Span<byte> picks)
    {
        for (var i = 0; i < lists.Length; i++)
            picks[i] = lists[i][Next(lists[i].Length)];
    }
}
