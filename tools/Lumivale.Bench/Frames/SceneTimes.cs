using Lumivale.Engine;

namespace Lumivale.Bench;

/// <summary>What the frames of one scene cost: their time, and what the whole process spent, allocated and drew in them.</summary>
sealed class SceneTimes(string name)
{
    long allocatedBytes;
    long pixels;
    TimeSpan processorTime;

    public string Name => name;

    public Samples Frames { get; } = new();

    public double Percentile99 => Frames.Percentile(99);

    /// <summary>Every thread's allocations, the server's and the driver's included, as a player's machine would bear them.</summary>
    public double BytesPerFrame => (double)allocatedBytes / Frames.Count;

    /// <summary>Each pixel of the window is filled this many times a frame, on average.</summary>
    public double Overdraw(Vector2 screen) => pixels / (screen.X * screen.Y) / Frames.Count;

    /// <summary>The time every thread of the process spent on the processor, the rasteriser's included.</summary>
    public double ProcessorMsPerFrame => processorTime.TotalMilliseconds / Frames.Count;

    public void Add(in Frame frame)
    {
        Frames.Add(frame.Time);
        allocatedBytes += frame.AllocatedBytes;
        pixels += frame.Pixels;
        processorTime += frame.ProcessorTime;
    }

    public void Print(Vector2 screen)
    {
        Figure.Print($"{name}.frames", Frames.Count, decimals: 0);
        Figure.Print($"{name}.frame_p50_ms", Frames.Median);
        Figure.Print($"{name}.frame_p99_ms", Percentile99);
        Figure.Print($"{name}.frame_max_ms", Frames.Max);
        Figure.Print($"{name}.alloc_bytes_per_frame", BytesPerFrame, decimals: 0);
        Figure.Print($"{name}.overdraw", Overdraw(screen));
        Figure.Print($"{name}.cpu_ms_per_frame", ProcessorMsPerFrame);
    }
}
