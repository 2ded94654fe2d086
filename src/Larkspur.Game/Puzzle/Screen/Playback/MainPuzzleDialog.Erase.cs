/*
 * Plays the erasing of an element: DoEraseAction finds the view, takes it out of elementsMap,
 * works out the objective, hands the record to the view and then shows the breaking. Obstacles
 * with hit points stay registered until the last hit. A finished flowerbed goes on after its
 * record: Bloom runs a moment later and plants bushes through PlantBush, changing both board and
 * views. Until then pendingChanges holds the open work, so each increase needs its matching
 * decrease.
 */
using static Larkspur.Board.ElementType;
using MatchType = Larkspur.Board.MatchType;

namespace Larkspur.Puzzle;

// An element leaves the board, or a big obstacle takes a hit.
public sealed partial class MainPuzzleDialog
{
    const float RockTime = 0.2f;
    const float BloomDelay = 0.3f;
    const float SproutTime = 0.7f;

    /// <summary>
    /// With 3 beds counted and 1 left in Map.flowerbedComps, 2 are finished; if flowerbedsBloomed
    /// is 1, then 2 &gt; 1 and a bloom is still due.
    /// </summary>
    int flowerbedCount;
    int flowerbedsBloomed;

    /// <summary>A flowerbed that the board has finished has not yet planted its bushes.</summary>
    bool IsBloomDue => flowerbedCount - Map.flowerbedComps.Count > flowerbedsBloomed;

    /// <summary>
    /// An erase for one of these reasons does not light up its cell; a reason missing from the list
    /// does.
    /// </summary>
    static readonly EraseReason[] ReasonsWithoutFlash =
    [
        EraseReason.None, EraseReason.Operate, EraseReason.Match, EraseReason.Collect, EraseReason.AutoTrigger, EraseReason.TowelErase,
        EraseReason.CakeDishErase,
    ];

    void DoEraseAction(EraseAction erase)
    {
        // The view is fetched before Unregister drops it from the map, and the local variable
        // keeps it usable for the steps after that. Without element or view nobody else could
        // finish the record, so it is completed here.
        if (erase.targetElement is not { } element || GetElementView(element) is not { } view)
        {
            var place = erase.eraseSlot is { } at ? $"({at.X}, {at.Y}, {erase.targetElement?.type})" : "";
            Log.Error("找不到EraseAction的目标元素View" + place);
            erase.Complete();
            return;
        }

        Unregister(erase, element);
        DetectObjective(element, out var objective);
        HandOver(erase, view, new(objective, this));
        if (erase.eraseSlot is not { } slot)
            return;
        ShowBreaking(erase, element, slot, counts: objective is not null);
        if (!ReasonsWithoutFlash.Contains(erase.eraseReason))
            FlashCell(slot);
    }

    void Unregister(EraseAction erase, ElementEntity element)
    {
        // These three can be hit repeatedly. While Hp is above 0 the element keeps its map entry,
        // because the next hit has to find the same view.
        var hasHitPoints = element.type is COFFER or WOOD_CRUSHER or FLOWERBED;
        if (hasHitPoints && erase.Hp > 0)
            return;
        elementsMap.Remove(element);
        if (element.type == FLOWERBED && erase.masterslot is { } master)
        {
            // Raised before the wait and lowered in Bloom, so the 0.3 seconds between them count
            // as unfinished work.
            pendingChanges++;
            this.Delay(BloomDelay, () => Bloom(master));
        }
        else if (!hasHitPoints && erase.eraseReason != EraseReason.Replace)
            CountForCollectionEvent(element.type);
    }

    void HandOver(EraseAction erase, ElementView view, EraseArgs args)
    {
        // A view with a rockAnim rocks for 0.2 seconds before it gets the record; JEWELRY_BOX2
        // skips that and vanishes at once. The return below keeps the record from being handed
        // over twice.
        if (erase.targetElement!.type == JEWELRY_BOX2)
            view.otherAnim?.Play("Ani-JEWELRY-vanish");
        else if (view.rockAnim is { } rock)
        {
            rock.Play();
            this.Delay(RockTime, () => view.ExecuteAction(erase, args));
            return;
        }
        view.ExecuteAction(erase, args);
    }

    /// <summary>
    /// The switch covers what depends on the slot, the match or a related view; the table look
    /// after it is added on top. BREAD, for instance, starts the coffee maker's animation in the
    /// switch and gets its sound from the table.
    /// </summary>
    void ShowBreaking(EraseAction erase, ElementEntity element, SlotEntity slot, bool counts)
    {
        switch (element.type)
        {
            case >= NORMAL1 and <= NORMAL6 when !counts && Bursts(erase):
                PlayEffect(EraseLooks.ColourBurst(element.type), slot.positionComp, 4);
                break;
            case >= CAKE_1 and <= CAKE_8 when GetElementView(element.cakeDish) is CakeDishView dish:
                // Types at an odd distance from CAKE_1 shift the effect 30 to the side: a distance
                // of 3 gives 3 % 2 * 30 = 30, a distance of 2 gives 0.
                PlayEffect("Fx_Beverage_Destory", slot.positionComp + new Vector2((element.type - CAKE_1) % 2 * 30, 60), 3);
                App.PlaySound("m_beverage_collect");
                dish.PlayRockAnim();
                dish.BeverageShow();
                break;
            case >= TOWEL_1 and <= TOWEL_6:
                (GetElementView(element.towelRack) as TowelRackView)?.PlayRockAnim();
                break;
            // In a match, a balloon bursts if it stands in the match's origin slot. With no match
            // info or no origin slot, the comparison falls back to the slot itself and holds.
            case BALLOON when erase.eraseReason != EraseReason.Match || (erase.matchInfo?.originSlot ?? slot) == slot:
                PlayEffect("Fx-Balloon-Explode", slot.positionComp, 5, delay: 0.4f);
                PlaySoundAfter(0.34f, "m_balloon_en");
                break;
            case BREAD:
                GetElementView(slot.GetNormalElement())?.otherAnim?.Play("Ani-CoffeeMaker");
                break;
        }

        if (EraseLooks.Of(element.type, counts) is not { } look)
            return;
        if (look.Delay > 0)
            this.Delay(look.Delay, () => Show(look, slot));
        else
            Show(look, slot);
    }

    /// <summary>A piece does not burst when it merges into a special or is replaced by one.</summary>
    static bool Bursts(EraseAction erase) =>
        erase.matchInfo is { } match
            ? match.matchType is < MatchType.FOUR_SQUARE or > MatchType.FIVE_LINE
            : erase.eraseReason != EraseReason.Replace;

    void Show(EraseLook look, SlotEntity slot)
    {
        if (look.Effect is not null)
            PlayEffect(look.Effect, slot.positionComp, look.Duration);
        if (look.Sound is not null)
            App.PlaySound(look.Sound);
    }

    /// <summary>Plants bushes on a finished flowerbed's four cells and the ring round them.</summary>
    void Bloom(SlotEntity master)
    {
        pendingChanges--;
        flowerbedsBloomed++;
        // Covers 4 by 4 cells, with the bed's own 2 by 2 in the middle: a master at (3, 3) gives x
        // and y from 2 to 5, the bed being 3 and 4. Cells without a slot are passed over, and
        // CanSpreadSand decides on the rest.
        for (var x = master.X - 1; x <= master.X + 2; x++)
        {
            for (var y = master.Y - 1; y <= master.Y + 2; y++)
            {
                if (Map.GetSlotEntity(x, y) is { } slot && slot.CanSpreadSand(master))
                    PlantBush(slot);
            }
        }
        // A bloom that plants no new bush for a bush goal leaves it met.
        BookWinOnBoard();
    }

    void PlantBush(SlotEntity slot)
    {
        // An existing FLOWERBUSH1 is exchanged for a FLOWERBUSH2 and its old view destroyed. The
        // goal does not rise, since no bush is added.
        if (slot.GetBackElement() is not { type: FLOWERBUSH1 } trimmed)
        {
            // It is planted here, not by the board, so the board's own count learns of it here too.
            if (Map.HasObjective(ObjectiveType.OBJ_FLOWERBUSH))
                Map.ChangeObjectiveOnBoard(ObjectiveType.OBJ_FLOWERBUSH, 1);
            OnAddObjective(ObjectiveType.OBJ_FLOWERBUSH);
        }
        else if (elementsMap.Remove(trimmed, out var old))
            old.Node.Destroy();

        var bush = new ElementEntity(FLOWERBUSH2);
        slot.SetBackElement(bush);
        // The bush already stands on the board at this point; without a view just the growing is
        // skipped.
        if (CreateElementView(bush, slot.positionComp, PuzzleLayer.BackLayer)?.Node is not { } view)
            return;
        ShowGrown(false);
        this.Delay(SproutTime, () => ShowGrown(true));

        // The node needs two children, the sprout first and the grown bush second; exactly one of
        // them is active at a time.
        void ShowGrown(bool grown) => (view.ChildAt(0).Active, view.ChildAt(1).Active) = (!grown, grown);
    }
}
