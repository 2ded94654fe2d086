/*
 * Runs the real puzzle model without a screen, so that tests can draw a board, play it and read
 * the outcome. Each input or tick gives a ResultSet, which Play records, acts out and completes at
 * once. IsAllStable is worked out there, and Settle and Until loop on Tick until it or another
 * condition holds. Missiles live in Counts and fly after the model's own step, and the board is
 * not at rest while one is in the air.
 */
using static Larkspur.Board.ElementType;

namespace Larkspur.Tests.Board;

/// <summary>
/// A board drawn as in a level source, with a stand-in for the level screen that plays every record at once.
/// Cells are named by column letter and row number from the top left. Only "gen" cells refill.
/// </summary>
sealed class TestBoard : IBoardScreen, IDisposable
{
    public const float Step = 1f / 60;

    /// <summary>
    /// Indexed by distance from NORMAL1, so the order must match ElementType up to SQUARE_ERASE:
    /// NORMAL5 is index 4, "r".
    /// </summary>
    const string PieceLetters = "bypgrvHVBCM";

    readonly Run run;

    public TestBoard(string grid, string settings = "", int seed = 1, Action<MatchPuzzleData>? adjust = null)
    {
        // The order matters: the run and the tables come before the level is read, adjust must act
        // before Init builds the map from the level, and the goals need the Map that Init creates.
        // Property initialisers have run by then, so Counts is ready when the model receives this
        // board.
        run = new(seed);
        ShippedContent.LoadTables();
        // Semicolons and slashes both become line breaks, so settings and rows fit in one string.
        // The settings must stand before the "board" line and the rows after it.
        var level = LevelSource.Read($"generators none; {settings}; board; {grid}".Replace(';', '\n').Replace('/', '\n'));
        adjust?.Invoke(level);
        var puzzle = new MatchPuzzleModel(this, seed);
        puzzle.Init(level);
        Model = puzzle.mapModel;
        foreach (var goal in Map.objectivesData)
            Map.SetObjective(goal.ObjectiveType, goal.num);
    }

    public MapModel Model { get; }
    public MapData Map => Model.mapData;
    public List<ActionData> Records { get; } = [];
    public List<ElementType> Announced { get; } = [];
    public int TimesUnsolvable { get; private set; }
    public int CollectPoints { get; private set; }
    public int HatFlights { get; private set; }
    public int Matches { get; private set; }

    public CountManager Counts { get; } = new();
    public bool IsAllStable { get; private set; }
    public bool IsErasedJam { get; set; }
    public bool isNoResultRetry { get; set; }
    public ElementType? CollectionTarget { get; set; }

    /// <summary>The pieces as letters, rows parted by slashes: "o" is an empty cell, "-" a hole and "#" any other element.</summary>
    public string Grid => string.Join(" / ", Enumerable.Range(0, Map.height).Reverse().Select(y =>
        string.Join(' ', Map.GetHSlotsEntity(y).Select(LetterOf))));

    /// <summary>
    /// Turns "a3" on a board four rows high into x 0, y 1. Only one digit is read, so rows go from
    /// 1 to 9.
    /// </summary>
    public SlotEntity this[string cell] => Map.GetSlotEntity(cell[0] - 'a', Map.height - (cell[1] - '0'))!;

    public ElementType Piece(string cell) => this[cell].GetNormalElement().Code();

    public string NameOf(SlotEntity? slot) => slot is null ? "" : $"{(char)('a' + slot.X)}{Map.height - slot.Y}";

    public List<T> All<T>() => [.. Records.OfType<T>()];

    public int Left(ObjectiveType goal) => Map.objectiveLeftNumMap[goal];

    public void Put(string cell, ElementType type) => this[cell].SetNormalElement(new(type));

    public bool Swap(string from, string to)
    {
        Assert.True(Model.CanSwapElements(this[from], this[to]));
        return Send(new(InputType.Swap, this[from], this[to]));
    }

    public bool Send(InputType type, string? cell = null) => Send(new(type, cell is null ? null : this[cell]));

    /// <summary>Applies an input, and tells whether it cost a move.</summary>
    public bool Send(InputSet input) => Play(Model.Execute(input));

    /// <summary>Hits a cell as the hammer does, and lets the board come to rest.</summary>
    public void Hit(string cell, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            this[cell].MarkErase(EraseReason.Hammer);
            Settle();
        }
    }

    /// <summary>Double-taps a special, and stops in the tick in which its blast has marked the board.</summary>
    public void Fire(string cell)
    {
        Assert.True(Send(InputType.Trigger, cell));
        Tick(2);
    }

    public void Tick(int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            Play(Model.Tick(Step));
            // Runs backwards because a missile that lands removes itself from the list.
            for (var missile = Counts.Missiles.Count - 1; missile >= 0; missile--)
                ((Missile)Counts.Missiles[missile]).Fly(Counts);
        }
    }

    /// <summary>Ticks until something holds, and gives the seconds that took.</summary>
    public float Until(Func<bool> done)
    {
        var ticks = 0;
        // The condition is tested before the first tick, so one that already holds gives 0. The
        // limit of 7200 ticks is 120 s of play and turns an endless wait into a failure.
        for (; !done(); ticks++)
        {
            Assert.True(ticks < 7200, $"still waiting after two minutes: {Grid}");
            Tick();
        }
        return ticks * Step;
    }

    /// <summary>Ticks until two frames running end at rest, since jam and jewellery boxes act on the first.</summary>
    public void Settle()
    {
        do
        {
            // A mark set directly on a cell leaves IsAllStable true from the last tick, so this
            // may return at once. The Tick after it then lets the model see the mark, and the loop
            // goes on if that disturbs the board.
            Until(() => IsAllStable);
            Tick();
        }
        while (!IsAllStable);
    }

    public void AddCollectNum(int num) => CollectPoints += num;
    public void OnUnsolvable() => TimesUnsolvable++;
    public void OnSpecialMade(ElementType special) => Announced.Add(special);
    public void OnSpecialsMerged(ElementType compound) => Announced.Add(compound);
    public void EnergyNumChange(ElementEntity bomb) => Announced.Add(bomb.type);
    public void ShowHintGlow(Vector2 position, float rotation) { }
    public void ShowHatFlight(SlotEntity hat, SlotEntity target) => HatFlights++;

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Acts out one frame. The actions and the match count must be read before Recycle gives the
    /// frame data back.
    /// </summary>
    bool Play(ResultSet result)
    {
        foreach (var action in result.frameData.actions)
        {
            Records.Add(action);
            Play(action);
            action.Complete();
        }
        Matches += result.frameData.matchCount;
        result.frameData.Recycle();
        // Missiles are counted before they fly in this tick, so the board can be at rest one tick
        // after the last has landed at the earliest.
        IsAllStable = result.stable && Counts.Missiles.Count == 0;
        // Keeps the flag while the board is moving and clears it at rest, so jam erased in one
        // move does not count for the next.
        IsErasedJam &= !IsAllStable;
        return result.consumeStep;
    }

    /// <summary>
    /// Does the work that the model leaves to the screen; without it missiles would not land and
    /// crushers would not shrink.
    /// </summary>
    void Play(ActionData action)
    {
        switch (action)
        {
            case AircraftFlyAction { fromSlot: not null, target: { } target }:
                Counts.Missiles.Add(new Missile(target));
                break;
            case ColorEraseAction { reason: not EraseReason.ColorEraseDouble }:
                // Lowers the count only after 2.3 s on the model's clock, so the tests keep the
                // length of the effect.
                Model.clock.Delay(2.3f, () => Counts.ColorEraseNum--);
                break;
            case UpGradeAction shut:
                shut.slot.SetNormalElement(shut.targetElement);
                break;
            case EraseAction { eraseReason: EraseReason.WoodCrusherErase, masterslot.woodCrusherComp: { } crusher } hit:
                // Hp hits left keep the first Hp + 1 cells, and 0 frees them all. A crusher of
                // three cells with Hp 1 keeps two and frees the third. ToList takes a copy, so
                // that removal cannot disturb the enumeration.
                crusher.slots.Skip(hit.Hp > 0 ? hit.Hp + 1 : 0).ToList().ForEach(slot => slot.RomeveWoodCrusherComp());
                break;
        }
    }

    /// <summary>
    /// A missing slot is a hole and gives null, whereas a slot without a piece gives None.
    /// </summary>
    static char LetterOf(SlotEntity? slot) => slot?.GetNormalElement().Code() switch
    {
        null => '-',
        None => 'o',
        >= NORMAL1 and <= SQUARE_ERASE and var type => PieceLetters[type - NORMAL1],
        _ => '#',
    };

    /// <summary>Flies for a second and declines every offer.</summary>
    public sealed class Missile(AircraftFlyTarget target) : IMissile
    {
        int ticksLeft = 60;

        public AircraftFlyTarget aircraftFlyTarget => target;
        public SlotEntity mSlotTarget => target.targetSlot;
        public int Offers { get; private set; }

        /// <summary>
        /// Counts the offer and marks the offered slot through the callback, but keeps its own
        /// target.
        /// </summary>
        public void TryChangeTargetLocalPosition(SlotEntity? slot, int weight, int oldWeight, ReleasePick? markAction, bool isMore)
        {
            if (slot is null)
                return;
            Offers++;
            markAction?.Invoke(slot, needDelay: false);
        }

        public void Fly(CountManager counts)
        {
            // Lands on the 60th call. The first comes in the tick that launched it, since Tick
            // flies the missiles after playing the records.
            if (--ticksLeft > 0)
                return;
            // Only these three reasons carry a special to the target; any other lands as a plain
            // hit.
            var load = target.eraseReason switch
            {
                EraseReason.SquareEraseAndBomb => BOMB,
                EraseReason.SquareEraseAndLineBombH => LINE_BOMB_H,
                EraseReason.SquareEraseAndLineBombV => LINE_BOMB_V,
                _ => None,
            };
            mSlotTarget.TrySetOperateRoundComp(target.operateRoundComp);
            mSlotTarget.MarkLockErase(target.eraseReason, null, target.fromSlot, load, target.forceSpreadCarpet, delay: 0);
            target.markAction?.Invoke(mSlotTarget, needDelay: true);
            counts.Missiles.Remove(this);
        }
    }
}
