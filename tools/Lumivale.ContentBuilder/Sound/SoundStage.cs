/*
 * Splits each score file into its sounds, renders each to WAV bytes unless the cache has them, and
 * adds the result to the bundle of its score.
 */
using System.Text;

namespace Lumivale.ContentBuilder;

/// <summary>Synthesises every sound of every score file.</summary>
sealed class SoundStage : IStage
{
    const string Version = "sound 2";

    public void Run(ContentBuild build)
    {
        var sounds =
            from file in build.BundleSources("*.score")
            from text in ScoreText.Split(file.ReadLines())
            select (file, text);

        build.ForEach(sounds, sound =>
        {
            var (file, text) = sound;
            var inputs = text.Lines.Select(line => Encoding.UTF8.GetBytes(line.Text));
            // The cache is given only Version and the text of the lines, so a change to the
            // synthesis code needs a new Version.
            var wave = build.Cache.GetOrMake(Version, inputs, () => WaveFile.Encode(Mixdown.Render(ScoreParser.Parse(file, text))));
            // Keeps the trailing slash; a name without a slash gives an empty folder.
            var folder = file.Name[..(file.Name.LastIndexOf('/') + 1)];
            build.AddAsset(file.Bundle, $"{folder}{text.Name}.wav", wave);
        });
    }
}
