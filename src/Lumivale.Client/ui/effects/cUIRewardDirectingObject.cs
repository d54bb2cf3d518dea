/*
 * Moves a pooled node through one flight, run as a coroutine. StartDirecting picks a random point
 * around the start and launches Fly, which eases the node there, waits, then heads for the target.
 * On arrival the end callback runs and the node goes back to the pool; StopDirecting returns it
 * early without that call.
 */
namespace Lumivale.Client;

/// <summary>A pooled reward icon that bursts out from a point, hangs for a moment and flies to its counter.</summary>
public sealed class cUIRewardDirectingObject : Component
{
    const float ShortestSpread = 0.3f, LongestSpread = 0.5f;
    const float HangTime = 0.2f;
    const float ArrivalDistance = 0.1f;

    Action? end_callback;
    IEnumerator<Wait>? directing_func;

    /// <summary>The positions and the speed are in world units, the radii in pixels.</summary>
    public void StartDirecting(Vector2 start, Vector2 target, float move_speed, float radius, float ignore_radius = 0)
    {
        // Drops the callback of the node's previous flight, so SetEndCallback has to be called
        // after StartDirecting.
        end_callback = null;
        Stop(directing_func);
        var spread = start + SpreadOffset(radius, ignore_radius) / Host.Current.PixelsPerUnit;
        directing_func = Run(Fly(start, spread, target, move_speed));
    }

    public void SetEndCallback(Action? callback) => end_callback = callback;

    public void StopDirecting()
    {
        Stop(directing_func);
        cObjectPoolManager.Instance.ReturnPool(Node);
    }

    // A point on a sphere, seen from the front.
    static Vector2 SpreadOffset(float radius, float ignore_radius)
    {
        // An inner radius that is not below the outer one could keep the loop from finding a
        // point, so it is ignored.
        float nearest = ignore_radius < radius ? ignore_radius : 0;
        while (true)
        {
            float depth = Rand.Range(-1f, 1f);
            // Depth 0 gives the full radius, depth 0.6 gives 0.8 of it, so points gather towards
            // the rim.
            float distance = radius * MathF.Sqrt(1 - depth * depth);
            var (sin, cos) = MathF.SinCos(Rand.Range(0, MathF.Tau));
            if (Math.Abs(distance) >= nearest) return new Vector2(cos, sin) * distance;
        }
    }

    IEnumerator<Wait> Fly(Vector2 start, Vector2 spread, Vector2 target, float speed)
    {
        Node.WorldPosition = start;
        float spreadTime = Rand.Range(ShortestSpread, LongestSpread);
        for (float elapsed = 0; elapsed < spreadTime;)
        {
            yield return Wait.Frame;
            elapsed += Time.Delta;
            Node.WorldPosition = Vector2.Lerp(start, spread, Math.Min(elapsed / spreadTime, 1));
        }
        yield return Wait.Seconds(HangTime);

        for (float left; (left = Vector2.Distance(Node.WorldPosition, target)) > ArrivalDistance;)
        {
            // Dividing by the distance left keeps the speed constant: at speed 10, a 0.02 frame
            // and 2 units left, the factor is 0.1, a step of 0.2. The cap at 1 prevents
            // overshooting.
            Node.WorldPosition = Vector2.Lerp(Node.WorldPosition, target, Math.Min(Time.Delta * speed / left, 1));
            yield return Wait.Frame;
        }
        end_callback?.Invoke();
        cObjectPoolManager.Instance.ReturnPool(Node);
    }
}
