/*
 * Expands each picture element of an SVG file into its variants and builds a stand-alone picture
 * from each, keeping the order in which they were written.
 */
using System.Xml.Linq;

namespace Larkspur.Tools;

/// <summary>Reads the pictures of one art source.</summary>
static class ArtFile
{
    /// <param name="sharedDefs">The files whose definitions this one may use, outermost first.</param>
    public static List<Picture> Read(string file, IEnumerable<string> sharedDefs)
    {
        var root = SvgSource.Load(file);
        // The file's own definitions come last, because PictureBuilder takes the last match for an
        // id.
        List<XElement> definitions = [.. sharedDefs.Select(SvgSource.Load).Append(root).SelectMany(svg => svg.Children("defs")).Elements()];

        var pictures = new OrderedDictionary<string, Picture>();
        foreach (var source in root.Children("picture"))
        {
            foreach (var variant in Variant.AllOf(source).Where(variant => variant.Keeps(source)))
            {
                // Names are compared after the variant has filled them in, so two variants of one
                // element can also clash.
                var picture = new PictureBuilder(source, variant, definitions).Build();
                if (!pictures.TryAdd(picture.Name, picture))
                    throw source.Broken($"\"{picture.Name}\" is already drawn at line {pictures[picture.Name].Line}.");
            }
        }
        return [.. pictures.Values];
    }
}
