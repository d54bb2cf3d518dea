namespace Lumivale.ContentBuilder;

/// <summary>Passes on the sources that need no compiling: text assets, reel weights and web pages.</summary>
sealed class CopyStage : IStage
{
    public void Run(ContentBuild build)
    {
        foreach (var file in build.BundleSources("*.txt")) build.AddAsset(file.Bundle, file.Name + file.Extension, file.ReadBytes());
        foreach (var file in build.Sources("reels", "*")) build.AddFile($"server/reels/{file.Name}{file.Extension}", file.ReadBytes());
        foreach (var file in build.Sources("web", "*").Where(file => file.Extension != ".svg"))
            build.AddFile($"web/{file.Name}{file.Extension}", file.ReadBytes());
    }
}
