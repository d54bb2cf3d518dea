using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumivale.Engine;

/// <summary>
/// Runs of graphics, next to each other in the drawing order, that have stayed alike for some frames are kept as one picture:
/// a backdrop, a machine's frame and resting reels, or the dimmed game behind a popup, then cost one copy a frame in place
/// of a fill each. Covering is associative, so a run drawn apart and then laid over what lies behind looks the same as
/// when drawn in place; adding light is not, and an additive graphic ends a run.
/// </summary>
sealed partial class Renderer
{
    /// <summary>What has just changed is likely to change again, and a layer made in vain costs its whole area.</summary>
    const int StillFrames = 8;

    /// <summary>A layer is made when its graphics fill at least this many times its area.</summary>
    const float WorthRatio = 1.3f;

    const int MostLayers = 4;
    const int SweepEvery = 64;

    readonly Dictionary<Component, Seen> seen = [];
    readonly List<Component> gone = [];
    readonly List<Layer> layers = [];
    readonly SKPaint layerPaint = new() { BlendMode = SKBlendMode.SrcOver };
    Vector2 layersScreen;

    /// <summary>Finds the runs worth keeping, marks their items, and makes what layers are missing: one a frame at most.</summary>
    void PlanLayers(Host host, in Matrix3x2 toScreen, GRContext? gpu)
    {
        long picture = painter.Picture;
        // Layers are in pixels, and another screen size places every graphic anew.
        if (host.ScreenSize != layersScreen) DropLayers();
        layersScreen = host.ScreenSize;
        foreach (var layer in layers) layer.Used = false;
        bool made = false;
        int runStart = 0;
        for (int i = 0; i <= order.Count; i++)
        {
            if (i < order.Count && IsStill(ref ItemOf(order[i]), picture)) continue;
            if (i - runStart >= 2) made |= KeepRun(host, toScreen, gpu, runStart, i, canMake: !made);
            runStart = i + 1;
        }
        bool dropped = false;
        for (int i = layers.Count - 1; i >= 0; i--)
        {
            if (layers[i].Used) continue;
            layers[i].Dispose();
            layers.RemoveAt(i);
            dropped = true;
        }
        if (dropped) DropCardLeftovers(gpu);
        if (picture % SweepEvery == 0) Sweep(picture);
    }

    bool IsStill(ref Item item, long picture)
    {
        var graphic = (Graphic)item.Component;
        var signature = new Signature(item.Place, graphic.Look);
        ref var state = ref CollectionsMarshal.GetValueRefOrAddDefault(seen, item.Component, out bool known);
        state.StillFrames = known && state.Picture == picture - 1 && state.Signature == signature ? state.StillFrames + 1 : 0;
        (state.Signature, state.Picture) = (signature, picture);
        item.Layer = null;
        return state.StillFrames >= StillFrames && !graphic.Additive;
    }

    /// <returns>Whether a layer was made.</returns>
    bool KeepRun(Host host, in Matrix3x2 toScreen, GRContext? gpu, int from, int until, bool canMake)
    {
        var layer = FindLayer(from, until);
        bool making = layer is null;
        if (making)
        {
            if (!canMake || layers.Count >= MostLayers || !IsWorthKeeping(toScreen, from, until, out var bounds)) return false;
            layer = new Layer(bounds, until - from);
            for (int i = from; i < until; i++)
            {
                var component = ItemOf(order[i]).Component;
                layer.Items.Add((component, seen[component].Signature));
            }
            if (!Make(layer, host, toScreen, gpu, from, until))
            {
                layer.Dispose();
                return true;
            }
            layers.Add(layer);
        }
        layer!.Used = true;
        layer.First = from;
        for (int i = from; i < until; i++) ItemOf(order[i]).Layer = layer;
        return making;
    }

    // A loop rather than a search with a lambda, whose captures would be allocated for every run of every frame.
    Layer? FindLayer(int from, int until)
    {
        foreach (var layer in layers)
        {
            if (!layer.Used && layer.Holds(this, from, until)) return layer;
        }
        return null;
    }

    bool IsWorthKeeping(in Matrix3x2 toScreen, int from, int until, out SKRectI bounds)
    {
        long pixels = 0;
        var area = SKRect.Empty;
        for (int i = from; i < until; i++)
        {
            ref var item = ref ItemOf(order[i]);
            var state = seen[item.Component];
            pixels += state.Pixels;
            // What was drawn last may have been only the part in sight then, while the layer must hold the whole graphic:
            // something in front that has moved away since would otherwise uncover a hole.
            var whole = ((Graphic)item.Component).StaysInRect ? ExtentOf(item.Place, toScreen) : SKRect.Empty;
            foreach (var part in (ReadOnlySpan<SKRect>)[state.Bounds, whole])
            {
                if (!part.IsEmpty) area = area.IsEmpty ? part : SKRect.Union(area, part);
            }
        }
        area.Intersect(new SKRect(0, 0, layersScreen.X, layersScreen.Y));
        bounds = SKRectI.Ceiling(area, outwards: true);
        return !bounds.IsEmpty && pixels >= WorthRatio * bounds.Width * bounds.Height;
    }

    /// <summary>The screen pixels that a graphic which stays in its rectangle may draw, within its masks.</summary>
    static SKRect ExtentOf(in Place place, in Matrix3x2 toScreen)
    {
        var rect = place.DrawnRect;
        var drawn = new Rect(new(rect.Left, rect.Top), new(rect.Right, rect.Bottom)).Transform(place.DrawnTo(toScreen))
            .Intersect(place.Clip.Bounds.Transform(toScreen));
        return drawn.Max.X > drawn.Min.X && drawn.Max.Y > drawn.Min.Y ? new SKRect(drawn.Min.X, drawn.Min.Y, drawn.Max.X, drawn.Max.Y) : SKRect.Empty;
    }

    bool Make(Layer layer, Host host, in Matrix3x2 toScreen, GRContext? gpu, int from, int until)
    {
        var format = new SKImageInfo(layer.Bounds.Width, layer.Bounds.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = gpu is null ? SKSurface.Create(format) : SKSurface.Create(gpu, budgeted: false, format);
        if (surface is null) return false;
        (painter.Canvas, origin) = (surface.Canvas, SKMatrix.CreateTranslation(-layer.Bounds.Left, -layer.Bounds.Top));
        surface.Canvas.Clear(SKColors.Transparent);
        painter.PixelsWritten += (long)layer.Bounds.Width * layer.Bounds.Height;
        FindVisiblePieces(host, toScreen, from, until);
        DrawItems(toScreen, from, until, measures: false);
        layer.Picture = surface.Snapshot();
        return true;
    }

    void DrawLayer(Layer layer)
    {
        var canvas = painter.Canvas;
        canvas.Save();
        canvas.ResetMatrix();
        painter.CountPixels(layer.Bounds);
        canvas.DrawImage(layer.Picture, layer.Bounds.Left, layer.Bounds.Top, Painter.Unfiltered, layerPaint);
        canvas.Restore();
    }

    /// <param name="outOfSight">Drawn beneath a cover: its pixels are not seen, and make no layer worth keeping.</param>
    void NoteDrawn(Component component, long pixels, SKRect bounds, bool outOfSight = false)
    {
        ref var state = ref CollectionsMarshal.GetValueRefOrNullRef(seen, component);
        if (Unsafe.IsNullRef(ref state)) return;
        (state.Pixels, state.Bounds) = outOfSight ? (0, SKRect.Empty) : (pixels, bounds);
        state.WasDrawn |= outOfSight || pixels > 0;
    }

    bool WasDrawn(Component component) => seen.TryGetValue(component, out var state) && state.WasDrawn;

    void Sweep(long picture)
    {
        foreach (var (component, state) in seen)
        {
            if (state.Picture < picture) gone.Add(component);
        }
        foreach (var component in gone) seen.Remove(component);
        gone.Clear();
    }

    /// <summary>
    /// Lets go of what the last picture held of graphics since destroyed, and of the layers that hold any: until the next
    /// picture they would keep a scene that has gone, its pictures and files, from being collected.
    /// </summary>
    public void ForgetDestroyed()
    {
        items.Clear();
        order.Clear();
        foreach (var component in seen.Keys.Where(component => component.IsDestroyed)) gone.Add(component);
        foreach (var component in gone) seen.Remove(component);
        gone.Clear();
        int dropped = layers.RemoveAll(layer =>
        {
            if (!layer.Items.Exists(item => item.Component.IsDestroyed)) return false;
            layer.Dispose();
            return true;
        });
        if (dropped > 0) DropCardLeftovers(painter.Gpu);
    }

    void DropLayers()
    {
        foreach (var layer in layers) layer.Dispose();
        layers.Clear();
        seen.Clear();
    }

    readonly record struct Signature(Place Place, Look Look);

    /// <summary>How long a graphic has looked the same, and what it last drew.</summary>
    struct Seen
    {
        public Signature Signature;
        public long Picture;
        public int StillFrames;
        public long Pixels;
        public SKRect Bounds;

        /// <summary>Whether it has drawn anything since it came into the picture, in sight or beneath a cover.</summary>
        public bool WasDrawn;
    }

    /// <summary>A run of graphics drawn once, in screen pixels.</summary>
    sealed class Layer(SKRectI bounds, int items) : IDisposable
    {
        public readonly List<(Component Component, Signature Signature)> Items = new(items);
        public readonly SKRectI Bounds = bounds;
        public SKImage? Picture;
        public bool Used;

        /// <summary>Where in this frame's drawing order the run begins.</summary>
        public int First;

        public bool Holds(Renderer renderer, int from, int until)
        {
            if (until - from != Items.Count) return false;
            for (int i = 0; i < Items.Count; i++)
            {
                var component = renderer.ItemOf(renderer.order[from + i]).Component;
                if (component != Items[i].Component || !renderer.seen[component].Signature.Equals(Items[i].Signature)) return false;
            }
            return true;
        }

        public void Dispose() => Picture?.Dispose();
    }
}
