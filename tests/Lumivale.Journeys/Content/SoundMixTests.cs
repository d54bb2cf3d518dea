using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Lumivale.Journeys;

/// <summary>Measures the built sounds as they are heard: each file's level over its whole length, at its channel's volume.</summary>
public sealed class SoundMixTests
{
    // Music that is this much quieter than the quietest effect leaves every effect standing out.
    const double Headroom = 6;

    static readonly string Bundles = Path.Combine(AppContext.BaseDirectory, "content", "cdn", "aos");

    [Fact]
    public void The_music_sits_well_under_every_effect()
    {
        float music, effects, loops;
        using (Journey.InLobby())
        {
            var sound = cSoundManager.Instance;
            (music, effects, loops) = (sound.BGMVolume, sound.EffectVolume, sound.EffectLoopSource.Volume);
        }

        var looping = Loops();
        // The reels' spin loop is an effect, but it plays on the second track, which follows the music's volume.
        float VolumeOf(string name) =>
            IsMusic(name) || name.EndsWith("_UI_spin_play") ? music : looping.Contains(name) ? loops : effects;
        var heard = Directory.GetFiles(Bundles).Where(file => !file.EndsWith(".txt")).SelectMany(Sounds)
            .Select(wave => (wave.Name, Level: Decibels(wave.Samples) + 20 * Math.Log10(VolumeOf(wave.Name)))).ToList();
        var quietest = heard.Where(sound => !IsMusic(sound.Name)).MinBy(sound => sound.Level);
        var loud = heard.Where(sound => IsMusic(sound.Name) && sound.Level > quietest.Level - Headroom)
            .Select(sound => $"{sound.Name} {sound.Level:0.0} dB");

        Assert.True(heard.Count(sound => IsMusic(sound.Name)) >= 11, "The music was not found.");
        Assert.True(!loud.Any(), $"Within {Headroom} dB of {quietest.Name} ({quietest.Level:0.0} dB): {string.Join(", ", loud)}");
    }

    static bool IsMusic(string name) => name.Contains("_BGM");

    /// <summary>The sounds that their scores make loops.</summary>
    static HashSet<string> Loops()
    {
        var scores = Directory.GetFiles(Path.Combine(Journey.Artifacts, "..", "content", "bundles"), "*.score", SearchOption.AllDirectories);
        var loops = new HashSet<string>();
        foreach (string score in scores)
        {
            string? sound = null;
            foreach (string line in File.ReadLines(score).Select(line => line.Trim()))
            {
                if (line.StartsWith("sound ")) sound = line[6..].Trim();
                else if (line == "loop" && sound is not null) loops.Add(sound);
            }
        }
        return loops;
    }

    static IEnumerable<(string Name, short[] Samples)> Sounds(string bundle)
    {
        using var archive = ZipFile.OpenRead(bundle);
        foreach (var entry in archive.Entries.Where(entry => entry.Name.EndsWith(".wav")))
        {
            using var stream = new MemoryStream();
            using (var file = entry.Open()) file.CopyTo(stream);
            yield return (Path.GetFileNameWithoutExtension(entry.Name), MemoryMarshal.Cast<byte, short>(stream.ToArray().AsSpan(44)).ToArray());
        }
    }

    static double Decibels(short[] samples) => 10 * Math.Log10(samples.Average(sample => (double)sample * sample) / short.MaxValue / short.MaxValue);
}
