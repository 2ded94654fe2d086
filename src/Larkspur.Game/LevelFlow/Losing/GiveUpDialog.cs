using UISystem.Panel.Controller.GiveUpController;

namespace Larkspur.LevelFlow;

/// <summary>
/// Asks whether to give a level up, and shows what that loses. A level that is won meanwhile, by the move that was still under way,
/// is not given up: the dialog closes, and the win plays on.
/// </summary>
public sealed class GiveUpDialog : GameViewDialogBase<GiveUpView>
{
    const float GoalSpacing = 180;

    MatchPuzzleData puzzleData = null!;
    MainPuzzleDialog? levelScreen;
    ActivityWinningSteakController m_ActivityWinningSteakController = null!;
    int winningSteakCount;
    int usedSteps;
    int level;

    /// <param name="leftObjectiveNums">Not shown: every goal is crossed out, however little is left of it.</param>
    /// <param name="step">The moves left.</param>
    public void Init(
        MatchPuzzleData puzzleData, IReadOnlyDictionary<ObjectiveType, int> leftObjectiveNums, int step, int usedSteps, int level,
        int winningSteakCount)
    {
        CommonTopLayer.PushState(dialogName, TopFlags.ENERGY_SHOW | TopFlags.ENERGY_DISABLE);
        (this.puzzleData, this.usedSteps, this.level, this.winningSteakCount) = (puzzleData, usedSteps, level, winningSteakCount);
        levelScreen = UIManager.Instance.GetDialog<MainPuzzleDialog>();
        View.ultimate.Active = App.Buffs.IsEnergyUnlimitedMode();
        View.oneMinus.Active = !View.ultimate.Active;
        m_ActivityWinningSteakController = new(View.m_ActivitView);
        foreach (var entry in GoalEntries.AddRow(View.objectiveRootTrans, puzzleData.objectivesData, GoalSpacing))
            (entry.crossImg.Active, entry.numText.Node.Active) = (true, false);
        View.closeButton.Clicked.Add(Stay);
        View.continueButton.Clicked.Add(Stay);
        View.leaveButton.Clicked.Add(Leave);
        DifficultyLook.Show(puzzleData.difficultyLevel, View.bg_normal, View.bg_hard, View.bg_adruous);
        LevelJourney.AllowHints(false);
        TAManager.Instance.QuitLevel(puzzleData.id, step);
    }

    bool IsLevelWon => levelScreen is { IsWon: true };

    protected override void Update()
    {
        if (IsLevelWon && !IsClosing)
            Stay();
    }

    void Stay()
    {
        CloseDialog();
        CommonTopLayer.PopState(dialogName);
        LevelJourney.AllowHints(true);
    }

    void Leave()
    {
        if (IsLevelWon)
        {
            Stay();
            return;
        }
        Log.Info($"推出关卡时所用总步数：{usedSteps}当前关卡：{level}");
        TAManager.Instance.use_steps(level, usedSteps, false, LevelJourney.Levels.TableVersion);
        if (m_ActivityWinningSteakController.WarnOnce(winningSteakCount))
            return;
        levelScreen?.GiveUp();
        LevelJourney.DropCollectedPieces();
        if (!App.Buffs.IsEnergyUnlimitedMode())
            App.Energy.RefreshEnergy();
        UIManager.Instance.PopDialog(this, () =>
        {
            SceneEvents.OpenMainRetryDialog.Create(puzzleData.puzzleType, puzzleData.id).Send();
            CommonTopLayer.PopState(dialogName);
        });
    }
}
