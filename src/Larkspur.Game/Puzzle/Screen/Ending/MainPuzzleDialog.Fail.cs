using System.Collections;
using SceneEvents;

namespace Larkspur.Puzzle;

// Running out of moves, and being given more.
public sealed partial class MainPuzzleDialog
{
    const float FailDelay = 0.5f;
    const float AddStepLeadIn = 0.3f;
    const float AddStepInterval = 0.25f;

    /// <summary>Counts bought moves in one by one, places the boosters that come with them, and resumes play.</summary>
    public void AddSteps(int steps, List<BoosterType>? boosters)
    {
        hasStep = true;
        if (CountsMoves)
            StartRoutine(AddStepIEnu(steps));
        this.Delay((steps + 1) * AddStepInterval, () =>
        {
            // One of the boosters may have taken the place of the last piece needed.
            if (state == State.Fail)
                state = State.Play;
        });
        PlaceBoosters(new() { inputType = InputType.Gravity, boosters = BoosterPieces.WithExtraMoves(boosters) });
    }

    void OnFail()
    {
        state = State.Fail;
        CloseAutoHint();
        ClearLastSelectSlot();
        this.Delay(FailDelay, () =>
        {
            if (state != State.Fail)
                return;
            App.PlaySound("m_fail_en");
            OpenPuzzleFailDialog.Create(puzzleType, usedSteps, level, PuzzleModel, AddSteps, temgWinningSteak).Send();
        });
    }

    IEnumerator AddStepIEnu(int steps)
    {
        yield return Wait.Seconds(AddStepLeadIn);
        for (var i = 0; i < steps; i++)
        {
            var isLast = ++Map.limitData.num == steps;
            App.PlaySound(isLast ? "m_steps_add2" : "m_steps_add1");
            if (isLast)
                GameUtils.PlayAnim(View.stepText, "Ani-LimitText1");
            else
                GameUtils.PlayDefaultAnim(View.stepText);
            PlayEffect(isLast ? "Fx-General-Glow-02" : "Fx-General-Glow-01", MoveCounterPosition + new Vector2(0, 18), 3);
            ShowMovesLeft();
            yield return Wait.Seconds(AddStepInterval);
        }
    }
}
