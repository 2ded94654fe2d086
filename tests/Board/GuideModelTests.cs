/*
 * Checks how the tutorial model walks through its steps and builds the mask that leaves a hole
 * over what a step points at. Guide builds a model from steps, Layout plays the screen that tells
 * where things are, and AssertCovers turns a mask's corners back into screen units. The size of a
 * mask's pixel grid is checked separately from the area it covers, because the two need not be on
 * the same scale.
 */
namespace Larkspur.Tests.Board;

public class GuideModelTests
{
    static MatchGuideModel Guide(params GuideStepData[] steps)
    {
        var data = new GuideData();
        foreach (var step in steps)
        {
            // A step's index is its place in the list, so it is taken before the step is added.
            step.index = data.datas.Count;
            data.datas.Add(step);
        }
        var guide = new MatchGuideModel();
        guide.Init(data);
        guide.InitMaskMaterialData_Puzzle(new Layout(), new Layout());
        return guide;
    }

    /// <summary>
    /// The corners are fractions of the screen. Multiplying by its size and taking off half of it
    /// puts zero in the middle of the screen, and rounding removes floating-point noise.
    /// </summary>
    static void AssertCovers(MaskMaterialData mask, Vector2 lowerLeft, Vector2 upperRight)
    {
        Assert.Equal(lowerLeft, Vector2.Round(mask.leftBot_uv * Screen.Size - Screen.Size / 2));
        Assert.Equal(upperRight, Vector2.Round(mask.rightTop_uv * Screen.Size - Screen.Size / 2));
    }

    [Fact]
    public void The_steps_before_the_level_hand_out_their_head_starts()
    {
        var guide = Guide(
            new() { frontGuideType = BeforeLevelGuideType.Booster2 },
            new() { frontGuideType = BeforeLevelGuideType.Booster3 });
        guide.InitMaskMaterialData_Ready(new Layout());

        Assert.Equal([ElementType.LINE_BOMB_H, ElementType.LINE_BOMB_V, ElementType.COLOR_ERASE], guide.guidedHeaderBooster);
        Assert.Equal([false, true, true], Enumerable.Range(7, 3).Select(type => guide.HasFrontGuide((BoosterType)type)));
        // Layout puts button 1 at x 200 to 300 and y 0 to 100. The hole is 15 wider on each side,
        // hence 185 to 315 and -15 to 115.
        AssertCovers(guide.GetCurrentMaskMaterialData()!, new(185, -15), new(315, 115));
        guide.TurnToNextGuide();
        guide.TurnToNextGuide();
        Assert.Null(guide.GetCurrentGuideStep());
    }

    [Fact]
    public void A_slot_hint_clears_its_cells_and_their_edges()
    {
        // The three cells form an L inside a square of two by two, which leaves the cell at (2, 4)
        // covered.
        var mask = Guide(new GuideStepData { coord_hint = [new(2, 3), new(3, 3), new(3, 4)] }).GetCurrentMaskMaterialData()!;

        Assert.Equal((224, 224), (mask.highLightCoord.Width, mask.highLightCoord.Height));
        // The covered cell has 112 * 112 pixels and loses one line of 112 to the edge of a
        // neighbouring hole, which leaves 112 * 111.
        Assert.Equal(112 * 111, mask.highLightCoord.Alpha.Count(alpha => alpha != 0));
        Assert.Equal(255, mask.highLightCoord[0, 223]);
        // A slot's centre lies at its coordinate times 112, so the left border is (2 - 0.5) * 112
        // = 168 and the upper one (4 + 0.5) * 112 = 504.
        AssertCovers(mask, new(168, 280), new(392, 504));
    }

    [Fact]
    public void A_feathered_hole_fades_out_over_its_margin()
    {
        var pixels = MatchGuideModel.GenIrregularMaskTexture(1, 1, blurDis: 4, cellSize: 10, Vector2.Zero, [Vector2.Zero]);
        // Across the margin of 4 pixels the mask goes from opaque to clear, evenly about the
        // middle: 128 halfway, and 215 and 40 add up to 255.
        Assert.Equal<byte>([255, 215, 128, 40, 0], Enumerable.Range(0, 5).Select(x => pixels[x, 9]));
    }

    [Fact]
    public void An_area_hint_may_begin_and_end_inside_a_cell()
    {
        // The four numbers are the left, lower, right and upper limits in cells. The hole starts
        // half a cell before each, so the left border is (1.5 - 0.5) * 112 = 112.
        var step = new GuideStepData { hintType = GuideHintEnum.SlotArea, coord_area = [new(1.5f, 2, 3, 2.5f)] };
        var mask = Guide(step).GetCurrentMaskMaterialData()!;

        // An area is drawn at 10 pixels a cell plus one: 1.5 cells give 16 and half a cell gives
        // 6.
        Assert.Equal((16, 6), (mask.highLightCoord.Width, mask.highLightCoord.Height));
        Assert.Equal(15 * 5, mask.highLightCoord.Alpha.Count(alpha => alpha == 0));
        AssertCovers(mask, new(112, 168), new(280, 224));
    }

    [Fact]
    public void A_hint_at_something_that_is_not_on_screen_has_no_mask() =>
        Assert.Null(Guide(new GuideStepData { hintType = GuideHintEnum.Target3 }).GetCurrentMaskMaterialData());

    /// <summary>A screen with booster buttons and a board, and nothing else.</summary>
    sealed class Layout : IPuzzleUITransformCollar, IWordPosCalculator
    {
        public Vector2 CalcSlotCenterPostion(int x, int y) => new Vector2(x, y) * SlotEntity.Size;
        public bool TryGetBoosterTransByIndex(int index, out Rect rect) => Give(new(200 * index, 0, 100, 100), out rect);
        public bool TryGetGuideMaskTrans(out Rect rect) => Give(new(-Screen.Size / 2, Screen.Size), out rect);
        /// <summary>
        /// Targets are reported as absent, which is what the hint at Target3 relies on.
        /// </summary>
        public bool TryGetTargetTransByIndex(int index, out Rect rect) => Give(null, out rect);
        public bool TryGetLeftTrans(out Rect rect) => Give(null, out rect);
        public bool TryGetAirCraftTrans(out Rect rect) => Give(null, out rect);

        static bool Give(Rect? item, out Rect rect)
        {
            rect = item ?? default;
            return item is not null;
        }
    }
}
