/*
 * Turns each action record into movement or animation on this view, with ExecuteAction choosing
 * the handler by the record's type. Completion is not tied to the end of the animation in every
 * case: drops, shocks and downgrades complete early, while swaps, shuffles and slot flights
 * complete from their animation's callback. Views are pooled and can be reused during a delay or
 * flight, so the callbacks check the state of other views before attaching anything to them.
 */
namespace Larkspur.Puzzle;

// The action records, except erasing, and the moment at which each counts as complete.
public partial class ElementView
{
    const float DropRecordTime = 0.05f;
    const float SpreadTime = 0.5f;
    const int FlightLift = 100;

    /// <param name="args">
    /// <see cref="EraseArgs"/>, <see cref="ShuffleArgs"/> or <see cref="FlyArgs"/>; for a spread the <see cref="ITiledOperator"/>;
    /// for a generated element, whether it starts unseen.
    /// </param>
    public virtual void ExecuteAction(ActionData actionData, object? args = null)
    {
        // A record type without a case does nothing here and is not completed.
        switch (actionData)
        {
            case EraseAction erase:
                // Null args are allowed and mean no objective and no tiles; args of another type
                // make the cast throw.
                DoEraseAction(erase, ((EraseArgs?)args)?.Objective, ((EraseArgs?)args)?.Tiles);
                break;
            case GenerateAction generate:
                DoGenerateAction(generate, hide: args is true);
                break;
            case MergeAction merge:
                this.Delay(merge.delay, () => PlayAppearAnim(merge.Complete));
                break;
            case DropAction drop:
                PlayMoveAnim(drop.segmentData);
                // Completes 0.05 s after the move starts, without waiting for the animation to
                // report its end.
                this.Delay(DropRecordTime, drop.Complete);
                break;
            case ShuffleAction shuffle:
                DoShuffleAction(shuffle, (ShuffleArgs?)args);
                break;
            case SwapAction swap:
                PlaySwapAnim(swap.fromSlot.positionComp, swap.toSlot.positionComp, swap.Complete);
                break;
            case SpreadAction spread:
                DoSpreadAction(spread, args as ITiledOperator);
                break;
            case ReplaceAction replace:
                App.PlaySound(replace.isHeaderBooster ? "m_booster_put_en" : "m_cat_bottle_cat_land");
                PlayAppearAnim(replace.Complete);
                break;
            case DownGradeAction downGrade:
                DoDownGradeAction(downGrade);
                break;
            case ShockAction shock:
                DoShockAction(shock);
                break;
            case AnimateAction animate:
                DoAnimateAction(animate);
                break;
            case MakeBubbleAction bubble:
                // Flights read their root and target from args, so a FlyArgs must be passed.
                DoBubbleFlyAction(bubble, (FlyArgs)args!);
                break;
            case UpGradeAction upGrade:
                upGrade.Complete();
                break;
            case FlyToSlotAction flight:
                DoFlyToSlotAction(flight, (FlyArgs)args!);
                break;
        }
    }

    protected virtual void DoAnimateAction(AnimateAction action)
    {
        GameUtils.PlayDefaultAnim(this);
        action.Complete();
    }

    void DoGenerateAction(GenerateAction action, bool hide)
    {
        // An order of 0 counts as not yet given. It is filled in before Complete, so an energy
        // bomb already has its number when completion is handled.
        if (Data.order == 0 && Data.type.IsEnergyBomb() && pluginOperator != null)
            Data.order = pluginOperator.NextBombOrder(EnergyBombs.Family(Data.type));
        action.Complete();
        if (hide)
            SetAlpha(0);
    }

    // A bubble stays on its cell while the pieces fly, and ends up on the one that arrives there.
    void DoShuffleAction(ShuffleAction action, ShuffleArgs? args)
    {
        // Asked again on landing, because the bubble can be gone from the slot by then.
        bool HasBubble() => action.fromSlot.GetAttachmentElement()?.type == ElementType.BUBBLE;

        if (HasBubble())
            args?.Bubble?.MoveUnder(args.AttachRoot, BoardLayer);
        PlayShuffleAnim(action.toSlot.positionComp, () =>
        {
            // Either view may have gone back to the pool during the move, so both are checked. The
            // bubble is attached before the record completes.
            if (HasBubble() && args is { Bubble: { IsPooled: false } bubble, Arriving: { IsPooled: false } arriving })
                bubble.AttachElement(arriving);
            action.Complete();
        });
    }

    /// <summary>
    /// The tile is drawn half a second in, just before completion; without a tile operator only the
    /// wait and the completion remain.
    /// </summary>
    void DoSpreadAction(SpreadAction action, ITiledOperator? tiles) => this.Delay(SpreadTime, () =>
    {
        tiles?.BatchRenderSlot(action.slot, action.elementType);
        action.Complete();
    });

    void DoDownGradeAction(DownGradeAction action)
    {
        if (Data.type == ElementType.BULB1)
            otherAnim?.Play("Ani-Rock");
        action.Complete();
    }

    /// <summary>
    /// Completes before the wait, so the shock never holds up the record. Collecting can begin
    /// during waitTime, hence the second check of isInCollecting.
    /// </summary>
    void DoShockAction(ShockAction action)
    {
        action.Complete();
        if (isInCollecting)
            return;
        this.Delay(action.waitTime, () =>
        {
            if (!isInCollecting)
                PlayShockAction(action);
        });
    }

    void DoBubbleFlyAction(MakeBubbleAction action, FlyArgs args) => PlayFlyAnimation(action.toSlot.positionComp, args.FlyRoot, () =>
    {
        // Comparing Data catches a view that was recycled and now shows another element; the other
        // checks catch one that is destroyed, pooled or on its way to a goal.
        if (args.Target is { IsDestroyed: false, IsPooled: false, isInCollecting: false } piece && piece.Data == action.attachTarget)
            AttachElement(piece);
    });

    // What flies is only a messenger: the element that stays on the slot gets a view of its own.
    void DoFlyToSlotAction(FlyToSlotAction action, FlyArgs args)
    {
        var isGift = action is GiftFlyAction;
        // Remembered before the flight, so that TakeCover can tell whether the target view still
        // shows the same element on arrival.
        var cover = args.Target?.Data;
        void TakeCover()
        {
            if (args.Target is { IsPooled: false, isInCollecting: false } view && view.Data == cover)
                view.AttachElement(this);
        }

        // With no target slot nothing flies: the record completes at once, and a gift is recycled
        // while another view stays.
        if (action.targetSlot is not { } slot)
        {
            TakeCover();
            action.Complete();
            if (isGift)
                Recycle();
            return;
        }

        // A gift lifts all its sprites above the fly root, while others lift just the first one
        // found.
        foreach (var sprite in FindAllBelow<SpriteRenderer>().Take(isGift ? int.MaxValue : 1))
            sprite.SortingOrder = Canvas.OrderAt(args.FlyRoot) + FlightLift;
        if (isGift)
            FXGo?.Active = false;
        PlayFlyAnimation(slot.positionComp, args.FlyRoot, () =>
        {
            Node.Scale = Vector2.One;
            TakeCover();
            // The slot's state is cleared before Complete, so that whatever completion starts
            // finds it clear. The view is recycled last, when it is no longer needed.
            slot.stateComp.Clear();
            action.Complete();
            App.PlaySound(isGift ? "m_booster_put_en" : "m_drop_landing_en");
            Recycle();
        });
    }
}
