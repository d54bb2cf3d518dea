/*
 * Checks how music, jingles and effects share the channels and the two on/off switches. Sounds are
 * started through cSoundManager, Host.Run moves playback on, and the tests then read the music
 * channel or the list of sounds that Host.Audio has played. Sound and MusicChannel are looked up
 * at each use, so they still hold after Restart.
 */
using static Lumivale.Client.cSoundManager.ESoundType;

namespace Lumivale.Client.Tests;

public sealed class SoundTests : ClientTest
{
    const string Music = "general_BGM_title";
    const string Jingle = "general_UI_reward";

    static cSoundManager Sound => cSoundManager.Instance;

    static AudioSource MusicChannel => Sound.Node.Get<AudioSource>()!;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_a_jingle_the_music_goes_on_only_if_it_is_still_switched_on(bool on)
    {
        Sound.Play(Music, "mp3", BGM);
        Host.Run(2);
        Sound.Play(Jingle, "wav", EFFECT_BGM);
        Assert.False(MusicChannel.IsPlaying);

        Sound.SetBGM_On_Off(on);
        Host.Run(Sound.GetAudioClip(Jingle, "wav")!.Length + 0.1);

        Assert.Equal(on, MusicChannel.IsPlaying);
        // The music had played for 2 seconds. The position stays there whether it goes on or not,
        // so the jingle pauses it and does not rewind it.
        Assert.InRange(MusicChannel.Position, 1.9, 2.3);
    }

    [Fact]
    public void Music_chosen_while_off_starts_when_switched_on_and_is_not_restarted()
    {
        Sound.SetBGM_On_Off(false);
        // The choice has to outlast a restart: the music is still off afterwards.
        Restart();
        Sound.Play(Music, "mp3", BGM);
        Assert.False(MusicChannel.IsPlaying);

        Sound.SetBGM_On_Off(true);
        Host.Run(1);
        // Playing the track that is already running must leave it at about 1 second, not send it
        // back to 0.
        Sound.Play(Music, "mp3", BGM);

        Assert.InRange(MusicChannel.Position, 0.9, 1.1);
    }

    /// <summary>
    /// The first half turns on just the switch that should not matter and expects silence. The
    /// second swaps the two and expects one sound.
    /// </summary>
    [Theory]
    [InlineData(BGM, true)]
    [InlineData(EFFECT_BGM, true)]
    [InlineData(EFFECT, false)]
    [InlineData(VOICE, false)]
    [InlineData(EFFECT_LOOP, false)]
    [InlineData(SUB_BGM, false)]
    public void Each_channel_obeys_one_switch(cSoundManager.ESoundType channel, bool isMusic)
    {
        (Sound.IsBgmOn, Sound.IsEffectOn) = (!isMusic, isMusic);
        Sound.Play(Jingle, "wav", channel);
        Assert.Empty(Host.Audio.Played);

        (Sound.IsBgmOn, Sound.IsEffectOn) = (isMusic, !isMusic);
        Sound.Play(Jingle, "wav", channel);
        Assert.Single(Host.Audio.Played);
    }
}
