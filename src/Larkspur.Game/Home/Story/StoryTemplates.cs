namespace Larkspur.Home;

/// <summary>The story layer's look, and the scenes, figures and extra animations that the story tables name.</summary>
static class StoryTemplates
{
    public const string WipeAmount = "_XCrop";

    const float FrameY = -404;
    const float BandY = 440;
    const float FrameFade = 0.4f;

    /// <summary>The Skip button widens to this for a long word, leftwards from its right edge.</summary>
    const float SkipWidest = 400;

    /// <summary>Hides that share of a picture, from its right side, with a soft and slanted edge.</summary>
    public static readonly Shader Wipe = new("""
        uniform float _XCrop;
        half4 shade(float2 uv, float2 local) {
            return picture(uv) * saturate((1 - _XCrop) * 8 - uv.x * 6.5 - uv.y * 0.5);
        }
        """);

    [Template("Dialogs/Common_Plot_Layer")]
    static SceneObject Layer() => Kit.Layer<CommonPlotLayer>((layer, root) =>
    {
        layer.bgView = Backdrop(root);
        layer.touchBlock = root.TapArea().Node;

        var box = layer.dialogBox = root.AddChild("Boxes").Stretched();
        layer.leftDialogBox = Speaker(box, side: -1);
        layer.rightDialogBox = Speaker(box, side: 1);
        layer.speakingContentText = Typed(box.Body(width: 1380, height: 140, size: 46).At(0, FrameY - 2));
        layer.asideContentText = Typed(box.Body(width: 1380, height: 140, size: 46).At(0, -BandY - 6).Tinted(Palette.Cream));
        layer.continueLeftGo = box.AddImage("story/more").At(-738, FrameY - 44).Bobbing(8, 0.9f).Node;
        layer.continueRightGo = box.AddImage("story/more").At(738, FrameY - 44).Bobbing(8, 0.9f).Node;
        layer.telGo = box.AddImage("story/telephone").At(60, 250).Playing(new Clip("ring", 1.6f, loops: true).Shake("", length: 0.6f)).Node;
        layer.animRoot = box.AddChild("Extra");
        layer.continueButton = box.TapArea();
        layer.skipButton = box.SmallButton(Tone.Offer, "TID_STORY_SKIP").WithIcon("icons/skip").Widening(SkipWidest).Pivoted(1, 0.5f)
            .At(926, 468);
    });

    [Template("Story/Lakeside")]
    static SceneObject Lakeside() => new SceneObject().With(scene => scene.AddImage("backdrop/loading"));

    [Template("Story/Letter")]
    static SceneObject Letter()
    {
        var root = new SceneObject();
        root.AddImage("kit/rays").Sized(900, 900).Spinning();
        root.AddImage("story/letter");
        root.Picture("icons/key", 220).Named("key").At(170, 90);
        return root.Animated(new Clip("letter", 1)
            .PopIn("", length: 0.25f).PopIn("key", at: 0.2f).Shake("key", at: 0.4f).FadeOut("", 0.88f, 0.12f));
    }

    /// <summary>"Story/Roles/wren_happy" is the picture "story/wren_happy", breathing.</summary>
    [AssetFamily("Story/Roles/")]
    static Template? Figure(string name) => Assets.Find<Sprite>("story/" + name) == null ? null : new("Story/Roles/" + name, () =>
    {
        var root = new SceneObject();
        root.AddImage("story/" + name).Pivoted(0.5f, 0)
            .Playing(new Clip("breathe", 3.2f, loops: true).ScaleY("", (0, 1), (1.6f, 1.012f), (3.2f, 1)));
        return root;
    });

    static Label Typed(Label label)
    {
        label.Align = Align.Left;
        label.Node.Add<OpTextEffect>();
        return label;
    }

    static DialogPerformance Speaker(SceneObject parent, int side)
    {
        var box = parent.AddPart<DialogPerformance>(side < 0 ? "Left" : "Right");
        box.roleRoot = box.Node.AddChild("Role").At(side * 450, FrameY).Scaled(1.06f);
        box.Sliced("story/speech", 1596, 210).At(0, FrameY);
        box.nameRoot = box.AddImage("story/name_plate").At(side * 584, FrameY + 102).Node;
        box.roleName = box.nameRoot.Title(size: 44, width: 256).At(0, 5);
        return box.Animated(new Clip(DialogPerformance.AppearClip, 0.35f)
            .SlideIn("Role", new(side * 90, 0), ease: Ease.OutCubic).FadeIn("Role", length: 0.12f).PopIn("name_plate"));
    }

    static PlotBgView Backdrop(SceneObject root)
    {
        var view = root.AddPart<PlotBgView>("Backdrop");
        view.scenesBg = view.Node.AddChild("Scene");
        view.speakingTop = Strip("story/shade", "SpeakingTop", Screen.Height / 4f);
        view.speakingBot = Strip("story/shade", "SpeakingBot", -Screen.Height / 4f);
        view.asideTop = Strip("story/band", "AsideTop", BandY);
        view.asideBot = Strip("story/band", "AsideBot", -BandY);
        return view.Animated(
            new Clip(PlotBgView.AsideAppear, FrameFade).Reveal("Aside"),
            new Clip(PlotBgView.AsideDisappear, FrameFade).Conceal("Aside"),
            new Clip(PlotBgView.SpeakingAppear, FrameFade).Reveal("Speaking").Conceal("Aside"),
            new Clip(PlotBgView.SpeakingDisappear, FrameFade).Conceal("Speaking").Reveal("Aside"));

        Image Strip(string picture, string name, float y) =>
            view.AddImage(picture).Named(name).At(0, y).Scaled(1, y > 0 ? -1 : 1)
                .With(strip => strip.Node.Size = strip.Node.Size with { X = Screen.Width });
    }

    static Clip Reveal(this Clip clip, string frame) => clip.OnBothParts(frame, static (part, t) => part.Get<Image>().Alpha = t);

    // Never brighter than it is, so that a frame which has already gone does not flash up again.
    static Clip Conceal(this Clip clip, string frame) =>
        clip.OnBothParts(frame, static (part, t) => part.Get<Image>().Alpha = MathF.Min(part.Get<Image>().Alpha, 1 - t));

    static Clip OnBothParts(this Clip clip, string frame, Action<SceneObject, float> apply) =>
        clip.Drive(frame + "Top", apply, (0, 0), (FrameFade, 1)).Drive(frame + "Bot", apply, (0, 0), (FrameFade, 1));
}
