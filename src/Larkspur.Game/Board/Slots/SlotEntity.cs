using static Larkspur.Board.DirectionType;
using static Larkspur.Board.PuzzleLayer;

namespace Larkspur.Board;

/// <summary>One cell of the board: its layers, neighbours, marks and timers, and whatever is built on it.</summary>
public sealed partial class SlotEntity(MapData mapData, int x, int y)
{
    /// <summary>The side of a cell, in canvas units.</summary>
    public const float Size = 112;

    const float RemovalWait = 0.25f;
    const float CofferRemovalWait = 0.4f;

    public readonly MapData mapData = mapData;
    public readonly NeighborsComp neighborsComp = new();
    public readonly LayersComp layersComp = new();
    public readonly StateComp stateComp = new();
    public readonly EraseMarkerComp eraseMarkerComp = new();
    public readonly TriggerMarkerComp triggerMarkerComp = new();
    public readonly LockEraseMarkerComp lockEraseMarkerComp = new();
    public readonly DelayerComp delayerComp = new();
    public readonly DamperComp damperComp = new();
    public readonly DropLockComp dropLockComp = new();
    public ConnectivityComp connectivityComp;

    public GeneratorComp? generatorComp;
    public TeleportHeadComp? teleportHeadComp;
    public TeleportTailComp? teleportTailComp;
    public CakeDishComp? cakeDishComp;
    public CofferComp? cofferComp;
    public WoodCrusherComp? woodCrusherComp;
    public TowelRackComp? towelRackComp;
    public FlowerbedComp? flowerbedComp;
    public IceMachineComp? iceMachineComp;
    public BubbleMachineComp? bubbleMachineComp;
    public DollCollectorComp? dollCollectorComp;
    public AirComp? airComp;
    public ConditionalUpGradeComp? conditionalUpGradeComp;
    public OperateRoundComp? operateRoundComp;

    /// <summary>The slot lies in the ring round an ice machine.</summary>
    public bool iceMakingBlockerComp;

    /// <summary>The cell's centre on the board view. The level screen sets it when it lays the board out.</summary>
    public Vector2 positionComp = new Vector2(x, y) * Size;

    /// <summary>The weight with which a flight last picked this slot.</summary>
    public int weight;

    /// <summary>A finished bow group has sent its last hit here. The bow's view clears it when that has played.</summary>
    public bool isBowOverMark;

    /// <summary>A piece from a magic hat is on its way here.</summary>
    public bool isMagicMark;

    public DirectionType gravityDir = Bottom;

    /// <summary>The column, from the left.</summary>
    public int X { get; } = x;

    /// <summary>The row, from the bottom.</summary>
    public int Y { get; } = y;

    public bool HasGeneratorComp => generatorComp is not null;
    public bool HasTeleportHeadComp => teleportHeadComp is not null;
    public bool HasTeleportTailComp => teleportTailComp is not null;
    public bool HasCakeDishComp => cakeDishComp is not null;
    public bool HasCofferComp => cofferComp is not null;
    public bool HasWoodCrusherComp => woodCrusherComp is not null;
    public bool HasTowelRackComp => towelRackComp is not null;
    public bool HasFlowerbedComp => flowerbedComp is not null;
    public bool HasIceMachineComp => iceMachineComp is not null;
    public bool HasBubbleMachineComp => bubbleMachineComp is not null;
    public bool HasDollCollectorComp => dollCollectorComp is not null;
    public bool HasAirComp => airComp is not null;

    /// <summary>The obstacle that takes the hits on this slot, if one covers it.</summary>
    public BreakableComp? Breakable => cakeDishComp ?? towelRackComp ?? cofferComp ?? woodCrusherComp ?? (BreakableComp?)flowerbedComp;

    /// <summary>Whether any obstacle or machine of several cells covers the slot.</summary>
    public bool HasBigObstacle => Breakable is not null || HasIceMachineComp || HasBubbleMachineComp;

    public ElementEntity? GetBackElement() => layersComp[BackLayer];
    public ElementEntity? GetNormalElement() => layersComp[NormalLayer];
    public ElementEntity? GetAttachmentElement() => layersComp[AttachmentLayer];
    public ElementEntity? GetFrontElement() => layersComp[FrontLayer];
    public ElementEntity? GetBoosterElement() => layersComp[BoosterLayer];
    public ElementEntity? GetTopElement() => layersComp[TopLayer];

    public void SetBackElement(ElementEntity? element) => layersComp[BackLayer] = element;
    public void SetNormalElement(ElementEntity? element) => layersComp[NormalLayer] = element;
    public void SetAttachmentElement(ElementEntity? element) => layersComp[AttachmentLayer] = element;
    public void SetFrontElement(ElementEntity? element) => layersComp[FrontLayer] = element;
    public void SetBoostElement(ElementEntity? element) => layersComp[BoosterLayer] = element;
    public void SetTopElement(ElementEntity? element) => layersComp[TopLayer] = element;

    /// <summary>The uppermost layer that holds something. The booster layer does not count.</summary>
    public PuzzleLayer? GetTopLayer()
    {
        foreach (var layer in (ReadOnlySpan<PuzzleLayer>)[TopLayer, FrontLayer, AttachmentLayer, NormalLayer, BackLayer])
        {
            if (layersComp[layer] is not null)
                return layer;
        }
        return null;
    }

    public ElementEntity? GetTopElement(out PuzzleLayer layer) => layersComp[layer = GetTopLayer() ?? BackLayer];

    public SlotEntity? GetNeighbor(DirectionType dir) => neighborsComp[dir];

    public bool HasNeighbor(SlotEntity? slot, bool containSide) =>
        slot is not null && (containSide ? GetNeighbor(GetMergeToDir(slot)) == slot : GetSwapToDir(slot) != None);

    /// <summary>The side on which the other slot adjoins this one; <see cref="None"/> when it does not.</summary>
    public DirectionType GetSwapToDir(SlotEntity? swapTo) =>
        swapTo is not null && Math.Abs(swapTo.X - X) + Math.Abs(swapTo.Y - Y) == 1 ? GetMergeToDir(swapTo) : None;

    /// <summary>The direction to a slot in the same row or column, or to a diagonal neighbour.</summary>
    public DirectionType GetMergeToDir(SlotEntity? mergeTo)
    {
        if (mergeTo is null)
            return None;
        var (dx, dy) = (mergeTo.X - X, mergeTo.Y - Y);
        return dx == 0 || dy == 0 ? DirectionUtils.FromOffset(Math.Sign(dx), Math.Sign(dy)) : DirectionUtils.FromOffset(dx, dy);
    }

    public void RemoveCakeDish() => Vacate(ref cakeDishComp, RemovalWait);
    public void RemoveTowelRack() => Vacate(ref towelRackComp, RemovalWait);
    public void RemoveFlowerbed() => Vacate(ref flowerbedComp, RemovalWait);
    public void RemoveIceMacine() => Vacate(ref iceMachineComp, RemovalWait);
    public void RemoveBubbleMachine() => Vacate(ref bubbleMachineComp, RemovalWait);
    public void RemoveCoffer() => Vacate(ref cofferComp, CofferRemovalWait);

    /// <summary>Hands a crusher's cell back to the board. The crusher's view calls it as the log shortens.</summary>
    public void RomeveWoodCrusherComp() => woodCrusherComp = null;

    public void RemoveConditionalUpGradeComp()
    {
        conditionalUpGradeComp?.Reset();
        conditionalUpGradeComp = null;
    }

    /// <summary>Outlines a hinted group: lights each side of <paramref name="se"/> that does not adjoin another of the slots.</summary>
    public static void AddBoxToSlot(SlotEntity se, List<SlotEntity> slots)
    {
        foreach (var side in (ReadOnlySpan<DirectionType>)[Bottom, Top, Left, Right])
        {
            if (se.GetNeighbor(side) is not { } neighbor || !slots.Contains(neighbor))
                se.AddAutoHintBox(side);
        }
    }

    public void AddAutoHintBox(DirectionType dir)
    {
        if (dir is not (Bottom or Top or Left or Right))
            return;
        var (dx, dy) = DirectionUtils.ToOffset(dir);
        mapData.screen.ShowHintGlow(positionComp + new Vector2(dx, dy) * (Size / 2), rotation: dx == 0 ? 0 : 90);
    }

    public override string ToString() => $"({X}, {Y})";

    // The wait keeps the cell empty while the obstacle's going plays. The obstacle's own system runs after this tick's wait
    // system and before its drop, so the cell is held busy for the rest of this tick too.
    void Vacate<T>(ref T? obstacle, float wait) where T : BigObstacleComp
    {
        obstacle = null;
        delayerComp.Wait(wait);
        stateComp.MarkBusy();
    }
}
