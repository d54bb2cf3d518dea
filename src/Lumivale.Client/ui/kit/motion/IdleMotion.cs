namespace Lumivale.Client;

/// <summary>Drives a to-and-fro by steps of a wave between -1 and 1, so that it adds to whatever else moves the node.</summary>
sealed class IdleMotion(float seconds, IdleMotion.Step step) : Component
{
    float elapsed;
    float wave;

    public delegate void Step(float before, float now);

    protected override void OnUpdate()
    {
        elapsed = (elapsed + Time.UnscaledDelta) % seconds;
        float before = wave;
        wave = MathF.Sin(elapsed / seconds * MathF.Tau);
        step(before, wave);
    }
}
