using System.Diagnostics;
using Lumivale.Engine;

namespace Lumivale.Bench;

/// <summary>One whole frame of the window: input, game, drawing and presenting, and what the process spent on it.</summary>
readonly record struct Frame(TimeSpan Time, long AllocatedBytes, long Pixels, TimeSpan ProcessorTime)
{
    public static Frame Step(WindowHost host)
    {
        var processor = Environment.CpuUsage.TotalTime;
        long bytes = GC.GetTotalAllocatedBytes(precise: true);
        long start = Stopwatch.GetTimestamp();
        host.Step();
        var time = Stopwatch.GetElapsedTime(start);
        return new(time, GC.GetTotalAllocatedBytes(precise: true) - bytes, host.PixelsDrawn, Environment.CpuUsage.TotalTime - processor);
    }
}
