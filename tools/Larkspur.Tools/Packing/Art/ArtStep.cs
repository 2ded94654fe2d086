/*
 * Plans one job for each art file and, when a job runs, reads its pictures, resolves their
 * includes, lays them out on pages and writes the pages with a JSON index. The planning decides
 * which shared definitions and neighbouring files a job depends on, and the same lists are then
 * used for reading.
 */
using System.Text.Json;
using SkiaSharp;

namespace Larkspur.Tools;

/// <summary>Packs each file of content/art into atlas pages and an index of its pictures.</summary>
sealed class ArtStep : IPackStep
{
    const string SharedDefs = "_defs.svg";

    public IEnumerable<PackJob> Jobs()
    {
        var code = PackJob.Code("Packing/Art");
        var files = Workspace.Sources("art", "*.svg").ToLookup(file => Path.GetFileName(file) == SharedDefs);
        foreach (var file in files[false])
        {
            var name = Path.ChangeExtension(Path.GetRelativePath(Workspace.Content, file), null).Replace('\\', '/');
            // Cutting the file name off leaves the folder with its separator, so a folder "a" does
            // not match files in "ab". Shorter paths are outer folders, which gives the
            // outermost-first order that ArtFile.Read expects.
            string[] shared = [.. files[true].Where(defs => file.StartsWith(defs[..^SharedDefs.Length])).OrderBy(defs => defs.Length)];
            var folder = Path.GetDirectoryName(file);
            // Neighbours, the file itself among them, are listed only if it has includes;
            // otherwise they would be needless inputs.
            string[] neighbours = Includes.AppearIn(file) ? [.. files[false].Where(other => Path.GetDirectoryName(other) == folder)] : [];
            yield return new(name, [file, .. shared, .. neighbours, .. code], output => Pack(name, Read(file, shared, neighbours), output));
        }
    }

    static List<Picture> Read(string file, string[] shared, string[] neighbours)
    {
        var includes = new Includes(neighbours.SelectMany(other => ArtFile.Read(other, shared)));
        return [.. ArtFile.Read(file, shared).Select(includes.Resolve)];
    }

    static void Pack(string name, List<Picture> pictures, PackOutput output)
    {
        var index = new List<ArtEntry>();
        foreach (var (number, page) in AtlasPage.Fill(pictures).Index())
        {
            var path = $"{name}.{number}.png";
            output.Write(path, Render(page));
            index.AddRange(page.Places.Select(place => place.Picture.Entry(path, place.At)));
        }
        output.Write($"{name}.json", JsonSerializer.SerializeToUtf8Bytes(index, ArtEntry.Format));
    }

    static byte[] Render(AtlasPage page)
    {
        var images = new SKImage[page.Places.Count];
        try
        {
            // Each image goes into the slot of its place, since Compose pairs the two by position.
            Parallel.For(0, images.Length, i => images[i] = page.Places[i].Picture.Render());
            return page.Compose(images);
        }
        catch (AggregateException failure) when (failure.InnerException is ContentException broken)
        {
            // Parallel.For wraps failures, so the content error is taken out to reach the caller
            // as itself.
            throw broken;
        }
        finally
        {
            // Slots stay null when a render failed or never started.
            foreach (var image in images)
                image?.Dispose();
        }
    }
}
