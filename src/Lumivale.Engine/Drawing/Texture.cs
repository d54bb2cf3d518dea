using SkiaSharp;

namespace Lumivale.Engine;

/// <summary>A sprite's decoded pixels. A worker decodes them, unless the frame loop needs them first.</summary>
sealed class Texture : IDisposable
{
    /// <summary>Out of 255: a step between neighbouring pixels that cannot be seen.</summary>
    const int SoftStep = 2;

    readonly Lock decoding = new();
    readonly SKColorType pixelFormat;
    byte[]? encoded;
    SKImage? image;
    CoverageMap? coverage;
    bool isSoft;
    bool isUploaded;
    bool hasReductions;

    public Texture(byte[] encoded, SKColorType pixelFormat)
    {
        this.encoded = encoded;
        this.pixelFormat = pixelFormat;
        ThreadPool.QueueUserWorkItem(static texture => texture.Decode(), this, preferLocal: false);
    }

    /// <summary>The number of the last picture that it was wanted for.</summary>
    public long LastUse { get; set; }

    /// <summary>Whether its pixels are ready, so that asking for them does not wait.</summary>
    public bool IsDecoded => Volatile.Read(ref encoded) is null;

    /// <summary>Whether it is on the graphics card with its smaller copies.</summary>
    public bool IsOnCardReduced => hasReductions;

    public bool IsOpaque => Decode().coverage is null;

    /// <summary>A glow or a shade, whose pixels are so alike that it needs no filtering at any size.</summary>
    public bool IsSoft => Decode().isSoft;

    public Coverage CoverageOf(SKRect pixels) => Decode().coverage?.Of(pixels) ?? Coverage.Opaque;

    /// <summary>With a graphics context the pixels move there, so that they are not kept twice.</summary>
    /// <param name="reduced">For drawing much smaller than its pixels, which wants the smaller copies beside them.</param>
    public SKImage ImageOn(GRContext? gpu, bool reduced = false)
    {
        Decode();
        if (gpu is null) return image!;
        // Without smaller copies of its own, a reduced sprite's would be made anew for every drawing of it.
        bool wanted = !isUploaded || (reduced && !hasReductions);
        if (wanted && image!.ToTextureImage(gpu, mipmapped: reduced, budgeted: false) is { } uploaded)
        {
            image.Dispose();
            image = uploaded;
            hasReductions |= reduced;
        }
        isUploaded = true;
        return image!;
    }

    public void Dispose()
    {
        lock (decoding)
        {
            image?.Dispose();
            coverage?.Dispose();
            encoded = null;
        }
    }

    Texture Decode()
    {
        if (Volatile.Read(ref encoded) is null) return this;
        lock (decoding)
        {
            if (encoded is null) return this;
            using var bitmap = Read(encoded, pixelFormat);
            bitmap.SetImmutable();
            image = SKImage.FromBitmap(bitmap);
            coverage = bitmap.AlphaType == SKAlphaType.Opaque ? null : new CoverageMap(bitmap);
            isSoft = ChangesSoftly(bitmap);
            Volatile.Write(ref encoded, null);
            return this;
        }
    }

    static bool ChangesSoftly(SKBitmap bitmap)
    {
        var bytes = bitmap.GetPixelSpan();
        int pixel = bitmap.BytesPerPixel, row = bitmap.RowBytes;
        for (int i = 0; i < bytes.Length; i++)
        {
            if (i % row >= pixel && Math.Abs(bytes[i] - bytes[i - pixel]) > SoftStep) return false;
            if (i >= row && Math.Abs(bytes[i] - bytes[i - row]) > SoftStep) return false;
        }
        return true;
    }

    // A file whose pixels turn out to be damaged gives an empty picture.
    static SKBitmap Read(byte[] file, SKColorType pixelFormat)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        var alpha = codec.Info.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var format = new SKImageInfo(codec.Info.Width, codec.Info.Height, pixelFormat, alpha);
        if (SKBitmap.Decode(codec, format) is { } bitmap) return bitmap;
        var empty = new SKBitmap(1, 1);
        empty.Erase(SKColors.Empty);
        return empty;
    }
}
