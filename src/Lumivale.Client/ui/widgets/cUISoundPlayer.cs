/*
 * Enabling starts a coroutine that waits out the start delay and then plays the clip; disabling
 * stops the coroutine, and also a looped sound, which would not end with it.
 */
namespace Lumivale.Client;

/// <summary>Plays a sound when its object is shown: once, looped, or again and again with a pause between.</summary>
public sealed class cUISoundPlayer : Component
{
    public AudioClip? audioClip;
    public float startDelaySec;
    public float coolTimeSec;
    public bool isLoop;

    IEnumerator<Wait>? setStartDelayFunc;
    cSoundManager.ESoundType type;

    protected override void OnEnabled()
    {
        if (audioClip is not null) setStartDelayFunc = Run(Play(audioClip));
    }

    protected override void OnDisabled()
    {
        if (setStartDelayFunc is null) return;
        Stop(setStartDelayFunc);
        setStartDelayFunc = null;
        if (type == cSoundManager.ESoundType.EFFECT_LOOP && cSoundManager.IsState) cSoundManager.Instance.StopEffectLoopSound();
    }

    IEnumerator<Wait> Play(AudioClip clip)
    {
        if (startDelaySec > 0) yield return Wait.Seconds(startDelaySec);
        // A positive coolTimeSec takes precedence over isLoop: the clip is then repeated below as
        // single effects.
        if (coolTimeSec <= 0)
        {
            type = isLoop ? cSoundManager.ESoundType.EFFECT_LOOP : cSoundManager.ESoundType.EFFECT;
            cSoundManager.Instance.PlayClip(clip, type);
            yield break;
        }

        while (true)
        {
            cSoundManager.Instance.PlayClip(clip, cSoundManager.ESoundType.EFFECT);
            // The wait runs from the start of the clip, so 2 seconds of sound with a pause of 3
            // start every 5 seconds.
            yield return Wait.Seconds(clip.Length + coolTimeSec);
        }
    }
}
