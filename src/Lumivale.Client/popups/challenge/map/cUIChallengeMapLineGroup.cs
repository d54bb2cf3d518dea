/*
 * Switches a line between its lit and unlit dots, either at once through Init or dot by dot
 * through PlayActiveAnim, which reports its length and calls back after the last dot.
 */
namespace Lumivale.Client;

/// <summary>The dotted line between two stops of the challenge map.</summary>
public sealed class cUIChallengeMapLineGroup : Component
{
    const float MOVE_DELAY = 0.1f;

    public readonly List<Node> OnList = [];
    public readonly List<Node> OffList = [];

    public void Init(bool isActive)
    {
        foreach (var dot in OnList) dot.Active = isActive;
        foreach (var dot in OffList) dot.Active = !isActive;
    }

    public void PlayActiveAnim(Action? onFinish, out float moveTime)
    {
        // Seven dots take 0.7 s. The caller gets this at once, so it can scroll for just as long.
        moveTime = OnList.Count * MOVE_DELAY;
        Sfx.Play("general_challenge_move");
        Run(LightDots(onFinish));
    }

    IEnumerator<Wait> LightDots(Action? onFinish)
    {
        for (int i = 0; i < OnList.Count; i++)
        {
            OnList[i].Active = true;
            if (i < OffList.Count) OffList[i].Active = false;
            yield return Wait.Seconds(MOVE_DELAY);
        }
        onFinish?.Invoke();
    }
}
