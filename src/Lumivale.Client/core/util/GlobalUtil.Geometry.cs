/*
 * Blends and compares numbers, measures angles on the ground, and converts the server's
 * whole-number angles and positions to client values and back. Two senses of angle are in use:
 * ContAngle grows clockwise seen from above, from a given forward, while Angle360 by default grows
 * from x towards z. Angle36 and Angle8 round the latter to a numbered sector, which the matching
 * GetServerToClientDirection methods turn back into a rotation.
 */
namespace Lumivale.Client;

// Directions lie on a ground plane with x to the right and z forward; rotations are about the downward axis.
public static partial class GlobalUtil
{
    public const double EPSILON_DOUBLE = 0.0001;
    public const double EPSILON_FLOAT = 0.0001f;
    public const int m_nJoyStickDirCount = 36;
    public const float BaseY = 0;
    public const float ATTACK_BLEND_RATIO = 1;

    const int FullTurn = 360;
    const float ServerUnitsPerUnit = 1000;

    public static bool IsEqualDouble(double a, double b) => Math.Abs(a - b) <= EPSILON_DOUBLE;

    public static bool IsEqualFloat(float a, float b) => Math.Abs(a - b) <= EPSILON_FLOAT;

    public static float floatClamp(float v, float min, float max) => v < min ? min : Math.Min(v, max);

    public static long LongMax(long a, long b) => Math.Max(a, b);

    public static float SpringLerp(float from, float to, float strength, float deltaTime) =>
        float.Lerp(from, to, SpringLerp(strength, deltaTime));

    public static Quaternion SpringLerp(Quaternion from, Quaternion to, float strength, float deltaTime) =>
        Quaternion.Slerp(from, to, SpringLerp(strength, deltaTime));

    public static float DegreesToRadians(float d) => float.DegreesToRadians(d);

    public static Vector2 RadianToDir(float r) => new(MathF.Sin(r), MathF.Cos(r));

    public static int AngleDir(Vector3 fwd, Vector3 targetDir, Vector3 up) => Math.Sign(Vector3.Dot(Vector3.Cross(fwd, targetDir), up));

    public static float ContAngle(Vector3 fwd, Vector3 targetDir)
    {
        var angle = AngleBetween(fwd, targetDir);
        // AngleBetween stops at 180, so a target on the left is counted the long way round: 90
        // degrees to the left becomes 270.
        if (AngleDir(fwd, targetDir, Vector3.UnitY) == -1) angle = FullTurn - angle;
        // A hair short of a full turn becomes a hair below 0, so that straight ahead does not jump
        // to 360.
        return angle > 359.9999f ? angle - FullTurn : angle;
    }

    /// <summary>
    /// With the defaults this holds for a target behind fwd: straight ahead measures 0 and fails,
    /// straight behind measures 180 and passes. Both limits are excluded.
    /// </summary>
    public static bool IsFrontAngle(Vector3 fwd, Vector3 targetDir, float min = 90, float max = 270) =>
        ContAngle(fwd, targetDir) is var angle && min < angle && angle < max;

    public static float Angle360(Vector3 dir) => Angle360(dir, Vector3.UnitX);

    public static float Angle360(Vector3 dir, Vector3 standardVector) =>
        dir.Z < 0 ? FullTurn - AngleBetween(dir, standardVector) : AngleBetween(dir, standardVector);

    public static float AnglePos360(Vector3 center, Vector3 pos) => Angle360(pos - center);

    public static int Angle360(float x, float y) => Sector(x, y, degreesEach: 1);

    public static int Angle36(float x, float y) => Sector(x, y, degreesEach: 10);

    public static int Angle8(float x, float y) => Sector(x, y, degreesEach: 45);

    /// <summary>
    /// The angle counts tens of degrees from z towards negative x: 0 gives (0, 0, 1) and 9 gives
    /// (-1, 0, 0).
    /// </summary>
    public static Vector3 AngleForward(int angle) => Vector3.Transform(Vector3.UnitX, GetServerToClientDirection360(angle * 10 + 90));

    public static Quaternion GetServerToClientDirection8(int v) => GetServerToClientDirection360(v * 45);

    public static Quaternion GetServerToClientDirection36(int v) => GetServerToClientDirection360(v * 10);

    public static Quaternion GetServerToClientDirection360(int v) => Quaternion.CreateFromAxisAngle(-Vector3.UnitY, DegreesToRadians(v));

    public static int GetClientToServerPositon(float v) => (int)(v * ServerUnitsPerUnit);

    public static float GetServerToClientPosition(int v) => v / ServerUnitsPerUnit;

    /// <summary>The game defines no joystick directions, so every index gives the zero vector.</summary>
    public static Vector3 GetJoyStickDir(int index) => Vector3.Zero;

    /// <summary>The game defines no joystick directions, so every value gives the index past the last.</summary>
    public static int GetJoystickIndex(float value) => m_nJoyStickDirCount;

    /// <summary>Where a segment crosses the first of the right, left, top and bottom edges that it crosses at all.</summary>
    public static bool LineRectIntersection(Vector2 start, Vector2 end, Rect rect, out Vector2 point)
    {
        var (up, across) = (new Vector2(0, rect.Height), new Vector2(rect.Width, 0));
        // The order of the tests decides, not the distance from start: (-5, 5) to (15, 5) across a
        // square from (0, 0) to (10, 10) gives (10, 5), though it enters at the left. A segment
        // wholly inside gives false.
        return Crosses(start, end, rect.Max, -up, out point) || Crosses(start, end, rect.Min, up, out point)
            || Crosses(start, end, rect.Max, -across, out point) || Crosses(start, end, rect.Min, across, out point);
    }

    static bool Crosses(Vector2 start, Vector2 end, Vector2 corner, Vector2 edge, out Vector2 point)
    {
        // A segment parallel to the edge divides by zero, and the results fail both range tests.
        var slant = Vector2.Cross(end - start, edge);
        var alongSegment = Vector2.Cross(corner - start, edge) / slant;
        var alongEdge = Vector2.Cross(corner - start, end - start) / slant;
        var crosses = alongSegment is >= 0 and <= 1 && alongEdge is >= 0 and <= 1;
        point = crosses ? Vector2.Lerp(start, end, alongSegment) : default;
        return crosses;
    }

    /// <summary>
    /// Atan2 needs no unit vectors and has no sign here: the result runs from 0 to 180, and a zero
    /// vector gives 0.
    /// </summary>
    static float AngleBetween(Vector3 a, Vector3 b) => float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)));

    /// <summary>
    /// Rounding centres each sector on its direction, and the remainder folds the end of the turn
    /// into sector 0: at 45 degrees each, 350 / 45 rounds to 8 and becomes 0. The zero vector has
    /// no direction and gives -1.
    /// </summary>
    static int Sector(float x, float y, int degreesEach) =>
        x == 0 && y == 0 ? -1 : (int)MathF.Round(Angle360(new Vector3(x, 0, y)) / degreesEach) % (FullTurn / degreesEach);
}
