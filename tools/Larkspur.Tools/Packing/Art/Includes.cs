/*
 * Resolves includes depth first: a picture's includes are replaced before the picture itself is
 * rendered into another, so nesting works to any depth. Finished pictures are remembered by name,
 * and the names already begun reveal a circle.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Larkspur.Tools;

/// <summary>Replaces each <c>include</c> element with an image of the picture that it names, so that pictures can be composed.</summary>
sealed class Includes(IEnumerable<Picture> neighbours)
{
    const string Tag = "include";

    readonly ILookup<string, Picture> byName = neighbours.ToLookup(picture => picture.Name);
    /// <summary>
    /// Names are never removed, but finished ones are found in resolved first. If a includes b and
    /// b includes a, the second call for a finds it here, yet not in resolved, and throws.
    /// </summary>
    readonly HashSet<string> resolving = [];
    readonly Dictionary<string, Picture> resolved = [];

    public static bool AppearIn(string file) => File.ReadAllText(file).Contains($"<{Tag} ");

    public Picture Resolve(Picture picture)
    {
        if (resolved.TryGetValue(picture.Name, out var known))
            return known;
        if (!resolving.Add(picture.Name))
            throw new ContentException(picture.File, picture.Line, $"\"{picture.Name}\" includes itself.");

        var root = XElement.Parse(picture.Document);
        // Listed first, because TurnIntoImage renames the elements while they are walked.
        foreach (var include in root.Descendants(root.Name.Namespace + Tag).ToList())
            TurnIntoImage(include, picture);
        return resolved[picture.Name] = picture with { Document = root.ToString(SaveOptions.DisableFormatting) };
    }

    void TurnIntoImage(XElement include, Picture user)
    {
        var name = (string?)include.Attribute("picture") ?? "";
        var part = Resolve(byName[name].FirstOrDefault() ?? throw Broken($"No picture in this folder is called \"{name}\"."));
        var root = XElement.Parse(part.Document);
        var crop = (string?)include.Attribute("crop") ?? (string)root.Attribute("viewBox")!;
        if (Variant.Words(crop) is not [var x, var y, var width, var height])
            throw Broken($"The crop of \"{name}\" must be x y width height.");

        // Without a box of its own, a picture lies where its viewBox says.
        if (include.Attribute("width") is null || include.Attribute("height") is null)
            include.ReplaceAttributes(new XAttribute[] { new("x", x), new("y", y), new("width", width), new("height", height) });

        // Rendered at the density of the picture that uses it, not its own: a box 30 wide at
        // density 2 gives 60 pixels.
        var size = new SKSizeI(Pixels("width"), Pixels("height"));
        root.SetAttributeValue("width", size.Width);
        root.SetAttributeValue("height", size.Height);
        root.SetAttributeValue("viewBox", $"{x} {y} {width} {height}");
        // Null removes the "none" that PictureBuilder wrote, so the crop keeps its proportions
        // inside the box instead of being stretched.
        root.SetAttributeValue("preserveAspectRatio", null);

        using var image = (part with { Document = root.ToString(SaveOptions.DisableFormatting), Size = size }).Render();
        using var png = image.Encode();
        include.Name = include.Name.Namespace + "image";
        include.SetAttributeValue("href", $"data:image/png;base64,{Convert.ToBase64String(png.AsSpan())}");

        int Pixels(string side) => (int)MathF.Ceiling((float)include.Attribute(side)! * user.Density);
        ContentException Broken(string message) => new(user.File, user.Line, message);
    }
}
