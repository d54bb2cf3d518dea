namespace Lumivale.Client;

/// <summary>Plays a symbol's win effect again and again while it is shown.</summary>
public sealed class cSymbolEffect : Component
{
    float animTime = 0.5f;
    float remainTime = 0.5f;

    protected override void OnEnabled() => animTime = remainTime = Math.Clamp(GlobalUtil.GetEffectPlayTime(Node), 0.5f, 1) + 0.5f;

    protected override void OnUpdate()
    {
        if (remainTime > 0)
        {
            remainTime -= Time.Delta;
            return;
        }
        remainTime = animTime;
        GlobalUtil.ResetPlayEffect(Node);
    }
}
