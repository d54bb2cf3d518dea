/*
 * Gives elements located errors and chained construction.
 */
using System.Xml;
using System.Xml.Linq;

namespace Lumivale.ContentBuilder;

static class XmlExtensions
{
    /// <summary>
    /// The file name is read from a string annotation on the document.
    /// </summary>
    public static ContentException Error(this XElement source, string reason) =>
        new(source.Document?.Annotation<string>() ?? "", ((IXmlLineInfo)source).LineNumber, reason);

    public static XElement Holding(this XElement parent, params IEnumerable<XElement?> children)
    {
        parent.Add(children);
        return parent;
    }
}
