using static Larkspur.Board.ElementCompType;

namespace Larkspur.Board;

/// <summary>
/// The simulation of one level's board. <see cref="Tick"/> runs every system once, in a fixed order, and <see cref="Execute"/> applies
/// one input. Both change the model at once and describe each visible change in a record for the level screen to play.
/// </summary>
public sealed partial class MapModel
{
    public readonly MapData mapData;
    public readonly BoardClock clock = new();
    public readonly MatchSystem matchSystem;
    public readonly ShuffleSystem shuffleSystem;
    public readonly ControlSystem controlSystem;
    public readonly JamMakingSystem jamMakingSystem;

    readonly AutoTriggerSystem autoTriggerSystem;
    readonly SystemBase[] systemTickQueue;
    readonly InterSet interSet = new();
    int matchIndex;

    public MapModel(IBoardScreen screen, int seed)
    {
        mapData = new(screen, new Chance(seed));
        shuffleSystem = new(this);
        controlSystem = new(this);
        systemTickQueue =
        [
            new WaitSystem(this),
            new DampingSystem(this),
            new TriggerSystem(this),
            new DollCollectSystem(this),
            new ConditionalUpGradeSystem(this),
            new EraseSystem(this),
            new LockEraseSystem(this),
            new CakeEraseSystem(this),
            new CofferEraseSystem(this),
            new WoodCrusherEraseSystem(this),
            new TowelEraseSystem(this),
            new FlowerbedEraseSystem(this),
            jamMakingSystem = new(this),
            new BubbleMakingSystem(this),
            new ColorEnergySystem(this),
            new DollGenerateSystem(this),
            new DropSystem(this),
            matchSystem = new(this),
            autoTriggerSystem = new(this),
            new BowsCollectSystem(this),
        ];
    }

    public ResultSet Tick(float deltaTime)
    {
        clock.Advance(deltaTime);
        interSet.deltaTime = deltaTime;
        mapData.ClearAllFlags();
        var stable = true;
        foreach (var system in systemTickQueue)
            stable &= system.OnTick(interSet);
        return MakeResultSet(stable);
    }

    /// <summary>Applies an input. The caller has asked first whether it is allowed (<see cref="CanSwapElements"/> and its like).</summary>
    public ResultSet Execute(InputSet inputSet)
    {
        controlSystem.Apply(inputSet, interSet);
        if (interSet.consumeStep)
            mapData.AddRound(1);
        return MakeResultSet(stable: false);
    }

    public bool CanSwapElements(SlotEntity? from, SlotEntity? to) => SystemBase.CanSwap(from, to);

    public bool CanTriggerElement(SlotEntity? slot) => SystemBase.CanTrigger(slot);

    public bool CanReplaceBoosters(SlotEntity? slot) => SystemBase.CanReplaceHeadstartBoosters(slot);

    /// <summary>The moves to hint at, best first.</summary>
    public bool FindBestSolution(out List<MatchSolution> solutions) => matchSystem.FindBestSolution(out solutions);

    /// <summary>The answer of <see cref="FindBestSolution"/> without its list: cheap enough to ask in every frame.</summary>
    public bool HasMove() => matchSystem.HasMove();

    /// <summary>From now on every idle special goes off by itself, as at the end of a won level.</summary>
    public void EnableAutoTrigger() => autoTriggerSystem.EnableAutoTrigger();

    public int GetMapBoosterCount() => mapData.allSlotsByGravity.Count(slot => slot.GetNormalElement()?.IsBoosterType() == true);

    public bool IsValidHammerTarget(SlotEntity? slot)
    {
        if (slot is null)
            return false;
        if (!slot.IsUncovered())
            return true;
        if (slot.GetNormalElement() is { } element)
            return element.HasComp(EraseComp) || element.HasComp(MakeBreadComp) || element.HasComp(MagicHatComp);
        if (slot.Breakable is not null || slot.HasBubbleMachineComp)
            return true;
        var wantsCarpet = mapData.HasObjective(ObjectiveType.OBJ_CARPET);
        return slot.GetBackElement() is { } ground ? !(wantsCarpet && ground.type == ElementType.CARPET) : wantsCarpet;
    }

    internal int NextMatchId() => ++matchIndex;

    ResultSet MakeResultSet(bool stable)
    {
        var result = new ResultSet(stable, interSet.consumeStep, interSet.GetFrameData());
        interSet.Clear();
        return result;
    }
}
