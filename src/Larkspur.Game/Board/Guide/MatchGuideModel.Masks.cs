/*
 * Works out, for each guide step, which part of the overlay is cut open, and stores it in
 * maskMaterialData. Both public Init methods must run after Init, which empties that dictionary;
 * they split the steps by whether frontGuideType is None. Cells and areas are drawn into a
 * MaskPixels, while screen items get a small clear picture stretched over their rectangle. All
 * paths end in Mask, which turns positions measured from the overlay's centre into screen
 * fractions. A null result is not stored, so GetCurrentMaskMaterialData gives null for that step.
 */
namespace Larkspur.Board;

// The holes in the overlay. A step whose item is not on the screen gets none.
public sealed partial class MatchGuideModel
{
    const int CellPixels = (int)SlotEntity.Size;
    /// <summary>
    /// Area edges are therefore placed to a tenth of a cell.
    /// </summary>
    const int AreaPixelsPerCell = 10;
    const int ItemPixels = 4;

    static readonly Vector2 readyBoosterScale = new(1.3f, 1.3f);
    /// <summary>
    /// A button of 100 by 100 gets a hole of 430 by 130 about its own centre, wide enough for its
    /// neighbours.
    /// </summary>
    static readonly Vector2 readyRowScale = new(4.3f, 1.3f);

    /// <summary>Builds the masks of the steps that run on the ready dialog.</summary>
    public void InitMaskMaterialData_Ready(IPuzzleUITransformCollar transformCollar)
    {
        foreach (var data in Steps.Where(data => data.frontGuideType != BeforeLevelGuideType.None))
        {
            var scale = data.frontGuideType == BeforeLevelGuideType.Booster4 ? readyRowScale : readyBoosterScale;
            if (transformCollar.TryGetBoosterTransByIndex((int)data.frontGuideType - 1, out var button))
                Store(data, ItemMask(transformCollar, button, scale));
        }
    }

    /// <summary>Builds the masks of the steps that run in the level.</summary>
    public void InitMaskMaterialData_Puzzle(IPuzzleUITransformCollar transformCollar, IWordPosCalculator wordPosCalculator)
    {
        foreach (var data in Steps.Where(data => data.frontGuideType == BeforeLevelGuideType.None))
        {
            Store(data, data.hintType switch
            {
                GuideHintEnum.Slot => SlotMask(data.coord_hint, wordPosCalculator),
                GuideHintEnum.SlotArea => AreaMask(data.coord_area, wordPosCalculator),
                _ => FindItem(transformCollar, data.hintType) is { } item ? ItemMask(transformCollar, item, Vector2.One) : null,
            });
        }
    }

    /// <summary>A picture of so many cells, with the listed ones clear up to and including their edges.</summary>
    public static MaskPixels GenIrregularMaskTexture(int w, int h, int blurDis, int cellSize, Vector2 offset, List<Vector2> model)
    {
        var pixels = GenSelfDefMaskTexture(w, h, cellSize, blurDis);
        // Cells are shifted so that offset lands just inside the margin: cell (3, 2) with offset
        // (2, 2), cell size 10 and blur 2 starts at pixel (12, 2).
        foreach (var origin in model.Select(cell => Vector2.Round(cell - offset) * cellSize + new Vector2(blurDis)))
        {
            var (left, bottom) = ((int)origin.X, (int)origin.Y);
            // Clear leaves out its upper bounds, so the + 1 takes in the far edge, which is also
            // the next cell's first pixel. Feathering can follow each cell at once, because it
            // only scales opacity: pixels already clear stay clear, and a later cell clears any
            // fade left inside it.
            pixels.Clear(left, bottom, left + cellSize + 1, bottom + cellSize + 1).Feather(left, bottom, cellSize, blurDis);
        }
        return pixels;
    }

    /// <summary>A blank picture of so many cells, with a margin for feathering.</summary>
    public static MaskPixels GenSelfDefMaskTexture(int w, int h, int resolution, int blurDis) =>
        new(w * resolution + 2 * blurDis, h * resolution + 2 * blurDis, isSmooth: false);

    void Store(GuideStepData data, MaskMaterialData? mask)
    {
        // The key is data.index but the lookup uses the current step, so the index must equal the
        // step's position in the list.
        if (mask is not null)
            maskMaterialData[data.index] = mask;
    }

    static Rect? FindItem(IPuzzleUITransformCollar collar, GuideHintEnum hint)
    {
        // The default is needed because the last case of the switch never assigns rect.
        Rect rect = default;
        // Subtracting the first value of a range gives a zero-based index (Target3 gives 2), so
        // the values in each range must stay consecutive.
        var found = hint switch
        {
            >= GuideHintEnum.Boost1 and <= GuideHintEnum.Boost4 => collar.TryGetBoosterTransByIndex(hint - GuideHintEnum.Boost1, out rect),
            >= GuideHintEnum.Target1 and <= GuideHintEnum.Target3 =>
                collar.TryGetTargetTransByIndex(hint - GuideHintEnum.Target1, out rect),
            GuideHintEnum.LeftStep => collar.TryGetLeftTrans(out rect),
            GuideHintEnum.Aicraft => collar.TryGetAirCraftTrans(out rect),
            _ => false,
        };
        return found ? rect : null;
    }

    static MaskMaterialData? ItemMask(IPuzzleUITransformCollar collar, Rect item, Vector2 scale)
    {
        if (!collar.TryGetGuideMaskTrans(out var overlay))
            return null;
        var (centre, half) = (item.Center - overlay.Center, item.Size * scale / 2);
        // The rectangle itself is the hole, so a few clear pixels are enough at any size.
        var allClear = new MaskPixels(ItemPixels, ItemPixels, isSmooth: true).Clear(0, 0, ItemPixels, ItemPixels);
        return Mask(allClear, centre - half, centre + half);
    }

    static MaskMaterialData? SlotMask(List<Vector2> hinted, IWordPosCalculator board)
    {
        if (hinted.Count == 0)
            return null;
        var cells = hinted.ConvertAll(Vector2.Truncate);
        var (min, max) = (cells.Aggregate(Vector2.Min), cells.Aggregate(Vector2.Max));
        // Both ends are cells, hence the extra one: columns 2 to 4 make a width of 3. For the same
        // reason the upper corner below is moved out by a whole cell.
        var size = max - min + Vector2.One;
        var pixels = GenIrregularMaskTexture((int)size.X, (int)size.Y, blurDis: 0, CellPixels, min, hinted);
        return Mask(pixels, Corner(board, min), Corner(board, max) + new Vector2(SlotEntity.Size));
    }

    static MaskMaterialData? AreaMask(List<Vector4> areas, IWordPosCalculator board)
    {
        if (areas.Count == 0)
            return null;
        // An area holds its lower left corner in X and Y and its upper right in Z and W. These are
        // points, not cells, so no extra cell is added to the upper corner.
        var min = new Vector2(areas.Min(area => area.X), areas.Min(area => area.Y));
        var max = new Vector2(areas.Max(area => area.Z), areas.Max(area => area.W));
        var pixels = new MaskPixels(Pixel(max.X, min.X) + 1, Pixel(max.Y, min.Y) + 1, isSmooth: true);
        foreach (var area in areas)
            pixels.Clear(Pixel(area.X, min.X), Pixel(area.Y, min.Y), Pixel(area.Z, min.X), Pixel(area.W, min.Y));
        return Mask(pixels, Corner(board, min), Corner(board, max));

        // An edge at 2.5 in a picture that starts at 1 falls on pixel 25 - 10 = 15. Rounding keeps
        // small float errors from shifting it by a pixel.
        static int Pixel(float at, float from) => Math.Max(0, (int)MathF.Round(AreaPixelsPerCell * at - AreaPixelsPerCell * from));
    }

    /// <summary>Where a point given in cells lies; whole numbers are the cells' lower left corners.</summary>
    static Vector2 Corner(IWordPosCalculator board, Vector2 point)
    {
        var cell = Vector2.Truncate(point);
        // The board gives cell centres, so half a cell is taken off: 2 gives the left edge of
        // column 2, and 2.5 its centre.
        return board.CalcSlotCenterPostion((int)cell.X, (int)cell.Y) + (point - cell - new Vector2(0.5f)) * SlotEntity.Size;
    }

    /// <summary>
    /// Adding half the screen moves the origin from the centre to the lower left: on a screen 1000
    /// units wide, x = -250 becomes 250 / 1000 = 0.25.
    /// </summary>
    static MaskMaterialData Mask(MaskPixels pixels, Vector2 lowerLeft, Vector2 upperRight) =>
        new(pixels, (lowerLeft + Screen.Size / 2) / Screen.Size, (upperRight + Screen.Size / 2) / Screen.Size);
}
