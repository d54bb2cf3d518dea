/*
 * Tweens the target's scale on press and release, each time as a multiple of the resting scale
 * recorded at the start.
 */
namespace Lumivale.Client;

/// <summary>Shrinks a button while it is held.</summary>
public sealed class cUIButtonScale : Component, IPointerDown, IPointerUp
{
    public Node? tweenTarget;
    public Vector2 hover = Vector2.One;
    public Vector2 pressed = new(0.95f);
    public float duration = 0.1f;

    Vector2 mScale;
    bool mStarted;

    public void OnPointerDown(PointerEvent pointer) => ScaleBy(pressed);

    public void OnPointerUp(PointerEvent pointer) => ScaleBy(hover);

    protected override void OnStarted()
    {
        if (mStarted) return;
        tweenTarget ??= Node;
        mScale = tweenTarget.Scale;
        mStarted = true;
    }

    void ScaleBy(Vector2 factor)
    {
        // A press may come before the start; mStarted keeps later calls from recording a
        // half-shrunk scale as the resting one.
        OnStarted();
        Tween.Scale(tweenTarget!, mScale * factor, duration);
    }
}
