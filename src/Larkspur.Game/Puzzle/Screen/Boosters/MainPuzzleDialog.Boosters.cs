/*
 * The armed booster lives only in the dialog's state: StartAiming writes its Aiming value,
 * ArmedBooster looks it up again, and StopAiming goes back to Play. CheckUseBooster judges the tap
 * that follows and takes payment through UseOne before it makes the move. The info panel leaves
 * after a delay, and boosterInfoHiding holds that delay so that the next booster can cancel it.
 */
using UIEvents;

namespace Larkspur.Puzzle;

// A booster's button arms it; the screen darkens round the board, and the next tap spends it or lets it go.
public sealed partial class MainPuzzleDialog
{
    const int AimingLift = 40;

    Routine? boosterInfoHiding;

    InLevelBooster? ArmedBooster => Array.Find(InLevelBooster.All, booster => booster.Aiming == state);

    void InitBoosterButtons()
    {
        foreach (var booster in InLevelBooster.All)
        {
            var isGuided = GuideStep?.whereType == booster.Where;
            booster.ButtonIn(View).Init(booster.Type, level, () => OnBoosterButtonClick(booster), this, isGuided);
        }
    }

    void OnBoosterButtonClick(InLevelBooster booster)
    {
        if (!allStable || !IsOperable() || state == booster.Aiming)
            return;
        // While a guide runs, only the button that its step points at responds, and it finishes
        // the step instead of calling StartAiming.
        if (state != State.Guiding)
            StartAiming(booster);
        else if (GuideStep?.whereType == booster.Where)
        {
            FinishGuideStep();
            guideModel!.guidingBooster = booster.Guiding;
        }
        else
            return;
        App.PlaySound("click");
        ShowBoosterInfo(booster);
    }

    void StartAiming(InLevelBooster booster)
    {
        state = booster.Aiming;
        HighlightPuzzle(true);
        // Another booster may still be armed, so its button goes behind the mask again before this
        // one is raised.
        View.areaMask.RestoreAllSceneObjectsToBack();
        View.areaMask.Show();
        View.areaMask.BringSceneObjectToFront(booster.ButtonIn(View).Node);
        CloseAutoHint();
    }

    void StopAiming()
    {
        state = State.Play;
        HighlightPuzzle(false);
        HideBoosterInfo();
    }

    void HighlightPuzzle(bool lifted)
    {
        View.selectMaskImage.SetActive(lifted);
        View.puzzleNode.SetOffset(lifted ? AimingLift : 0);
    }

    void ShowBoosterInfo(InLevelBooster booster)
    {
        // A hide still pending from the last booster would close the mask and this panel when its
        // delay ran out.
        this.SafeKillRoutine(ref boosterInfoHiding);
        View.areaMask.BringSceneObjectToFront(View.boosterInfoGo);
        View.boosterInfoGo.Active = true;
        GameUtils.PlayAnimWithSuffix(View.boosterInfoGo, "right-ani");
        if (booster.Item is not { } item)
            return;
        View.boosterInfoTitle.Text = App.Translate(item.Name);
        View.boosterInfoDes.Text = App.Translate(item.Comment);
        View.boosterInfoIcon.Sprite = Assets.Sprite("Texture/" + item.Icon);
    }

    void HideBoosterInfo() => boosterInfoHiding = this.Delay(GameUtils.PlayAnimWithSuffix(View.boosterInfoGo, "left-ani"), () =>
    {
        View.areaMask.Hide();
        View.boosterInfoGo.Active = false;
    });

    /// <summary>
    /// Payment comes last: a tap off the board, on no slot or on an invalid hammer target costs
    /// nothing and restarts the hint. If UseOne fails, no move is made.
    /// </summary>
    void CheckUseBooster(InLevelBooster booster, TouchInfo touch)
    {
        if (!boardRect.Contains(touch.touchHitPosition))
            OpenAutoHint();
        else if (touch.touchHitSlot is not { } slot || (booster.Type == BoosterType.Hammer && !Board.IsValidHammerTarget(slot)))
        {
            App.Prompt("TID_LOCATION_UNAVAILABLE");
            OpenAutoHint();
        }
        else if (UseOne(booster))
            MakeMove(new() { inputType = booster.Input, slot1 = slot });
        touch.Clear();
        ClearLastSelectSlot();
    }

    bool UseOne(InLevelBooster booster)
    {
        // A free use is taken from the button and leaves the stock alone; under any other limit
        // the stock pays, and may refuse.
        if (booster.ButtonIn(View) is not { limit: BoosterUseLimit.Free } button)
            return ConsumeOneBooster(booster.Type);
        button.SpendFreeUse();
        return true;
    }

    static bool ConsumeOneBooster(BoosterType type)
    {
        if (!App.UserData.ConsumeBooster(type, 1))
            return false;
        RefreshBoosterView.Create(type, BoosterView.FromStock).Send();
        return true;
    }
}
