using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lumivale.Engine;

/// <summary>The host that plays in a native window, in real time, with the mouse, the keyboard and the speakers.</summary>
public sealed unsafe partial class WindowHost : Host
{
    /// <summary>A game that holds its window longer than this is shown as it is, whatever has kept it.</summary>
    static readonly TimeSpan MostHeld = TimeSpan.FromSeconds(5);

    readonly Stopwatch watch = new();
    readonly bool uncapped;
    readonly WindowSurface surface;
    readonly AudioDevice? speakers;
    TimeSpan lastFrame;
    TimeSpan nextFrame;
    bool minimised;
    bool keptAwake = true;

    /// <param name="log">Hears the log from the start, when the window and the audio device report their troubles.</param>
    /// <param name="uncapped">Draws as fast as it can and ends a frame only when its pixels are done, for measuring.</param>
    /// <param name="size">The window's first size in pixels; by default the design size.</param>
    /// <exception cref="NoDisplayException">There is no display.</exception>
    public WindowHost(string title, Action<LogLevel, string>? log = null, bool uncapped = false, (int Width, int Height)? size = null)
    {
        Logged += log;
        this.uncapped = uncapped;
        NativeHeap.ReturnLargeBlocks();
        try
        {
            StartVideo(title);
            var (width, height) = size ?? ((int)DesignSize.X, (int)DesignSize.Y);
            surface = new WindowSurface(title, width, height, waitForDisplay: !uncapped);
        }
        catch (NoDisplayException)
        {
            Dispose();
            throw;
        }
        // The driver takes pixels in the order of its own textures with a plain copy, and turns any other order byte by byte, on
        // the frame loop, for every picture that a new screen shows.
        if (surface.Gpu is not null) Renderer.Textures.PixelFormat = SKColorType.Rgba8888;
        Renderer.Copies = surface.Copies;
        speakers = new AudioDevice(Audio);
        Scenes.Emptied += CollectOldScene;
        Scenes.Changed += _ => Post(CollectOldScene);
        Links.Launcher = address => SDL_OpenURL(address);
        Language = PreferredLanguage() ?? Language;
        Resize(surface.PixelSize.Width, surface.PixelSize.Height);
    }

    /// <summary>
    /// Readies the C library's allocator for pictures and the graphics driver. A program calls it first, before it starts
    /// threads, each of which would otherwise keep an arena of its own.
    /// </summary>
    public static void PrepareNativeHeap() => NativeHeap.ReturnLargeBlocks();

    /// <summary>
    /// Tells of a failure to start in a box of the system's own, and waits until the player closes it, when the same message on
    /// the error output reaches nobody. Needs no window, so it serves when none could be opened. Says whether the box was shown.
    /// </summary>
    public static bool ShowFailure(string title, string message) =>
        FailureUnheard(OperatingSystem.IsWindows(), Console.Error) &&
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);

    /// <summary>
    /// Windows gives a windowed program started from the desktop no error output at all, and the runtime then writes it to the
    /// null writer. Anywhere else the error output leads to a terminal, a file, a pipe or the session's log, and it may be a
    /// script's, with nobody at hand to close a box.
    /// </summary>
    internal static bool FailureUnheard(bool windows, TextWriter error) => windows && error == TextWriter.Null;

    /// <summary>Whether the player can see the window: it opens once the game no longer holds it.</summary>
    public bool IsShown => surface.IsShown;

    /// <summary>A PNG picture for the title bar and the task bar.</summary>
    public void SetIcon(string path) => surface.SetIcon(path);

    /// <summary>Plays until the window is closed or the game quits.</summary>
    public void Run()
    {
        while (!QuitRequested) Step();
    }

    /// <summary>Runs and shows one frame, then waits until the next is due.</summary>
    public void Step()
    {
        watch.Start();
        var size = surface.PixelSize;
        Resize(size.Width, size.Height);
        ReadEvents();

        var now = watch.Elapsed;
        if (!minimised || RunsInBackground) RunFrame((now - lastFrame).TotalSeconds);
        lastFrame = now;
        FollowTextFocus();
        FollowScreenSaver();
        if (!minimised)
        {
            Draw(surface.BeginFrame(size), surface.Gpu);
            surface.Present();
        }
        // Shown after the frame, so that the first picture it shows is the next, drawn by a game that has all it needs at hand.
        if (!surface.IsShown && (!HoldsWindow || watch.Elapsed > MostHeld)) surface.Show();
        if (!uncapped) AwaitNextFrame();
    }

    public override void WarmUp(IReadOnlyList<Action> first, IEnumerable<Type> types) =>
        CodeWarmUp.Start(message => WriteLog(LogLevel.Warning, message), first, types);

    // Without compacting, which would copy what lives into fresh memory beside the old: a moment of both at once.
    public override void CollectGarbage()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: false);
        NativeHeap.Trim();
    }

    protected override void OnDisposed()
    {
        speakers?.Dispose();
        surface?.Dispose();
        SDL_Quit();
    }

    // The game makes so little garbage that the collector would leave the files of many scenes lying before it came by itself.
    // It comes once the old scene has gone, before the new one loads its files, and again for what loading the new one left.
    static void CollectOldScene()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }

    static void StartVideo(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw new NoDisplayException(SDL_GetError());

        // Without a display SDL falls back to a window that nobody can see.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy") throw new NoDisplayException("neither X11 nor Wayland answers");
    }

    static string? PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        string? language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return language?.ToLowerInvariant();
    }

    void FollowScreenSaver()
    {
        if (keptAwake == KeepsScreenAwake) return;
        keptAwake = KeepsScreenAwake;
        if (keptAwake) SDL_DisableScreenSaver();
        else SDL_EnableScreenSaver();
    }

    // Frames are due on a fixed beat, so that waiting for the display and waiting here do not add up.
    void AwaitNextFrame()
    {
        if (TargetFrameRate <= 0) return;
        var period = TimeSpan.FromSeconds(1.0 / TargetFrameRate);
        nextFrame += period;
        var early = nextFrame - watch.Elapsed;
        if (early > TimeSpan.Zero) SDL_DelayNS((ulong)early.TotalNanoseconds);
        else if (early < -period) nextFrame = watch.Elapsed;
    }
}
