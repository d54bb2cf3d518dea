/*
 * Collects the definitions a sheet may use into one dictionary keyed by kind and id, and decides
 * which files supply them. Load adds the files in the order SourcesOf gives, and Add overwrites
 * earlier entries, so that order alone decides which definition wins. ArtStage passes the files of
 * the same SourcesOf list to its cache as inputs, so a definitions file has to be listed there to
 * count both for drawing and for caching.
 */
using System.Xml;
using System.Xml.Linq;

namespace Lumivale.ContentBuilder;

/// <summary>The ramps, parts, glyphs and plain SVG definitions that a sheet may name; the nearest definition wins.</summary>
sealed class ArtLibrary
{
    const string BundlesFolder = "bundles";

    readonly Dictionary<(string Kind, string Id), XElement> entries = [];

    public static bool IsDefinitionsFile(string path) => Path.GetFileName(path).StartsWith('_');

    /// <summary>
    /// Reads the shared folder, then the <c>_*.svg</c> files of the bundles that the sheet names in <c>with</c>, then those of
    /// each folder from its own bundle down to it.
    /// </summary>
    public static ArtLibrary Load(string sharedFolder, string sheetPath)
    {
        var library = new ArtLibrary();
        foreach (var file in SourcesOf(sharedFolder, sheetPath))
            library.Add(Read(file).Elements());
        return library;
    }

    public static IEnumerable<string> SourcesOf(string sharedFolder, string sheetPath)
    {
        // Two levels above the shared folder: content/art/shared gives content.
        var contentFolder = Directory.GetParent(Path.GetFullPath(sharedFolder))?.Parent?.FullName;
        var folders = new Stack<string>();
        var folder = new FileInfo(sheetPath).Directory;
        // The walk climbs from the sheet, and the stack hands the folders back outermost first.
        // For bundles/a/b/x.svg it pushes b, then a, and yields a, then b, so definitions nearer
        // the sheet are added later and win.
        for (; folder is not null && folder.Name != BundlesFolder && folder.FullName != contentFolder; folder = folder.Parent)
            folders.Push(folder.FullName);

        return Sorted(sharedFolder, "*.svg")
            .Concat(BorrowedBundles(contentFolder ?? "", sheetPath).SelectMany(each => Sorted(each, "_*.svg", SearchOption.AllDirectories)))
            .Concat(folders.SelectMany(each => Sorted(each, "_*.svg")));

        static IEnumerable<string> Sorted(string path, string pattern, SearchOption depth = SearchOption.TopDirectoryOnly) =>
            Directory.GetFiles(path, pattern, depth).Order(StringComparer.Ordinal);
    }

    static IEnumerable<string> BorrowedBundles(string contentFolder, string sheetPath)
    {
        var sheet = Read(sheetPath);
        foreach (var name in ((string?)sheet.Attribute("with") ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var folder = Path.Combine(contentFolder, BundlesFolder, name);
            yield return Directory.Exists(folder) ? folder : throw sheet.Error($"there is no bundle folder \"{name}\"");
        }
    }

    public static XElement Read(string path)
    {
        try
        {
            // Line numbers stay on the elements and the path on the document, so code that holds
            // only an element can still reach both.
            var document = XDocument.Load(path, LoadOptions.SetLineInfo);
            document.AddAnnotation(path);
            return document.Root!;
        }
        catch (XmlException error)
        {
            throw new ContentException(path, error.LineNumber, error.Message);
        }
    }

    public XElement? Ramp(string id) => entries.GetValueOrDefault(("ramp", id));

    public XElement? Part(string id) => entries.GetValueOrDefault(("part", id));

    public XElement? Glyph(char character) => entries.GetValueOrDefault(("glyph", character.ToString()));

    public XElement? Definition(string id) => entries.GetValueOrDefault(("svg", id));

    public void Add(IEnumerable<XElement> definitions)
    {
        foreach (var definition in definitions)
        {
            // Every other element shares the one kind "svg", so a gradient and a filter with the
            // same id replace each other, while a ramp of that id stays separate.
            var kind = definition.Name.LocalName is "ramp" or "part" or "glyph" ? definition.Name.LocalName : "svg";
            var id = (string?)definition.Attribute("id") ?? throw definition.Error("a definition needs an id");
            entries[(kind, id)] = definition;
        }
    }
}
