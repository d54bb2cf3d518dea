/*
 * Checks where an asset is read from, given a bundle's name, the patch list and whether the bundle
 * is loaded. The constructor gives the same bundle two texts, "packed" in the packaged copy and
 * "built in" in the built-in folder, so the text that Note returns tells which source was used.
 */
namespace Lumivale.Client.Tests;

public sealed class AssetRuleTests : IDisposable
{
    const string Pack = "pack.collection";

    readonly ScratchContent content = new();
    readonly HeadlessHost host;

    public AssetRuleTests()
    {
        content.Write("bundles.tsv", $"name\tdelivery\nui\tBuiltIn\n{Pack}\tBuiltIn\n");
        content.Write("bundles/ui/note.txt", "ui");
        content.Write($"bundles/{Pack}/note.txt", "packed");
        content.Build();
        // These bytes must be taken before the second build, which writes the bundle again with
        // the other text.
        var packed = File.ReadAllBytes($"{content.Output}/cdn/aos/{Pack}");
        content.Write($"bundles/{Pack}/note.txt", "built in");
        content.Build();
        File.WriteAllBytes(Directory.CreateDirectory($"{content.Output}/packaged/aos").FullName + $"/{Pack}", packed);

        host = new HeadlessHost { Folders = new DataFolders(content.PathOf("data")) };
        AssetLibrary.Current.ContentFolder = content.Output;
    }

    static KilnAssetBundle Kiln => KilnAssetBundle.Instance;

    public void Dispose()
    {
        host.Dispose();
        content.Dispose();
    }

    [Fact]
    public void A_listed_bundle_is_read_from_the_bundle_once_loaded_and_an_unlisted_one_from_its_dotted_folder()
    {
        // The built-in path has no extension, so any extension finds the file.
        Assert.Equal(("built in", "ui"), (Kiln.Load<TextAsset>(RESOURCE_TYPE.COLLECTION, "note", "txt")?.Text, Note("ui", "png")));

        var loaded = new List<AssetBundle?>();
        Kiln.LoadBundle(Pack, loaded.Add);
        Assert.True(host.RunUntil(() => loaded.Count > 0));
        Assert.Equal("packed", Note(Pack));

        var entry = Kiln.setting.GetPathData(Pack)!;
        // Off the list, the name keeps its dots and leads to a folder that is not there, so the
        // note is missing even though the bundle is still loaded.
        Kiln.setting.patchList.Remove(entry);
        Assert.Null(Note(Pack));

        Kiln.UnloadAllBundles();
        Assert.Null(Note(Pack));
        Kiln.setting.patchList.Add(entry);
        Assert.Equal("built in", Note(Pack));
    }

    [Theory]
    [InlineData(RESOURCE_TYPE.UNKNOWN)]
    [InlineData((RESOURCE_TYPE)99)]
    public void A_type_without_a_bundle_names_none(RESOURCE_TYPE type)
    {
        Assert.Equal("", KilnAssetBundle.GetResourcePath(type));
        Assert.Null(Kiln.Load<TextAsset>(type, "note", "txt"));
        // The note of ui does exist, so null shows that a type without a bundle is not looked up
        // from the root of the built-in folder.
        Assert.Null(Kiln.Load<TextAsset>(type, "ui/note", "txt"));
    }

    [Fact]
    public void Without_patch_settings_nothing_is_patched_and_every_bundle_keeps_its_dots()
    {
        // The file goes before this test first reads Kiln.setting.
        File.Delete($"{content.Output}/builtin/Settings/KilnSetting.txt");
        Assert.Empty(Kiln.setting.GetStartAssetBundleNames());
        Assert.Equal(("ui", null), (Note("ui"), Note(Pack)));
    }

    static string? Note(string bundle, string extension = "txt") => Kiln.Load<TextAsset>(bundle, "note", extension)?.Text;
}
