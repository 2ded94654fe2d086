/*
 * Copies a picture element for one variant, filling in the variant's values and dropping what the
 * variant does not keep. While copying, it notes the ids it meets and the references it finds; the
 * definitions referred to are then copied in the same way, which may add further references, until
 * none is left. The body must therefore be copied before the definitions are gathered. An instance
 * holds the state of a single Build.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Larkspur.Tools;

/// <summary>Makes a stand-alone SVG document of one variant of a picture, with only the definitions that it refers to.</summary>
sealed partial class PictureBuilder(XElement source, Variant variant, List<XElement> definitions)
{
    const float LargestDensePicture = 400;

    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>
    /// Ids already in the new document, whether in the body or in a copied definition.
    /// </summary>
    readonly HashSet<string> ids = [];
    readonly Queue<(string Id, XObject User)> wanted = [];

    public Picture Build()
    {
        var name = Text("name") ?? throw source.Broken("A picture needs a name.");
        if (Numbers("viewBox") is not [_, _, > 0 and var width, > 0 and var height])
            throw source.Broken($"\"{name}\" needs a viewBox: x y width height.");
        var slice = Numbers("slice");
        // Opposite borders may touch but not overlap: in a 40 by 40 picture, left 10 and right 30
        // fit, left 10 and right 31 do not.
        if (slice != null && (slice.Length != 4 || slice[0] + slice[2] > width || slice[1] + slice[3] > height))
            throw source.Broken($"The slice of \"{name}\" must be four borders that fit inside it: left top right bottom.");

        // Without a density of its own, a picture 400 by 300 is drawn at 2, as 800 by 600 pixels,
        // and one 401 wide at 1.
        var density = Numbers("density") is [> 0 and var given] ? given : Math.Max(width, height) <= LargestDensePicture ? 2 : 1;
        var size = new SKSizeI((int)MathF.Ceiling(width * density), (int)MathF.Ceiling(height * density));
        return new(name, Document(size), size, density, slice, source.File(), source.Line());
    }

    string Document(SKSizeI size)
    {
        // Not null, because ArtFile passes only variants that keep the source.
        var body = Copy(source)!;
        body.Name = Svg + "g";
        body.Attributes().Where(key => key.Name.LocalName is "name" or "viewBox" or "slice" or "density").Remove();

        var root = new XElement(Svg + "svg", new XElement(Svg + "defs", UsedDefinitions()), body);
        // Attributes on the file's root, such as a fill, would otherwise be lost to the picture.
        // They are added first so that the size and viewBox below replace the file's own.
        root.Add(source.Parent!.Attributes().Where(inherited => !inherited.IsNamespaceDeclaration));
        root.SetAttributeValue("width", size.Width);
        root.SetAttributeValue("height", size.Height);
        root.SetAttributeValue("viewBox", Text("viewBox"));
        // The pixel size is rounded up, so its proportions can differ slightly from the viewBox;
        // "none" lets the drawing fill it to the edges.
        root.SetAttributeValue("preserveAspectRatio", "none");
        return root.ToString(SaveOptions.DisableFormatting);
    }

    List<XElement?> UsedDefinitions()
    {
        // Styles are copied whether or not anything refers to them, and before the loop, so that
        // their own links are queued in time.
        var used = definitions.Where(definition => definition.Name.LocalName == "style").Select(Copy).ToList();
        while (wanted.TryDequeue(out var reference))
        {
            // Copying a definition records its id, so each is added once and definitions that
            // refer to each other do not loop for ever.
            if (ids.Contains(reference.Id))
                continue;

            // The last definition is the nearest: the file's own hides a shared one.
            var definition = definitions.DescendantsAndSelf()
                .LastOrDefault(element => HasId(element, reference.Id) && variant.Keeps(element));
            used.Add(Copy(definition ?? throw reference.User.Broken($"Nothing has the id \"{reference.Id}\".")));
        }
        return used;
    }

    bool HasId(XElement element, string id) => element.Attribute("id") is { } own && variant.FillKnown(own.Value) == id;

    XElement? Copy(XElement element)
    {
        // The null is ignored when it is added to the parent, so the element vanishes with all its
        // children.
        if (element.Name.LocalName is "variant" or "each" || !variant.Keeps(element))
            return null;
        if (element.Name.LocalName == "text")
            throw element.Broken("Words are not drawn into pictures; the engine letters them.");

        var copy = new XElement(Svg + element.Name.LocalName);
        foreach (var attribute in element.Attributes().Where(attribute => attribute.Name != "if" && !attribute.IsNamespaceDeclaration))
            copy.SetAttributeValue(attribute.Name, Resolve(attribute));
        // Nodes other than elements and text, such as comments, are left out.
        foreach (var node in element.Nodes())
            copy.Add(node is XElement child ? Copy(child) : node is XText text ? FillAndNote(text.Value, text) : null);
        return copy;
    }

    string Resolve(XAttribute attribute)
    {
        var value = FillAndNote(attribute.Value, attribute);
        // Only links within the document are queued: "#glow" asks for the id glow, while other
        // addresses stay as they are.
        if (attribute.Name == "id")
            ids.Add(value);
        else if (attribute.Name.LocalName == "href" && value.StartsWith('#'))
            wanted.Enqueue((value[1..], attribute));
        return value;
    }

    string FillAndNote(string text, XObject user)
    {
        // Filled before it is searched, so a variant can choose the id: what becomes url(#glow)
        // queues glow.
        var filled = variant.Fill(text, user);
        foreach (Match link in Link().Matches(filled))
            wanted.Enqueue((link.Groups[1].Value, user));
        return filled;
    }

    string? Text(string attribute) => source.Attribute(attribute) is { } found ? variant.Fill(found.Value, found) : null;

    /// <summary>
    /// Null when the attribute is missing or is empty once filled, so a variant can blank an
    /// optional one.
    /// </summary>
    float[]? Numbers(string attribute) =>
        Text(attribute) is { Length: > 0 } text ? [.. Variant.Words(text).Select(word => Variant.Number(word, source))] : null;

    [GeneratedRegex(@"url\(['""]?#([^)'""]+)")]
    private static partial Regex Link();
}
