/*
 * Scores the slots of the board for flight targeting and tells how many flights one can take.
 * GetAllSlotWeight fills a grid from GetSoltWeight, and the line and bomb sums add up cells of
 * that grid. The grid is reused until its throttle runs out, so a sum can be slightly older than a
 * direct call to GetSoltWeight. The weights depend on haveCarpetFly, the bubble count and the doll
 * list, so a caller must set these before it rebuilds the grid.
 */
using static Larkspur.Board.ElementType;
using static Larkspur.Board.ObjectiveType;

namespace Larkspur.Board;

/// <summary>How much a hit on each slot would do for the level's goals, and how many flights a slot can use.</summary>
sealed class SlotWeights(MapModel mapModel)
{
    const float GridLifetime = 0.0333f;
    const int BombReach = 2;
    const int BlockSlots = 4;

    readonly MapData mapData = mapModel.mapData;
    readonly Throttle gridThrottle = new(mapModel.clock, GridLifetime);
    /// <summary>
    /// Dolls not covered by cream, as of the last call to GetHaveDollSlotInMap; board changes after
    /// that do not show here.
    /// </summary>
    readonly List<SlotEntity> allHaveDollSlots = [];
    int[,]? allSlotWeight;
    int BubbleTotalNumInMap;

    /// <summary>The flight being aimed carries carpet. It stays as it is until a flight sets it again.</summary>
    public bool haveCarpetFly { get; set; }

    /// <summary>The slot's weight when the grid was last rebuilt.</summary>
    public int this[SlotEntity slot] => allSlotWeight?[slot.X, slot.Y] ?? 0;

    public void CountBubbles() => BubbleTotalNumInMap = SystemBase.GetCollectNumInMap(mapData, PuzzleLayer.AttachmentLayer, OBJ_BUBBLE);

    public void GetHaveDollSlotInMap()
    {
        allHaveDollSlots.Clear();
        foreach (var slot in mapData.allSlotsByGravity)
        {
            if (slot.GetNormalElement().Code().IsDoll() && slot.GetTopElement()?.type != CEREAM)
                allHaveDollSlots.Add(slot);
        }
    }

    /// <summary>Rebuilds the grid, unless it is still fresh.</summary>
    public void GetAllSlotWeight()
    {
        if (!gridThrottle.TimeIsOver())
            return;
        // The array is made once at the size of the map; cells that have no slot in
        // allSlotsByGravity keep the weight 0.
        allSlotWeight ??= new int[mapData.width, mapData.height];
        foreach (var slot in mapData.allSlotsByGravity)
            allSlotWeight[slot.X, slot.Y] = GetSoltWeight(slot);
    }

    public int GetBombSlotWeight(SlotEntity centre)
    {
        var sum = 0;
        for (var dx = -BombReach; dx <= BombReach; dx++)
        {
            for (var dy = -BombReach; dy <= BombReach; dy++)
            {
                // Leaving out the four corners of the 5 by 5 square gives 21 cells, centre
                // included. Cells without a slot add nothing.
                var isCorner = Math.Abs(dx) == BombReach && Math.Abs(dy) == BombReach;
                if (!isCorner && mapData.GetSlotEntity(centre.X + dx, centre.Y + dy) is { } slot)
                    sum += this[slot];
            }
        }
        BoardLog.Trace($"坐标：[{centre.X},{centre.Y}]炸点权重：{sum}");
        return sum;
    }

    public int GetHSoltWeight(int row) => LineWeight(0, row, 1, 0);

    public int GetVSoltWeight(int column) => LineWeight(column, 0, 0, 1);

    public int GetSoltWeight(SlotEntity slot)
    {
        // This puts the slot below one that weighs 0, and it also takes 1 off any line or area sum
        // that includes it.
        if (slot.HasAirComp)
            return -1;
        // Cream on top hides what lies beneath: only the cream's own weight counts.
        var weight = slot.GetTopElement() is { type: CEREAM } cream ? GetElementWeight(cream) : ContentWeight(slot);
        if (haveCarpetFly && !slot.IsElement(PuzzleLayer.BackLayer, CARPET))
        {
            weight += BoardTables.CarpetBonus;
            BoardLog.Trace($"我是格子[{slot.X},{slot.Y}],我第没铺地毯所以增加权重100,当前权重：{weight}");
        }
        // A doll's own slot gets no bonus for dolls above it, and neither does an empty slot for
        // which IsNull holds.
        if (slot.GetNormalElement() is { } piece ? piece.type.IsDoll() : slot.IsNull())
            return weight;
        var dollsAbove = 0;
        foreach (var doll in allHaveDollSlots)
        {
            // Y grows upwards, so only dolls higher in the same column count. With dolls at Y 5
            // and 7, a slot at Y 2 gets the bonus twice and one at Y 6 gets it once.
            if (doll.X != slot.X || doll.Y <= slot.Y)
                continue;
            weight += BoardTables.DollBonus;
            dollsAbove++;
            BoardLog.Trace($"我是格子[{slot.X},{slot.Y}],我第{dollsAbove}次增加权重,当前权重：{weight}");
        }
        return weight;
    }

    /// <summary>How many flights the slot can use.</summary>
    public static int GetSoltHp(SlotEntity slot)
    {
        // With 0 the slot can never pass the open check in FlightTargeting.
        if (slot.HasAirComp)
            return 0;
        var hp = slot.HasBubbleMachineComp ? BoardTables.Hp(BUBBLE_MACHINE) : 0;
        for (var layer = PuzzleLayer.BackLayer; layer <= PuzzleLayer.BoosterLayer; layer++)
            hp += BoardTables.Hp(slot.layersComp[layer].Code());
        // A block's slot may end at 0 and so be closed, unlike a plain slot, which takes at least
        // one flight. The wood crusher is counted like a plain slot.
        if (slot.Breakable is { } block and not WoodCrusherComp)
            return hp + ShareOf(block, slot);
        return hp == 0 ? 1 : hp;
    }

    /// <summary>A block's last few hits go to its master slot, the one above and the one to the right.</summary>
    static int ShareOf(BreakableComp block, SlotEntity slot)
    {
        // The place is 0 for the master slot, 1 above it, 2 to its right and 3 on the diagonal.
        // With 9 hits left each slot takes 9 / 4 = 2 flights; with 3 left, places 0 to 2 take one
        // and the diagonal none.
        var place = 2 * (slot.X - block.masterSlot.X) + (slot.Y - block.masterSlot.Y);
        return block.Remaining >= BlockSlots ? block.Remaining / BlockSlots : place < block.Remaining ? 1 : 0;
    }

    int LineWeight(int x, int y, int dx, int dy)
    {
        var sum = 0;
        // A gap in the board adds 0 but does not end the line; only the edge of the map does.
        for (; mapData.IsInMap(x, y); x += dx, y += dy)
            sum += mapData.GetSlotEntity(x, y) is { } slot ? this[slot] : 0;
        return sum;
    }

    int ContentWeight(SlotEntity slot)
    {
        var weight = slot.Breakable switch
        {
            CakeDishComp => ObstacleWeight(CAKE_DISH, Wanted(OBJ_CAKE)),
            TowelRackComp => ObstacleWeight(TOWEL_RACK, Wanted(OBJ_TOWEL)),
            CofferComp => ObstacleWeight(COFFER, Wanted(OBJ_COFFER)),
            WoodCrusherComp => ObstacleWeight(WOOD_CRUSHER, Wanted(OBJ_WOOD_CRUSHER)),
            FlowerbedComp => ObstacleWeight(FLOWERBED, IsFlowerbedWanted()),
            _ => 0,
        };
        // The machine counts as wanted only if the goal needs more bubbles than the board already
        // holds. With 5 on the board, 6 left makes it wanted and 5 left does not.
        if (slot.HasBubbleMachineComp)
            weight += ObstacleWeight(BUBBLE_MACHINE, Wanted(OBJ_BUBBLE, atLeast: BubbleTotalNumInMap + 1));
        // The loop steps through the enum's values, so the layers must stay consecutive from
        // BackLayer to BoosterLayer.
        for (var layer = PuzzleLayer.BackLayer; layer <= PuzzleLayer.BoosterLayer; layer++)
            weight += GetElementWeight(slot.layersComp[layer]);
        return weight;
    }

    /// <summary>
    /// The order of the cases matters: the hat and the finished bow group must be tested before the
    /// general case. Unlike an obstacle, a piece that no goal mentions is still looked up, as not
    /// wanted.
    /// </summary>
    int GetElementWeight(ElementEntity? element) => element switch
    {
        null => 0,
        { type: MAGIC_HAT } when mapData.HasObjective(OBJ_NORMAL3) => BoardTables.HatWeight(element.state),
        _ when element.type.IsBow() && mapData.screen.Counts.GetThisBowGroupIsOver(element.groupId) => 0,
        _ => BoardTables.Weight(element.type, Wanted(element.ToObjectiveType2()) == true),
    };

    /// <summary>An obstacle that no goal of the level is about weighs nothing.</summary>
    static int ObstacleWeight(ElementType type, bool? wanted) => wanted is { } isTarget ? BoardTables.Weight(type, isTarget) : 0;

    /// <summary>Whether enough of a goal is left; none when the level does not have it.</summary>
    bool? Wanted(ObjectiveType type, int atLeast = 1) => mapData.ObjectiveLeft(type) is { } left ? left >= atLeast : null;

    bool? IsFlowerbedWanted()
    {
        // A bed goal with nothing left gives false whatever the bushes need. Otherwise a bush goal
        // decides, and it gives true even with 0 left; without one the bed goal does, and with
        // neither the result is null and the weight 0.
        var (bed, bushes) = (Wanted(OBJ_FLOWERBED), Wanted(OBJ_FLOWERBUSH, atLeast: 0));
        return bed == false ? false : bushes ?? bed;
    }
}
