/*
 * Sets and fades the channel volumes in two groups. Assigning BGMVolume or EffectVolume sets each
 * channel of its group at once, while the change methods first give the target to the settings
 * store and then move the property there through Fade. The looping effect channel belongs to
 * neither group.
 */
namespace Lumivale.Client;

public sealed partial class cSoundManager
{
    const float DefaultMusicVolume = 0.5f;
    const float DefaultEffectVolume = 1;

    /// <summary>The volume of the music, the second track and jingles.</summary>
    public float BGMVolume
    {
        get;
        // The initial 1 goes straight to the backing field and not through this setter, which
        // needs the channels that OnCreated adds.
        set => field = mBgmSource.Volume = mSubBgmSource.Volume = mEffectBGMSource.Volume = value;
    } = 1;

    /// <summary>The volume of effects and voices.</summary>
    public float EffectVolume
    {
        get;
        set => field = mEffectSource.Volume = mVoiceSource.Volume = value;
    } = 1;

    public void BGMVolumeChange(float val, float time, bool save = false)
    {
        // The store gets the target, not the steps of the fade. With save false it stays in memory
        // until some later save.
        cCustomPrefs.SetFloat(cCustomPrefsString.SETTING_BGM_VOLUME, val, save);
        Fade(BGMVolume, val, time, volume => BGMVolume = volume);
    }

    public void EffectVolumeChange(float val, float time, bool save = false)
    {
        cCustomPrefs.SetFloat(cCustomPrefsString.SETTING_SOUND_VOLUME, val, save);
        Fade(EffectVolume, val, time, volume => EffectVolume = volume);
    }

    public void VolumeChange(float val, float time)
    {
        BGMVolumeChange(val, time);
        EffectVolumeChange(val, time);
    }

    public void VolumeChange2(float val1, float val2)
    {
        BGMVolumeChange(val1, 0);
        EffectVolumeChange(val2, 0);
    }

    /// <summary>
    /// Leaves the settings store untouched.
    /// </summary>
    public void VolumeChangeUpdate(float v) => BGMVolume = EffectVolume = v;

    void Fade(float from, float to, float seconds, Action<float> apply)
    {
        // A zero or negative time applies the target within this call, without a tween.
        if (seconds <= 0) apply(to);
        else Tween.Value(this, from, to, seconds, apply).Eased(Ease.Linear);
    }
}
