/*
 * Plays the effects, sounds and timing of merges and specials, and decides when each record moves
 * on. Explosions, rainbows, the hammer and the windmill call Complete here, while a merge first
 * gets its target view and then goes through DispatchAction. A rainbow fans out into SendBeam for
 * each target, and OnBeamStart runs when that beam's effect begins to play. The delays are tied
 * together: beams and glows are laid out to fit inside RainbowTime, after which the rainbow
 * completes.
 */
namespace Larkspur.Puzzle;

// Specials being made, bombs, the rainbow, the hammer and the windmill. The board has already decided what each one hits.
public sealed partial class MainPuzzleDialog
{
    const float MergeLightTime = 0.4f;

    // While the pieces of a merge fly to their objective, the special waits and its cell is held.
    const float CountingMergeWait = 0.6f;
    /// <summary>
    /// Longer than CountingMergeWait by 0.2 s, so the hold on the cell still runs when the
    /// special's view is created at 0.6 s.
    /// </summary>
    const float CountingMergeHold = 0.8f;

    const float ExplodeTime = 1;
    const float RainbowTime = 2.3f;
    const float RainbowGlowLag = 0.2f;
    const float RainbowArmingTime = 1.5f;
    /// <summary>
    /// The reach at which the beam effect has scale 1; a target 224 away gets scale 0.5.
    /// </summary>
    const float RainbowBeamLength = 448;

    void DoMergeAction(MergeAction merge)
    {
        var slot = merge.slot;
        PlayEffect("Fx-Element-Merge", slot.positionComp, 5);
        foreach (var cell in merge.matchInfo.matchSlots)
        {
            PlayEffect("Fx-Merge-Light", cell.positionComp, MergeLightTime, rotation: Heading(cell.GetMergeToDir(slot)),
                motion: new(slot.positionComp, new(0.9f)));
            FlashCell(cell);
        }

        // A match without a fromElement, or one whose piece has no FlyComp or no open objective,
        // gives false, and the merge then has neither hold nor wait.
        var piecesFly = merge.matchInfo.fromElement is { } piece
            && piece.HasComp(ElementCompType.FlyComp) && CanCollectObjective(piece.ToObjectiveType());
        if (piecesFly)
            slot.delayerComp.Wait(CountingMergeHold);
        CountForCollectionEvent(merge.mergeType);
        this.Delay(piecesFly ? CountingMergeWait : 0, () =>
        {
            // The view is created before the record is dispatched, so that the merge finds a view
            // to play on. In ElementView.ExecuteAction a merge completes only after its appear
            // animation.
            CreateElementView(merge.targetElement, slot.positionComp, PuzzleLayer.NormalLayer);
            DispatchAction(merge);
        });
        if (merge.mergeType.IsSpecial())
            App.PlaySound("m_combine_en");
    }

    void DoExplodeAction(ExplodeAction explode)
    {
        var at = explode.explodeSlot.positionComp;
        // A reason without a case gets no effect or sound here, but is still paid for and
        // completed after ExplodeTime.
        switch (explode.eraseReason)
        {
            case EraseReason.SmallBomb:
                PlayEffect("Fx-Bomb-Explode", at, 5, speed: 1.2f);
                PlaySoundAfter(0, "m_double_bomb_en");
                break;
            case EraseReason.BigBomb:
                PlayEffect("Fx-BombDouble", at, 5);
                PlayEffect("Fx-BigBomb-Explode", at, 5, delay: 0.8f);
                PlaySoundAfter(0.5f, "m_double_bomb_en");
                break;
            case EraseReason.BombAndLineBomb:
                PlayEffect("Fx-BombAndLineBomb", at, 5);
                PlayEffect("Fx-LineBombAndBomb-Local", at, 5, delay: 0.5f);
                PlaySoundAfter(0.6f, "m_line_erase3_en");
                break;
        }
        PayForTrigger(explode.explodeSlot);
        this.Delay(ExplodeTime, explode.Complete);
    }

    void DoColorEraseAction(ColorEraseAction rainbow)
    {
        // A double rainbow has one shared effect and sends no beams; both kinds complete after
        // RainbowTime.
        var isDouble = rainbow.reason == EraseReason.ColorEraseDouble;
        PayForTrigger(rainbow.fromSlot);
        if (isDouble)
        {
            App.PlaySound("m_color_lightning");
            PlaySoundAfter(1.75f, "m_color_explode");
            PlayEffect("Fx-Same color-Fit", rainbow.fromSlot.positionComp, 5);
        }
        else
        {
            App.PlaySound("m_color_erase_en");
            PlayEffect("Fx-ColorEraseRotate", rainbow.fromSlot.positionComp, 2.8f);
            if (rainbow.toSlots.Count > 0)
                Log.Info($"当前彩虹消除匹配的元素:{rainbow.colorType}");
            // Spreads the beams evenly over one second however many there are: four targets start
            // at 0.25, 0.5, 0.75 and 1 s, a single target at 1 s. An empty list sends nothing.
            foreach (var (index, target) in rainbow.toSlots.Index())
                SendBeam(rainbow, target, delay: (index + 1f) / rainbow.toSlots.Count);
        }

        this.Delay(RainbowTime, () =>
        {
            // Complete runs before the count drops, so code that it calls directly still sees this
            // rainbow in ColorEraseNum. A double rainbow leaves the count alone.
            rainbow.Complete();
            if (!isDouble)
                Counts.ColorEraseNum--;
            Log.Info("彩虹消除结束!");
        });
    }

    void SendBeam(ColorEraseAction rainbow, SlotEntity target, float delay)
    {
        var glowDelay = delay + RainbowGlowLag;
        var reach = target.positionComp - rainbow.fromSlot.positionComp;
        // Delay and duration add up to RainbowTime, so the glows end together as the rainbow
        // completes. A beam at 1 s has its glow start at 1.2 s and last 1.1 s.
        PlayEffect("Fx-ColorEraseTarget", target.positionComp, RainbowTime - glowDelay, glowDelay, parent: View.flyRoot);
        PlayEffect("Fx-Same color", rainbow.fromSlot.positionComp, 2, delay, reach.Angle() + 180, View.flyRoot,
            onPlay: () => OnBeamStart(rainbow, target), scale: reach.Length() / RainbowBeamLength);
    }

    void OnBeamStart(ColorEraseAction rainbow, SlotEntity target)
    {
        App.PlaySound("m_color_erase_ray_en");
        // Something in front of the piece, or an attachment without FlyComp, keeps it in place.
        // With no attachment the comparison is null == false, which is false, so the piece counts
        // as uncovered.
        var isCovered = target.GetFrontElement() is not null || target.GetAttachmentElement()?.HasComp(ElementCompType.FlyComp) == false;
        if (isCovered || GetElementView(rainbow.activitedElements.GetValueOrDefault(target)) is not { } view)
            return;
        // Keeping the world position stops the piece from jumping when its parent changes.
        view.Node.SetParent(View.flyRoot, keepWorld: true);
        view.PlayActivitedAnim(RainbowArmingTime, 0);
    }

    /// <summary>
    /// The erase is marked in the effect's callback, and before Complete, so the mark is there for
    /// whatever completion sets off. A slot that is already marked keeps its earlier reason.
    /// </summary>
    void DoHammerAction(HammerAction hammer) =>
        Effects.SkillOneFlyEffect("Fx-Skill-03", View.effectsLayerTrans, hammer.slot.positionComp, () =>
        {
            App.PlaySound("m_one_erase_en");
            if (!hammer.slot.IsMarkedErase())
                hammer.slot.MarkErase(EraseReason.Hammer, forceSpreadCarpet: hammer.forceSpreadCarpet);
            hammer.Complete();
        });

    /// <summary>
    /// Completes in the same call, so the record does not wait for the effect to end.
    /// </summary>
    void DoWindmillAction(ActionData windmill)
    {
        PlayEffect("Fx-Rubik's cube", default, 4);
        App.PlaySound("m_shuffle_en");
        windmill.Complete();
    }
}
