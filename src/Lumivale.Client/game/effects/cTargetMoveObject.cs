namespace Lumivale.Client;

/// <summary>Each time it is shown, flies an object from one node to another, shows an effect there and hides itself.</summary>
public class cTargetMoveObject : Component
{
    public Node? start, end;
    public Node targetObject = null!, endEffect = null!;
    public float delayTime;
    public float time = 1;

    /// <summary>Counted from the start of the flight, so it must be above <see cref="time"/> for the end effect to be seen.</summary>
    public float hideTime = 1;

    float elapsed;

    public void Play()
    {
        elapsed = -Math.Max(delayTime, 0);
        targetObject.Active = endEffect.Active = false;
    }

    /// <summary>Places the flying object at a share of its flight.</summary>
    public virtual void SetMove(float t) =>
        targetObject.WorldPosition = Vector2.Lerp(start!.WorldPosition, end!.WorldPosition, MathF.Sin(t * MathF.PI / 2));

    protected override void OnEnabled() => Play();

    protected override void OnUpdate()
    {
        if (start is null || end is null || (elapsed += Time.Delta) < 0) return;
        targetObject.Active = elapsed < time;
        if (targetObject.Active) SetMove(elapsed / time);
        else endEffect.WorldPosition = targetObject.WorldPosition = end.WorldPosition;
        endEffect.Active = time > 0 && elapsed >= time && elapsed < hideTime;
        if (elapsed >= hideTime) Node.Active = false;
    }
}

/// <summary>A flight along a curve.</summary>
public sealed class cBezierSlotWinObject : cTargetMoveObject
{
    /// <summary>The offset of both control points, turned with the node that each belongs to.</summary>
    public Vector2 curve;

    public override void SetMove(float t) => targetObject.WorldPosition =
        GlobalUtil.GetPointOnBezierCurve(start!.WorldPosition, ControlPoint(start), ControlPoint(end!), end!.WorldPosition, t);

    Vector2 ControlPoint(Node node) =>
        node.WorldPosition + Vector2.Transform(curve, Matrix3x2.CreateRotation(float.DegreesToRadians(node.WorldRotation)));
}
