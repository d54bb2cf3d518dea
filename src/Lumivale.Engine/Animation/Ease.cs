namespace Lumivale.Engine;

/// <summary>Shapes of motion: each maps progress from 0 to 1 onto a share of the way.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float In(float t) => t * t;

    public static float Out(float t) => 1 - In(1 - t);

    public static float OutCubic(float t) => 1 - MathF.Pow(1 - t, 3);

    public static float InOut(float t) => (1 - MathF.Cos(t * MathF.PI)) / 2;

    /// <summary>Draws back before it sets off.</summary>
    public static float InBack(float t) => t * t * (2.70158f * t - 1.70158f);

    /// <summary>Overshoots and settles.</summary>
    public static float OutBack(float t) => 1 - InBack(1 - t);

    /// <summary>Lands and bounces twice.</summary>
    public static float OutBounce(float t) => t switch
    {
        < 0.5f => 4 * t * t,
        < 0.8f => 1 - 8 * (t - 0.5f) * (0.8f - t),
        _ => 1 - 5 * (t - 0.8f) * (1 - t),
    };
}
