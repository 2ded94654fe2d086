/*
 * Builds boards from loose element views on a ViewBench, with no game session behind them, and
 * writes contact sheets of the packed art. Both board shots lay the ground first, put the views on
 * it, step the bench and only then have the album take the picture. Cell turns grid coordinates
 * into bench positions for both of them.
 */
using static Larkspur.Board.ElementType;

namespace Larkspur.Tools;

/// <summary>The board set as real views on the board's ground, and contact sheets of the shared art.</summary>
static class BoardShots
{
    const int Columns = 16, Rows = 9;

    [Shot("board-set")]
    static void BoardSet(Album album)
    {
        using var bench = new ViewBench();
        bench.Tile<BackgroundLayerRenderer>(Columns, Rows, (_, _) => true);
        // Energy bombs are let in only when their need is 9, which keeps the rest of that family
        // off the sheet.
        var singles = ElementTemplates.Codes
            .Where(type => type > JAM && type != CEREAM && (!type.IsEnergyBomb() || EnergyBombs.Need(type) == 9));
        foreach (var (i, type) in singles.Index())
        {
            // The sheet fills from the top left: index 0 lands in cell (0, 8) and index 17 in (1,
            // 7). After 144 types the row would turn negative and leave the ground.
            var place = Cell(i % Columns, Rows - 1 - i / Columns);
            // These types get an ordinary piece in the same cell, its colour cycling through six.
            if (type is (>= ICE1 and <= BUBBLE) or (>= ROPE1 and <= ROPE3) or <= FLOWERBUSH2)
                bench.Put(NORMAL1 + i % 6, place);
            bench.Put(type, place, type <= FLOWERBUSH2 ? bench.Ground : null);
        }
        bench.Step(30);
        album.Take(bench);
    }

    [Shot("board-obstacles")]
    static void Obstacles(Album album)
    {
        using var bench = new ViewBench();
        // Three cells have no ground; the air marker below goes into the hole at (14, 3).
        bench.Tile<BackgroundLayerRenderer>(Columns, Rows, (x, y) => (x, y) is not ((0, 0) or (15, 8) or (14, 3)));
        bench.Tile<CarpetLayerRenderer>(Columns, Rows, (x, y) => (x, y) is ( >= 1 and <= 3, <= 1) or (1, 2));
        bench.Tile<JamLayerRenderer>(Columns, Rows, (x, y) => (x, y) is ( >= 5 and <= 7, <= 1) or (6, 2));
        // Colours step by five modulo six, and eleven columns on that makes a shift of one, so
        // neighbours differ across and between the two rows.
        for (var i = 0; i < 22; i++)
            bench.Put(NORMAL1 + i * 5 % 6, Cell(1 + i % 11, i / 11));
        bench.Tile<CereamLayerRenderer>(Columns, Rows, (x, y) => (x, y) is ( >= 9 and <= 11, <= 1) or (11, 2))
            .Node.SetParent(bench.FlyRoot);

        ElementType[] blocks = [CAKE_DISH, TOWEL_RACK, COFFER, FLOWERBED, BUBBLE_MACHINE, ICE_MACHINE];
        // ToList makes each Put happen once; a lazy sequence would put new views whenever it was
        // read. The half coordinates centre a view on the corner shared by four cells.
        var views = blocks.Select((type, i) => bench.Put(type, Cell(i * 2 + 0.5f, 6.5f))).ToList();
        // This cast and the next depend on the order of the blocks array.
        foreach (var (i, anchor) in ((CakeDishView)views[0]).slots.Index())
            bench.Put(CAKE_1 + i, parent: anchor);
        foreach (var (i, anchor) in ((TowelRackView)views[1]).slots.Index())
            bench.Put(TOWEL_1 + i, parent: anchor);

        bench.Put(WOOD_CRUSHER, Cell(3, 4)).init(3, WoodCrusherData.WoodCruhserType.left);
        bench.Put(WOOD_CRUSHER, Cell(4, 4)).init(2, WoodCrusherData.WoodCruhserType.right);
        bench.Put(WOOD_CRUSHER, Cell(13, 4)).init(2, WoodCrusherData.WoodCruhserType.up);
        // Four bows form a square: column 8 links right to column 9, and row 4 links down to row
        // 3.
        for (var i = 0; i < 4; i++)
        {
            var bow = (BowView)bench.Put(BOW1 + i / 2, Cell(8 + i / 2, 3 + i % 2));
            bow.skeletonAnimationLinkRight.SetActive(i < 2);
            bow.skeletonAnimationLinkDown.SetActive(i % 2 == 1);
        }

        MarkerView[] markers =
            [TeleportView.Create(head: true), TeleportView.Create(head: false), CollectorView.Create(), AirView.Create()];
        Vector2[] places = [Cell(12, 0), Cell(13, 8), Cell(14, 0), Cell(14, 3)];
        // Zip pairs by position, so both arrays must keep the same order.
        foreach (var (marker, place) in markers.Zip(places))
            marker.At(place.X, place.Y).Node.SetParent(bench.Elements);
        bench.Step(30);
        album.Take(bench);
    }

    [Shot("art")]
    static void Sheets(Album album)
    {
        var pieces = Enumerable.Range(0, 6).Select(colour => ElementTemplates.PictureOf(NORMAL1 + colour)).ToList();
        Save("pieces-grey", new() { Grey = true }, pieces.Contains);
        Save("kit", new(), name => name.StartsWith("kit/", StringComparison.Ordinal));
        Save("icons", new(), name => name.Split('/')[0] is "icons" or "Texture" or "portrait" or "goal");

        void Save(string suffix, ContactSheet sheet, Func<string, bool> takes)
        {
            // Ordinal sorting keeps the sheet's order independent of the machine's culture.
            var entries = ArtEntry.AllPacked().Where(entry => takes(entry.Name)).OrderBy(entry => entry.Name, StringComparer.Ordinal);
            sheet.Save(album.FileFor(suffix), [.. entries]);
            Console.WriteLine(album.FileFor(suffix));
        }
    }

    /// <summary>
    /// The grid is centred on the origin: Cell(7.5, 4) is zero, and Cell(0, 0) lies 7.5 slots left
    /// and 4 down.
    /// </summary>
    static Vector2 Cell(float x, float y) => new Vector2(x - (Columns - 1) / 2f, y - (Rows - 1) / 2f) * SlotEntity.Size;
}
