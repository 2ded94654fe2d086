using SkiaSharp;

namespace Larkspur.Tests.Engine;

public sealed class DrawingTests : IDisposable
{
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

    readonly HeadlessHost host = new(new() { ContentFolder = Workspace.Packed });

    public static TheoryData<string> ChangeNames => [.. Changes.Keys];

    public void Dispose() => host.Dispose();

    [Theory, MemberData(nameof(ChangeNames))]
    public void A_change_shows_at_once_however_long_the_scene_stood_still(string change)
    {
        var image = host.Stage.Root.AddImage("backdrop/level").Sized(800, 800);
        image.Material = new Material(new() { Opacity = material => material.GetFloat("_Fade") }).Set("_Fade", 1);
        var label = host.Stage.Root.AddPart<Label>("label", each => (each.Text, each.FontSize) = ("Larkspur", 200));
        for (var frame = 0; frame < 15; frame++)
            Picture(0.1f);
        var before = Picture(0.1f);

        Changes[change](image, label);
        var after = Picture(0.1f);
        Picture(0.2f);

        Assert.NotEqual(before, after);
        Assert.Equal(Picture(0.1f), after);
    }

    SKColor[] Picture(float scale)
    {
        using var bitmap = host.Screenshot(scale);
        return bitmap.Pixels;
    }
}
