using System.Collections;
using MatchType = Larkspur.Board.MatchType;

namespace Larkspur.Puzzle;

// While the player hesitates, good swaps glow in turn, and a booster that would save the level shines.
public sealed partial class MainPuzzleDialog
{
    const float IdlePoll = 0.1f;
    const int IdlePollsBeforeHint = 31;
    const float HintTime = 4;
    const float BoosterHintInterval = 2;

    readonly List<Tween> autoHintTweens = [];
    Routine? autoHintCoroutine;
    Routine? boosterAutoHintCoroutine;
    bool isAutoHintOpened;

    /// <summary>False while a purchase dialog lies over the board.</summary>
    bool isOpenAutoHint = true;

    void OpenAutoHint()
    {
        if (state == State.Guiding || state > State.Fail)
            return;
        CloseAutoHint();
        isAutoHintOpened = true;
        autoHintCoroutine = StartRoutine(DoAutoHint());
        boosterAutoHintCoroutine = StartRoutine(DoBoosterAutoHint());
    }

    void CloseAutoHint()
    {
        isAutoHintOpened = false;
        this.SafeKillRoutine(ref autoHintCoroutine);
        this.SafeKillRoutine(ref boosterAutoHintCoroutine);
        EndHint();
    }

    void EndHint()
    {
        autoHintTweens.ForEach(tween => tween.Kill(complete: true));
        autoHintTweens.Clear();
        View.autoHintTrans.DestroyChildren();
    }

    IEnumerator DoAutoHint()
    {
        var pause = new Pause();
        for (var restingPolls = 0; restingPolls < IdlePollsBeforeHint; restingPolls += allStable ? 1 : 0)
            yield return pause.For(IdlePoll);

        if (!isOpenAutoHint || !Board.FindBestSolution(out var bestSolution) || bestSolution.Count == 0)
            yield break;
        for (var i = 0; ; i = (i + 1) % bestSolution.Count)
        {
            PlayAutoHintAnim(bestSolution[i]);
            yield return pause.For(HintTime);
            EndHint();
        }
    }

    void PlayAutoHintAnim(MatchSolution solution)
    {
        PlayAutoHintAnimOnSlot(solution.fromSlot, solution.toSlot);
        List<SlotEntity> outline = [.. solution.solutionSlots.Where(slot => slot != solution.fromSlot)];
        outline.ForEach(slot => PlayAutoHintAnimOnSlot(slot, null));

        if (solution.toSlot is not null)
            outline.Add(solution.toSlot);
        if (solution.matchType == MatchType.BOOSTER)
            outline.Add(solution.fromSlot);
        foreach (var slot in outline.Distinct())
            SlotEntity.AddBoxToSlot(slot, outline);
    }

    void PlayAutoHintAnimOnSlot(SlotEntity? slot, SlotEntity? swapTo)
    {
        if (slot is null || GetElementView(slot.GetNormalElement()) is not { } view)
            return;
        var sequence = Tween.Sequence(view);
        if (slot.GetSwapToDir(swapTo) is var direction and not DirectionType.None)
            sequence.Join(view.PlaySwapHintAnim(slot, direction));
        if (slot.IsUncovered())
            sequence.Join(view.PlayScaleHintAnim(slot));
        autoHintTweens.Add(sequence.Join(view.PlayHighLightHintAnim()));
    }

    IEnumerator DoBoosterAutoHint()
    {
        var pause = new Pause();
        while (true)
        {
            if (Map.limitData.num == 1)
                HintLastMoveBoosters();
            if (allStable && !isMoveKnown && Board.matchSystem.WhetherUseWindmill())
                View.windmillBoosterView.Sweep();
            yield return pause.For(BoosterHintInterval);
        }
    }

    void HintLastMoveBoosters()
    {
        var left = BoosterAdvice.CalcuNumAll(Map);
        if (left == 1)
            View.hammerBoosterView.Sweep();
        if (left > 1 && BoosterAdvice.CalcuInH(Map))
            View.fireworkBoosterView.Sweep();
        if (left > 1 && BoosterAdvice.CalcuInV(Map))
            View.bombBoosterView.Sweep();
    }
}
