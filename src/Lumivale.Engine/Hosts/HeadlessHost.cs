using System.Diagnostics;
using SkiaSharp;

namespace Lumivale.Engine;

/// <summary>A host without a window: the caller turns its clock, feeds its <see cref="Host.Input"/> and asks for pictures.</summary>
public sealed partial class HeadlessHost : Host
{
    // Work in flight first gets this long to finish within one frame; after that the game goes on at the pace of real time.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    readonly object holdsLock = new();
    readonly DateTimeOffset start;
    int holds;
    long lastHeldAt;

    /// <param name="start">What the device's clock reads at first.</param>
    public HeadlessHost(DateTimeOffset? start = null)
    {
        this.start = start ?? new DateTimeOffset(2026, 3, 11, 12, 0, 0, TimeSpan.Zero);
        Audio.KeepsHistory = true;
    }

    public double FrameSeconds { get; set; } = 1.0 / 60;

    /// <summary>The game time by which the results of work begun from now on are late, as over a slow connection.</summary>
    public double LagSeconds { get; set; }

    public override DateTimeOffset Now => start.AddSeconds(Clock.Real);

    public void Step() => Step(FrameSeconds);

    /// <summary>Runs one frame of any length. A long one is a stall: the clocks jump, and the game takes a single step.</summary>
    public void Step(double seconds)
    {
        AwaitWorkInFlight(seconds);
        RunFrame(seconds);
    }

    /// <summary>Runs frames for that much game time.</summary>
    public void Run(double seconds)
    {
        for (long frames = (long)Math.Ceiling(seconds / FrameSeconds - 1e-6); frames > 0; frames--) Step();
    }

    /// <summary>Runs frames until the condition holds; false when it still does not after that much game time.</summary>
    public bool RunUntil(Func<bool> condition, double seconds = 60)
    {
        for (double end = Clock.Real + seconds; !condition(); Step())
        {
            if (Clock.Real >= end) return false;
        }
        return true;
    }

    /// <summary>Presses and releases at a world position, a frame for each.</summary>
    public void Click(Vector2 position)
    {
        Input.Press(position);
        Step();
        Input.Release(position);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Input.Press(from);
        for (int frame = 1; frame <= frames; frame++)
        {
            Step();
            Input.Move(Vector2.Lerp(from, to, (float)frame / frames));
        }
        Input.Release(to);
        Step();
    }

    /// <summary>Draws the scene into a PNG file.</summary>
    public void SavePicture(string path)
    {
        using var picture = Picture();
        using var png = picture.PeekPixels().Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }

    /// <summary>Draws the scene and reads the colour at a world position.</summary>
    public Color ColorAt(Vector2 world)
    {
        using var picture = Picture();
        var screen = WorldToScreen(world);
        var pixel = picture.GetPixel((int)screen.X, (int)(ScreenSize.Y - screen.Y));
        return Color.Bytes(pixel.Red, pixel.Green, pixel.Blue);
    }

    public override void WhenDone<T>(Task<T> work, Action<Task<T>> then)
    {
        double due = Clock.Real + LagSeconds;
        base.WhenDone(work, Deliver);

        void Deliver(Task<T> done)
        {
            if (Clock.Real < due) Post(() => Deliver(done));
            else then(done);
        }
    }

    /// <summary>Lets the work in flight end, as the next frame would, without running that frame.</summary>
    public void AwaitWorkInFlight() => AwaitWorkInFlight(0);

    public override IDisposable HoldClock()
    {
        lock (holdsLock)
        {
            holds++;
            lastHeldAt = Stopwatch.GetTimestamp();
        }
        return new Hold(this);
    }

    SKBitmap Picture()
    {
        var bitmap = new SKBitmap((int)ScreenSize.X, (int)ScreenSize.Y, isOpaque: true);
        using var canvas = new SKCanvas(bitmap);
        Draw(canvas);
        return bitmap;
    }

    void AwaitWorkInFlight(double frameSeconds)
    {
        lock (holdsLock)
        {
            if (holds == 0) return;
            var patienceLeft = Patience - Stopwatch.GetElapsedTime(lastHeldAt);
            Monitor.Wait(holdsLock, TimeSpan.FromSeconds(Math.Max(patienceLeft.TotalSeconds, frameSeconds)));
        }
    }

    sealed class Hold(HeadlessHost host) : IDisposable
    {
        bool released;

        public void Dispose()
        {
            lock (host.holdsLock)
            {
                if (released) return;
                released = true;
                if (--host.holds == 0) Monitor.PulseAll(host.holdsLock);
            }
        }
    }
}
