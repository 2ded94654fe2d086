/*
 * Plays the records of ice machines, bubbles, bows and magic hats. Several of these complete their
 * record before the visible change has ended, so that the board can go on. For the hats,
 * pendingChanges marks the work still open: an attack raises it, the hat's view reports its new
 * fill, and OnHatFilled lowers it and may have the board create pieces. Once the level's allowance
 * is used up, magicHatAllOver turns further attacks into plain completions.
 */
namespace Larkspur.Puzzle;

// Machines, bows and magic hats.
public sealed partial class MainPuzzleDialog
{
    const float FreezingTime = 1.5f;
    const float IceFadeTime = 0.5f;

    /// <summary>How many pieces the magic hats may throw in this level.</summary>
    int mMagicCreateTotalCount;
    bool magicHatAllOver;

    bool HatsHavePiecesLeft => Counts.MagicHatCreateCount < mMagicCreateTotalCount;

    void DoMakeIceAction(MakeIceAction ice)
    {
        this.Delay(FreezingTime, () =>
        {
            // The host is looked up after the 1.5 seconds, so if its view is gone by then no ice
            // is drawn.
            if (GetElementView(ice.attachTarget) is { } host)
                CreateElementView(ice.targetElement, host.Node, default)?.PlayFadeAppearAnim(IceFadeTime, null);
        });
        if (GetElementView(ice.iceMachine.machineEntity) is IceMachineView machine)
        {
            machine.PlayMakeIceAnim();
            PlayEffect("Fx-IceMachine-Making", machine.Node.LocalPosition, 5);
        }
        ice.Complete();
    }

    void DoMakeBubbleAction(MakeBubbleAction bubble)
    {
        var view = CreateElementView(bubble.targetElement, bubble.fromSlot.positionComp, PuzzleLayer.AttachmentLayer);
        if (GetElementView(bubble.attachTarget) is { } target)
            view?.ExecuteAction(bubble, new FlyArgs(View.flyRoot, target));
        bubble.Complete();
    }

    void DoBowShankAction(BowShakeAction shake)
    {
        var group = PuzzleData.GetBowGroupData(shake.slot.X, shake.slot.Y);
        foreach (var (element, view) in elementsMap)
        {
            // Shakes the stable bows of the group found at the record's slot, not just the one
            // that was hit.
            if (view is BowView bow && element.groupId == group?.groupId && element.IsStable())
                bow.Shake();
        }
        shake.Complete();
    }

    void DoBowOverAction(BowOverAction over)
    {
        if (GetElementView(over.targetElement) is BowView bow)
            bow.Over(over.fromSlot, over.slot, over);
        else
            CompleteUnseen(over);
    }

    void DoBowCollectAction(BowCollectAction collect)
    {
        // Completed first, because the method may return early below.
        collect.Complete();
        if (!Map.objectiveLeftNumMap.TryGetValue(ObjectiveType.OBJ_BOW, out var left) || left == collect.Count)
            return;
        // The count is set, not lowered step by step: with 3 left and a Count of 2, the map
        // becomes 2 and one collection is reported. An equal count is ignored.
        Map.objectiveLeftNumMap[ObjectiveType.OBJ_BOW] = collect.Count;
        OnCollectObjective(ObjectiveType.OBJ_BOW);
    }

    void DoMagicHatAttackAction(MagicHatAttackAction attack)
    {
        if (!magicHatAllOver && GetElementView(attack.targetElement) is MagicHatView hat)
        {
            Log.Info("执行魔法帽子被击打行动");
            // The record completes right below, so this counter is what shows that the hat is
            // still changing. ChangState must call back once for each call, or the counter no
            // longer balances.
            pendingChanges++;
            hat.ChangState(fill => OnHatFilled(attack, fill));
        }
        attack.Complete();
    }

    /// <param name="fill">The hat throws its pieces as this comes back round to 0.</param>
    void OnHatFilled(MagicHatAttackAction attack, int fill)
    {
        pendingChanges--;
        Log.Info("魔法帽开始创建元素");
        Log.Info("需要判断是否可以产生");
        attack.targetElement!.state = fill;
        // A fill other than 0 just updates the state above. At 0 the hat throws, provided the
        // allowance is not used up.
        if (fill != 0 || !HatsHavePiecesLeft)
            return;
        Execute(new() { inputType = InputType.MagicHatCreate, slot1 = attack.slot }, autoHint: true);
        // Asked again because the creation just executed can have used up the allowance; if so,
        // the hats are closed now instead of at the next attack.
        if (HatsHavePiecesLeft)
            return;
        magicHatAllOver = true;
        foreach (var (element, view) in elementsMap)
        {
            (view as MagicHatView)?.Close();
            element.state = -1;
        }
    }
}
