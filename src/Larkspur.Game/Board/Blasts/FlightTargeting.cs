/*
 * Chooses where missiles and the airplane fly, and offers better targets to missiles already in
 * the air. GetRandomAircraftFlyTarget2 serves a new flight and Reaim serves the flying ones; both
 * go through GetHighestWeightSlot, which reads its weights from SlotWeights and breaks ties at
 * random. A pick adds one to the slot's count in markTimes, and Release takes one away. A slot
 * whose count has reached its GetSoltHp is closed, so picks and releases must stay paired.
 */
namespace Larkspur.Board;

/// <summary>Aims flights at the heaviest slots, and counts its picks so that no slot draws more of them than it can use.</summary>
sealed class FlightTargeting(MapModel mapModel)
{
    const float ReaimInterval = 0.01f;
    const float ReleaseDelay = 0.3f;

    readonly MapData mapData = mapModel.mapData;
    readonly SlotWeights weights = new(mapModel);
    readonly Throttle reaimThrottle = new(mapModel.clock, ReaimInterval);
    /// <summary>
    /// Picks not yet released, by slot; a slot that is missing counts as zero.
    /// </summary>
    readonly Dictionary<SlotEntity, int> markTimes = [];

    /// <summary>Picks the target of a new flight.</summary>
    /// <param name="from">The slot it leaves; none for the airplane.</param>
    public AircraftFlyTarget? GetRandomAircraftFlyTarget2(EraseReason reason, SlotEntity? from)
    {
        NoteCarpet(reason, from);
        // The doll bonuses in the weight grid read this list, and GetHighestWeightSlot refreshes
        // it only after the grid, so a new flight fills it first.
        weights.GetHaveDollSlotInMap();
        reaimThrottle.Restart();
        if (GetHighestWeightSlot(mapData.Shuffled(mapData.allSlotsByGravity), reason, out var weight) is not { } slot)
            return null;
        var target = DoMakeAircraftFlyTarget(slot);
        target.weight = weight;
        return target;
    }

    /// <summary>A flight to a slot under a two-by-two obstacle goes to the obstacle's centre.</summary>
    static AircraftFlyTarget DoMakeAircraftFlyTarget(SlotEntity slot) =>
        new(slot, AircraftTargetType.Slot, slot.Breakable?.MakeAircraftFlyTarget()?.targetPosition ?? slot.positionComp);

    /// <summary>Offers the missiles in the air a better target. The throttle leaves only the first of them an offer in any tick.</summary>
    public void Reaim(List<IMissile> missiles)
    {
        var slots = mapData.Shuffled(mapData.allSlotsByGravity);
        // The grid is brought up to date before the loop because the area weights of the present
        // targets are summed from it.
        weights.GetAllSlotWeight();
        for (var i = 0; i < missiles.Count; i++)
        {
            var (reason, present) = (missiles[i].aircraftFlyTarget.eraseReason, missiles[i].mSlotTarget);
            // A missile that carries a bomb or a line is worth the sum over the cells it would
            // hit; for others the null leads to the weight of the single slot, worked out afresh.
            int? areaWeight = reason switch
            {
                EraseReason.SquareEraseAndBomb => weights.GetBombSlotWeight(present),
                EraseReason.SquareEraseAndLineBombH => weights.GetHSoltWeight(present.Y),
                EraseReason.SquareEraseAndLineBombV => weights.GetVSoltWeight(present.X),
                _ => null,
            };
            var presentWeight = areaWeight ?? weights.GetSoltWeight(present);
            var weight = 0;
            // The pick is counted in markTimes before the missile sees it, which is why Release is
            // passed along. Without an offer the weight stays 0.
            var offer = reaimThrottle.TimeIsOver() ? GetHighestWeightSlot(slots, reason, out weight) : null;
            missiles[i].TryChangeTargetLocalPosition(offer, weight, presentWeight, Release, isMore: areaWeight is not null);
        }
    }

    public void Release(SlotEntity slot, bool needDelay)
    {
        // The slot stays counted for ReleaseDelay longer; the later call passes false, so it
        // lowers the count at once.
        if (needDelay)
        {
            ReleaseAfter(ReleaseDelay, slot);
            return;
        }
        // One release belongs to one pick. A second would take the count from 0 to -1 and open the
        // slot to an extra flight.
        markTimes[slot] = markTimes.GetValueOrDefault(slot) - 1;
        BoardLog.Trace("导弹标记清除成功！");
    }

    public void ReleaseAfter(float time, SlotEntity slot) => mapModel.clock.Delay(time, () => Release(slot, needDelay: false));

    void NoteCarpet(EraseReason reason, SlotEntity? from)
    {
        if (from is not null)
        {
            // A start slot without a back element leaves the flag as the previous flight set it.
            if (from.GetBackElement() is { } ground)
                weights.haveCarpetFly = ground.type == ElementType.CARPET;
            if (weights.haveCarpetFly)
                Log.Info("导弹起飞---携带了地毯");
        }
        else if (reason == EraseReason.Airplane && mapData.HasObjective(ObjectiveType.OBJ_CARPET))
        {
            weights.haveCarpetFly = true;
            Log.Info("小飞机起飞---携带了地毯");
        }
    }

    SlotEntity? GetHighestWeightSlot(List<SlotEntity> slots, EraseReason reason, out int weight)
    {
        // The weight of a bubble machine depends on this count, so it is taken before the grid is
        // rebuilt.
        weights.CountBubbles();
        weights.GetAllSlotWeight();
        weights.GetHaveDollSlotInMap();
        (var candidates, weight) = reason switch
        {
            EraseReason.SquareEraseAndLineBombH => BestLine(slots, isRow: true),
            EraseReason.SquareEraseAndLineBombV => BestLine(slots, isRow: false),
            _ => BestSlots(slots, isBomb: reason == EraseReason.SquareEraseAndBomb),
        };
        if (candidates.Count == 0)
            return null;
        var pick = mapData.RandomOne(candidates);
        if (reason == EraseReason.SquareEraseAndBomb)
            BoardLog.Trace($"最大炸点权重坐标：[{pick.X},{pick.Y}]--权重：{weight}");
        markTimes[pick] = markTimes.GetValueOrDefault(pick) + 1;
        // For a line or a bomb this is the weight of the whole line or area, not of the slot
        // alone.
        pick.weight = weight;
        return pick;
    }

    /// <summary>The first slot of the list is a candidate whether or not it is open.</summary>
    (List<SlotEntity>, int) BestSlots(List<SlotEntity> slots, bool isBomb)
    {
        var best = new Heaviest<SlotEntity>();
        for (var i = 0; i < slots.Count; i++)
        {
            // With open slots weighing 5, 7, 7 and 3 in that order, the first 7 drops the 5, the
            // second joins it and the 3 is passed over, leaving two candidates.
            var weight = isBomb ? weights.GetBombSlotWeight(slots[i]) : weights[slots[i]];
            if (i == 0 || (weight >= best.Weight && IsOpen(slots[i])))
                best.Offer(slots[i], weight);
        }
        return (best.Items, best.Weight);
    }

    /// <summary>Line 0 is always a candidate; line n is weighed only when the n-th slot of the shuffled list is open.</summary>
    (List<SlotEntity>, int) BestLine(List<SlotEntity> slots, bool isRow)
    {
        var best = new Heaviest<int>();
        Weigh(0);
        // The bound also keeps slots[line] in range when the list is shorter than the side of the
        // board.
        for (var line = 0; line < Math.Min(isRow ? mapData.height : mapData.width, slots.Count); line++)
        {
            if (IsOpen(slots[line]))
                Weigh(line);
        }
        var chosen = mapData.RandomOne(best.Items);
        BoardLog.Trace($"{(isRow ? "最高权重行数：" : "最高权重列数：")}{chosen}");
        var filled = slots.FindAll(slot => !slot.IsNull());
        var inLine = filled.FindAll(slot => (isRow ? slot.Y : slot.X) == chosen);
        // A chosen line without a filled slot falls back to the filled slots of the whole list,
        // while the weight stays that of the line.
        return (inLine.Count > 0 ? inLine : filled, best.Weight);

        void Weigh(int line)
        {
            var weight = isRow ? weights.GetHSoltWeight(line) : weights.GetVSoltWeight(line);
            BoardLog.Trace($"{(isRow ? "每行权重" : "每列权重")}{weight}");
            best.Offer(line, weight);
        }
    }

    /// <summary>
    /// A slot that can use 2 flights is open at counts 0 and 1 and closed at 2.
    /// </summary>
    bool IsOpen(SlotEntity slot) => !slot.HasAirComp && markTimes.GetValueOrDefault(slot) < SlotWeights.GetSoltHp(slot);

    /// <summary>Keeps the items that tie for the greatest weight.</summary>
    sealed class Heaviest<T>
    {
        public List<T> Items { get; } = [];

        public int Weight { get; private set; }

        public void Offer(T item, int weight)
        {
            // The check on Items.Count lets the first item in even if it weighs less than the
            // initial 0, such as the -1 of a slot with HasAirComp.
            if (Items.Count > 0 && weight < Weight)
                return;
            if (weight > Weight)
                Items.Clear();
            Weight = weight;
            Items.Add(item);
        }
    }
}
