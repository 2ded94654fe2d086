/*
 * Keeps each SVG's path and line numbers with its parsed tree, so that File, Line and Broken can
 * turn a node into an error that names its source; File and Broken need a node that is still
 * attached to a document from Load.
 */
using System.Xml;
using System.Xml.Linq;

namespace Larkspur.Tools;

/// <summary>Reads SVG sources so that every element can name the file and line that it came from.</summary>
static class SvgSource
{
    public static XElement Load(string file)
    {
        try
        {
            var document = XDocument.Load(file, LoadOptions.SetLineInfo);
            document.AddAnnotation(file);
            return document.Root!;
        }
        catch (XmlException exception)
        {
            throw new ContentException(file, exception.LineNumber, exception.Message);
        }
    }

    /// <summary>
    /// Compares local names only, so a child matches whether or not the SVG declares a default
    /// namespace.
    /// </summary>
    public static IEnumerable<XElement> Children(this XElement parent, string name) =>
        parent.Elements().Where(child => child.Name.LocalName == name);

    public static string File(this XObject source) => source.Document!.Annotation<string>()!;

    public static int Line(this XObject source) => ((IXmlLineInfo)source).LineNumber;

    public static ContentException Broken(this XObject source, string message) => new(source.File(), source.Line(), message);
}
