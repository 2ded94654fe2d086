namespace Larkspur.Board;

/// <summary>The state of one level's board: its slots, what is built on them, its goals and counters. Row 0 is at the bottom.</summary>
public sealed partial class MapData(IBoardScreen screen, Chance chance)
{
    public readonly IBoardScreen screen = screen;

    /// <summary>The source of every draw that decides something on this board.</summary>
    public readonly Chance chance = chance;

    /// <summary>Every slot, in the order in which the systems walk the board: bottom row first, left to right.</summary>
    public readonly List<SlotEntity> allSlotsByGravity = [];

    public readonly List<CakeDishComp> cakeDishComps = [];
    public readonly List<CofferComp> cofferComps = [];
    public readonly List<WoodCrusherComp> woodCrusherComps = [];
    public readonly List<TowelRackComp> towelRackComps = [];

    /// <summary>The flowerbeds still standing. The other obstacles stay listed when they are gone.</summary>
    public readonly List<FlowerbedComp> flowerbedComps = [];

    public readonly List<IceMachineComp> iceMachineComps = [];
    public readonly List<BubbleMachineComp> bubbleMachineComps = [];
    public readonly List<GeneratorComp> generatorComps = [];
    public readonly List<DollCollectorComp> dollCollectorComps = [];
    public readonly List<ConditionalUpGradeComp> conditionalUpGradeComps = [];
    public readonly List<ObjectiveData> objectivesData = [];

    /// <summary>What is still to collect. The level screen fills it from <see cref="objectivesData"/>, and both sides lower it.</summary>
    public readonly OrderedDictionary<ObjectiveType, int> objectiveLeftNumMap = [];

    /// <summary>
    /// What is still to collect by the board's own count, which the screen's boxes do not write back into: the board knows a goal to be
    /// met as soon as it clears the last piece, while the boxes wait for the pieces to fly in.
    /// </summary>
    public readonly Dictionary<ObjectiveType, int> objectiveLeftOnBoard = [];

    public int width;
    public int height;

    /// <summary>The level screen lowers its number as moves are used.</summary>
    public LimitData limitData = new();

    public ExtraMapData? extraMapData;

    /// <summary>The airplane's charge; it is full at 1.</summary>
    public float energy;

    /// <summary>The moves played so far.</summary>
    public int currentRound;

    /// <summary>The dolls and doll boxes that the level starts with.</summary>
    public int InitCollectionCount;

    public DifficultyLevel difficultyLevel;

    SlotEntity?[,] slotsData = { };

    public bool IsInMap(int x, int y) => x >= 0 && x < width && y >= 0 && y < height;

    /// <summary>None outside the board and at a hole.</summary>
    public SlotEntity? GetSlotEntity(int x, int y) => IsInMap(x, y) ? slotsData[x, y] : null;

    /// <summary>The slots that exist at the cells of one of the level's lists, in its order.</summary>
    public List<SlotEntity> GetSlotEntities(IEnumerable<Vector2> cells) =>
        [.. cells.Select(cell => GetSlotEntity((int)cell.X, (int)cell.Y)).OfType<SlotEntity>()];

    /// <summary>A row from the left, holes included.</summary>
    public List<SlotEntity?> GetHSlotsEntity(int y) => IsInMap(0, y) ? [.. Enumerable.Range(0, width).Select(x => slotsData[x, y])] : [];

    /// <summary>A column from the bottom, holes included.</summary>
    public List<SlotEntity?> GetVSlotsEntity(int x) => IsInMap(x, 0) ? [.. Enumerable.Range(0, height).Select(y => slotsData[x, y])] : [];

    public void ForEachSlot(Action<SlotEntity> action) => allSlotsByGravity.ForEach(action);

    public void ForEachSlotBreakIfFalse(Predicate<SlotEntity> predicate) => allSlotsByGravity.TrueForAll(predicate);

    /// <summary>Clears what is valid for one tick only: the busy and stable flags and the run counts.</summary>
    public void ClearAllFlags()
    {
        foreach (var slot in allSlotsByGravity)
        {
            slot.stateComp.Clear();
            slot.connectivityComp = default;
        }
    }

    public bool HasObjective(ObjectiveType type) => objectiveLeftNumMap.ContainsKey(type);

    /// <summary>Sets a goal's number on both counts, as the level begins.</summary>
    public void SetObjective(ObjectiveType type, int num) => objectiveLeftNumMap[type] = objectiveLeftOnBoard[type] = num;

    /// <summary>Changes a goal by what the board has just done to it, on both counts.</summary>
    public void ChangeObjective(ObjectiveType type, int change)
    {
        objectiveLeftNumMap[type] += change;
        objectiveLeftOnBoard[type] += change;
    }

    /// <summary>Changes a goal on the board's own count alone, where the boxes count it themselves: a flowerbed, a planted bush.</summary>
    public void ChangeObjectiveOnBoard(ObjectiveType type, int change) => objectiveLeftOnBoard[type] += change;

    /// <summary>Whether the board itself has met every goal, with no flowerbed left to plant bushes for a bush goal.</summary>
    public bool AreObjectivesMetOnBoard()
    {
        foreach (var left in objectiveLeftOnBoard.Values)
        {
            if (left > 0)
                return false;
        }
        return objectiveLeftOnBoard.Count > 0 && !(flowerbedComps.Count > 0 && HasObjective(ObjectiveType.OBJ_FLOWERBUSH));
    }

    /// <summary>Whether jam is left on the board, which may spread once it rests.</summary>
    public bool HasJamLeft() => allSlotsByGravity.Exists(static slot => slot.HasJam());

    /// <summary>None when the level has no such goal.</summary>
    public int? ObjectiveLeft(ObjectiveType type) => objectiveLeftNumMap.TryGetValue(type, out var left) ? left : null;

    public float AddEnergy(float delta) => energy += delta;

    public float ClearEnergy() => energy = 0;

    public void AddRound(int num) => currentRound += num;

    public void ClearRoun() => currentRound = 0;

    public T RandomOne<T>(IList<T> list, bool remove = false) => GameUtils.RandomOne(list, remove, chance);

    /// <summary>Any of the six plain colours.</summary>
    public ElementType RandomColor() => ElementType.NORMAL1 + chance.Range(0, 6);

    public List<T> Shuffled<T>(IEnumerable<T> items)
    {
        List<T> copy = [.. items];
        GameUtils.Shuffle(copy, chance);
        return copy;
    }

    /// <summary>Takes up to <paramref name="count"/> items out of the list, at random.</summary>
    public List<T> TakeRandom<T>(List<T> list, int count)
    {
        List<T> taken = [];
        while (taken.Count < count && list.Count > 0)
            taken.Add(RandomOne(list, remove: true));
        return taken;
    }
}
