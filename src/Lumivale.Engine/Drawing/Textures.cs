using SkiaSharp;

namespace Lumivale.Engine;

/// <summary>The decoded pixels of a host's sprites. Beyond a budget, those that have gone unused the longest are let go.</summary>
sealed class Textures : IDisposable
{
    const long BudgetBytes = 32 << 20;
    const int BytesPerPixel = 4;

    /// <summary>What was used this recently stays whatever the budget says, or a crowded screen would decode without end.</summary>
    const int RecentPictures = 240;

    readonly Dictionary<Sprite, Texture> held = [];
    readonly List<Texture> forCard = [];
    long bytes;
    long picture;

    /// <summary>The order of each pixel's bytes that pictures are decoded to, which is the one their canvas draws fastest.</summary>
    public SKColorType PixelFormat { get; set; } = SKImageInfo.PlatformColorType;

    public Texture Of(Sprite sprite)
    {
        if (!held.TryGetValue(sprite, out var texture))
        {
            held[sprite] = texture = new Texture(sprite.Encoded, PixelFormat);
            bytes += BytesOf(sprite);
        }
        texture.LastUse = picture;
        return texture;
    }

    /// <summary>Has the sprite decoded and moved to the graphics card, with its smaller copies, once its pixels are ready.</summary>
    public void PutOnCard(Sprite sprite)
    {
        var texture = Of(sprite);
        if (!texture.IsOnCardReduced && !forCard.Contains(texture)) forCard.Add(texture);
    }

    /// <summary>
    /// Moves one of the pictures asked for that has been decoded onto the card; the rest wait for later pictures, so that the
    /// frames of play that carry them each take the cost of one.
    /// </summary>
    public void MoveToCard(GRContext? gpu)
    {
        for (int i = 0; i < forCard.Count; i++)
        {
            if (!forCard[i].IsDecoded) continue;
            if (gpu is not null) forCard[i].ImageOn(gpu, reduced: true);
            forCard.RemoveAt(i);
            return;
        }
    }

    /// <summary>Lets go of one sprite a picture at most, which spreads the cost of leaving a scene.</summary>
    public void BeginPicture(long number)
    {
        picture = number;
        if (bytes <= BudgetBytes) return;
        Sprite? stalest = null;
        long oldest = picture - RecentPictures;
        foreach (var (sprite, texture) in held)
        {
            if (texture.LastUse < oldest) (stalest, oldest) = (sprite, texture.LastUse);
        }
        if (stalest is not null) Release(stalest);
    }

    /// <summary>Lets go of every sprite but those kept.</summary>
    public void ReleaseAllBut(HashSet<Sprite> kept)
    {
        foreach (var sprite in held.Keys.Where(sprite => !kept.Contains(sprite)).ToList()) Release(sprite);
    }

    public void Release(Sprite sprite)
    {
        if (!held.Remove(sprite, out var texture)) return;
        forCard.Remove(texture);
        texture.Dispose();
        bytes -= BytesOf(sprite);
    }

    public void Dispose()
    {
        foreach (var texture in held.Values) texture.Dispose();
        held.Clear();
    }

    static long BytesOf(Sprite sprite) => (long)sprite.PixelSize.X * (long)sprite.PixelSize.Y * BytesPerPixel;
}
