/*
 * Finds clips by name and routes each to a channel by its sound type. OnCreated adds the channels
 * and then reads the switches and volumes from the settings store, so playing anything relies on
 * it having run. Play gets the clip from GetAudioClip and hands it to PlayClip, which checks the
 * switch for that type. A jingle pauses the music, and a timer brings it back through ResumeBGM.
 */
namespace Lumivale.Client;

/// <summary>Plays every sound of the game by name on six channels, under the player's music and effects switches.</summary>
public sealed partial class cSoundManager : MonoSingleton<cSoundManager>
{
    /// <summary>
    /// The fixed level of the looping effect channel, which EffectVolume does not reach.
    /// </summary>
    const float EffectLoopVolume = 0.8f;

    /// <summary>
    /// Holds names, not clips, so a popped entry is looked up afresh in the theme or challenge that
    /// applies by then.
    /// </summary>
    readonly Stack<SoundData> gBGMStack = [];
    AudioSource mBgmSource = null!;
    AudioSource mSubBgmSource = null!;
    AudioSource mEffectSource = null!;
    AudioSource mEffectBGMSource = null!;
    AudioSource mVoiceSource = null!;

    public enum ESoundType
    {
        BGM = 1,
        EFFECT = 2,

        /// <summary>A jingle, which interrupts the music.</summary>
        EFFECT_BGM = 3,
        VOICE = 4,
        EFFECT_LOOP = 5,

        /// <summary>A second looping track. It follows the effects switch and the music volume.</summary>
        SUB_BGM = 6,
    }

    public AudioSource EffectLoopSource { get; private set; } = null!;

    /// <summary>
    /// Setting this alone neither touches a channel nor saves; SetBGM_On_Off does both.
    /// </summary>
    public bool IsBgmOn { get; set; } = true;

    public bool IsEffectOn { get; set; } = true;

    /// <summary>Reaching the manager is all that start-up needs.</summary>
    public void Init()
    {
    }

    /// <summary>A sound that is found nowhere plays nothing.</summary>
    public void Play(string name, string extention, ESoundType type, bool is_push_stack = false)
    {
        // The lookup comes first, so a sound that is not found leaves the stack and the playing
        // music as they were.
        if (GetAudioClip(name, extention, type) is not { } clip) return;
        if (type == ESoundType.BGM && is_push_stack) PushCurrentBGM(name, extention);
        PlayClip(clip, type);
    }

    public void PlayClip(AudioClip clip, ESoundType type, bool is_push_stack = false)
    {
        // A type whose condition fails matches no case, and the call does nothing.
        switch (type)
        {
            case ESoundType.BGM when !IsPlaying(mBgmSource, clip):
                // With the music off the clip is still loaded, so that ResumeBGM has the new track
                // to start once the switch is on.
                Load(mBgmSource, clip, play: IsBgmOn);
                break;
            case ESoundType.EFFECT when IsEffectOn:
                mEffectSource.PlayOneShot(clip);
                break;
            case ESoundType.EFFECT_BGM when IsBgmOn:
                PlayJingle(clip);
                break;
            case ESoundType.VOICE:
                // With effects off, a new voice still cuts short the one before it, but is not
                // played itself.
                Load(mVoiceSource, clip, play: IsEffectOn);
                break;
            case ESoundType.EFFECT_LOOP when IsEffectOn:
                Load(EffectLoopSource, clip, play: true);
                break;
            case ESoundType.SUB_BGM when IsEffectOn && !IsPlaying(mSubBgmSource, clip):
                Load(mSubBgmSource, clip, play: true);
                break;
        }
    }

    /// <summary>Looks in the selected theme, the running challenge, the sound bundle and the built-in resources, in this order.</summary>
    public AudioClip? GetAudioClip(string name, string extention, ESoundType type = ESoundType.EFFECT)
    {
        if (string.IsNullOrEmpty(name)) return null;
        var assets = KilnAssetBundle.Instance;
        var model = cGlobalInfo.Instance;
        // For the name win, the theme, the challenge and the built-in resources are asked for
        // sound/win, but the sound bundle for plain win.
        var path = "sound/" + name;
        var clip = model.gameInfo.SelectedSlotForm is null ? null : assets.LoadPack<AudioClip>(path, extention);
        if (model.challengeQuestInfo.HasChallengeEvent) clip ??= assets.LoadChallenge<AudioClip>(path, extention);
        return clip
            ?? assets.Load<AudioClip>(RESOURCE_TYPE.SOUND, name, extention)
            ?? AssetLibrary.Current.BuiltIn.Load<AudioClip>(path);
    }

    /// <summary>
    /// Unlike PauseBGM this drops the clip, so ResumeBGM has no track left to go on with.
    /// </summary>
    public void StopBgm() => Unload(mBgmSource);

    public void StopSubBgm() => Unload(mSubBgmSource);

    public void StopEffectSound() => Unload(mEffectSource);

    public void StopEffectLoopSound() => Unload(EffectLoopSource);

    public void PauseBGM() => mBgmSource.Pause();

    public void ResumeBGM()
    {
        if (IsBgmOn && !mBgmSource.IsPlaying) mBgmSource.Play();
    }

    /// <summary>Ends a jingle. The music may have been switched off or replaced meanwhile.</summary>
    public void PlayBGMDelay() => ResumeBGM();

    public void SetBGM_On_Off(bool is_on)
    {
        // An unchanged switch returns here and starts no save.
        if (is_on == IsBgmOn) return;
        // Set before the call below, because ResumeBGM reads it.
        IsBgmOn = is_on;
        if (is_on) ResumeBGM();
        else PauseBGM();
        cCustomPrefs.SetInt(cCustomPrefsString.SETTING_BGM, is_on ? 1 : 0);
    }

    /// <summary>Acts on the next sound; those that are playing go on.</summary>
    public void SetEffectSound_On_Off(bool is_on)
    {
        if (is_on == IsEffectOn) return;
        IsEffectOn = is_on;
        cCustomPrefs.SetInt(cCustomPrefsString.SETTING_SOUND, is_on ? 1 : 0);
    }

    /// <summary>
    /// Changes the switch without storing it, so the stored choice returns at the next launch. With
    /// is_auto_play false the channel is left alone and only later calls see the change.
    /// </summary>
    public void SetBgm(bool on, bool is_auto_play = true)
    {
        IsBgmOn = on;
        if (!is_auto_play) return;
        if (on) mBgmSource.Play();
        else mBgmSource.Stop();
    }

    public void SetSound(bool on) => IsEffectOn = on;

    public void PushCurrentBGM(string name, string extention) => gBGMStack.Push(new SoundData(name, extention));

    /// <summary>
    /// Each call takes one entry off and plays it without pushing it again; an empty stack leaves
    /// the music as it is.
    /// </summary>
    public void PlayBGMWithStack()
    {
        if (gBGMStack.TryPop(out var music)) Play(music.fileName, music.extention, ESoundType.BGM);
    }

    protected override void OnCreated()
    {
        Node.KeepAcrossScenes();
        // Channels come before the volumes below, whose setters write to them; until here the
        // fields are null.
        mBgmSource = AddChannel(loop: true);
        mSubBgmSource = AddChannel(loop: true);
        mEffectSource = AddChannel(loop: false);
        mEffectBGMSource = AddChannel(loop: false);
        mVoiceSource = AddChannel(loop: false);
        EffectLoopSource = AddChannel(loop: true);
        EffectLoopSource.Volume = EffectLoopVolume;

        // A missing entry counts as on, and a stored number other than 1 as off.
        IsBgmOn = cCustomPrefs.GetInt(cCustomPrefsString.SETTING_BGM, 1) == 1;
        IsEffectOn = cCustomPrefs.GetInt(cCustomPrefsString.SETTING_SOUND, 1) == 1;
        BGMVolume = cCustomPrefs.GetFloat(cCustomPrefsString.SETTING_BGM_VOLUME, DefaultMusicVolume);
        EffectVolume = cCustomPrefs.GetFloat(cCustomPrefsString.SETTING_SOUND_VOLUME, DefaultEffectVolume);
    }

    /// <summary>
    /// Compares names, not objects, so the same sound loaded twice counts as one and is not
    /// restarted. A channel that holds the clip but is silent does not count as playing.
    /// </summary>
    static bool IsPlaying(AudioSource channel, AudioClip clip) => channel.Clip?.Name == clip.Name && channel.IsPlaying;

    static void Load(AudioSource channel, AudioClip clip, bool play)
    {
        channel.Stop();
        channel.Clip = clip;
        if (play) channel.Play();
    }

    static void Unload(AudioSource channel)
    {
        channel.Stop();
        channel.Clip = null;
    }

    AudioSource AddChannel(bool loop)
    {
        var channel = Node.Add<AudioSource>();
        channel.Loop = loop;
        return channel;
    }

    void PlayJingle(AudioClip clip)
    {
        PauseBGM();
        mEffectBGMSource.PlayOneShot(clip);
        // The clip's length times the return of the music, and the switch is checked again at that
        // moment.
        this.After(clip.Length, PlayBGMDelay);
    }

    /// <summary>One entry of the music stack.</summary>
    public sealed record SoundData(string fileName = "", string extention = "");
}
