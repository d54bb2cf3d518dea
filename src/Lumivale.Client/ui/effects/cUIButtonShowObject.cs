/*
 * Activates the target on pointer down and counts down in OnUpdate until it is hidden again.
 */
namespace Lumivale.Client;

/// <summary>Shows an object for a moment after each press.</summary>
public sealed class cUIButtonShowObject : Component, IPointerDown
{
    public Node? targetObject;
    public float hideTime = 1;

    /// <summary>
    /// Null while no countdown runs.
    /// </summary>
    float? currentHideTime;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (targetObject is null) return;
        // A further press restarts the countdown; a negative time counts as 0 and hides at the
        // next update.
        currentHideTime = Math.Max(hideTime, 0);
        targetObject.Active = true;
    }

    protected override void OnUpdate()
    {
        if (targetObject is null || currentHideTime is null) return;
        currentHideTime -= Time.Delta;
        if (currentHideTime > 0) return;
        targetObject.Active = false;
        currentHideTime = null;
    }
}
