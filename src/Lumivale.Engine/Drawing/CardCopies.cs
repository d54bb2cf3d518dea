using SkiaSharp;

namespace Lumivale.Engine;

/// <summary>
/// Keeps layers on the graphics card in the byte order of the window, and lets the driver copy an opaque one onto the screen
/// itself. A driver that draws on the processor then moves the bytes as they are, at about a fifteenth of the cost of drawing
/// the layer as a picture, which samples, converts and writes every pixel through a shader, in every frame that keeps much of
/// the screen in layers. The pixels come out the same, byte for byte.
/// </summary>
sealed unsafe class CardCopies
{
    internal const uint Texture2D = 0x0DE1, Rgba8 = 0x8058;
    const uint Rgba = 0x1908, Bgra = 0x80E1, UnsignedByte = 0x1401;
    const uint MinFilter = 0x2801, MagFilter = 0x2800, MaxLevel = 0x813D, Nearest = 0x2600;
    const uint Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, ColorAttachment0 = 0x8CE0;
    const uint FramebufferComplete = 0x8CD5, ColorBufferBit = 0x4000, ScissorTest = 0x0C11, PixelUnpackBuffer = 0x88EC;

    readonly delegate* unmanaged<int, uint*, void> genTextures;
    readonly delegate* unmanaged<int, uint*, void> deleteTextures;
    readonly delegate* unmanaged<uint, uint, void> bindTexture;
    readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> texImage2D;
    readonly delegate* unmanaged<uint, uint, int, void> texParameteri;
    readonly delegate* unmanaged<uint, uint, void> bindBuffer;
    readonly delegate* unmanaged<int, uint*, void> genFramebuffers;
    readonly delegate* unmanaged<int, uint*, void> deleteFramebuffers;
    readonly delegate* unmanaged<uint, uint, void> bindFramebuffer;
    readonly delegate* unmanaged<uint, uint, uint, uint, int, void> framebufferTexture2D;
    readonly delegate* unmanaged<uint, uint> checkFramebufferStatus;
    readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> blitFramebuffer;
    readonly delegate* unmanaged<uint, void> disable;

    CardCopies(Func<string, nint> function)
    {
        genTextures = (delegate* unmanaged<int, uint*, void>)function("glGenTextures");
        deleteTextures = (delegate* unmanaged<int, uint*, void>)function("glDeleteTextures");
        bindTexture = (delegate* unmanaged<uint, uint, void>)function("glBindTexture");
        texImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)function("glTexImage2D");
        texParameteri = (delegate* unmanaged<uint, uint, int, void>)function("glTexParameteri");
        bindBuffer = (delegate* unmanaged<uint, uint, void>)function("glBindBuffer");
        genFramebuffers = (delegate* unmanaged<int, uint*, void>)function("glGenFramebuffers");
        deleteFramebuffers = (delegate* unmanaged<int, uint*, void>)function("glDeleteFramebuffers");
        bindFramebuffer = (delegate* unmanaged<uint, uint, void>)function("glBindFramebuffer");
        framebufferTexture2D = (delegate* unmanaged<uint, uint, uint, uint, int, void>)function("glFramebufferTexture2D");
        checkFramebufferStatus = (delegate* unmanaged<uint, uint>)function("glCheckFramebufferStatus");
        blitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)function("glBlitFramebuffer");
        disable = (delegate* unmanaged<uint, void>)function("glDisable");
    }

    bool IsComplete =>
        genTextures != null && deleteTextures != null && bindTexture != null && texImage2D != null && texParameteri != null
        && bindBuffer != null && genFramebuffers != null && deleteFramebuffers != null && bindFramebuffer != null
        && framebufferTexture2D != null && checkFramebufferStatus != null && blitFramebuffer != null && disable != null;

    /// <summary>The copies of the context made current, or null where its driver lacks what they need.</summary>
    public static CardCopies? Find(Func<string, nint> function)
    {
        var copies = new CardCopies(function);
        return copies.IsComplete ? copies : null;
    }

    /// <summary>
    /// A texture for a layer, and a surface to draw it on, its first row at the top like every picture that the drawing
    /// library makes; null if the card refuses it.
    /// </summary>
    public CardLayer? Create(GRContext gpu, int width, int height, out SKSurface? surface)
    {
        uint texture, framebuffer;
        genTextures(1, &texture);
        bindTexture(Texture2D, texture);
        texParameteri(Texture2D, MinFilter, (int)Nearest);
        texParameteri(Texture2D, MagFilter, (int)Nearest);
        texParameteri(Texture2D, MaxLevel, 0);
        bindBuffer(PixelUnpackBuffer, 0);
        // An unsized format lets the driver store the bytes in the order they are given, which is the window's.
        texImage2D(Texture2D, 0, (int)Rgba, width, height, 0, Bgra, UnsignedByte, null);
        genFramebuffers(1, &framebuffer);
        bindFramebuffer(Framebuffer, framebuffer);
        framebufferTexture2D(Framebuffer, ColorAttachment0, Texture2D, texture, 0);
        bool complete = checkFramebufferStatus(Framebuffer) == FramebufferComplete;
        gpu.ResetContext();
        var layer = new CardLayer(this, texture, framebuffer, width, height);
        using var backend = new GRBackendTexture(width, height, false, new GRGlTextureInfo(Texture2D, texture, Rgba8));
        surface = complete ? SKSurface.Create(gpu, backend, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888) : null;
        if (surface is not null) return layer;
        layer.Dispose(gpu);
        return null;
    }

    /// <summary>How many layers the driver has copied onto the window.</summary>
    public long Count { get; private set; }

    internal void CopyToWindow(GRContext gpu, uint framebuffer, List<SKRectI> pieces, SKPointI origin, int windowHeight)
    {
        gpu.Flush();
        bindFramebuffer(ReadFramebuffer, framebuffer);
        bindFramebuffer(DrawFramebuffer, 0);
        disable(ScissorTest);
        foreach (var to in pieces)
        {
            // The window's rows count from the bottom, the layer's from the top.
            int left = to.Left - origin.X, top = to.Top - origin.Y;
            blitFramebuffer(
                left, top, left + to.Width, top + to.Height,
                to.Left, windowHeight - to.Top, to.Right, windowHeight - to.Bottom, ColorBufferBit, Nearest);
        }
        gpu.ResetContext(GRGlBackendState.RenderTarget | GRGlBackendState.View | GRGlBackendState.Misc);
        Count++;
    }

    internal void Delete(uint texture, uint framebuffer)
    {
        deleteFramebuffers(1, &framebuffer);
        deleteTextures(1, &texture);
    }
}

/// <summary>A layer's texture, and the framebuffer that the driver copies it from.</summary>
sealed class CardLayer(CardCopies copies, uint texture, uint framebuffer, int width, int height)
{
    /// <summary>
    /// The picture drawn on the layer's surface, without the copy that taking one from a surface on a texture of its own
    /// makes; once it is taken nothing more is drawn there. Null if the drawing library refuses it.
    /// </summary>
    public SKImage? TakePicture(GRContext gpu)
    {
        // The picture is a texture the drawing library knows apart from the surface, and might read before it is drawn.
        gpu.Flush();
        var info = new GRGlTextureInfo(CardCopies.Texture2D, texture, CardCopies.Rgba8);
        using var backend = new GRBackendTexture(width, height, false, info);
        return SKImage.FromTexture(gpu, backend, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    /// <summary>
    /// Copies the pieces of the layer, in screen pixels, onto those of the window, after all that was drawn before: whatever
    /// lay there is replaced, so only an opaque layer may be copied so. <paramref name="origin"/> is where the layer lies.
    /// </summary>
    public void CopyToWindow(GRContext gpu, List<SKRectI> pieces, SKPointI origin, int windowHeight) =>
        copies.CopyToWindow(gpu, framebuffer, pieces, origin, windowHeight);

    /// <summary>Lets go of the texture; what the drawing library holds of it must be let go first.</summary>
    public void Dispose(GRContext? gpu)
    {
        // Drawings of it still waiting in the drawing library are handed to the driver, which holds the texture until they are done.
        gpu?.Flush();
        copies.Delete(texture, framebuffer);
        gpu?.ResetContext(GRGlBackendState.RenderTarget | GRGlBackendState.TextureBinding);
    }
}
