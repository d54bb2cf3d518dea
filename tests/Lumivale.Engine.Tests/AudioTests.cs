/*
 * Checks sound sources, their mixing and the decoding of clips without an audio device. Playback
 * is followed by running the host's clock, while the mix is read by asking the host to fill a
 * buffer. Level makes clips of one constant loudness, through a wave file that Wave builds in
 * memory, so the expected output is plain arithmetic.
 */
using System.Runtime.InteropServices;

namespace Lumivale.Engine.Tests;

public sealed class AudioTests
{
    const int Rate = 22050;

    [Fact]
    public void PlayingFollowsTheClockWithoutADevice()
    {
        using var host = new HeadlessHost();
        var source = Node.Spawn("Music").Add(new AudioSource { Clip = Level(0.5f, seconds: 1) });
        source.Play();
        host.Run(0.5);
        source.Pause();
        host.Run(5);
        Assert.False(source.IsPlaying);

        source.Resume();
        // The pause does not count: 0.5 + 0.4 leaves the clip of 1 second playing, and a further
        // 0.2 ends it.
        host.Run(0.4);
        Assert.True(source.IsPlaying);
        host.Run(0.2);
        Assert.False(source.IsPlaying);

        source.Loop = true;
        source.Play();
        host.Run(3.25);
        Assert.Equal(0.25, source.Position, tolerance: 0.02);
        // Only the two calls to Play are listed; neither Resume nor the loop's new rounds add a
        // name.
        Assert.Equal(["level", "level"], host.Audio.Played);
    }

    [Fact]
    public void OneShotsAddUpEndOnTimeAndNeverClip()
    {
        using var host = new HeadlessHost();
        var source = Node.Spawn("Effects").Add(new AudioSource { Volume = 0.5f });
        // One second of sound, with two channels interleaved.
        var second = new float[Mixer.Rate * 2];
        source.PlayOneShot(Level(0.4f, seconds: 0.5f));
        source.PlayOneShot(Level(0.2f, seconds: 0.25f));
        host.Audio.Mix(second);
        // At volume 0.5 both clips give (0.4 + 0.2) * 0.5 = 0.3, the longer one alone 0.2, and
        // after half a second there is silence.
        Assert.Equal([0.3, 0.2, 0], new[] { 0.24, 0.26, 0.51 }.Select(time => Math.Round(second[(int)(time * second.Length)], 2)));

        // Eight full clips at half volume add up to 4, which must be held to 1 without falling
        // below 0.9. They outlast the mixed second, so Stop below cuts sounds still playing.
        for (int i = 0; i < 8; i++) source.PlayOneShot(Level(1, seconds: 3));
        host.Audio.Mix(second);
        Assert.InRange(second.Max(), 0.9f, 1);

        source.Stop();
        host.Audio.Mix(second);
        Assert.True(second[0] > 0 && second[1000] == 0, "A stopped sound fades within a few milliseconds.");
    }

    [Fact]
    public void OtherFilesAreRefused()
    {
        Assert.Throws<InvalidDataException>(() => AudioClip.Decode("text", "not a sound at all"u8.ToArray()));
        // The header takes 44 bytes, so 30 ends within the format fields.
        Assert.Throws<InvalidDataException>(() => AudioClip.Decode("cut", Wave([0]).AsMemory(0, 30)));
    }

    static AudioClip Level(float level, float seconds) =>
        AudioClip.Decode("level", Wave([.. Enumerable.Repeat((short)(level * short.MaxValue), (int)(seconds * Rate))]));

    /// <summary>
    /// Builds 16-bit mono PCM. The RIFF size stays zero, so these tests need a decoder that does
    /// not depend on it.
    /// </summary>
    static byte[] Wave(short[] samples) =>
    [
        .. "RIFF\0\0\0\0WAVEfmt "u8, .. MemoryMarshal.AsBytes<int>([16, 1 << 16 | 1, Rate, Rate * 2, 16 << 16 | 2]),
        .. "data"u8, .. BitConverter.GetBytes(samples.Length * 2), .. MemoryMarshal.AsBytes<short>(samples),
    ];
}
