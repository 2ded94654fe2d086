/*
 * Feeds small SVG sources to the art packer and checks the pictures, errors and atlas pages that
 * come out. Read wraps a source in an svg element, writes it to a temporary file and parses it,
 * while LastPixel renders a picture and gives its bottom right pixel, so one colour tells which
 * shape was drawn last or how an include was placed.
 */
using SkiaSharp;

namespace Larkspur.Tests.Tools;

public class ArtPackingTests
{
    [Fact]
    public void A_family_fills_its_slots_in_the_definitions_and_obeys_its_conditions()
    {
        var pictures = Read("""
            <defs><rect id="tile" width="10" height="10" fill="{{paint}}"/><rect id="unused" fill="{{nothing}}"/></defs>
            <picture name="{{colour}}_{{stage}}" viewBox="0 0 10 10">
              <variant colour="red" paint="#f00"/><variant colour="blue" paint="#00f"/><each stage="1 2"/>
              <use href="#tile"/><rect if="stage>=2" width="10" height="10" fill="#fff"/>
            </picture>
            """);
        // Variants form the outer loop and stages the inner one, so two colours and two stages
        // give four pictures.
        Assert.Equal(["red_1", "red_2", "blue_1", "blue_2"], pictures.Select(picture => picture.Name));
        // The white square is drawn over the tile only from stage 2 on, so the second picture of
        // each colour ends in white. The unused definition has a slot that no variant fills, and
        // it must not cause an error.
        Assert.Equal([SKColors.Red, SKColors.White, SKColors.Blue, SKColors.White], pictures.Select(LastPixel));
        // A view box of 10 units comes out as 20 pixels.
        Assert.Equal(new SKSizeI(20, 20), pictures[0].Size);
    }

    [Theory]
    [InlineData("""<rect fill="url(#lost)"/>""", "Nothing has the id")]
    [InlineData("""<rect fill="{{paint}}"/>""", "No variant gives")]
    [InlineData("""<rect if="stage"/>""", "not a condition")]
    [InlineData("""</picture><picture name="a" viewBox="0 0 9 9">""", "already drawn")]
    public void A_broken_source_is_named_by_its_line(string line, string message)
    {
        var problem = Assert.Throws<ContentException>(() => Read($"<picture name='a' viewBox='0 0 9 9'>\n{line}\n</picture>")).Problem;
        Assert.Equal(2, problem.Line);
        Assert.Contains(message, problem.Message);
    }

    [Fact]
    public void Pictures_on_a_page_keep_their_gutters_and_an_oversized_one_is_alone()
    {
        // Remainders spread the sizes over widths of 1 to 600 and heights of 1 to 500; i = 20
        // gives 141 by 61. The last picture, 2400 wide, cannot fit a page of 2048.
        var sizes = Enumerable.Range(1, 80).Select(i => new SKSizeI(i * 37 % 600 + 1, i * 53 % 500 + 1)).Append(new(2400, 300));
        var pages = AtlasPage.Fill(sizes.Select(size => new Picture("", "", size, 1, null, "", 0)));
        Assert.Equal(81, pages.Sum(page => page.Places.Count));
        foreach (var page in pages.Where(page => page.Places.Count > 1))
        {
            // Growing each box by 2 on every side turns the gutter into a plain test for overlap:
            // pictures keep 4 pixels between them and 2 to the page edge.
            var boxes = page.Places.Select(place => SKRectI.Inflate(SKRectI.Create(place.At, place.Picture.Size), 2, 2)).ToList();
            // Each box intersects itself, hence a count of 1. The oversized picture would fail
            // Contains if it shared a page.
            Assert.All(boxes, box => Assert.True(new SKRectI(0, 0, 2048, 2048).Contains(box) && boxes.Count(box.IntersectsWith) == 1));
        }
    }

    /// <summary>
    /// Without placement the part fills 10 to 20 of the whole, and its corner lies beyond the red
    /// square, so it is blue. The crop takes 10 to 15, which is all red, and stretches it over the
    /// whole picture.
    /// </summary>
    [Theory]
    [InlineData("", "#00f")]
    [InlineData("crop='10 10 5 5' width='20' height='20'", "#f00")]
    public void An_included_picture_lies_at_its_view_box_or_is_cropped_into_a_box(string placement, string corner)
    {
        var pictures = Read($"""
            <picture name="part" viewBox="10 10 10 10">
              <rect width="20" height="20" fill="#00f"/><rect width="15" height="15" fill="#f00"/>
            </picture>
            <picture name="whole" viewBox="0 0 20 20"><include picture="part" {placement}/></picture>
            """);
        Assert.Equal(SKColor.Parse(corner), LastPixel(new Includes(pictures).Resolve(pictures[1])));
    }

    [Theory]
    [InlineData("lost", "No picture")]
    [InlineData("a", "includes itself")]
    public void An_include_that_leads_nowhere_is_refused(string name, string message)
    {
        // Reading has to succeed here; the bad include is refused only when it is resolved.
        var pictures = Read($"<picture name='a' viewBox='0 0 9 9'><include picture='{name}'/></picture>");
        Assert.Contains(message, Assert.Throws<ContentException>(() => new Includes(pictures).Resolve(pictures[0])).Problem.Message);
    }

    static List<Picture> Read(string body)
    {
        // The folder is disposed when the method returns, so the pictures must not need their file
        // afterwards.
        using var folder = new TemporaryFolder();
        var file = Path.Combine(folder.Path, "art.svg");
        File.WriteAllText(file, $"<svg xmlns='http://www.w3.org/2000/svg'>{body}</svg>");
        return ArtFile.Read(file, []);
    }

    static SKColor LastPixel(Picture picture)
    {
        using var image = picture.Render();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.GetPixel(bitmap.Width - 1, bitmap.Height - 1);
    }
}
