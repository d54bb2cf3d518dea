using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The short way to play the game's sound effects.</summary>
public static class Sfx
{
    public static void Play(string name) => cSoundManager.Instance.Play(name, "wav", cSoundManager.ESoundType.EFFECT);

    public static void Loop(string name) => cSoundManager.Instance.Play(name, "wav", cSoundManager.ESoundType.EFFECT_LOOP);

    public static void StopLoop() => cSoundManager.Instance.StopEffectLoopSound();

    /// <summary>Plays the selected slot's own sound of that ending, such as "_UI_win".</summary>
    public static void Slot(string ending, cSoundManager.ESoundType channel = cSoundManager.ESoundType.EFFECT) =>
        cSoundManager.Instance.Play(Session.SelectedSlotPackName + ending, "wav", channel);
}
