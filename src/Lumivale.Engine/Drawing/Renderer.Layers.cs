using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumivale.Engine;

/// <summary>
/// Runs of graphics, next to each other in the drawing order, that have stayed alike for some frames are kept as one picture:
/// a backdrop, a machine's frame and resting reels, or the dimmed game behind a popup, then cost one copy a frame in place
/// of a fill each. Covering is associative, so a run drawn apart and then laid over what lies behind looks the same as
/// when drawn in place; adding light is not. A small graphic that moves or adds light, as a torch on a frame, stays in the
/// run as a hole: the picture leaves it out, and where it draws the whole run is drawn as usual.
/// </summary>
sealed partial class Renderer
{
    /// <summary>What has just changed is likely to change again, and a layer made in vain costs its whole area.</summary>
    const int StillFrames = 8;

    /// <summary>A layer is made when its graphics fill at least this many times its area.</summary>
    const float WorthRatio = 1.3f;

    const int MostLayers = 4;

    /// <summary>
    /// The most of the screen's area that one frame draws of a layer being made beneath a cover at rest, which holds the whole
    /// screen and comes as a popup opens. Any other layer is made in one frame: it is used from the next, while the game in
    /// play may change it again soon after, and beneath a sheet that still fades the whole screen is drawn until it is made.
    /// </summary>
    const float MostPieceShare = 1 / 6f;
    const int SweepEvery = 64;

    /// <summary>A moving graphic that reaches over more than this share of the screen ends a run rather than making a hole.</summary>
    const float LargestHole = 1 / 8f;

    /// <summary>The most of the screen's area that the holes of one run may cover together.</summary>
    const float MostHoles = 1 / 4f;

    /// <summary>
    /// Each hole is a drawing call for every graphic of the run that reaches it, which costs about as much as filling this many
    /// cells of the screen: two holes are drawn as one where that fills fewer cells in vain.
    /// </summary>
    const int CellsPerHole = 16;

    readonly Dictionary<Component, Seen> seen = [];
    readonly List<Component> gone = [];
    readonly List<Layer> layers = [];

    /// <summary>The lists of layers let go, for new ones: a list of a whole screen's graphics is large, and layers come and go.</summary>
    readonly Stack<List<(Component Component, Signature? Signature)>> spareLists = [];
    readonly SKPaint layerPaint = new() { BlendMode = SKBlendMode.SrcOver };

    /// <summary>
    /// For a layer with no see-through pixel, which covering would only mix with nothing: the software driver then writes
    /// its pixels without reading those beneath.
    /// </summary>
    readonly SKPaint copyPaint = new() { BlendMode = SKBlendMode.Src };
    readonly CellSet unseen = new();

    /// <summary>The holes of the run being drawn, or planned: rectangles of whole cells of the screen.</summary>
    readonly List<SKRectI> holes = [];
    readonly List<SKRectI> pieces = [];

    /// <summary>Where the graphics left as holes draw in this picture, in screen pixels.</summary>
    readonly List<SKRectI> spots = [];
    readonly List<SKRect> reached = [];
    Vector2 layersScreen;

    /// <summary>Where the window is drawn by a graphics card whose driver can copy layers onto it; null elsewhere.</summary>
    internal CardCopies? Copies { get; set; }

    /// <summary>Finds the runs worth keeping, marks their items, and makes what layers are missing: one a frame at most.</summary>
    void PlanLayers(Host host, in Matrix3x2 toScreen, GRContext? gpu)
    {
        long picture = painter.Picture;
        // Layers are in pixels, and another screen size places every graphic anew.
        if (host.ScreenSize != layersScreen) DropLayers();
        layersScreen = host.ScreenSize;
        foreach (var layer in layers) layer.Used = false;
        bool made = false;
        float largestHole = host.ScreenSize.X * host.ScreenSize.Y * LargestHole;
        spots.Clear();
        int cover = -1;
        bool coverStill = false;
        for (int i = 0; i < order.Count; i++)
        {
            ref var item = ref ItemOf(order[i]);
            item.Still = IsStill(ref item, picture);
            // A sheet that is still fading in covers as well: the screen beneath an opening popup is kept from its first frames,
            // rather than drawn in full beneath the sheet until that is at rest.
            if (ScreenCovered(item, toScreen) is > 0 and < 1) (cover, coverStill) = (i, item.Still);
        }
        // A run begins and ends with a still graphic: a moving one beside it is drawn as usual.
        int runStart = -1, lastStill = -1, stills = 0, withoutHoles = -1;
        bool mayHaveHoles = false;
        float mostHoles = host.ScreenSize.X * host.ScreenSize.Y * MostHoles;
        for (int i = 0; i <= order.Count; i++)
        {
            if (i < order.Count)
            {
                ref var item = ref ItemOf(order[i]);
                if (item.Still)
                {
                    if (runStart < 0) (runStart, mayHaveHoles) = (i, i != withoutHoles && i < cover && ScreenCovered(item, toScreen) >= 1);
                    (lastStill, stills) = (i, stills + 1);
                    continue;
                }
                if (runStart < 0 || (mayHaveHoles && i < cover && IsHole(ref item, toScreen, largestHole))) continue;
            }
            if (runStart >= 0 && mayHaveHoles && GatherHoles(runStart, lastStill + 1) > mostHoles)
            {
                // Holes over much of the screen would draw most of the run anyway, piece by piece: its moving graphics end runs instead.
                for (int k = runStart; k <= lastStill; k++) ItemOf(order[k]).Moves = false;
                (withoutHoles, i) = (runStart, runStart - 1);
                (runStart, stills) = (-1, 0);
                continue;
            }
            // Beneath a sheet that fades, nothing of the screen is kept yet, and each frame until its layer is made draws all of it:
            // made at once, that costs one frame more, not a band more in each of several.
            if (stills >= 2) made |= KeepRun(host, toScreen, gpu, runStart, lastStill + 1, canMake: !made, banded: mayHaveHoles && coverStill);
            (runStart, stills) = (-1, 0);
        }
        bool dropped = false;
        for (int i = layers.Count - 1; i >= 0; i--)
        {
            if (layers[i].Used) continue;
            Retire(layers[i]);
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
        (item.Layer, item.Moves) = (null, false);
        return state.StillFrames >= StillFrames && !graphic.Additive;
    }

    /// <summary>
    /// How opaquely the graphic covers the whole screen; 0 when it leaves any of it uncovered.
    /// <para>
    /// Holes are left in a run only beneath a see-through sheet over the whole screen, as the dimmer behind a popup or a
    /// win's banner: what lies beneath one is a screen at rest, while a run of the game in play changes as each reel stops,
    /// and would be drawn whole again each time. And only in a run whose first graphic hides the whole screen: its layer is
    /// then opaque, and what is laid over that within it comes out as on the screen, to the bit, so that the edges of the
    /// holes cannot show.
    /// </para>
    /// </summary>
    float ScreenCovered(in Item item, in Matrix3x2 toScreen)
    {
        var graphic = (Graphic)item.Component;
        if (graphic.Additive || !graphic.StaysInRect) return 0;
        var rect = item.Place.DrawnRect;
        var extent = ExtentOf(item.Place, toScreen);
        bool whole = extent.Left <= 0 && extent.Top <= 0 && extent.Right >= layersScreen.X && extent.Bottom >= layersScreen.Y;
        return whole && graphic.CoverageOf(rect, rect) == Coverage.Opaque ? Math.Min(1, graphic.Alpha * item.Place.Opacity) : 0;
    }

    /// <summary>Whether the graphic, which is not still, is small enough to leave a hole in a run, and if so where.</summary>
    bool IsHole(ref Item item, in Matrix3x2 toScreen, float largest)
    {
        int first = spots.Count;
        if (!AddReach(item, toScreen, spots)) return false;
        float area = 0;
        var reach = SKRectI.Empty;
        for (int i = first; i < spots.Count; i++)
        {
            area += (float)spots[i].Width * spots[i].Height;
            reach = reach.IsEmpty ? spots[i] : SKRectI.Union(reach, spots[i]);
        }
        if (area > largest)
        {
            spots.RemoveRange(first, spots.Count - first);
            return false;
        }
        (item.Moves, item.Reach, item.Spots) = (true, reach, first..spots.Count);
        return true;
    }

    /// <summary>Adds the screen's pixels that the graphic may draw in now, a rectangle for each part; false when that cannot be told.</summary>
    bool AddReach(in Item item, in Matrix3x2 toScreen, List<SKRectI> into)
    {
        reached.Clear();
        if (!((Graphic)item.Component).AddReach(item.Place.DrawnRect, reached)) return false;
        var m = item.Place.DrawnTo(toScreen);
        var toPixels = new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
        var clip = SKRectI.Ceiling(InPixels(item.Place.Clip.Bounds, toScreen), outwards: true);
        foreach (var part in reached)
        {
            var inPixels = toPixels.MapRect(part);
            // Filtering and smoothed edges spill a pixel over.
            inPixels.Inflate(2, 2);
            var seen = SKRectI.Intersect(SKRectI.Ceiling(inPixels, outwards: true), clip);
            if (!seen.IsEmpty) into.Add(seen);
        }
        return true;
    }

    /// <summary>Whether the graphic may draw anywhere in the area of the screen.</summary>
    bool Reaches(in Item item, in Matrix3x2 toScreen, SKRectI area)
    {
        if (item.Moves) return item.Reach.IntersectsWith(area);
        int first = spots.Count;
        bool known = AddReach(item, toScreen, spots);
        bool reaches = !known;
        for (int i = first; i < spots.Count; i++) reaches |= spots[i].IntersectsWith(area);
        spots.RemoveRange(first, spots.Count - first);
        return reaches;
    }

    /// <param name="banded">Made a band a frame, as the screen beneath a cover at rest is.</param>
    /// <returns>Whether a layer was made, or a piece of one.</returns>
    bool KeepRun(Host host, in Matrix3x2 toScreen, GRContext? gpu, int from, int until, bool canMake, bool banded)
    {
        var layer = FindLayer(from, until);
        if (layer is null)
        {
            if (!canMake || layers.Count >= MostLayers || !IsWorthKeeping(toScreen, from, until, out var bounds)) return false;
            layer = new Layer(bounds, spareLists.TryPop(out var list) ? list : new(until - from));
            for (int i = from; i < until; i++)
            {
                ref var item = ref ItemOf(order[i]);
                layer.Items.Add((item.Component, item.Moves ? null : seen[item.Component].Signature));
                layer.HasHoles |= item.Moves;
            }
            if (!Begin(layer, gpu, banded))
            {
                Retire(layer);
                return true;
            }
            layers.Add(layer);
        }
        layer.Used = true;
        layer.First = from;
        bool making = layer.Picture is null;
        if (making)
        {
            // Until its last piece is drawn, the run is drawn as usual, but for the parts of it that older layers hold.
            if (canMake) MakePiece(layer, host, toScreen, from, until);
            if (layer.Picture is null)
            {
                KeepParts(from, until);
                return canMake;
            }
        }
        for (int i = from; i < until; i++) ItemOf(order[i]).Layer = layer;
        return making;
    }

    /// <summary>
    /// Keeps in use the layers that hold a part of a run whose own layer is being made: the screen beneath a popup that has
    /// been kept while its sheet faded in, until the layer of both is made.
    /// </summary>
    void KeepParts(int from, int until)
    {
        foreach (var layer in layers)
        {
            if (layer.Used || layer.Picture is null || layer.Items.Count >= until - from) continue;
            var first = layer.Items[0].Component;
            for (int i = from; i + layer.Items.Count <= until; i++)
            {
                if (ItemOf(order[i]).Component != first) continue;
                if (!layer.Holds(this, i, i + layer.Items.Count)) break;
                (layer.Used, layer.First) = (true, i);
                for (int k = i; k < i + layer.Items.Count; k++) ItemOf(order[k]).Layer = layer;
                break;
            }
        }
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
            if (item.Moves) continue;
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

    bool Begin(Layer layer, GRContext? gpu, bool banded)
    {
        var format = new SKImageInfo(layer.Bounds.Width, layer.Bounds.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (gpu is not null && Copies is not null) layer.Card = Copies.Create(gpu, format.Width, format.Height, out layer.Surface);
        layer.Surface ??= gpu is null ? SKSurface.Create(format) : SKSurface.Create(gpu, budgeted: false, format);
        layer.Pieces = banded
            ? (int)Math.Clamp(MathF.Ceiling(layer.Bounds.Width * layer.Bounds.Height / (MostPieceShare * layersScreen.X * layersScreen.Y)), 1, layer.Bounds.Height)
            : 1;
        return layer.Surface is not null;
    }

    /// <summary>
    /// Draws the next band of the layer's picture, and takes the picture once the last is drawn: a layer of the whole screen
    /// made in one frame would cost that frame the run twice over, offscreen and on the screen.
    /// </summary>
    void MakePiece(Layer layer, Host host, in Matrix3x2 toScreen, int from, int until)
    {
        var canvas = layer.Surface!.Canvas;
        int top = layer.Bounds.Height * layer.PiecesMade / layer.Pieces, bottom = layer.Bounds.Height * ++layer.PiecesMade / layer.Pieces;
        (painter.Canvas, origin) = (canvas, SKMatrix.CreateTranslation(-layer.Bounds.Left, -layer.Bounds.Top));
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(new SKRect(0, top, layer.Bounds.Width, bottom));
        canvas.Clear(SKColors.Transparent);
        painter.PixelsWritten += (long)layer.Bounds.Width * (bottom - top);
        FindVisiblePieces(host, toScreen, from, until, stillOnly: true);
        layer.IsOpaque = occlusion.IsCovered;
        DrawItems(toScreen, from, until, measures: false);
        canvas.Restore();
        if (layer.PiecesMade < layer.Pieces) return;
        layer.Picture = (painter.Gpu is { } gpu ? layer.Card?.TakePicture(gpu) : null) ?? layer.Surface.Snapshot();
        layer.Surface.Dispose();
        layer.Surface = null;
    }

    /// <summary>Copies the layer but where a graphic of it moves, and there draws all its graphics as usual.</summary>
    void DrawLayer(Layer layer, in Matrix3x2 toScreen)
    {
        int from = layer.First, until = layer.First + layer.Items.Count;
        if (layer.HasHoles) GatherHoles(from, until);
        else holes.Clear();
        if (layer.IsOpaque && layer.Card is { } card && painter.Gpu is { } gpu) CopyUncovered(layer, card, gpu);
        else if (layer.HasHoles) CopyUncovered(layer);
        else
        {
            // Copied whole and covering, in one drawing: the frames that open a popup over the lobby's or a slot's layers are
            // the game's longest, and took longer still with their layers copied in pieces and without mixing.
            var canvas = painter.Canvas;
            canvas.Save();
            canvas.ResetMatrix();
            painter.CountPixels(layer.Bounds);
            canvas.DrawImage(layer.Picture, layer.Bounds.Left, layer.Bounds.Top, Painter.Unfiltered, layerPaint);
            canvas.Restore();
        }
        foreach (var hole in holes)
        {
            for (int i = from; i < until; i++)
            {
                ref var item = ref ItemOf(order[i]);
                if (!Reaches(item, toScreen, hole)) continue;
                if (item.Pieces is not { } visible)
                {
                    DrawWithin(item, hole, toScreen);
                    continue;
                }
                foreach (var piece in occlusion[visible])
                {
                    var seen = SKRectI.Intersect(piece, hole);
                    if (!seen.IsEmpty) DrawWithin(item, seen, toScreen);
                }
            }
        }
    }

    /// <summary>The screen's pixels of the layer that neither its holes nor the opaque graphics in front of it cover.</summary>
    void FindUncovered(Layer layer)
    {
        unseen.Begin(layersScreen);
        unseen.Add(layer.HiddenInFront);
        foreach (var hole in holes) unseen.Add(hole);
        unseen.Pieces(marked: false, layer.Bounds, pieces);
        var canvas = painter.Canvas;
        canvas.Save();
        canvas.ResetMatrix();
        foreach (var piece in pieces) painter.CountPixels(piece);
        canvas.Restore();
    }

    void CopyUncovered(Layer layer)
    {
        FindUncovered(layer);
        var canvas = painter.Canvas;
        canvas.Save();
        canvas.ResetMatrix();
        foreach (var piece in pieces)
        {
            var source = SKRect.Create(piece.Left - layer.Bounds.Left, piece.Top - layer.Bounds.Top, piece.Width, piece.Height);
            canvas.DrawImage(layer.Picture, source, piece, Painter.Unfiltered, layer.IsOpaque ? copyPaint : layerPaint);
        }
        canvas.Restore();
    }

    /// <summary>Has the driver copy an opaque layer onto the window, as it lies on the graphics card, piece by piece.</summary>
    void CopyUncovered(Layer layer, CardLayer card, GRContext gpu)
    {
        FindUncovered(layer);
        card.CopyToWindow(gpu, pieces, new SKPointI(layer.Bounds.Left, layer.Bounds.Top), (int)layersScreen.Y);
    }

    void DrawWithin(in Item item, SKRectI area, in Matrix3x2 toScreen)
    {
        var canvas = painter.Canvas;
        canvas.Save();
        canvas.SetMatrix(origin);
        canvas.ClipRect(area);
        ApplyClip(canvas, item.Place.Clip, toScreen);
        Draw(item, toScreen);
        canvas.Restore();
    }

    /// <summary>
    /// Gathers where the run's moving graphics draw into a few rectangles of whole cells, two near ones made one, and gives
    /// their area: a hole costs a drawing call for each graphic that reaches it, and a run has hundreds where its holes are
    /// many and small.
    /// </summary>
    float GatherHoles(int from, int until)
    {
        holes.Clear();
        int cell = CellGrid.CellOn(layersScreen);
        for (int i = from; i < until; i++)
        {
            ref var item = ref ItemOf(order[i]);
            if (!item.Moves) continue;
            foreach (var spot in CollectionsMarshal.AsSpan(spots)[item.Spots])
            {
                var cells = new SKRectI(
                    spot.Left / cell * cell, spot.Top / cell * cell, (spot.Right + cell - 1) / cell * cell, (spot.Bottom + cell - 1) / cell * cell);
                var hole = SKRectI.Intersect(cells, new SKRectI(0, 0, (int)layersScreen.X, (int)layersScreen.Y));
                if (!hole.IsEmpty) holes.Add(hole);
            }
        }
        long slack = (long)CellsPerHole * cell * cell;
        for (bool merged = true; merged;)
        {
            merged = false;
            for (int a = 0; a < holes.Count; a++)
            {
                for (int b = holes.Count - 1; b > a; b--)
                {
                    var both = SKRectI.Union(holes[a], holes[b]);
                    if (AreaOf(both) > AreaOf(holes[a]) + AreaOf(holes[b]) + slack) continue;
                    (holes[a], merged) = (both, true);
                    holes.RemoveAt(b);
                }
            }
        }
        float area = 0;
        foreach (var hole in holes) area += AreaOf(hole);
        return area;
    }

    static long AreaOf(SKRectI rect) => (long)rect.Width * rect.Height;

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
            layer.Dispose(painter.Gpu);
            return true;
        });
        if (dropped > 0) DropCardLeftovers(painter.Gpu);
    }

    void DropLayers()
    {
        foreach (var layer in layers) Retire(layer);
        layers.Clear();
        seen.Clear();
    }

    void Retire(Layer layer)
    {
        layer.Dispose(painter.Gpu);
        layer.Items.Clear();
        spareLists.Push(layer.Items);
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
    sealed class Layer(SKRectI bounds, List<(Component Component, Signature? Signature)> items)
    {
        /// <summary>A graphic that moves has no signature: the picture leaves it out.</summary>
        public readonly List<(Component Component, Signature? Signature)> Items = items;
        public readonly SKRectI Bounds = bounds;
        public SKImage? Picture;
        public bool Used;

        /// <summary>Where the picture is drawn, band by band, until it is taken.</summary>
        public SKSurface? Surface;

        /// <summary>The texture beneath both, where the driver can copy it onto the window itself.</summary>
        public CardLayer? Card;

        /// <summary>The bands of the picture, top to bottom, and how many are drawn.</summary>
        public int Pieces, PiecesMade;

        /// <summary>Whether its graphics hide the whole screen, so that every pixel of its picture is opaque.</summary>
        public bool IsOpaque;

        /// <summary>Whether it leaves out graphics that move, which are drawn in its holes.</summary>
        public bool HasHoles;

        /// <summary>Where in this frame's drawing order the run begins.</summary>
        public int First;

        /// <summary>The screen's cells that opaque graphics in front of it hide in this frame.</summary>
        public ulong[] HiddenInFront = [];

        public void NoteHidden(ReadOnlySpan<ulong> cells)
        {
            if (HiddenInFront.Length != cells.Length) HiddenInFront = new ulong[cells.Length];
            cells.CopyTo(HiddenInFront);
        }

        public bool Holds(Renderer renderer, int from, int until)
        {
            if (until - from != Items.Count) return false;
            for (int i = 0; i < Items.Count; i++)
            {
                ref var item = ref renderer.ItemOf(renderer.order[from + i]);
                if (item.Component != Items[i].Component || item.Moves != Items[i].Signature is null) return false;
                // Compared as nullable, not as objects, which would box both in every frame.
                if (!item.Moves && renderer.seen[item.Component].Signature != Items[i].Signature) return false;
            }
            return true;
        }

        public void Dispose(GRContext? gpu)
        {
            Picture?.Dispose();
            Surface?.Dispose();
            Card?.Dispose(gpu);
            (Picture, Surface, Card) = (null, null, null);
        }
    }
}
