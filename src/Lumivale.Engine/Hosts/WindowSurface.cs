using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lumivale.Engine;

/// <summary>A native window and the canvas that draws into it: through OpenGL where there is one, else on the CPU.</summary>
sealed unsafe class WindowSurface : IDisposable
{
    /// <summary>Hidden until <see cref="Show"/>, when the game has its first picture.</summary>
    const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;

    /// <summary>For texts; sprites and their reduced copies are kept apart from it.</summary>
    const long TextureCacheBytes = 16L << 20;

    readonly bool waitForDisplay;
    SDL_GLContextState* gl;
    GRContext? gpu;
    SKSurface? surface;
    SKSizeI surfaceSize;

    public WindowSurface(string title, int width, int height, bool waitForDisplay)
    {
        this.waitForDisplay = waitForDisplay;
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Window = SDL_CreateWindow(title, width, height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Window is not null && StartGpu())
        {
            SDL_GL_SetSwapInterval(waitForDisplay ? 1 : 0);
            DriverWarmUp.Run(gpu!, BeginFrame(PixelSize));
        }
        else
        {
            Log.Warning($"No OpenGL, so the processor draws: {SDL_GetError()}");
            Dispose();
            Window = SDL_CreateWindow(title, width, height, Flags);
            if (Window is null) throw new NoDisplayException(SDL_GetError());
        }
        SDL_SetWindowMinimumSize(Window, width / 2, height / 2);
    }

    public SDL_Window* Window { get; private set; }

    /// <summary>Null when the processor draws.</summary>
    public GRContext? Gpu => gpu;

    /// <summary>Null when the processor draws, or the driver cannot copy between textures and the window.</summary>
    public CardCopies? Copies { get; private set; }

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Window, &width, &height);
            return new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public bool IsShown { get; private set; }

    public void Show()
    {
        SDL_ShowWindow(Window);
        IsShown = true;
    }

    public SKCanvas BeginFrame(SKSizeI size)
    {
        if (surface is null || size != surfaceSize)
        {
            surface?.Dispose();
            surface = CreateSurface(size);
            surfaceSize = size;
        }
        return surface.Canvas;
    }

    public void Present()
    {
        if (gpu is not null)
        {
            // With no display to hold them back, unfinished frames would pile up in the driver.
            gpu.Flush(submit: true, synchronous: !waitForDisplay);
            SDL_GL_SwapWindow(Window);
            return;
        }

        var target = SDL_GetWindowSurface(Window);
        if (target is null || surface is null) return;
        using var pixels = surface.PeekPixels();
        SDL_ConvertPixels(
            Math.Min(target->w, pixels.Width), Math.Min(target->h, pixels.Height),
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, pixels.GetPixels(), pixels.RowBytes,
            target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(Window);
    }

    /// <summary>Shows the picture in the title bar and the task bar; the window keeps the system's own where it cannot be read.</summary>
    public void SetIcon(string path)
    {
        using var codec = File.Exists(path) ? SKCodec.Create(path) : null;
        if (codec is null) return;
        using var pixels = SKBitmap.Decode(codec, codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul));
        if (pixels is null) return;
        var icon = SDL_CreateSurfaceFrom(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, pixels.GetPixels(), pixels.RowBytes);
        if (icon is null) return;
        SDL_SetWindowIcon(Window, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        surface?.Dispose();
        gpu?.AbandonContext(releaseResources: true);
        gpu?.Dispose();
        if (gl is not null) SDL_GL_DestroyContext(gl);
        if (Window is not null) SDL_DestroyWindow(Window);
        (surface, gpu, Copies) = (null, null, null);
        gl = null;
        Window = null;
    }

    bool StartGpu()
    {
        gl = SDL_GL_CreateContext(Window);
        if (gl is null) return false;

        // GLX hands out an address for any name, and calling the EGL ones it makes up would crash.
        using var functions = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        gpu = functions is null ? null : GRContext.CreateGl(functions);
        gpu?.SetResourceCacheLimit(TextureCacheBytes);
        if (gpu is not null) Copies = CardCopies.Find(name => SDL_GL_GetProcAddress(name));
        return gpu is not null;
    }

    SKSurface CreateSurface(SKSizeI size)
    {
        if (gpu is null) return SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul));

        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        return SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
