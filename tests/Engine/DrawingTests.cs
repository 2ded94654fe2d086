/*
 * Draws small scenes in a host without a window and compares the pixels, to show that reusing
 * pictures made ahead never shows a stale or visibly different result. The two tables pair a
 * readable name with an action; the theories receive the names and look the action up again. One
 * test alters a scene that has stood still, the other keeps drawing an unaltered one. Both read
 * pixels through Picture, and a fresh host for each case keeps scenes apart.
 */
using SkiaSharp;

namespace Larkspur.Tests.Engine;

public sealed class DrawingTests : IDisposable
{
    /// <summary>
    /// Each action gets both the image and the label and ignores what it does not need. The
    /// material change relies on the test having given the image a material with a "_Fade" of 1.
    /// </summary>
    static readonly Dictionary<string, Action<Image, Label>> Changes = new()
    {
        ["moved"] = (image, _) => image.At(300, 0),
        ["hidden"] = (image, _) => image.SetActive(false),
        ["faded"] = (image, _) => image.Node.Add<AlphaGroup>().Alpha = 0.3f,
        ["another picture"] = (image, _) => image.Sprite = Assets.Sprite("Texture/gem"),
        ["half filled"] = (image, _) => image.FillAmount = 0.5f,
        ["greyed"] = (image, _) => image.Greyed = true,
        ["clipped"] = (image, _) => image.Node.Add<ClipMask>().CornerRadius = 400,
        ["its material changed"] = (image, _) => image.Material!.Set("_Fade", 0.2f),
        ["covered from behind"] = (image, _) => image.Node.Parent!.AddCover(Color.White).Node.SendToBack(),
        ["other words"] = (_, label) => label.Text = "Lantern",
    };

    // Each is drawn from a picture made ahead once it keeps being drawn. Sizes and places fall on whole pixels, where the two agree.
    static readonly Dictionary<string, Func<SceneObject, Image>> Looks = new()
    {
        ["at its own size"] = root => root.AddImage("board/normal1"),
        ["scaled"] = root => root.AddImage("board/normal1").Sized(172, 96),
        ["tinted, scaled and faded"] = root => root.AddImage("board/normal1").Sized(172, 172).Tinted(Color.Hex(0xFFD45A, 0.75f)),
        ["greyed"] = root => root.AddImage("board/normal1").With(image => image.Greyed = true),
        ["sliced"] = root => root.Sliced("kit/panel_slim", 196, 672),
        ["sliced and tinted"] = root => root.Sliced("kit/rounded", 300, 120).Tinted(Color.Hex(0x3050A0)),
        ["turned and tinted"] = root => root.AddImage("board/normal1").Turned(30).Tinted(Color.Black with { A = 0.3f }),
        ["added and tinted"] =
            root => root.AddImage("fx/glow").Sized(240, 240).Tinted(Color.Hex(0xFF8A2E)).With(glow => glow.Additive = true),
    };

    readonly HeadlessHost host = new(new() { ContentFolder = Workspace.Packed });

    public static TheoryData<string> ChangeNames => [.. Changes.Keys];

    public static TheoryData<string> LookNames => [.. Looks.Keys];

    public void Dispose() => host.Dispose();

    [Theory, MemberData(nameof(ChangeNames))]
    public void A_change_shows_at_once_however_long_the_scene_stood_still(string change)
    {
        var image = host.Stage.Root.AddImage("backdrop/level").Sized(800, 800);
        image.Material = new Material(new() { Opacity = material => material.GetFloat("_Fade") }).Set("_Fade", 1);
        var label = host.Stage.Root.AddPart<Label>("label", each => (each.Text, each.FontSize) = ("Larkspur", 200));
        // These frames let the scene stand still long enough for reuse to set in, so that the
        // change below meets settled drawing and not a first one.
        for (var frame = 0; frame < 15; frame++)
            Picture(0.1f);
        var before = Picture(0.1f);

        Changes[change](image, label);
        var after = Picture(0.1f);
        // The result is thrown away: drawing at another scale comes between the two pictures
        // compared below, so the last one cannot simply repeat the frame before it.
        Picture(0.2f);

        Assert.NotEqual(before, after);
        Assert.Equal(Picture(0.1f), after);
    }

    [Theory, MemberData(nameof(LookNames))]
    public void A_picture_drawn_again_and_again_looks_as_it_did_at_first(string look)
    {
        // A tinted copy that is scaled takes the processor's quicker path, which rounds its smoothing a little more coarsely.
        var mostChannelDifference = look == "tinted, scaled and faded" ? 12 : 3;
        host.Stage.Root.AddImage("backdrop/level").Sized(Screen.Width, Screen.Height);
        Looks[look](host.Stage.Root).At(-40, 60);
        var first = Picture(1);
        // A picture is made ahead only for what has kept its size for a second.
        for (var frame = 0; frame < 30; frame++)
            Picture(1);
        var later = Picture(1);

        // Takes the largest gap in any colour channel of any pixel, ignoring alpha. Red 200
        // against 203 gives -3, which counts as 3 and still passes the usual limit.
        var worst = first.Zip(later, (a, b) => new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue }.Max(Math.Abs)).Max();
        Assert.InRange(worst, 0, mostChannelDifference);
    }

    /// <summary>
    /// The pixels are fetched before the bitmap is disposed on return, so callers own a plain array
    /// that they can compare by value.
    /// </summary>
    SKColor[] Picture(float scale)
    {
        using var bitmap = host.Screenshot(scale);
        return bitmap.Pixels;
    }
}
