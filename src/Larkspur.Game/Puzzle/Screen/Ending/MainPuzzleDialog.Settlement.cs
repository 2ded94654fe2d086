/*
 * Carries a won game from OnWin, which ends the play, to OnLevelClear. StartSettlement books the
 * win and starts PlaySettlementAnim, which shows the coin counter and then executes a settlement
 * move; DoStepConvertAction flies the moves left to their slots and lets the board trigger them.
 * Only in State.Anim do triggers send coins and a tap skip the rest. The counter is for show: the
 * record is paid by PayCoinsDue, whatever the label says.
 */
using System.Collections;
using SceneEvents;
using UIEvents;

namespace Larkspur.Puzzle;

// After a win, the moves left turn into specials, and each special that goes off pays coins.
public sealed partial class MainPuzzleDialog
{
    const float BannerTime = 3.5f;
    const float GlowFlightTime = 1;
    const float GlowTime = 1.5f;
    const float StepFlightTime = 0.8f;
    const float StepFlightInterval = 0.15f;
    const float StepSettleTime = 0.1f;
    const float CoinFlightTime = 1;
    const float LongestSkip = 0.5f;
    const int SkippedTicksPerFrame = 60;

    /// <summary>
    /// PayCoinsDue pays for the larger of this and precomSettlementTriggerCount, not for their sum,
    /// so a special in both counts is not paid twice.
    /// </summary>
    int settlementTriggerCount;

    /// <summary>
    /// What a skipped settlement still pays for: the moves left, foreseen at the booking, and with the specials once the board rests.
    /// </summary>
    int precomSettlementTriggerCount;

    Vector2 MoveCounterPosition => View.effectsLayerTrans.ToLocal(View.stepText.Node.Position);

    void OnWin()
    {
        // This relies on the order of the State values: a state beyond Fail is left as it is.
        if (state > State.Fail)
            return;
        // Aiming must end before Win is written: ArmedBooster is read from the state, and
        // StopAiming sets it to Play.
        if (ArmedBooster is not null)
            StopAiming();
        else if (state == State.Guiding)
            EndGuide();
        state = State.Win;
        ClearLastSelectSlot();
        View.m_SettingBtn.IsOn = false;
        View.m_SettingBtn.Interactable = false;
    }

    void StartSettlement()
    {
        state = State.Settelment;
        CloseAutoHint();
        // BookWin does nothing if the win is booked already. ForeseeAtRest then adds the specials
        // on the board, before the animation turns the moves left into more of them.
        BookWin();
        ForeseeAtRest();
        StartRoutine(PlaySettlementAnim());
        if (CountsMoves)
        {
            Log.Info($"关卡胜利时所用总步数：{usedSteps}当前关卡：{level}");
            TAManager.Instance.use_steps(level, usedSteps, true, Levels.TableVersion);
        }
        Map.generatorComps.ForEach(GeneratePlainColours);
    }

    /// <summary>
    /// Whatever the generator was set to make, it now makes only colours, each with weight 1.
    /// </summary>
    void GeneratePlainColours(GeneratorComp generator)
    {
        generator.type = GeneratorComp.RANDOM;
        generator.normalElements.Clear();
        foreach (var colour in Map.Shuffled(Enum.GetValues<ElementType>().Where(ElementKinds.IsColor)))
            generator.normalElements.Add(new(colour, w: 1));
    }

    IEnumerator PlaySettlementAnim()
    {
        ResetComboSound();
        OpenPuzzleCompleteDialog.Create(BannerTime).Send();
        yield return Wait.Seconds(BannerTime);

        var counter = View.puzzleSettlementCoinView;
        var target = View.effectsLayerTrans.ToLocal(counter.Node.Position) - new Vector2(0, MainPuzzleView.CoinCountDrop);
        App.PlaySound("m_pass_en_2");
        Effects.FlyEffect("Fx-Settle accounts-Glow", View.effectsLayerTrans, 0, default, target, 0, GlowFlightTime, 0, null, () =>
        {
            View.objectiveRootTrans.Active = false;
            counter.SetActive(true);
            counter.countText.Text = $"{SettlementCoins.GetBaseCoin(level)}";
            counter.PlayCollectAnim();
        });
        // The wait of 1.5 seconds outlasts the glow's flight of 1, so the base coins show for
        // about half a second before the moves are converted.
        yield return Wait.Seconds(GlowTime);

        // With 0 moves left the settlement move is still executed, with no steps to convert.
        if (CountsMoves && Map.limitData.num >= 0)
            Execute(new() { inputType = InputType.Settlement, steps = Map.limitData.num }, autoHint: false);
        state = State.Anim;
    }

    void DoStepConvertAction(StepConvertAction convert)
    {
        foreach (var (index, slot) in convert.slots.Index())
        {
            Effects.StepFlyEffect(
                slot.Y >= PuzzleData.height / 2, "Fx-Close level-Trial", View.effectsLayerTrans, 0, MoveCounterPosition, slot.positionComp,
                StepFlightInterval * index, StepFlightTime, 1, OnMoveFliesOut, null);
        }
        View.tapToContinueButton.SetActive(true);
        // The delay outlasts the last flight: for 3 slots it is 0.9 + 0.25 * 3 = 1.65 seconds,
        // while the third flight leaves at 0.3 and lands at 1.1.
        this.Delay(StepFlightTime + StepSettleTime + (StepFlightInterval + StepSettleTime) * convert.slots.Count, () =>
        {
            convert.Complete();
            Board.EnableAutoTrigger();
        });
    }

    void OnMoveFliesOut()
    {
        // A skip silences the flights still to leave, but each of them still consumes its step.
        if (state == State.Anim)
            App.PlaySound("m_steps_return_en");
        if (this.IsAlive())
            ConsumeStep();
    }

    /// <summary>During the settlement, a special that goes off sends a coin to the counter.</summary>
    void PayForTrigger(SlotEntity source)
    {
        if (state == State.Anim)
            FlySettelmentCoinAnim(View.effectsLayerTrans.ToWorld(source.positionComp), View.puzzleSettlementCoinView);
    }

    void FlySettelmentCoinAnim(Vector2 from, PuzzleSettlementCoinView counter) =>
        PlayFlySettlementCoinAnim.Create(0, from, counter.Node.Position, CoinFlightTime, null, () =>
        {
            if (!counter.IsAlive())
                return;
            // The label itself holds the running total, so its text must stay a plain number; a
            // label of 20 and a booster coin of 5 give 25.
            counter.countText.Text = $"{NumberIn(counter.countText) + SettlementCoins.GetOneBoosterCoin(level)}";
            counter.PlayCollectAnim();
        }, 1, false).Send();

    void OnTapToContinueButtonClick()
    {
        App.PlaySound("click");
        if (state != State.Anim)
            return;
        SetTouchEnabled(false);
        // DoSkipSettlement ticks the board itself, so automatic updates stop first. The Skipping
        // state also turns away a second tap and further coin flights.
        autoUpdate = false;
        state = State.Skipping;
        StartRoutine(DoSkipSettlement());
    }

    /// <summary>Runs the board to its end unseen, or for as long as a player will wait.</summary>
    IEnumerator DoSkipSettlement()
    {
        var deadline = Time.Real + LongestSkip;
        // The deadline is in real time and is checked after each unstable tick; the yield every 60
        // ticks lets frames through. If time runs out, the level is cleared with the board still
        // moving.
        for (var ticks = 1; !Board.Tick(Time.Step).stable && !Time.HasReached(Time.Real, deadline); ticks++)
        {
            if (ticks % SkippedTicksPerFrame == 0)
                yield return null;
        }
        OnLevelClear(0);
    }
}
