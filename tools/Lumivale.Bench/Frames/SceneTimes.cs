using System.Diagnostics;
using Lumivale.Engine;

namespace Lumivale.Bench;

/// <summary>What the frames of one scene cost, beside what their drawing alone costs.</summary>
sealed class SceneTimes(string name)
{
    /// <summary>Replays are spread among the frames, so that both meet the same pictures and the same load on the machine.</summary>
    const int FramesPerReplay = 4;

    readonly Samples replays = new();
    long allocatedBytes;

    public Samples Frames { get; } = new();

    public double OverFloor => Frames.Median / replays.Median;

    /// <summary>The mean of what the frame loop allocates.</summary>
    public double BytesPerFrame => (double)allocatedBytes / Frames.Count;

    /// <summary>Times a whole frame: input, game, drawing and presenting.</summary>
    public void Step(WindowHost host)
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        host.Step();
        var time = Stopwatch.GetElapsedTime(start);
        allocatedBytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
        Frames.Add(time);
        if (Frames.Count % FramesPerReplay == 0) replays.Add(host.TimeReplay());
    }

    public void Print()
    {
        Figure.Print($"{name}.frames", Frames.Count, decimals: 0);
        Figure.Print($"{name}.frame_p50_ms", Frames.Median);
        Figure.Print($"{name}.frame_p99_ms", Frames.Percentile(99));
        Figure.Print($"{name}.frame_over_floor", OverFloor);
        Figure.Print($"{name}.alloc_bytes_per_frame", BytesPerFrame, decimals: 0);
    }
}
