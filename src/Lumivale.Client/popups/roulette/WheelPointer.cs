namespace Lumivale.Client;

/// <summary>Lets the pointer be flicked aside by each peg of the wheel that passes it.</summary>
sealed class WheelPointer(Node wheel) : Component
{
    const float Flick = 20;
    const float ReturnDegreesPerSecond = 160;

    int segment;

    protected override void OnLateUpdate()
    {
        int now = (int)MathF.Round(wheel.Rotation / WheelFace.SegmentDegrees);
        Node.Rotation = now != segment ? Flick : Math.Max(0, Node.Rotation - ReturnDegreesPerSecond * Time.Delta);
        segment = now;
    }
}
