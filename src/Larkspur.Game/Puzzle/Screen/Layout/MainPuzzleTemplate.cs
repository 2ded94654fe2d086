/*
 * Assembles the whole level screen once and fills the fields of MainPuzzleView with its parts.
 * Build calls one method per region; each adds its nodes under the root and raises them to a
 * sorting order where it needs one. Calls that use an earlier region's parts must stay behind it:
 * the canvas is given to the puzzleNode that AddBoard creates, and AddAiming needs the left wing.
 * The opening and closing clips reach the regions by node name.
 */
namespace Larkspur.Puzzle;

/// <summary>Builds the level screen. This file: the whole, and the board.</summary>
static partial class MainPuzzleTemplate
{
    // Sorting orders above the screen's own. While a booster is aimed, the board rises by 40, past the dark mask.
    // The ground lies behind the wings, whose counters keep moving, so that it is drawn once with the backdrop.
    const int GroundOrder = 1;
    const int WingOrder = 2;
    const int BoardOrder = 3;
    const int SettingsOrder = 10;
    /// <summary>
    /// Above the settings, so the dark cover and the skip area also lie over the menu.
    /// </summary>
    const int MaskOrder = 20;
    /// <summary>
    /// A lifted board stands at 3 + 40 = 43, so 44 keeps the guide just above it.
    /// </summary>
    const int GuideOrder = 44;
    const int LiftedOrder = 45;

    /// <summary>
    /// Distance of either side column from the centre; the left one uses it negated.
    /// </summary>
    const float WingX = 738;

    [Template("Dialogs/" + MainPuzzleDialog.Address)]
    static SceneObject Build() => Kit.FullScreen<MainPuzzleDialog, MainPuzzleView>((view, root) =>
    {
        view.openSound = view.closeSound = "";
        view.backdrop = root.Backdrop("backdrop/level");
        AddLeftWing(view, root);
        AddRightWing(view, root);
        AddBoard(view, root.Group("Board").Raised(BoardOrder));
        view.puzzleNode.canvas = root.Get<Canvas>();
        AddDebugButtons(view, root);
        AddSettings(view, root.Group("Menu").Stretched().Raised(SettingsOrder));
        AddSkipButton(view, root);
        AddAiming(view, root);
        view.guideView = PuzzleGuideView.Build(root.Group("Guide").Stretched().Raised(GuideOrder));
        root.Animated(Opening(), Closing());
    });

    /// <summary>
    /// The names are those given to the groups in the Add methods, and have to change together with
    /// them. The settings pop in at 0.3 seconds, while the wings are still sliding.
    /// </summary>
    static Clip Opening() => new Clip(MainPuzzleView.OpeningClip, 0.6f)
        .SlideIn("LeftWing", new(-520, 0), length: 0.55f)
        .SlideIn("RightWing", new(420, 0), length: 0.55f)
        .PopIn("Settings", at: 0.3f)
        .FadeIn("Board", length: 0.3f)
        .Scale("Ground", (0, 0.92f), (0.35f, 1, Ease.OutBack));

    static Clip Closing() => new Clip("Ani-Puzzle-close", 0.4f)
        .SlideOut("LeftWing", new(-520, 0), length: 0.4f)
        .SlideOut("RightWing", new(420, 0), length: 0.4f)
        .PopOut("Settings")
        .FadeOut("Board", length: 0.3f);

    /// <summary>The layers, from back to front.</summary>
    static void AddBoard(MainPuzzleView view, SceneObject board)
    {
        view.puzzleNode = board.Add<UIOrderAttachment>();
        // The board serves both as root and as touch layer.
        view.rootTrans = view.touchLayerTrans = board;
        view.fallWindow = board.Add<FallWindow>();
        // Indexed by the enum's number, so the values of PuzzleLayer must run from 0 without gaps.
        // A layer that is not passed to AddLayers below stays null.
        view.elementsLayerTrans = new SceneObject[Enum.GetValues<PuzzleLayer>().Length];

        var ground = view.bgLayerTrans = board.Group("Ground").Raised(GroundOrder);
        view.backgroundRenderer1 = ground.AddPart<BackgroundLayerRenderer>("Cells");
        view.carpetLayerRenderer = ground.AddPart<CarpetLayerRenderer>("Carpet");
        view.jamLayerRenderer = ground.AddPart<JamLayerRenderer>("Jam");
        AddLayers(PuzzleLayer.BackLayer);
        view.cellHighLightRenderer = board.AddPart<CellHighLightRenderer>("CellLights");
        view.objectsLayerTrans = board.Group("ObjectsLayer");
        AddLayers(PuzzleLayer.NormalLayer, PuzzleLayer.AttachmentLayer, PuzzleLayer.FrontLayer, PuzzleLayer.BoosterLayer);
        // Siblings draw in the order they are made, so the cream covers the pieces and lies under
        // the top layer.
        view.cereamLayerRenderer = board.AddPart<CereamLayerRenderer>("Cream");
        AddLayers(PuzzleLayer.TopLayer);
        view.markersLayerTrans = board.Group("Markers");
        view.selectedGo = board.Group("Selection").Hidden();
        // The glow starts to breathe whenever the hidden Selection is activated.
        view.selectedGo.Sliced("kit/selection_glow", 152, 152).Animated(Breathing()).Get<ClipPlayer>().PlayOnEnable = true;
        view.autoHintTrans = board.Group("Hint");
        view.effectsLayerTrans = board.Group("EffectsLayer");
        view.shadowRoot = board.Group("Shadows");
        view.flyRoot = board.Group("Flights");
        view.encourageView = EncourageView.Build(board);

        void AddLayers(params PuzzleLayer[] layers) =>
            Array.ForEach(layers, layer => view.elementsLayerTrans[(int)layer] = board.Group($"{layer}"));
    }

    /// <summary>
    /// Starts and ends at scale 1, so the loop has no jump.
    /// </summary>
    static Clip Breathing() => new Clip("breathe", 1, loops: true).Scale("", (0, 1), (0.5f, 1.05f), (1, 1));

    static void AddSkipButton(MainPuzzleView view, SceneObject root)
    {
        // Covers the whole screen, so a tap anywhere skips while it is active.
        view.tapToContinueButton = root.TapArea().Named("Skip").Raised(MaskOrder).Hidden();
        view.tapToContinueButton.Sliced("kit/timer_pill", 340, 64).At(WingX, -480)
            .With(pill => pill.Text("TID_PUZZLE_TAP_TO_SKIP", 34, 290).Tinted(Palette.Cream).At(0, 2))
            .Animated(Breathing()).Get<ClipPlayer>().PlayOnEnable = true;
    }
}
