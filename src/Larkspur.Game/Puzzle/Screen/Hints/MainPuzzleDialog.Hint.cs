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

    // The glows and motions are kept when the hint goes out, to be used again in its next turn.
    readonly List<SceneObject> hintGlows = [];
    readonly List<HintMotion> hintMotions = [];
    readonly List<SlotEntity> hintOutline = [];
    int litGlows;
    int lentMotions;
    Routine? autoHintCoroutine;
    Routine? boosterAutoHintCoroutine;
    bool isAutoHintOpened;

    /// <summary>Whether the windmill would help the board as it stands; not yet known while null.</summary>
    bool? isWindmillAdvised;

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
        View.autoHintTrans.DestroyChildren();
        hintGlows.Clear();
    }

    void EndHint()
    {
        for (var i = 0; i < lentMotions; i++)
            hintMotions[i].Stop();
        for (var i = 0; i < litGlows; i++)
            hintGlows[i].Active = false;
        (lentMotions, litGlows) = (0, 0);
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
        PointAt(solution.fromSlot, solution.toSlot);
        foreach (var slot in solution.solutionSlots)
        {
            if (slot != solution.fromSlot)
                PointAt(slot, null);
        }
        OutlineHint(solution);
    }

    void PointAt(SlotEntity? slot, SlotEntity? swapTo)
    {
        if (slot is null || GetElementView(slot.GetNormalElement()) is not { } view)
            return;
        if (lentMotions == hintMotions.Count)
            hintMotions.Add(new());
        hintMotions[lentMotions++].PointAt(view, slot.GetSwapToDir(swapTo), slot.IsUncovered());
    }

    void OutlineHint(MatchSolution solution)
    {
        hintOutline.Clear();
        foreach (var slot in solution.solutionSlots)
        {
            if (slot != solution.fromSlot)
                hintOutline.Add(slot);
        }
        if (solution.toSlot is not null)
            hintOutline.Add(solution.toSlot);
        if (solution.matchType == MatchType.BOOSTER)
            hintOutline.Add(solution.fromSlot);
        for (var i = 0; i < hintOutline.Count; i++)
        {
            if (hintOutline.IndexOf(hintOutline[i]) == i)
                SlotEntity.AddBoxToSlot(hintOutline[i], hintOutline);
        }
    }

    void LightHintGlow(Vector2 position, float rotation)
    {
        if (litGlows == hintGlows.Count)
            hintGlows.Add(Assets.Instantiate(EffectsManager.Folder + "Fx-Hint-Glow-H", View.autoHintTrans));
        var glow = hintGlows[litGlows++];
        (glow.LocalPosition, glow.Rotation, glow.Active) = (position, rotation, true);
    }

    IEnumerator DoBoosterAutoHint()
    {
        var pause = new Pause();
        while (true)
        {
            if (Map.limitData.num == 1)
                HintLastMoveBoosters();
            if (allStable && IsWindmillAdvised())
                View.windmillBoosterView.Sweep();
            yield return pause.For(BoosterHintInterval);
        }
    }

    // Whatever the moves left, the windmill shines while the board offers nothing better than a three or a single special.
    // The answer holds until the board changes, so a board at rest is searched once.
    bool IsWindmillAdvised() =>
        View.windmillBoosterView.limit != BoosterUseLimit.Locked && (isWindmillAdvised ??= Board.matchSystem.WhetherUseWindmill());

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
