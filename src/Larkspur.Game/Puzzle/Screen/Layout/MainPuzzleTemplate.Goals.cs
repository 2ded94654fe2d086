/*
 * Builds the column to the left of the board: the level ribbon, the move counter, the well with
 * the goals and the airplane's energy bar. AddLeftWing lays out the panel and hands each section
 * to a method of its own, which stores its parts in the view. Wash and SmallRibbon also serve the
 * booster parts, so a change to them shows there too.
 */
namespace Larkspur.Puzzle;

// Left of the board: the level, the moves, the objectives and the airplane.
static partial class MainPuzzleTemplate
{
    static void AddLeftWing(MainPuzzleView view, SceneObject root)
    {
        // As on the right, the view holds the inner Column and the clips slide the outer LeftWing,
        // so the two movements do not overwrite each other.
        view.leftWing = root.Group("LeftWing").Raised(WingOrder).Group("Column").At(-WingX, 0);
        var panel = view.leftWing.Sliced("kit/panel_slim", 308, 720).At(0, 72);
        (view.leftPanel_Normal, view.leftPanel_Hard, view.leftPabel_Arduous) = DifficultyLook.Each(panel, Wash);
        view.levelRibbon = SmallRibbon(panel, 0.6f).At(0, 346);
        view.levelText = view.levelRibbon.titleText;
        AddMoves(view, panel.Group("Moves", 236, 190).At(0, 212));
        AddGoals(view, panel.Well(236, 388).At(0, -115));
        AddAirplane(view, view.leftWing.Group("Airplane", 320, 140).At(-8, -388));
    }

    /// <summary>
    /// The edges keep the tint inside the panel's frame. The signature fits DifficultyLook.Each,
    /// which takes this method directly as its callback.
    /// </summary>
    static void Wash(SceneObject panel, DifficultyLook look) =>
        panel.AddImage("kit/rounded").Stretched(new Edges(26, 27, 26, 40)).Tinted(look.Wash);

    static Ribbon SmallRibbon(SceneItem parent, float scale)
    {
        var ribbon = parent.Ribbon("").Scaled(scale);
        // The ribbon brings its own sprigs, found by name among its direct children; they are
        // switched off here.
        foreach (var sprig in ribbon.Node.Children.Where(child => child.Name == "sprig"))
            sprig.Active = false;
        // The size is set before scaling: 78 at a scale of 0.6 looks like about 47.
        ribbon.titleText.FontSize = 78;
        return ribbon;
    }

    static void AddMoves(MainPuzzleView view, SceneObject moves)
    {
        view.limitRootTrans = moves;
        moves.Text("TID_PUZZLE_MOVES", 34, 220).Tinted(Palette.SoftInk).At(0, 62);
        // An empty path in a clip means the label itself. Both clips start and end at scale 1, so
        // the count keeps its size; the second is slower and swells to 1.6 instead of 1.25.
        view.stepText = moves.Well(212, 130).At(0, -28).Text("", 104, 190).Named("Count").At(0, 2).Animated(
            new Clip("Ani-LimitText", 0.22f).Scale("", (0, 1), (0.08f, 1.25f), (0.22f, 1)),
            new Clip("Ani-LimitText1", 0.5f).Scale("", (0, 1), (0.12f, 1.6f, Ease.OutQuad), (0.5f, 1, Ease.OutBack)));
        view.stepText.Outline = new(Color.White, 5, 4);
    }

    static void AddGoals(MainPuzzleView view, Image well)
    {
        view.objectiveRootTrans = well.Group("Goals").At(0, -10);
        // The tag sits at 202 - 10 = 192 above the well's centre, on its upper edge at 194.
        view.goalsTag = view.objectiveRootTrans.Tag("TID_PUZZLE_GOALS", 180).Scaled(0.8f).At(0, 202);

        // The coins are a sibling of the goals and not a child, so either can show without the
        // other.
        var counter = view.puzzleSettlementCoinView = well.AddPart<PuzzleSettlementCoinView>("Coins").At(0, 44).Hidden();
        counter.Picture("kit/glow", 230).Tinted(Palette.Gold);
        counter.Picture("Texture/coin", 130);
        counter.countText = counter.Text("0", 68, 200).At(0, -MainPuzzleView.CoinCountDrop);
        counter.Animated(new Clip("anim_objective_collect", 0.25f).Scale("", (0, 1), (0.08f, 1.15f), (0.25f, 1)));
    }

    static void AddAirplane(MainPuzzleView view, SceneObject root)
    {
        view.airplaneRootTrans = root;
        var board = root.Sliced("kit/panel_slim", 280, 132).At(22, -4);
        view.airplaneEnergyBar = board.FillBar(152, 48, Tone.Offer);
        view.airplaneEnergyBar.FillAmount = 0;
        // FillBar returns the fill, so the bar is placed by moving its track.
        view.airplaneEnergyBar.Track().At(32, 6);
        view.airplaneTrans = root.Picture("kit/ring_brand", 146).At(-88, 0).Node;
        view.airplaneTrans.Picture("icons/airplane", 100).At(0, 5);

        // Added last, so that it covers the airplane and ring at the same spot. The tap area
        // belongs to this group and is switched off along with it.
        var locked = root.Group("Locked").Stretched();
        var face = locked.Picture("kit/ring_grey", 146).At(-88, 0);
        face.Picture("icons/airplane", 100).At(0, 5).Greyed = true;
        locked.Picture("kit/lock", 60).At(-40, -38);
        view.airplaneLockedGo = locked;
        view.lockedAirPlaneBtn = locked.TapArea();
    }
}
