/*
 * Builds the column of boosters to the right of the board, and what shows while one is aimed: the
 * dark cover, the area mask and a card about the booster. AddRightWing and AddAiming only create
 * parts and store them in the view, whose holders show, hide and fill them later. AddAiming hangs
 * its card in view.leftWing, so it has to run after AddLeftWing.
 */
namespace Larkspur.Puzzle;

// Right of the board: the boosters, and what shows while one is aimed.
static partial class MainPuzzleTemplate
{
    /// <summary>
    /// Discs of 136 set 148 apart leave a gap of 12.
    /// </summary>
    const float BoosterPitch = 148;
    const float BoosterSize = 136;

    static void AddRightWing(MainPuzzleView view, SceneObject root)
    {
        // The view gets the inner Column, while the opening and closing clips slide the outer
        // RightWing. MakeRoomFor can thus shift the column without a clip overwriting the shift.
        view.rightWing = root.Group("RightWing").Raised(WingOrder).Group("Column").At(WingX, 0);
        var panel = view.rightWing.Sliced("kit/panel_slim", 196, 672).At(0, -60);
        (view.rightPanel_Normal, view.rightPanel_Hard, view.rightPanel_Arduous) = DifficultyLook.Each(panel, (face, look) =>
        {
            Wash(face, look);
            if (look != DifficultyLook.Normal)
                face.Tag(look.Name, 250, look.Tag).Scaled(0.88f).At(0, -2);
        });
        view.hammerBoosterView = AddBooster(panel, 0, "Texture/booster_hammer");
        view.fireworkBoosterView = AddBooster(panel, 1, "Texture/booster_row");
        view.bombBoosterView = AddBooster(panel, 2, "Texture/booster_column");
        view.windmillBoosterView = AddBooster(panel, 3, "Texture/booster_shuffle");
    }

    static BoosterView AddBooster(Image panel, int place, string picture)
    {
        // Places run downwards, centred on the panel with a lift of 6: place 0 stands at 1.5 * 148
        // + 6 = 228 and place 3 at -216. The node names count from 1.
        var face = panel.Picture("kit/ring_grey", BoosterSize).Named($"Booster{place + 1}").At(0, (1.5f - place) * BoosterPitch + 6);
        var booster = face.Node.Add<BoosterView>();
        booster.boosterButton = face.AsButton();

        // The locked and unlocked looks cover the same disc, and neither is hidden here.
        booster.lockGo = face.Group("Locked");
        booster.lockGo.Picture(picture, 92).At(0, 5).With(icon => (icon.Greyed, icon.Alpha) = (true, 0.85f));
        booster.lockGo.Picture("kit/lock", 60).At(46, -36);

        booster.unlockGo = face.Picture("kit/ring_brand", BoosterSize).Node;
        booster.unlockGo.Picture(picture, 104).Named("Icon").At(0, 5);
        booster.unlockGo.Picture("kit/glow", 220).Named("Shine").With(shine => shine.Additive = true).Hidden();
        // The clip finds Icon and Shine by node name, so a renamed node would no longer move. The
        // shine peaks at 0.3 seconds and is gone at 0.85, just before the icon settles.
        booster.sweepAnim = booster.unlockGo.Animated(new Clip("sweep", 0.9f)
            .Show("Shine", 0, 0.85f)
            .Fade("Shine", (0, 0), (0.3f, 0.8f), (0.85f, 0))
            .Scale("Icon", (0, 1), (0.2f, 1.25f), (0.9f, 1))
            .Turn("Icon", (0, 0), (0.2f, 14), (0.4f, -12), (0.6f, 7), (0.9f, 0)));

        var count = face.Badge(size: 52).At(46, -42);
        (booster.countRoot, booster.countText) = (count.Node, count.label);
        booster.addRoot = face.AddImage("kit/plus").At(46, -42).Node;
        booster.freeGo = face.Flag(Tone.Go, "TID_PUZZLE_FREE", 160).Scaled(0.8f).At(0, -50).Node;
        return booster;
    }

    static void AddAiming(MainPuzzleView view, SceneObject root)
    {
        // The clip plays on enable, so activating the hidden node is enough to fade the darkness
        // in.
        view.selectMaskImage = root.AddCover(Palette.Night with { A = 0.72f }).Named("Dark").Raised(MaskOrder).Hidden()
            .Animated(new Clip("darken", 0.15f).FadeIn("", length: 0.15f)).With(dark => dark.Get<ClipPlayer>().PlayOnEnable = true);
        view.areaMask = AreaMask.Build(root, MaskOrder, LiftedOrder);

        // The right clip brings the card in from 480 to the left, and the left clip takes it back
        // there. Both move Card, so BoosterInfo itself keeps its place in the wing.
        view.boosterInfoGo = view.leftWing.Group("BoosterInfo").Hidden().Animated(
            new Clip("Ani-BoosterInfo-right-ani", 0.3f).SlideIn("Card", new(-480, 0), length: 0.3f),
            new Clip("Ani-BoosterInfo-left-ani", 0.2f).SlideOut("Card", new(-480, 0), length: 0.2f, ease: Ease.InQuad));
        var card = view.boosterInfoGo.Sliced("kit/panel_slim", 320, 520).Named("Card").At(0, 172);
        (view.boosterInfo_Normal, view.boosterInfo_Hard, view.boosterInfo_Arduous) = DifficultyLook.Each(card, Wash);
        view.boosterInfoRibbon = SmallRibbon(card, 0.6f).At(0, 246);
        view.boosterInfoTitle = view.boosterInfoRibbon.titleText;
        card.Picture("kit/glow", 260).Tinted(Palette.Gold).At(0, 100);
        view.boosterInfoIcon = card.Picture(null, 170).At(0, 100);
        view.boosterInfoDes = card.Body("", 240, 200, 32).At(0, -100);
    }
}
