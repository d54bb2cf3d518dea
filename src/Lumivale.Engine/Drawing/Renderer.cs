using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumivale.Engine;

/// <summary>Flattens the scene into one sorted list, to draw it back to front or to search it front to back.</summary>
sealed class Renderer : IDisposable
{
    readonly List<Item> items = [];
    readonly List<long> order = [];
    readonly Painter painter = new();
    readonly SKRoundRect roundedClip = new();

    public void Draw(Host host, SKCanvas canvas)
    {
        Collect(host, forInput: false);
        var toScreen = Matrix3x2.CreateScale(host.PixelsPerUnit, -host.PixelsPerUnit) * Matrix3x2.CreateTranslation(host.ScreenSize / 2);
        painter.Canvas = canvas;
        canvas.Clear(SKColors.Black);
        int unclipped = canvas.Save();
        Clip? applied = null;
        foreach (long key in order)
        {
            ref var item = ref ItemOf(key);
            if (item.Place.Clip != applied)
            {
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                ApplyClip(canvas, item.Place.Clip, toScreen);
                applied = item.Place.Clip;
            }
            var m = Matrix3x2.CreateScale(1, -1) * item.Place.ToWorld * toScreen;
            canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            painter.Opacity = item.Place.Opacity;
            painter.Scale = MathF.Sqrt(Math.Abs(m.GetDeterminant()));
            var rect = item.Place.Rect;
            ((Graphic)item.Component).Draw(painter, new SKRect(rect.Left, -rect.Top, rect.Right, -rect.Bottom));
        }
        canvas.RestoreToCount(unclipped);
    }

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
        roundedClip.Dispose();
    }

    ref Item ItemOf(long key) => ref CollectionsMarshal.AsSpan(items)[(int)key];

    void Collect(Host host, bool forInput)
    {
        items.Clear();
        order.Clear();
        var screen = Rect.Around(Vector2.Zero, host.CanvasSize);
        var top = new Place(Matrix3x2.Identity, screen, new Clip(screen, 0), 1, 0);
        foreach (var root in host.Stage.Roots) Visit(root, top, forInput);
        order.Sort();
    }

    void Visit(Node node, in Place parent, bool forInput)
    {
        if (!node.Active) return;
        var place = parent with { ToWorld = node.ToParent(parent.Rect) * parent.ToWorld, Rect = node.RectIn(parent.Rect) };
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
                    place.Opacity *= group.Alpha;
                    if (forInput ? !group.TakesInput : place.Opacity <= 0) return;
                    break;
                case Mask mask:
                    var bounds = place.Rect.Transform(place.ToWorld).Intersect(place.Clip.Bounds);
                    if (bounds.IsEmpty) return;
                    place.Clip = new Clip(bounds, mask.CornerRadius * Math.Abs(place.ToWorld.M11));
                    break;
            }
        }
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

    static bool TakesPointer(Component component) => component is IPointerTarget or Graphic { BlocksInput: true };

    static bool IsSeen(Component component, in Place place) =>
        component is Graphic { Alpha: > 0 } graphic
        && !(graphic.StaysInRect && place.Rect.Transform(place.ToWorld).Intersect(place.Clip.Bounds).IsEmpty);

    void ApplyClip(SKCanvas canvas, Clip clip, in Matrix3x2 toScreen)
    {
        var pixels = clip.Bounds.Transform(toScreen);
        var rect = new SKRect(pixels.Min.X, pixels.Min.Y, pixels.Max.X, pixels.Max.Y);
        canvas.ResetMatrix();
        if (clip.Radius <= 0)
        {
            canvas.ClipRect(rect);
            return;
        }
        roundedClip.SetRect(rect, clip.Radius * toScreen.M11, clip.Radius * toScreen.M11);
        canvas.ClipRoundRect(roundedClip, antialias: true);
    }

    readonly record struct Clip(Rect Bounds, float Radius);

    record struct Place(Matrix3x2 ToWorld, Rect Rect, Clip Clip, float Opacity, int Order);

    readonly record struct Item(Component Component, Place Place);
}
