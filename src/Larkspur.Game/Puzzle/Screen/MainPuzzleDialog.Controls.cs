using SceneEvents;

namespace Larkspur.Puzzle;

// The settings drop-down, the way out, and the developer's buttons. A level ends one way only: once it is won it is not given up, for the
// win shuts the settings and takes their button away, and once it is given up it is not won.
public sealed partial class MainPuzzleDialog
{
    const float DropDownTime = 0.4f;
    const float LevelStepDelay = 0.2f;
    const int LevelsPerBlock = 50;

    bool isGivenUp;

    /// <summary>The win is in the record.</summary>
    public bool IsWinBooked => isWinBooked;

    /// <summary>Every goal is met, or the win is booked already; the level can no longer be left.</summary>
    public bool IsWon => !isGivenUp && (isWinBooked || state == State.Win);

    /// <summary>
    /// Ends the play of a level that the player leaves without a win: the board stops where it is, so that the move under way, or the
    /// game's close, books no win for it. Not for a level that <see cref="IsWon"/>.
    /// </summary>
    public void GiveUp()
    {
        isGivenUp = true;
        autoUpdate = false;
    }

    public void ShowDebugButtons(bool show) =>
        View.retryButton.Node.Active = View.prevLevelButton.Node.Active = View.nextLevelButton.Node.Active = show;

    void InitButtons()
    {
        InitBoosterButtons();
        View.m_SettingMaskBtn.Clicked.Add(() => View.m_SettingBtn.IsOn = false);
        View.m_SettingBtn.Changed.Add(OnSettingClick);
        View.m_BgmBtn.SetSilently(!App.Switches.MusicEnabled);
        View.m_BgmBtn.Changed.Add(muted => App.Switches.MusicEnabled = !muted);
        View.m_EffectSoundBtn.SetSilently(!App.Switches.SoundEnabled);
        View.m_EffectSoundBtn.Changed.Add(muted => App.Switches.SoundEnabled = !muted);
        View.leaveButton.Clicked.Add(OnLeaveButtonClick);
        View.tapToContinueButton.Clicked.Add(OnTapToContinueButtonClick);

        View.retryButton.Clicked.Add(OnRetryButtonClick);
        View.prevLevelButton.Clicked.Add(() => this.Delay(LevelStepDelay, () => StepLevel(-1)));
        View.nextLevelButton.Clicked.Add(() => this.Delay(LevelStepDelay, () => StepLevel(1)));
        ShowDebugButtons(ProjectConfig.IsDebug);
    }

    void OnSettingClick(bool open)
    {
        const float row = MainPuzzleView.SettingsRowHeight;
        var (group, rows) = (View.m_BtnsGroup, View.m_BtnsLayoutGroup);
        group.KillTweens();
        rows.KillTweens();
        group.FadeTo(open ? 1 : 0, open ? 0 : DropDownTime);
        group.CatchesPointer = open;
        Tween.Between(rows.Spacing, open ? 0 : -row, DropDownTime, spacing => rows.Spacing = spacing, rows);
        Tween.Between(rows.Padding.Top, open ? row : 0, DropDownTime, top => rows.Padding = rows.Padding with { Top = top }, rows);
        View.m_SettingMaskBtn.SetActive(open);
        App.PlaySound(open ? "open" : "close");
    }

    void OnLeaveButtonClick()
    {
        if (state == State.Guiding)
            return;
        View.m_SettingBtn.IsOn = false;
        App.PlaySound("click");
        OpenGiveUpDialog.Create(PuzzleData, Map.objectiveLeftNumMap, Map.limitData.num, usedSteps, level, temgWinningSteak).Send();
    }

    void OnRetryButtonClick()
    {
        if (PuzzleData.puzzleType == PuzzleType.Server)
            ReloadFromLevelServer();
        else
            SwitchToPuzzleDialog.Create(puzzleType, level, PuzzleData, null, headstartBoosters, true, false, true).Send();
    }

    static void ReloadFromLevelServer()
    {
        if (ServerManager.Instance.itemData is { } item)
            ServerLevels.Play(item);
    }

    void StepLevel(int step)
    {
        var next = MainRecord.MaxLevel = MathX.Clamp(MainRecord.MaxLevel + step, 1, Levels.GetMaxLevel(PuzzleType.Main));
        // Another block of levels has to be loaded, which the ready dialog sees to.
        var entersBlock = next % LevelsPerBlock == (step > 0 ? 1 : 0);
        if (!entersBlock)
            SwitchToPuzzleDialog.Create(PuzzleType.Main, next, null, null, null, false, false, false).Send();
        else if (UIManager.Instance.GetDialog<MainReadyDialog>() is null)
            SwitchToMainReadyDialog.Create(puzzleType, next, true).Send();
    }
}
