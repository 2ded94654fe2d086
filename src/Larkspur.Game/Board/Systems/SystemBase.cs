using System.Diagnostics.CodeAnalysis;
using static Larkspur.Board.ElementCompType;

namespace Larkspur.Board;

/// <summary>One concern of the board's rules, with the queries and changes that all of them share.</summary>
public abstract partial class SystemBase(MapModel mapModel)
{
    public readonly MapModel mapModel = mapModel;

    protected readonly MapData mapData = mapModel.mapData;

    protected IBoardScreen screen => mapData.screen;

    /// <summary>Every slot, in gravity order.</summary>
    protected List<SlotEntity> Slots => mapData.allSlotsByGravity;

    /// <summary>One step. True when the system had nothing to do.</summary>
    public virtual bool OnTick(InterSet interSet) => true;

    public static bool CanSwap([NotNullWhen(true)] SlotEntity? from, [NotNullWhen(true)] SlotEntity? to) =>
        from?.GetNormalElement() is not null && to is not null && from.HasNeighbor(to, containSide: false)
        && from.IsNormalElementStable() && to.IsNormalElementStable() && from.IsWithinReach() && to.IsWithinReach();

    public static bool CanTrigger(SlotEntity? slot) =>
        slot is not null && slot.GetNormalElement().Has(TriggerComp | TouchTriggerComp)
        && slot.IsWithinReach() && slot.IsNormalElementStable();

    /// <summary>Whether the slot has a plain piece that may be turned into a special.</summary>
    /// <param name="isNull">Also refuses a null slot, and logs one that holds a special already.</param>
    public bool CanReplaceBoosters(SlotEntity slot, bool isNull = false)
    {
        if (isNull && !IsNullSlot(slot) && slot.GetNormalElement() is { } element && element.type.IsSpecial())
            Log.Error($"{element.type}");
        return slot.IsNormalElementType() && !slot.HasAirComp && CanReplaceHeadstartBoosters(slot);
    }

    public static bool CanReplaceHeadstartBoosters(SlotEntity? slot) =>
        slot is not null && slot.IsExposed() && (slot.GetNormalElement() is null || slot.IsNormalElementType())
        && slot is
        {
            HasCakeDishComp: false, HasTowelRackComp: false, HasIceMachineComp: false,
            HasBubbleMachineComp: false, HasCofferComp: false, HasFlowerbedComp: false,
        };

    public bool IsNullSlot(SlotEntity slot) => slot.IsNull();

    /// <summary>Whether removing the element would count for a goal that is still open.</summary>
    public bool IsNormalObjective(ElementEntity? element) => element is not null && mapData.ObjectiveLeft(element.ToObjectiveType()) > 0;

    public static int GetCollectNumInMap(MapData mapData, PuzzleLayer layer, ObjectiveType type) =>
        mapData.allSlotsByGravity.Count(slot => slot.layersComp[layer]?.ToObjectiveType() == type);

    /// <summary>Counts an element for its goal. Bows are counted by the group instead.</summary>
    protected void CheckObjective(ElementEntity element)
    {
        if (!element.type.IsBow())
            AddToOpenObjective(element, -1);
    }

    /// <summary>One more of the element has to be cleared.</summary>
    protected void CheckAddObjective(ElementEntity element) => AddToOpenObjective(element, 1);

    protected OperateRoundComp CreateOperateRoundComp() => new(mapModel.jamMakingSystem);

    protected void Delay(float time, Action action) => mapModel.clock.Delay(time, action);

    void AddToOpenObjective(ElementEntity element, int change)
    {
        if (IsNormalObjective(element))
            mapData.ChangeObjective(element.ToObjectiveType(), change);
    }
}
