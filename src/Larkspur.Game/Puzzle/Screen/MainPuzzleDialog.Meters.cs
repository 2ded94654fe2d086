/*
 * Keeps the moves, the plane's charge and the combo notes in step with what the board reports.
 * ProcessFrame passes scores to ChargeAirplane, which animates the bar; when the bar has filled,
 * planeReady is set, and DecideAtRest calls FireAirplane once the board is quiet. ConsumeStep and
 * RefreshLimit both use ShowMovesLeft, which also refreshes hasStep, the flag that DecideInPlay
 * reads to fail the level.
 */
namespace Larkspur.Puzzle;

// The move counter, the airplane's charge and the rising notes of a chain of matches.
public sealed partial class MainPuzzleDialog
{
    const float ChargeTime = 0.3f;

    static readonly string[] COMBO_SOUND_NAMES =
        ["m_combo_1_en", "m_combo_2_en", "m_combo_3_en", "m_combo_4_en", "m_combo_5_en", "m_combo_6_en", "m_combo_7_en"];

    bool hasStep;
    bool isAirCraftUseful;
    bool planeReady;
    Tween? airplaneEnergyTween;
    int comboCount;
    int comboSoundIndex;

    public int usedSteps { get; private set; }

    bool CountsMoves => Map.limitData.type == LimitType.Steps;

    /// <summary>
    /// The energy is full but the bar has not caught up. DecideInPlay waits for this, so the plane
    /// flies before the level is judged.
    /// </summary>
    bool IsChargeFillingUp => airplaneEnergyTween is { IsActive: true } && Map.energy >= 1;

    public bool HasStep() => !CountsMoves || Map.limitData.num > 0;

    void RefreshLimit()
    {
        usedSteps = 0;
        ShowMovesLeft();
    }

    bool ConsumeStep()
    {
        if (!HasStep())
            return false;
        if (CountsMoves)
            Map.limitData.num--;
        ShowMovesLeft();
        return true;
    }

    void ShowMovesLeft()
    {
        hasStep = HasStep();
        View.stepText.Text = CountsMoves ? $"{Math.Max(0, Map.limitData.num)}" : "-";
    }

    void InitAirplane()
    {
        var unlockLevel = TableUtil.Feature.UnlockPaperAirplane;
        isAirCraftUseful = level >= unlockLevel;
        View.airplaneLockedGo.Active = !isAirCraftUseful;
        if (isAirCraftUseful)
            RefreshAirplaneEnergy(Map.energy, immediately: true);
        else
            View.lockedAirPlaneBtn.Clicked.Add(() => BoosterView.PromptUnlockLevel(unlockLevel));
    }

    void ChargeAirplane(int score) => RefreshAirplaneEnergy(MathX.Clamp01(Map.AddEnergy((float)score / TableUtil.GameConfig.PlaneFull)));

    void FireAirplane()
    {
        // Cleared before the launch, or DecideAtRest would fire again at the next rest.
        planeReady = false;
        Map.ClearEnergy();
        RefreshAirplaneEnergy(0);
        Execute(new() { inputType = InputType.Airplane }, autoHint: false);
    }

    void RefreshAirplaneEnergy(float progress, bool immediately = false)
    {
        GameUtils.SafeKillTween(ref airplaneEnergyTween);
        if (immediately)
            View.airplaneEnergyBar.FillAmount = progress;
        else
            airplaneEnergyTween = View.airplaneEnergyBar.FillTo(progress, ChargeTime).OnComplete(() => planeReady |= progress >= 1);
    }

    void PlayComboSound(int delta)
    {
        comboSoundIndex += delta;
        // A running count of 1 plays index 0; a count of 9 gives 8, clamped to 6, so long chains
        // hold the last note.
        App.PlaySound(COMBO_SOUND_NAMES[Math.Clamp(comboSoundIndex - 1, 0, COMBO_SOUND_NAMES.Length - 1)]);
    }

    void ResetComboSound() => comboCount = comboSoundIndex = 0;
}
