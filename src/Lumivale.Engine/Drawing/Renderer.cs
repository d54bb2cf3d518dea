using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumivale.Engine;

/// <summary>Flattens the scene into one sorted list, to draw it back to front or to search it front to back.</summary>
sealed partial class Renderer : IDisposable
{
    readonly List<Item> items = [];
    readonly List<long> order = [];
    readonly Painter painter = new();
    readonly Occlusion occlusion = new();
    readonly SKRoundRect roundedClip = new();

    /// <summary>From screen pixels to those of the canvas drawn on, which may be a layer's.</summary>
    SKMatrix origin = SKMatrix.Identity;

    /// <summary>
    /// Whether opaque graphics hide the whole screen in this picture, as a loading indicator does, and a graphics card draws.
    /// What lies beneath that has never been drawn is then drawn once, out of sight, so that its pictures are on the card and
    /// the driver has readied what draws them before the frame that first shows them: a screen built behind a loading
    /// indicator then leaves nothing of its cost to the first frame after it.
    /// </summary>
    bool warmsBeneath;

    public Textures Textures { get; } = new();

    /// <summary>The pixels filled in drawing the last picture, offscreen copies made for it included.</summary>
    public long PixelsWritten { get; private set; }

    public void Draw(Host host, SKCanvas canvas, GRContext? gpu)
    {
        Textures.BeginPicture(++painter.Picture);
        Textures.MoveToCard(gpu);
        Collect(host, forInput: false);
        var toScreen = Matrix3x2.CreateScale(host.PixelsPerUnit, -host.PixelsPerUnit) * Matrix3x2.CreateTranslation(host.ScreenSize / 2);
        // Asked for all at once, new sprites are decoded side by side.
        foreach (var item in items)
        {
            if (item.Component is LayeredImage layered) layered.Preload();
            else (item.Component as Image)?.Sprite?.Preload();
        }
        (painter.Gpu, painter.PixelsWritten) = (gpu, 0);

        PlanLayers(host, toScreen, gpu);
        (painter.Canvas, origin) = (canvas, SKMatrix.Identity);
        FindVisiblePieces(host, toScreen, 0, order.Count);
        canvas.ResetMatrix();
        bool isCovered = occlusion.IsCovered;
        warmsBeneath = isCovered && gpu is not null;
        // What opaque graphics hide entirely need not be cleared first.
        if (!isCovered)
        {
            painter.CountPixels(canvas.DeviceClipBounds);
            canvas.Clear(SKColors.Black);
        }
        if (isCovered && ahead.Count > 0) DrawAheadBeneath(host, toScreen);
        DrawItems(toScreen, 0, order.Count, measures: true);
        PixelsWritten = painter.PixelsWritten;
    }

    /// <summary>
    /// Lets go of the pixels of every sprite that no graphic on the stage may draw, hidden ones included, but those also kept.
    /// A sprite that is shown again is decoded anew.
    /// </summary>
    public void ReleaseUndrawable(Host host, IEnumerable<Sprite>? alsoKept = null)
    {
        var drawable = new HashSet<Sprite>(alsoKept ?? []);
        foreach (var graphic in host.Stage.FindAll<Graphic>(includeInactive: true)) graphic.AddSprites(drawable);
        Textures.ReleaseAllBut(drawable);
        DropCardLeftovers(painter.Gpu);
    }

    /// <summary>
    /// A texture let go that was kept out of the context's budget is not freed but parked in that budget for reuse, while it
    /// has room: the pictures of a scene just left, or layers of a whole window, would fill the room meant for texts with
    /// textures that are seldom asked for again in that size.
    /// </summary>
    static void DropCardLeftovers(GRContext? gpu) => gpu?.PurgeUnlockedResources(scratchResourcesOnly: true);

    public Node? HitTest(Host host, Vector2 world)
    {
        Collect(host, forInput: true);
        for (int i = order.Count - 1; i >= 0; i--)
        {
            ref var item = ref ItemOf(order[i]);
            if (item.Place.Clip.Bounds.Contains(world)
                && Matrix3x2.Invert(item.Place.ToWorld, out var toLocal)
                && item.Place.Rect.Contains(Vector2.Transform(world, toLocal))) return item.Component.Node;
        }
        return null;
    }

    public void Dispose()
    {
        painter.Dispose();
        DropLayers();
        layerPaint.Dispose();
        copyPaint.Dispose();
        Textures.Dispose();
        roundedClip.Dispose();
    }

    ref Item ItemOf(long key) => ref CollectionsMarshal.AsSpan(items)[(int)key];

    /// <summary>Draws items in drawing order, a kept layer in place of all the items it holds.</summary>
    /// <param name="measures">Notes what each item drew, which tells which layers are worth keeping.</param>
    void DrawItems(in Matrix3x2 toScreen, int from, int until, bool measures)
    {
        var canvas = painter.Canvas;
        int unclipped = canvas.Save();
        Clip? applied = null;
        for (int i = from; i < until; i++)
        {
            ref var item = ref ItemOf(order[i]);
            if (!measures && item.Moves) continue;
            if (measures && item.Layer is { } layer)
            {
                if (layer.First != i) continue;
                // The layer holds its own masks, and must not be cut by the last item's.
                canvas.RestoreToCount(unclipped);
                applied = null;
                DrawLayer(layer, toScreen);
                continue;
            }
            if (item.Place.Clip != applied)
            {
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                ApplyClip(canvas, item.Place.Clip, toScreen);
                applied = item.Place.Clip;
            }
            long before = painter.PixelsWritten;
            painter.DrawnBounds = SKRect.Empty;
            bool warms = measures && item.Pieces is { } hidden && occlusion[hidden].IsEmpty && warmsBeneath && !WasDrawn(item.Component);
            if (warms || item.Pieces is not { } pieces) Draw(item, toScreen);
            else DrawPieces(item, occlusion[pieces], toScreen);
            if (measures) NoteDrawn(item.Component, painter.PixelsWritten - before, painter.DrawnBounds, warms);
        }
        canvas.RestoreToCount(unclipped);
    }

    /// <param name="stillOnly">Leaves out the graphics that move, for drawing a layer.</param>
    void FindVisiblePieces(Host host, in Matrix3x2 toScreen, int from, int until, bool stillOnly = false)
    {
        occlusion.Begin(host.ScreenSize);
        for (int i = until - 1; i >= from; i--)
        {
            ref var item = ref ItemOf(order[i]);
            if (stillOnly && item.Moves) continue;
            // What stands in front of a layer need not be copied from it.
            if (!stillOnly && item.Layer is { } layer && i == layer.First + layer.Items.Count - 1) layer.NoteHidden(occlusion.Hidden);
            var place = item.Place;
            var clip = place.Clip.Bounds.Transform(toScreen);
            // The quarter pixel forgives rounding, and is too little to hold a pixel's middle.
            var inset = new Vector2(place.Clip.Radius * host.PixelsPerUnit - 0.25f);
            var solid = place.Opacity < 1 ? default : new Rect(clip.Min + inset, clip.Max - inset);
            item.Pieces = occlusion.Add((Graphic)item.Component, place.DrawnRect, place.DrawnTo(toScreen), clip, solid);
        }
    }

    void DrawPieces(in Item item, ReadOnlySpan<SKRectI> pieces, in Matrix3x2 toScreen)
    {
        foreach (var piece in pieces)
        {
            painter.Canvas.Save();
            painter.Canvas.SetMatrix(origin);
            painter.Canvas.ClipRect(piece);
            Draw(item, toScreen);
            painter.Canvas.Restore();
        }
    }

    void Draw(in Item item, in Matrix3x2 toScreen)
    {
        var m = item.Place.DrawnTo(toScreen);
        painter.Canvas.SetMatrix(origin.PreConcat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1)));
        painter.Opacity = item.Place.Opacity;
        painter.Scale = MathF.Sqrt(Math.Abs(m.GetDeterminant()));
        ((Graphic)item.Component).Draw(painter, item.Place.DrawnRect);
    }

    void Collect(Host host, bool forInput)
    {
        items.Clear();
        order.Clear();
        var top = Top(host);
        foreach (var root in host.Stage.Roots) Visit(root, top, forInput);
        order.Sort();
    }

    static Place Top(Host host)
    {
        var screen = Rect.Around(Vector2.Zero, host.CanvasSize);
        return new Place(Matrix3x2.Identity, screen, new Clip(screen, default, 0), 1, 0);
    }

    /// <param name="shownAlpha">Draws a hidden node as if it were shown, with this in place of its group's alpha.</param>
    void Visit(Node node, in Place parent, bool forInput, float? shownAlpha = null)
    {
        if (!node.Active && shownAlpha is null) return;
        var place = parent with { ToWorld = node.ToParent(parent.Rect) * parent.ToWorld, Rect = node.RectIn(parent.Rect) };
        if (shownAlpha is { } alpha) place.Opacity *= alpha;
        if (!Enter(node, ref place, forInput, ownAlpha: shownAlpha is null)) return;
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.Enabled || !(forInput ? TakesPointer(component) : IsSeen(component, place))) continue;
            // The position in the tree breaks ties, and finds the item again.
            order.Add((long)((component as Graphic)?.SortingOrder ?? place.Order) << 32 | (uint)items.Count);
            items.Add(new Item(component, place));
        }
        for (int i = 0; i < node.Children.Count; i++) Visit(node.Children[i], place, forInput);
    }

    /// <summary>Applies what the node's own components do to the place of what it holds; false when none of that can be seen.</summary>
    static bool Enter(Node node, ref Place place, bool forInput, bool ownAlpha = true)
    {
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case { Enabled: false }:
                    break;
                case SortingCanvas canvas:
                    place.Order = canvas.Order;
                    break;
                case Group group:
                    if (ownAlpha) place.Opacity *= group.Alpha;
                    if (forInput ? !group.TakesInput : place.Opacity <= 0) return false;
                    break;
                case Mask mask:
                    place.Clip = place.Clip.Within(place.Rect.Transform(place.ToWorld), mask.CornerRadius * Math.Abs(place.ToWorld.M11));
                    if (place.Clip.Bounds.IsEmpty) return false;
                    break;
            }
        }
        return true;
    }

    static bool TakesPointer(Component component) => component is IPointerTarget or Graphic { BlocksInput: true };

    static bool IsSeen(Component component, in Place place) =>
        component is Graphic { Alpha: > 0 } graphic
        && !(graphic.StaysInRect && place.Rect.Transform(place.ToWorld).Intersect(place.Clip.Bounds).IsEmpty);

    void ApplyClip(SKCanvas canvas, Clip clip, in Matrix3x2 toScreen)
    {
        canvas.SetMatrix(origin);
        canvas.ClipRect(InPixels(clip.Bounds, toScreen));
        if (clip.Radius <= 0) return;
        roundedClip.SetRect(InPixels(clip.Rounded, toScreen), clip.Radius * toScreen.M11, clip.Radius * toScreen.M11);
        canvas.ClipRoundRect(roundedClip, antialias: true);
    }

    static SKRect InPixels(Rect world, in Matrix3x2 toScreen)
    {
        var pixels = world.Transform(toScreen);
        return new SKRect(pixels.Min.X, pixels.Min.Y, pixels.Max.X, pixels.Max.Y);
    }

    /// <summary>What all masks leave, and the innermost rounded one whole: its corners stay its own where another mask cuts it.</summary>
    readonly record struct Clip(Rect Bounds, Rect Rounded, float Radius)
    {
        public Clip Within(Rect mask, float radius) =>
            radius > 0 ? new Clip(Bounds.Intersect(mask), mask, radius) : this with { Bounds = Bounds.Intersect(mask) };
    }

    record struct Place(Matrix3x2 ToWorld, Rect Rect, Clip Clip, float Opacity, int Order)
    {
        /// <summary>Graphics draw with y pointing down.</summary>
        public readonly SKRect DrawnRect => new(Rect.Left, -Rect.Top, Rect.Right, -Rect.Bottom);

        public readonly Matrix3x2 DrawnTo(in Matrix3x2 toScreen) => Matrix3x2.CreateScale(1, -1) * ToWorld * toScreen;
    }

    /// <param name="Still">Whether it has looked the same for long enough to be kept in a layer.</param>
    /// <param name="Moves">In a layer, whether it is left out of its picture, and drawn where it reaches.</param>
    /// <param name="Reach">Where one that moves may draw, in screen pixels; its parts are <see cref="spots"/> in this range.</param>
    record struct Item(
        Component Component, Place Place, Range? Pieces = null, Layer? Layer = null, bool Still = false, bool Moves = false, SKRectI Reach = default,
        Range Spots = default);
}


