/*
 * Turns a pull value into one visible picture. SetLever only stores the value; OnUpdate, or Init
 * at once, calls Refresh to show it. After StartSpring the value is computed anew in each update
 * until the lever rests, overriding what SetLever stores meanwhile.
 */
namespace Lumivale.Client;

/// <summary>The lever: one of its frames is shown for a value from 0 (at rest) to 1 (fully pulled).</summary>
public sealed class cSlotLeverThreeSeven : Component
{
    const float SPRING_TIME = 0.2f;
    const float RestValue = 0.02f;
    const float NarrowestScreen = 1.34f;

    float startSprintValue;
    float startSpringTime;
    float leverValue;
    /// <summary>
    /// Lies outside 0 to 1, so the first Refresh cannot take the value for unchanged.
    /// </summary>
    float lastLeverValue = -1;

    public Node[] leverList = [];

    /// <summary>A 4:3 screen is played without the lever.</summary>
    public static bool FitsScreen => Host.Current.ScreenSize.X / Host.Current.ScreenSize.Y >= NarrowestScreen;

    public void Init()
    {
        (leverValue, lastLeverValue) = (0, -1);
        Refresh();
    }

    public void SetLever(float val) => leverValue = val;

    public float GetLever() => leverValue;

    public void StartSpring() => (startSprintValue, startSpringTime) = (leverValue, SPRING_TIME);

    public void Refresh()
    {
        if (leverList.Length == 0) return;
        leverValue = Math.Clamp(leverValue, 0, 1);
        if (leverValue == lastLeverValue) return;
        // With 8 frames, 0 gives frame 0, 0.5 gives frame 3 and 1 gives frame 7.
        int shown = Math.Max(0, (int)MathF.Ceiling(leverValue * leverList.Length) - 1);
        for (int frame = 0; frame < leverList.Length; frame++) leverList[frame].Active = frame == shown;
        lastLeverValue = leverValue;
    }

    protected override void OnUpdate()
    {
        if (startSpringTime > 0)
        {
            startSpringTime = Math.Max(0, startSpringTime - Time.Delta);
            // Fast at first, then slower: halfway through, a full pull is down to about 0.29.
            leverValue = startSprintValue * (1 - MathF.Sin((1 - startSpringTime / SPRING_TIME) * MathF.PI / 2));
            if (leverValue < RestValue) startSpringTime = leverValue = 0;
        }
        Refresh();
    }
}
