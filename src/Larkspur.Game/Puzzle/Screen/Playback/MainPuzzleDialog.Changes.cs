/*
 * Creates the views of elements that are generated, spread, replaced or moved to another stage,
 * and keeps the tiled layers for cream, jam and carpet in step with the board. The handlers create
 * the new view before they dispatch the record, since DispatchAction looks the view up by its
 * element and would otherwise complete the record as unseen. A new view sits either in a board
 * layer at its slot or, when the record's attachTarget has a view, inside that host's node. Attach
 * then hangs an existing attachment on the new view.
 */
using static Larkspur.Board.ElementType;

namespace Larkspur.Puzzle;

// Elements that come, spread, or change their stage.
public sealed partial class MainPuzzleDialog : IPluginOperator, ITiledOperator
{
    const float GiftOpeningTime = 0.2f;
    const float JamSpreadTime = 0.3f;

    public SceneObject EffectsLayer => View.effectsLayerTrans;

    public int NextBombOrder(int family) => bombOrder.Next(family);

    public void OnGenerate(SlotEntity slot)
    {
        // A generator without icons, or one with no view in generatorsMap, plays nothing.
        if (slot.generatorComp is { icons.Count: > 0 } generator)
            generatorsMap.GetValueOrDefault(generator)?.PlayGenerateAnim();
    }

    /// <summary>
    /// The effect named "to" marks the slot being left, at its bottom edge; the one named "From"
    /// marks the slot being entered, at its top edge.
    /// </summary>
    public void OnTeleportFrom(SlotEntity slot) =>
        PlayEffect("Fx-Teleport-to", CalcSlotEdgeCenterPostion(slot.X, slot.Y, DirectionType.Bottom), 1);

    public void OnTeleportTo(SlotEntity slot) =>
        PlayEffect("Fx-Teleport-From", CalcSlotEdgeCenterPostion(slot.X, slot.Y, DirectionType.Top), 1);

    public void BatchRenderSlot(SlotEntity slot, ElementType elementType)
    {
        // Jam is drawn 0.3 seconds late, and the slot is asked again at that time: if its jam was
        // erased meanwhile, the tile is set to 0 instead of bringing back jam that is gone. The
        // other types are drawn at once.
        if (elementType != JAM)
            TilesOf(elementType)?.SetTiled(slot.X, slot.Y, 1);
        else
            this.Delay(JamSpreadTime, () => View.jamLayerRenderer.SetTiled(slot.X, slot.Y, slot.HasJam() ? 1 : 0));
    }

    public void BatchEraseSlot(SlotEntity slot, ElementType elementType) => TilesOf(elementType)?.SetTiled(slot.X, slot.Y, 0);

    /// <summary>
    /// A type without a tiled layer gives null, which makes both batch methods do nothing for it.
    /// </summary>
    BaseTiledRenderer? TilesOf(ElementType type) => type switch
    {
        CEREAM => View.cereamLayerRenderer,
        JAM => View.jamLayerRenderer,
        CARPET => View.carpetLayerRenderer,
        _ => null,
    };

    void DoGenerateAction(GenerateAction generate)
    {
        // One cell back from the target against the emitting direction, so that the piece can
        // slide in from there.
        var start = generate.toSlot.positionComp - generate.emitDir.Straight() * CellSize;
        // The attachment becomes a child of the piece's node and so moves with it; without a view
        // for the piece it gets none either.
        if (CreateElementView(generate.targetElement, start, generate.layer) is { } view)
            CreateElementView(generate.attachment, view.Node, default);
        // The argument tells the view whether the piece comes from a direction at all.
        DispatchAction(generate, generate.emitDir != DirectionType.None);
        if (generate.withAnim)
            OnGenerate(generate.toSlot);
    }

    void DoSpreadAction(SpreadAction spread)
    {
        var at = spread.slot.positionComp;
        CreateElementView(spread.targetElement, at, PuzzleLayer.BackLayer);
        DetectObjective(spread.targetElement, out var objective);
        // Spreading jam makes more to clear, so its goal goes up. For another goal the spreading
        // itself is the progress, and one is collected.
        if (objective?.objectiveType == ObjectiveType.OBJ_JAM)
        {
            Log.Error("果酱延伸----");
            OnAddObjective(ObjectiveType.OBJ_JAM);
        }
        else if (objective is not null)
            OnCollectObjective(objective.objectiveType);
        DispatchAction(spread, this);

        if (spread.elementType == CARPET)
        {
            App.PlaySound("m_carpet_en");
            PlayEffect("Fx-Carpet-Spread", at, 3);
        }
        else if (spread.elementType == JAM)
            PlayEffect("Fx-Jam-Create", at, 3, direction: spread.slot.GetJamNeighborPosition());
    }

    void DoReplaceAction(ReplaceAction replace)
    {
        // The new view must exist first, as the attachment's present view is moved onto it.
        Attach(replace.attachment, CreateElementView(replace.targetElement, replace.slot.positionComp, PuzzleLayer.NormalLayer));
        if (replace.withEffects)
            PlayEffect("Fx-Bomb-Place", replace.slot.positionComp, 5);
        if (state == State.Anim)
            App.PlaySound("m_steps_return2");
        DispatchAction(replace);
    }

    void DoDownGradeAction(DownGradeAction change)
    {
        // An element that is itself attached to another is rebuilt inside its host at once, with
        // no opening time and no attachment of its own.
        if (GetElementView(change.attachTarget) is { } host)
        {
            CreateElementView(change.targetElement, host.Node, default);
            DispatchAction(change);
            return;
        }
        // The slot's piece is read now, before the wait: GIFT_BOX1 and GIFT_BOX2 get 0.2 seconds
        // to open before the next stage appears, the rest get 0.
        this.Delay(change.slot.GetNormalElement().Code() is GIFT_BOX1 or GIFT_BOX2 ? GiftOpeningTime : 0, () =>
        {
            var view = CreateElementView(change.targetElement, change.slot.positionComp, change.layer, change.slot);
            if (change.targetElement.Code() == JEWELRY_BOX2)
            {
                App.PlaySound("m_jewelry_open");
                view?.Node.FindDescendant("Fx-JEWELRY-open")?.FindBelow<ParticleEmitter>()?.Play();
            }
            DispatchAction(change);
            Attach(change.attachment, view);
        });
    }

    void DoUpGradeAction(UpGradeAction change)
    {
        var (slot, element) = (change.slot, change.targetElement);
        // The old piece's view leaves the map and is recycled before the slot is given its new
        // element below; afterwards the slot could no longer name it.
        if (slot.GetNormalElement() is { } former && elementsMap.Remove(former, out var formerView))
            formerView.Recycle();
        var host = GetElementView(change.attachTarget);
        var view = host is null
            ? CreateElementView(element, slot.positionComp, change.layer)
            : CreateElementView(element, host.Node, default);
        slot.SetNormalElement(element);
        if (host is null && element.Code() == JEWELRY_BOX1)
        {
            view?.otherAnim?.Play();
            App.PlaySound("m_jewelry_close");
        }
        DispatchAction(change);
        if (host is null)
            Attach(change.attachment, view);
    }

    /// <summary>
    /// Does nothing when the host is null or the attachment has no view.
    /// </summary>
    void Attach(ElementEntity? attachment, ElementView? host)
    {
        if (host is not null)
            GetElementView(attachment)?.AttachElement(host);
    }
}
