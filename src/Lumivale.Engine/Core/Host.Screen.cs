namespace Lumivale.Engine;

public abstract partial class Host
{
    /// <summary>The canvas that every view is designed for. Other aspect ratios widen or heighten it.</summary>
    public static readonly Vector2 DesignSize = new(1280, 720);

    /// <summary>The drawing surface, in pixels.</summary>
    public Vector2 ScreenSize { get; private set; } = DesignSize;

    /// <summary>The visible world, in design units. Its origin is the middle of the screen, and y points up.</summary>
    public Vector2 CanvasSize { get; private set; } = DesignSize;

    public float PixelsPerUnit { get; private set; } = 1;

    public InputQueue Input { get; } = new();

    /// <summary>The pixels that drawing the last picture filled, each as often as it was drawn over, offscreen copies included.</summary>
    public long PixelsDrawn => Renderer.PixelsWritten;

    /// <summary>
    /// Lets go of the decoded pictures that nothing on the stage may draw, hidden parts included: for a screen that has just
    /// replaced another, so that the old one's go before the new one's are decoded beside them.
    /// </summary>
    /// <param name="alsoKept">Pictures off the stage that are about to be shown, and so are kept as well.</param>
    public void ReleaseUnusedPictures(IEnumerable<Sprite>? alsoKept = null) => Renderer.ReleaseUndrawable(this, alsoKept);

    /// <summary>
    /// Draws a hidden part of the stage once, out of sight beneath the first picture that opaque graphics cover whole, as it
    /// will be drawn when it is shown: so that the frame that first shows it, as a title offers to sign in, finds its texts
    /// painted and its pictures on the graphics card. Nothing is drawn for a part that is shown or destroyed before then.
    /// </summary>
    public void DrawAhead(Node hidden) => Renderer.DrawAhead(hidden);

    /// <summary>Converts to pixels from the lower left corner of the screen.</summary>
    public Vector2 WorldToScreen(Vector2 world) => world * PixelsPerUnit + ScreenSize / 2;

    public Vector2 ScreenToWorld(Vector2 screen) => (screen - ScreenSize / 2) / PixelsPerUnit;

    /// <summary>The topmost node that takes the pointer at a world position.</summary>
    public Node? HitTest(Vector2 world) => Renderer.HitTest(this, world);

    public void Resize(int width, int height)
    {
        ScreenSize = new(Math.Max(width, 1), Math.Max(height, 1));
        PixelsPerUnit = Math.Min(ScreenSize.X / DesignSize.X, ScreenSize.Y / DesignSize.Y);
        CanvasSize = ScreenSize / PixelsPerUnit;
    }

    internal void Draw(SkiaSharp.SKCanvas canvas, SkiaSharp.GRContext? gpu = null) => Renderer.Draw(this, canvas, gpu);
}
