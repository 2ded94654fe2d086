/*
 * Plays the action records that the scheduler starts. ExecuteAction picks a handler by the
 * record's type; a handler plays sounds and effects, and many then pass the record through
 * DispatchAction to the view of its target element, which finishes it. When there is no such view,
 * CompleteUnseen logs and completes the record itself. The small helpers at the end are shared by
 * the other handlers of this class for effects, delayed sounds and cell flashes.
 */
namespace Larkspur.Puzzle;

// Routes each action record to whoever plays it. Whoever that is must complete it, or the level can never end.
public sealed partial class MainPuzzleDialog : IActionExecuter
{
    static EffectsManager Effects => EffectsManager.Instance;

    /// <summary>The records that are playing or about to.</summary>
    public IEnumerable<ActionData> UnfinishedActions => scheduler.Unfinished;

    /// <summary>
    /// Called from ActionScheduler.Begin, after the record has joined the running list. A handler
    /// may therefore complete its record before returning: the scheduler notices on its next
    /// Update. If a handler throws, the scheduler logs it and completes the record.
    /// </summary>
    public void ExecuteAction(ActionData actionData, object? args)
    {
        switch (actionData)
        {
            case EraseAction erase: DoEraseAction(erase); break;
            case GenerateAction generate: DoGenerateAction(generate); break;
            case MergeAction merge: DoMergeAction(merge); break;
            case ShuffleAction shuffle: DoShuffleAction(shuffle); break;
            case SwapAction swap: DoSwapAction(swap); break;
            case ExplodeAction explode: DoExplodeAction(explode); break;
            case FireworkAction firework: DoFireworkAction(firework); break;
            case SpreadAction spread: DoSpreadAction(spread); break;
            // A combo has nothing to show here, but must still be completed, or it would stay in
            // the running list and IsIdle would remain false.
            case ComboAction: actionData.Complete(); break;
            case ReplaceAction replace: DoReplaceAction(replace); break;
            case DownGradeAction downGrade: DoDownGradeAction(downGrade); break;
            case AircraftFlyAction aircraft: DoAircraftFlyAction(aircraft); break;
            case ColorEraseAction colorErase: DoColorEraseAction(colorErase); break;
            case HammerAction hammer: DoHammerAction(hammer); break;
            // Carpet rolls and energy bombs share one handler; the reason passed along is the one
            // the record must carry for its blast to be shown.
            case CarpetRollAction roll: DoCrossAction(roll, EraseReason.CarpetRoll); break;
            case EnergyBombAction bomb: DoCrossAction(bomb, EraseReason.EnergyBomb); break;
            case StepConvertAction convert: DoStepConvertAction(convert); break;
            case MakeIceAction ice: DoMakeIceAction(ice); break;
            case MakeBubbleAction bubble: DoMakeBubbleAction(bubble); break;
            case UpGradeAction upGrade: DoUpGradeAction(upGrade); break;
            case FlyToSlotAction flight: DoFlyToSlotAction(flight); break;
            case WindmillAction: DoWindmillAction(actionData); break;
            case BowShakeAction shake: DoBowShankAction(shake); break;
            case BowOverAction over: DoBowOverAction(over); break;
            case BowCollectAction collect: DoBowCollectAction(collect); break;
            case MagicHatAttackAction attack: DoMagicHatAttackAction(attack); break;
            // A record type without a case of its own lands here, so its element's view must know
            // how to play and complete it.
            default: DispatchAction(actionData); break;
        }
    }

    /// <summary>Hands a record to the view of its element.</summary>
    void DispatchAction(ActionData action, object? args = null)
    {
        // The view takes over the duty to complete the record; nothing here checks that it does.
        if (GetElementView(action.targetElement) is { } view)
            view.ExecuteAction(action, args);
        else
            CompleteUnseen(action);
    }

    static void CompleteUnseen(ActionData action)
    {
        Log.Error($"找不到DispatchAction的目标元素View({action.targetElement?.type})");
        action.Complete();
    }

    void DoSwapAction(SwapAction swap)
    {
        // The sound and the effect go with the record marked isFirst, so that a swap made of two
        // records does not play them twice. The dispatch below happens for both kinds.
        if (swap.isFirst)
        {
            App.PlaySound("m_exchange_en");
            PlayEffect("Fx-Element-Swap", swap.fromSlot.positionComp, 4, rotation: Heading(swap.fromSlot.GetSwapToDir(swap.toSlot)));
        }
        DispatchAction(swap);
    }

    void DoShuffleAction(ShuffleAction shuffle)
    {
        var cover = shuffle.fromSlot.GetAttachmentElement();
        // The attachment's view is passed on when it is a bubble; another kind of cover leaves
        // this null.
        var bubble = cover.Code() == ElementType.BUBBLE ? GetElementView(cover) : null;
        // Looked up in fromSlot when the record starts to play, not when it was queued, so it is
        // the piece the board holds there at that moment.
        var arriving = GetElementView(shuffle.fromSlot.GetNormalElement());
        DispatchAction(shuffle, new ShuffleArgs(arriving, bubble, LayerRoot(PuzzleLayer.AttachmentLayer)));
    }

    /// <summary>The turn that makes an effect drawn along +x point in a direction.</summary>
    static float Heading(DirectionType direction) => DirectionUtils.ToEular(direction) + 90;

    /// <param name="duration">When the effect is removed, not how long it shows.</param>
    void PlayEffect(
        string name, Vector2 position, float duration, float delay = 0, float rotation = 0, SceneObject? parent = null,
        Action? onPlay = null, float speed = 1, EffectRootAnimPar? motion = null, float scale = 1,
        DirectionType direction = DirectionType.Top) =>
        Effects.PlayEffect(name, parent ?? EffectsLayer, rotation, position, delay, duration, onPlay, speed, motion, scale, direction);

    void PlaySoundAfter(float delay, string sound) => this.Delay(delay, () => App.PlaySound(sound));

    void FlashCell(SlotEntity slot) => View.cellHighLightRenderer.ActiveCell(slot.X, slot.Y, 0.2f, 0.2f, 0.2f);
}
