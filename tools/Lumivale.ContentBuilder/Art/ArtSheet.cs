/*
 * Turns one art source into sprites that are described but not yet drawn. Load builds the library
 * for the file, lays the file's own definitions over it and only then creates sprites, which all
 * share that library. Variants expands one element into a sprite for each set of values.
 */
using System.Xml.Linq;

namespace Lumivale.ContentBuilder;

/// <summary>An art source: a <c>sheet</c> of named sprites, or one <c>svg</c> picture named after its file.</summary>
static class ArtSheet
{
    public static List<ArtSprite> Load(string path, string sharedFolder)
    {
        var root = ArtLibrary.Read(path);
        var library = ArtLibrary.Load(sharedFolder, path);
        // Added last, so the sheet's own definitions win over those from other files.
        library.Add(root.Descendants().Where(element => element.Name.LocalName == "defs").Elements());
        if (root.Name.LocalName == "svg")
            return [new ArtSprite(root, Variables.None, library, Path.GetFileNameWithoutExtension(path))];

        List<ArtSprite> sprites = [];
        foreach (var source in root.Elements().Where(element => element.Name.LocalName != "defs"))
        {
            foreach (var sprite in Variants(source, library))
            {
                // Compared across the whole sheet, so the variants of one element must also differ
                // in name.
                if (sprites.Exists(other => other.Name == sprite.Name))
                    throw source.Error($"there are two sprites named \"{sprite.Name}\"");
                sprites.Add(sprite);
            }
        }

        return sprites;
    }

    static List<ArtSprite> Variants(XElement source, ArtLibrary library)
    {
        try
        {
            if (source.Name.LocalName != "sprite")
                throw new FormatException("a sheet holds only <defs> and <sprite> elements");
            return Variables.None.Each((string?)source.Attribute("each"))
                .ConvertAll(values => new ArtSprite(source, values, library, new Attributes(source, values).Require("name")));
        }
        catch (FormatException error)
        {
            // A FormatException knows no position, so it is raised again on the element that
            // caused it.
            throw source.Error(error.Message);
        }
    }
}
