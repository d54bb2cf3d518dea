/*
 * Searches the client's source for quoted texts shaped like asset names, and fails when one
 * matches nothing that was built. Each test picks texts with a regular expression through Texts
 * and hands them to Check, with a function that gives the names valid for a text; Text.Fits
 * compares the two. The valid names come from the zipped bundles, the templates and the caption
 * table. The static fields must keep their order, as Themes reads Assets, which reads Bundles.
 */
using System.IO.Compression;
using System.Text.RegularExpressions;

namespace Lumivale.Journeys;

/// <summary>
/// Looks up every text in the client's source that has the shape of an asset's name. A missing sound is silent in play, and a
/// missing picture or caption shows only on the path that asks for it. The builder checks the names that the tables hold.
/// </summary>
public sealed class AssetNameTests
{
    static readonly string Bundles = Path.Combine(AppContext.BaseDirectory, "content", "cdn", "aos");

    /// <summary>The paths in each bundle, without their extensions.</summary>
    static readonly ILookup<string, string> Assets = Directory.GetFiles(Bundles).Where(file => !file.EndsWith(".txt"))
        .SelectMany(PathsIn, (file, path) => (Bundle: Path.GetFileName(file), Path: path))
        .ToLookup(asset => asset.Bundle, asset => asset.Path[$"assets/{asset.Bundle}/".Length..]);

    static readonly string[] Themes =
        [.. Assets.Select(bundle => bundle.Key).Where(name => name.StartsWith("slot.")).Select(name => name[5..])];

    static readonly (string File, string Code)[] Sources =
    [
        .. Directory.GetFiles(Path.Combine(Journey.Artifacts, "..", "src", "Lumivale.Client"), "*.cs", SearchOption.AllDirectories)
            .Select(file => (file, File.ReadAllText(file))),
    ];

    [Fact]
    public void Every_sound_exists()
    {
        string[] common = [.. Assets["sound"]];
        string[] SoundsOf(string theme) => [.. Below("sound/", Assets[$"slot.{theme}"]), .. common];

        Check(Texts(@"general_\w+"), text => common);
        foreach (string theme in Themes)
        {
            Check(Texts($@"{theme}_(?:UI|effect|BGM)\w*"), text => SoundsOf(theme));
            // These literals hold no theme, so each is tried with every one: "_BGM" passes only if
            // each theme's name followed by "_BGM" is a sound.
            Check(Texts(@"_(?:UI_\w+|BGM)").Select(ending => ending with { Name = theme + ending.Name }), text => SoundsOf(theme));
        }
    }

    [Fact]
    public void Every_picture_and_template_exists()
    {
        using var game = Journey.InLobby();
        string[] paths = [.. Assets.SelectMany(bundle => bundle), .. Templates.All.Select(template => template.Name)];
        // A picture may be named with or without its leading "sprite/", so folders below that one
        // count as first folders too.
        string[] names = [.. paths, .. Below("sprite/", paths)];
        string folders = string.Join('|', names.Where(name => name.Contains('/')).Select(name => name.Split('/')[0]).Distinct());

        Check(Texts($@"(?:{folders})/[\w/]+"), text => names);
        // The names in these calls carry no theme; the folder of the source file decides it, and
        // texts from other folders are dropped.
        Check(Texts(@"[\w/]+", after: @"Art\.Slot\(|Art\.Of\(Bundle, |(?<!Kit\.)\bPicture\(").Where(text => ThemeOf(text) is not null),
            text => Below("sprite/", Assets[$"slot.{ThemeOf(text)}"]));
    }

    [Fact]
    public void Every_caption_exists()
    {
        string table = Path.Combine(AppContext.BaseDirectory, "content", "builtin", "data", "gametrtext_caption_US.bytes");
        var captions = new StringTable(File.ReadAllBytes(table)).ToPairs().Keys;
        string families = string.Join('|', captions.Select(name => name.Split('.')[0]).Distinct());

        // A bundle's name can have the shape of a caption's key, so it is left out.
        Check(Texts($@"(?:{families})\.[a-z0-9_.]+").Where(text => !Assets.Contains(text.Name)), text => captions);
    }

    static void Check(IEnumerable<Text> texts, Func<Text, IEnumerable<string>> known)
    {
        // Without this, a pattern that matches nothing would pass.
        Assert.NotEmpty(texts);
        var missing = texts.Where(text => !known(text).Any(text.Fits)).Select(text => $"{text.Name} in {Path.GetFileName(text.File)}");
        Assert.True(!missing.Any(), string.Join('\n', missing));
    }

    /// <summary>
    /// A name starts right after the opening quote. If a brace or a plus follows, it is only a
    /// start: $"general_win{n}" gives "general_win" with IsStart set, while "general_win" alone
    /// must match exactly.
    /// </summary>
    static List<Text> Texts(string shape, string after = "") =>
    [
        .. from source in Sources
           from match in Regex.Matches(source.Code, $$"""(?:{{after}})\$?"(?<name>{{shape}})(?:(?<more>\{|" \+)|")""")
           select new Text(match.Groups["name"].Value, match.Groups["more"].Success, source.File),
    ];

    /// <summary>
    /// Null when the file's immediate folder, in lower case, is no theme.
    /// </summary>
    static string? ThemeOf(Text text) =>
        Themes.FirstOrDefault(Path.GetFileName(Path.GetDirectoryName(text.File))!.ToLowerInvariant().Equals);

    static IEnumerable<string> Below(string folder, IEnumerable<string> paths) =>
        paths.Where(path => path.StartsWith(folder)).Select(path => path[folder.Length..]);

    static List<string> PathsIn(string bundle)
    {
        using var archive = ZipFile.OpenRead(bundle);
        // The list is filled before the archive is closed.
        return [.. archive.Entries.Select(entry => Path.ChangeExtension(entry.FullName, null))];
    }

    /// <param name="IsStart">The code adds to it, so it need only begin some name.</param>
    sealed record Text(string Name, bool IsStart, string File)
    {
        /// <summary>
        /// A trailing slash or underscore also marks a start. Name is never empty, since every
        /// shape needs a character.
        /// </summary>
        public bool Fits(string name) => IsStart || Name[^1] is '/' or '_' ? name.StartsWith(Name) : name == Name;
    }
}
