using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lumivale.Engine.Tests;

/// <summary>Draws through the graphics driver into a real window: these need a display, which the CI run gives them.</summary>
public sealed class CardDrawingTests : SceneTest
{
    const int Width = 640, Height = 360;

    /// <summary>Video starts once for the run and stays up: started again after a quit, it once found no display.</summary>
    static readonly Lazy<string?> Video = new(() => SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) ? null : SDL_GetError());

    /// <param name="dimmed">Whether a see-through sheet lies over the whole screen, under which what moves is a hole in the layer.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Opaque_layers_that_the_driver_copies_onto_the_window_look_as_those_drawn(bool dimmed)
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null) return;
        Assert.Null(Video.Value);
        using var window = new WindowSurface("Layers", Width, Height, waitForDisplay: false);
        Assert.NotNull(window.Copies);
        Game.Resize(Width, Height);

        Game.Renderer.Copies = window.Copies;
        var copied = Play(window, dimmed, out long drawnAtFirst, out long drawnKept);
        Assert.True(window.Copies.Count > 0, "no layer was copied by the driver");
        Assert.True(drawnKept < drawnAtFirst * 0.7, $"{drawnKept} pixels drawn, against {drawnAtFirst} at first");

        Game.Renderer.Copies = null;
        long count = window.Copies.Count;
        var drawn = Play(window, dimmed, out _, out _);
        Assert.Equal(count, window.Copies.Count);

        Assert.Equal(drawn.Length, copied.Length);
        int differ = copied.Zip(drawn).Count(pair => pair.First != pair.Second);
        Assert.True(differ == 0, $"{differ} bytes differ between the copied layers and the drawn ones");
    }

    /// <summary>
    /// A screen hidden by an opaque backdrop, see-through fills and a text over it, and a fill that moves within a mask, as
    /// a reel does; then the window's pixels once its layers are kept.
    /// </summary>
    byte[] Play(WindowSurface window, bool dimmed, out long drawnAtFirst, out long drawnKept)
    {
        Solid Fill(uint rgb, float alpha, float x) => Solid.Of(Color.Hex(rgb, alpha)).Sized(900, 560).At(x, 0);
        var moving = Solid.Of(new Color(1, 0, 0)).Sized(260, 200);
        var scene = Node.Spawn("Scene").With(
            [
                Fill(0x203040, 1, 0).Sized(1280, 720), Fill(0x40a0ff, 0.5f, -150), Fill(0xffa040, 0.6f, 150),
                new Node().Add(new Label { Text = "Kept", Size = 56, Outline = 3 }).Sized(360, 90).At(-300, 200),
                new Node("Window").Sized(400, 300).Having(new Mask { CornerRadius = 30 }).With(moving),
                Fill(0x30ff60, 0.4f, -100), Fill(0xffffff, 0.3f, 0),
                Solid.Of(Color.Hex(0x102030, dimmed ? 0.6f : 0)).Sized(1280, 720),
                Solid.Of(Color.White).Sized(60, 60).At(-560, 300),
            ]);
        Game.Step(0.3);
        Draw(window);
        drawnAtFirst = Game.PixelsDrawn;
        for (int i = 0; i < 24; i++)
        {
            moving.Node.Position = new(i % 2 * 150, 0);
            Draw(window);
        }
        drawnKept = Game.PixelsDrawn;
        var pixels = ReadWindow(window);
        scene.DestroyNow();
        Game.Renderer.ForgetDestroyed();
        return pixels;
    }

    void Draw(WindowSurface window) => Game.Draw(window.BeginFrame(new SKSizeI(Width, Height)), window.Gpu);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void BindFramebuffer(uint target, uint framebuffer);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void PixelStore(uint name, int value);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void ReadPixels(int x, int y, int width, int height, uint format, uint type, byte[] pixels);

    static byte[] ReadWindow(WindowSurface window)
    {
        T Function<T>(string name) => Marshal.GetDelegateForFunctionPointer<T>(SDL_GL_GetProcAddress(name));
        window.Gpu!.Flush();
        Function<BindFramebuffer>("glBindFramebuffer")(0x8D40, 0);
        Function<BindFramebuffer>("glBindBuffer")(0x88EB, 0);
        Function<PixelStore>("glPixelStorei")(0x0D05, 1);
        Function<PixelStore>("glPixelStorei")(0x0D02, 0);
        var pixels = new byte[Width * Height * 4];
        Function<ReadPixels>("glReadPixels")(0, 0, Width, Height, 0x1908, 0x1401, pixels);
        window.Gpu.ResetContext();
        return pixels;
    }
}
