/*
 * Prepares the offer of one level and hands the player's choices on to it. Offer requests the
 * level's record, and Fill then sets up the guide, goals, buttons, background and streak
 * turntables. To start play, TakeHeadStarts has to run before SwitchToLevel, which needs its list,
 * and takenFromStock remembers what UndoPlay must give back. The guide advances through the state
 * of its current step: BeginGuideStep sets it to Assembling, Update shows it, and a booster click
 * marks it Finished for Update to move on.
 */
using UISystem.Panel;

namespace Larkspur.LevelFlow;

/// <summary>What the ready and retry dialogs share: the goals, the difficulty, the head starts with their guide, the streak.</summary>
public abstract class LevelOfferDialog<TView> : GameViewDialogBase<TView> where TView : LevelOfferView
{
    const float GoalSpacing = 120;
    const float GuideDelay = 0.4f;
    const float ClearAwayDelay = 0.5f;

    protected PuzzleType puzzleType;
    protected int level = 1;
    protected MatchPuzzleData? puzzleData;
    protected List<StreakTurntable> turntables = [];

    /// <summary>
    /// Holds only what the last TakeHeadStarts removed from the stock, not the free or buffed
    /// choices.
    /// </summary>
    List<BoosterType> takenFromStock = [];
    MatchGuideModel? guideModel;
    /// <summary>
    /// Keeps Update idle until a guide step meant for this dialog has begun.
    /// </summary>
    bool hasGuideTodo;

    GuideStepData? GuideStep => guideModel?.GetCurrentGuideStep();

    /// <summary>
    /// False without a guide, after its last step, and for steps with no front guide type.
    /// </summary>
    bool IsStepForHere => GuideStep is { frontGuideType: not BeforeLevelGuideType.None };

    public abstract void OnPlayButton1Click();

    public abstract void OnPlayButton2Click();

    public abstract void OnCloseButtonClick();

    public void OnBoosterButtonClick(BoosterType type)
    {
        // Counts the head starts from 1: BombAndBomb is 7 - 6 = 1, then LineBombHV 2 and
        // ColorErase 3. This relies on BeforeLevelGuideType numbering its boosters in the same
        // order. A Booster4 step accepts a click on any of them.
        var clicked = (BeforeLevelGuideType)(type - BoosterType.Shuffle);
        if (clicked >= BeforeLevelGuideType.Booster1 && GuideStep is { } step
            && (step.frontGuideType == clicked || step.frontGuideType == BeforeLevelGuideType.Booster4))
            step.state = GuideStepState.Finished;
    }

    /// <summary>Fills the dialog once the level's record is there. It can be closed without one.</summary>
    protected void Offer(PuzzleType puzzleType, int level)
    {
        CommonTopLayer.SwitchState(dialogName, TopFlags.NONE, immediately: true);
        (this.puzzleType, this.level) = (puzzleType, level);
        View.titleText.Text = App.TranslateBeside("TID_CODE_LEVEL", level);
        View.closeButton.Clicked.Add(OnCloseButtonClick);
        // Until Fill runs, puzzleData stays null and the play buttons have no handlers.
        this.GetPuzzleData(puzzleType, level, Fill);
    }

    protected virtual void Fill(MatchPuzzleData data)
    {
        puzzleData = data;
        // Has to precede InitButtons, which asks the guide model which boosters are free.
        InitGuide(data);
        if (puzzleType == PuzzleType.Main)
            GoalEntries.AddRow(View.objectivesRoot, data.objectivesData, GoalSpacing);
        InitButtons();
        InitBg(data.difficultyLevel);
        InitTurntables();
        View.curtains.Wear(data.difficultyLevel);
        View.curtains.Enter("Curtain_01");
    }

    /// <summary>The chosen head starts. Those that no guide or buff pays for leave the stock.</summary>
    protected List<BoosterType> TakeHeadStarts()
    {
        var chosen = View.Selectors.Where(selector => selector.selected).ToList();
        // Only the normal limit costs stock. With one guided and one stocked booster chosen, both
        // are returned but one is consumed.
        takenFromStock = [.. chosen.Where(selector => selector.limit == BoosterUseLimit.Normal).Select(selector => selector.boosterType)];
        takenFromStock.ForEach(type => App.UserData.ConsumeBooster(type, 1));
        return chosen.ConvertAll(selector => selector.boosterType);
    }

    /// <summary>Shuts the curtains, and changes the scene behind them as they open again.</summary>
    protected void BehindCurtains(Action changeScene)
    {
        var curtain = WaitDialoge.Push();
        // ClearAway follows half a second after the curtain's first callback, so this dialog's own
        // decorations go while the scene is covered.
        curtain.Close(() => this.Delay(ClearAwayDelay, ClearAway), () => curtain.Open(changeScene), puzzleData);
    }

    protected void SwitchToLevel(List<BoosterType> headStarts, bool isRetry)
    {
        // Energy is checked again because time has passed since the player pressed play. The
        // boosters go back before the event is sent, and the event is sent either way. It needs
        // puzzleData, so Fill must have run.
        if (App.Energy.IsLackOfEnergy())
            UndoPlay();
        SceneEvents.SwitchToPuzzleDialog.Create(PuzzleType.Main, level, puzzleData!, guideModel, headStarts, isRetry, true, true).Send();
    }

    /// <summary>The level is refused after all when unlimited energy ends while the curtains shut. The offer then stands again.</summary>
    protected virtual void UndoPlay()
    {
        takenFromStock.ForEach(type => App.UserData.AddBooster(type, 1));
        // Emptied so that a second call can't return the same boosters twice.
        takenFromStock.Clear();
    }

    protected override void Update()
    {
        if (!hasGuideTodo || GuideStep is not { } step)
            return;
        if (step.state == GuideStepState.Assembling)
        {
            // Leaves Assembling before the animation starts, so later frames don't start it again.
            step.state = GuideStepState.Doing;
            View.guideView.DoGuideAnim(step, guideModel!.GetCurrentMaskMaterialData());
        }
        else if (step.state == GuideStepState.Finished)
        {
            View.guideView.DoHideGuide();
            // The finished step is hidden first, then the model moves on, and BeginGuideStep
            // checks whether the new step belongs here.
            guideModel!.TurnToNextGuide();
            BeginGuideStep();
        }
    }

    void InitGuide(MatchPuzzleData data)
    {
        // Without guide data the model stays null, and the guide checks in this class then come
        // out false or null.
        if (LevelJourney.Levels.GetGuideData(puzzleType, data.group, level) is { } guideData)
            (guideModel = new()).Init(guideData);
        // Touch is off until StartGuide runs 0.4 seconds later, with or without a guide, so no
        // booster can be clicked before the guide is in place.
        SetTouchEnabled(false);
        this.Delay(GuideDelay, StartGuide);
    }

    void StartGuide()
    {
        SetTouchEnabled(true);
        if (!IsStepForHere)
            return;
        // The guide finds its targets by position in this array, so the order matters: the
        // selectors come first and boosterSelectView2 last.
        SceneItem[] anchors = [.. View.Selectors, View.boosterSelectView2];
        View.guideView.Init(anchors.Index().ToDictionary(anchor => anchor.Index, anchor => anchor.Item.Node));
        guideModel!.InitMaskMaterialData_Ready(View.guideView);
        BeginGuideStep();
    }

    void BeginGuideStep()
    {
        // Turns false when the guide ends or its next step belongs elsewhere, which stops the
        // polling in Update.
        hasGuideTodo = IsStepForHere;
        if (hasGuideTodo)
            GuideStep!.state = GuideStepState.Assembling;
    }

    void InitButtons()
    {
        View.playButton1.Clicked.Add(OnPlayButton1Click);
        View.playButton2.Clicked.Add(OnPlayButton2Click);
        // Under unlimited energy the first button shows the buff's icon and no price.
        if (App.Buffs.IsEnergyUnlimitedMode())
            (View.playButton1.Icon.Sprite, View.playButton1.Price.Text) = (Assets.Sprite("Texture/buff_energy_unlimited"), "");
        foreach (var selector in View.Selectors)
        {
            var type = selector.boosterType;
            // The cast relies on a head start and its buff having the same number. Without a guide
            // model the comparison gives false, so the booster isn't free.
            selector.Init(type, (BuffType)type, level, OnBoosterButtonClick, guideModel?.HasFrontGuide(type) == true);
        }
    }

    void InitBg(DifficultyLevel difficulty)
    {
        DifficultyLook.Show(difficulty, View.bg_normal, View.bg_hard, View.bg_adruous);
        View.genHardText.Text = $"X{TableUtil.GameConfig.LevelDifficultDiamondNum}";
        View.genAdrousText.Text = $"X{TableUtil.GameConfig.LevelSuperDifficultDiamondNum}";
        View.titleText.Color = View.headBoosterText.Color = DifficultyLook.Of(difficulty).Ink;
        View.titleText.Outlined(Palette.Cream);
        PlaceTitle(difficulty);
    }

    /// <summary>Moves the title to where the background of a difficulty wants it.</summary>
    protected virtual void PlaceTitle(DifficultyLevel difficulty) { }

    void InitTurntables()
    {
        turntables =
        [
            new ActivityWinningSteak1TurntableController(View.m_ActivityWinningSteak1TurntableControllerView),
            new ActivityWinningSteak2TurntableController(View.m_ActivityWinningSteak2TurntableControllerView),
        ];
        // A turntable that is off is created but not displayed; ClearAway later hides them all
        // alike.
        foreach (var turntable in turntables.Where(turntable => turntable.IsOn))
            turntable.Display(App.UserData.MainRecord.MaxWinningtreak);
    }

    void ClearAway()
    {
        View.curtains.SetActive(false);
        turntables.ForEach(turntable => turntable.Hide(Ease.InOutBack));
    }
}
