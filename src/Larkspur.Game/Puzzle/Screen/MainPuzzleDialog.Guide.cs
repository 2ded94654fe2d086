/*
 * Drives the guide as a small state machine on GuideStep: Assembling shows the step, Doing waits
 * for the player, and Finished moves on. In State.Guiding, Update calls DoGuide on each frame in
 * which the board rests and DoHideGuide while it moves. Touches come in through OnGuidedTap and
 * OnGuidedDrag, which mark the step Finished, so the next one appears once the board rests again.
 * After the last step EndGuide returns to State.Play and the held-back boosters are placed.
 */
namespace Larkspur.Puzzle;

// Walks the player through the level's guide, accepting only the gesture that each step asks for.
public sealed partial class MainPuzzleDialog
{
    /// <summary>The level at which the winning streak is introduced; its boosters wait for the guide to clear away.</summary>
    const int StreakGuideLevel = 32;
    const float StreakGuideDelay = 1;
    const float GuidedHammerTime = 1;

    bool hasGuidToDo;

    /// <summary>The step that the guide is at, while there is one.</summary>
    public GuideStepData? GuideStep => hasGuidToDo ? guideModel?.GetCurrentGuideStep() : null;

    void InitGuide()
    {
        hasGuidToDo = guideModel?.HasGuidStep() == true;
        if (!hasGuidToDo)
        {
            View.guideView.DoHideGuide();
            return;
        }
        var boosterTransMap = InLevelBooster.All.Index().ToDictionary(entry => entry.Index, entry => entry.Item.ButtonIn(View).Node);
        View.guideView.Init(this, boosterTransMap, objectiveTransMap, View.limitRootTrans, View.airplaneRootTrans);
        guideModel!.InitMaskMaterialData_Puzzle(View.guideView, this);
        View.m_SettingBtn.Interactable = false;
    }

    /// <summary>
    /// Runs again on every resting frame, so a step in Doing must match no branch; that is why it
    /// is marked Doing before its animation starts.
    /// </summary>
    void DoGuide()
    {
        if (GuideStep is not { } step || guideModel!.GetCurrentMaskMaterialData() is not { } mask)
            EndGuide();
        else if (step.state == GuideStepState.Finished)
            TurnToNextGuide(guideModel);
        else if (step.state == GuideStepState.Assembling)
        {
            step.state = GuideStepState.Doing;
            View.guideView.IsHide = false;
            View.guideView.DoGuideAnim(step, mask);
        }
    }

    void TurnToNextGuide(MatchGuideModel guide)
    {
        guide.TurnToNextGuide();
        if (GuideStep is { } next)
        {
            next.state = GuideStepState.Assembling;
            return;
        }
        EndGuide();
        if (MainRecord.MaxLevel == StreakGuideLevel)
            this.Delay(StreakGuideDelay, GiveHeldBackBoosters);
        else
            GiveHeldBackBoosters();
    }

    void GiveHeldBackBoosters()
    {
        Execute(new() { inputType = InputType.HeaderBooster, boosters = HeadStartPieces() }, autoHint: true);
        ShowWinningReward();
    }

    void EndGuide()
    {
        hasGuidToDo = false;
        state = State.Play;
        DoHideGuide();
    }

    void DoHideGuide()
    {
        if (!View.guideView.IsHide)
            View.guideView.DoHideGuide();
        View.m_SettingBtn.Interactable = true;
    }

    /// <summary>
    /// Does nothing once the guide is over, so a delayed call may arrive late.
    /// </summary>
    void FinishGuideStep() => GuideStep?.state = GuideStepState.Finished;

    void OnGuidedTap(TouchInfo touch)
    {
        if (GuideStep is not { } step)
            return;
        // Such a step ends with a tap anywhere; the slot test below then returns.
        if (step.whereType == GuideWhereEnum.Any)
            FinishGuideStep();
        if (step.whereType != GuideWhereEnum.Slot || touch.touchHitSlot is not { } slot || !step.coord_how.Contains(slot.Coordinates()))
            return;

        // The tap is a booster's target if the guide is teaching one. Otherwise the step ends only
        // when CheckSelectSlot makes a move: in a DoubleClick step the first tap just selects and
        // returns false, and the second fires.
        if (Array.Find(InLevelBooster.All, booster => booster.Guiding == guideModel!.guidingBooster) is { } guided)
            UseGuidedBooster(guided, touch);
        else if (CheckSelectSlot(touch, mayTrigger: step.howType == GuideHowEnum.DoubleClick, maySwap: step.howType == GuideHowEnum.Slide))
            FinishGuideStep();
    }

    void OnGuidedDrag(SlotEntity start, SlotEntity target)
    {
        // Both ends of the drag must be among the step's cells, in either direction: with cells
        // (3,4) and (4,4), a drag between them counts 2, while one from (3,4) to (3,5) counts 1
        // and is ignored.
        if (GuideStep is not { howType: GuideHowEnum.Slide, state: not GuideStepState.Finished } step
            || step.coord_how.Count(cell => cell == start.Coordinates() || cell == target.Coordinates()) != 2)
            return;
        DoSwap(start, target);
        FinishGuideStep();
    }

    void UseGuidedBooster(InLevelBooster booster, TouchInfo touch)
    {
        HideBoosterInfo();
        CheckUseBooster(booster, touch);
        // Later taps are no longer taken as this booster's target.
        guideModel!.guidingBooster = GuidingBooster.None;
        if (booster.Type != BoosterType.Hammer)
        {
            FinishGuideStep();
            return;
        }
        // The hammer's step is finished a second late, with the guide hidden in the meantime.
        DoHideGuide();
        this.Delay(GuidedHammerTime, FinishGuideStep);
    }
}
