namespace Lumivale.Bench;

/// <summary>
/// The process's resident memory, read from the system once a frame without allocating, so that the benchmark can tell in
/// which moment the peak came. Only Linux tells it this cheaply; elsewhere it reads as zero.
/// </summary>
sealed class ResidentMemory : IDisposable
{
    const string Statistics = "/proc/self/statm";

    readonly FileStream? file = File.Exists(Statistics)
        ? new FileStream(Statistics, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0)
        : null;

    readonly byte[] text = new byte[128];

    public long Bytes()
    {
        if (file is null) return 0;
        file.Position = 0;
        int length = file.Read(text);
        // The pages in memory are the second of the numbers.
        int at = Array.IndexOf(text, (byte)' ', 0, length) + 1;
        long pages = 0;
        for (; at > 0 && at < length && text[at] is >= (byte)'0' and <= (byte)'9'; at++) pages = pages * 10 + text[at] - '0';
        return pages * Environment.SystemPageSize;
    }

    public void Dispose() => file?.Dispose();
}
