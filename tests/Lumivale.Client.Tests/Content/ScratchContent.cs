/*
 * Keeps sources, cache and output side by side in one temporary folder, which Dispose deletes.
 * Write takes paths below the sources, whereas PathOf starts at the root.
 */
using Lumivale.ContentBuilder;

namespace Lumivale.Client.Tests;

/// <summary>A small content folder of a test's own, compiled by the real builder.</summary>
sealed class ScratchContent : IDisposable
{
    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("lumivale-content-");

    public ScratchContent() => Write("bundles.tsv", "name\tdelivery\nui\tBuiltIn\nevent.deal\tStart\nslot.test\tOnDemand\n");

    public string Output => PathOf("output");

    public string PathOf(string path) => Path.Combine(root.FullName, path);

    public void Write(string path, string text)
    {
        var file = PathOf($"sources/{path}");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    /// <summary>
    /// Builds share the cache folder, so a later one can reuse earlier work. After an error the
    /// output folder is left as it was, and the caller finds the reason in the returned build's
    /// Errors.
    /// </summary>
    public ContentBuild Build(params IStage[] more)
    {
        var build = new ContentBuild(PathOf("sources"), new BuildCache(PathOf("cache")));
        build.Run([new CopyStage(), new ArtStage(), new SoundStage(), .. more]);
        if (build.Errors.Count == 0) OutputFolder.Mirror(Output, Packager.Package(build));
        return build;
    }

    public void Dispose() => root.Delete(recursive: true);
}
