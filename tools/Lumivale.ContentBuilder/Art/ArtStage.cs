namespace Lumivale.ContentBuilder;

/// <summary>Draws the SVG sources of the bundles as sprites, and those of the web folder as plain images.</summary>
sealed class ArtStage : IStage
{
    public const string SharedFolder = "art/shared";

    // Change it with any change to how the shorthand expands.
    const string Version = "art sheet 3";

    public void Run(ContentBuild build)
    {
        var sheets = build.BundleSources("*.svg").Concat(build.Sources("web", "*.svg"));
        build.ForEach(sheets.Where(file => !ArtLibrary.IsDefinitionsFile(file.FullPath)), file =>
        {
            var folder = file.Name[..(file.Name.LastIndexOf('/') + 1)];
            foreach (var (name, sprite) in Compile(build, file))
            {
                if (file.Bundle.Length > 0) build.AddAsset(file.Bundle, $"{folder}{name}.png", sprite);
                else build.AddFile($"web/{folder}{name}.png", SpriteFile.Read(sprite).Image);
            }
        });
    }

    // An untouched sheet is not even expanded; of a touched one, only the sprites that came out differently are drawn again.
    static IEnumerable<(string Name, byte[] Sprite)> Compile(ContentBuild build, SourceFile file)
    {
        var shared = Path.Combine(build.Root, SharedFolder);
        var inputs = ArtLibrary.SourcesOf(shared, file.FullPath).Append(file.FullPath).Select(File.ReadAllBytes);
        var packed = build.Cache.GetOrMake($"{Version} {file.Name}", inputs, () =>
            Pack(ArtSprite.RenderAll(ArtSheet.Load(file.FullPath, shared), build.Cache)));

        using var reader = new BinaryReader(new MemoryStream(packed));
        while (reader.BaseStream.Position < packed.Length)
            yield return (reader.ReadString(), reader.ReadBytes(reader.ReadInt32()));
    }

    static byte[] Pack(IEnumerable<(string Name, SpriteFile Sprite)> sprites)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        foreach (var (name, sprite) in sprites)
        {
            var bytes = sprite.ToBytes();
            writer.Write(name);
            writer.Write(bytes.Length);
            writer.Write(bytes);
        }

        return stream.ToArray();
    }
}
