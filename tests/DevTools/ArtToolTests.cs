/*
 * Runs the art tools and a room test inside the test process, then checks the files, log entries
 * or dialogs they leave behind. Each test opens its own Run, HeadlessHost or GameSession first and
 * disposes of it at the end.
 */
using SkiaSharp;

namespace Larkspur.Tests.DevTools;

public class ArtToolTests
{
    [Fact]
    public void Pictures_of_odd_sizes_are_collected_and_never_overwritten()
    {
        using var run = new Run();
        var target = Directory.CreateDirectory(DataFolder.PathOf("found")).FullName;
        // All are 8 wide, so the height decides: 8 is left out, 7 and 6 are taken, and odd.txt is
        // passed over despite its height of 7. The two taken share a name, so one gets a prefix.
        foreach (var (name, height) in new[] { ("even.png", 8), ("odd.png", 7), ("below/odd.png", 6), ("odd.txt", 7) })
            SafeFile.Write(DataFolder.PathOf("art/" + name), Texture.EncodePng(8, height, (_, _) => Color.White));
        var finder = new FindPNG { dic = DataFolder.PathOf("art"), target = target + "/" };
        finder.Print();
        Assert.Equal(["02odd.png", "odd.png"], Directory.GetFiles(target).Select(Path.GetFileName).Order());
        // The second run meets its own earlier copies and has to throw rather than replace them.
        Assert.Throws<IOException>(finder.Print);
    }

    [Fact]
    public void Four_masks_become_the_channels_of_one_picture_even_where_the_first_is_clear()
    {
        using var host = new HeadlessHost();
        SceneObject.Create("Blend").Add<BlendOutlineTex>().textureArrayList =
            [.. ((byte[])[0, 51, 102, 204, 255]).Select(alpha => ($"mask{alpha}", MaskWithClearTop(alpha)))];
        host.Step();
        var file = Assert.Single(Directory.GetFiles(BlendOutlineTex.OutputFolder));
        // Unpremul keeps the colours apart from alpha; premultiplied by an alpha of 0 they would
        // all read 0.
        using var packed = SKBitmap.Decode(file, new SKImageInfo(2, 2, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        Assert.Equal(("mask0.png", new SKColor(51, 102, 204, 0), default), (Path.GetFileName(file), packed.GetPixel(0, 1), packed.GetPixel(0, 0)));

        // Row y = 0 of a texture comes out as the bottom row of the file, so the masks' values are
        // expected at (0, 1) and clear at (0, 0).
        static Texture MaskWithClearTop(byte alpha) => Texture.FromPixels(2, 2, (_, y) => y == 0 ? Color.Bytes(0, 0, 0, alpha) : Color.Clear);
    }

    [Fact]
    public void The_room_test_finds_its_room_and_the_editor_opens_alone()
    {
        using var game = GameSession.AtHome();
        SceneObject.Create("Test").Add<RoomLoadTest>();
        game.Open<PuzzleEditorDialog>(SceneEvents.SwitchToPuzzleEditorDialog.Create());
        game.Step(3);
        // Success, too, is logged at the Error level here.
        Assert.Contains(game.Entries, entry => entry is { Level: LogLevel.Error, Message: "Succeeded" });
        Assert.Single(UIManager.Instance.dialogs);
    }
}
