using game.GameHouseDecorationSystem;
using UIEvents;

namespace Larkspur.Puzzle;

/// <summary>The level screen. This file sets a level up; each of the others holds one concern.</summary>
public sealed partial class MainPuzzleDialog : GameViewDialogBase<MainPuzzleView>
{
    public const string Address = "Main_Puzzle_Dialog";

    /// <summary>Extra-move purchases made in this level.</summary>
    public int buyStepCount;

    /// <summary>Adverts for extra moves still allowed in this level.</summary>
    public int adsCount;

    PuzzleType puzzleType;
    List<BoosterType>? headstartBoosters;
    MatchGuideModel? guideModel;
    bool showObjective;

    public MainPuzzleDialog() => scheduler = new(this);

    public int level { get; private set; }

    /// <summary>The winning streak that the player came in with.</summary>
    public int temgWinningSteak { get; private set; }

    public MatchPuzzleData PuzzleData { get; private set; } = null!;

    public MatchPuzzleModel PuzzleModel { get; private set; } = null!;

    public override bool IsFullScreen => true;

    static PuzzleRecord MainRecord => App.UserData.MainRecord;

    static LevelDataManager Levels => Client.Get<LevelDataManager>();

    MapModel Board => PuzzleModel.mapModel;

    MapData Map => Board.mapData;

    /// <param name="puzzleData">The level, or null to load it by its number.</param>
    public void Init(
        PuzzleType puzzleType, int level, MatchPuzzleData? puzzleData, MatchGuideModel? guideModel, List<BoosterType>? headstartBoosters,
        bool showObjective)
    {
        if ((puzzleData ?? Levels.GetPuzzleDataSync(PuzzleType.Main, App.UserData.GroupId, level, 0)) is not { } data)
        {
            // The loader has logged why.
            this.Delay(0, () => Client.Get<RoomManager>().SwitchRoom());
            return;
        }

        Counts.Reset();
        CommonTopLayer.SwitchState(DialogName, TopFlags.NONE);
        (this.puzzleType, this.level, this.guideModel) = (puzzleType, level, guideModel);
        (this.headstartBoosters, this.showObjective) = (headstartBoosters, showObjective);
        adsCount = TableUtil.GameConfig.LevelWatchAdsCountEv;

        highestLevelAtEntry = MainRecord.MaxLevel;
        // Only a win writes the streak back, so that leaving in any other way loses it.
        temgWinningSteak = MainRecord.MaxWinningtreak;
        MainRecord.MaxWinningtreak = 0;

        InitPuzzle(data);
        InitDesk();
        InitUI();
        InitGuide();
        InitButtons();
        PlayEnterAnim();

        mMagicCreateTotalCount = Map.objectiveLeftNumMap.GetValueOrDefault(ObjectiveType.OBJ_NORMAL3);
        Listen<AutoOpenOrCloseHitAction>(e => isOpenAutoHint = e.isOpen);
        TAManager.Instance.EnterLevel(level, headstartBoosters ?? [], Levels.TableVersion);
        bombOrder.InitOrderData(Map, puzzleData is { isOrder: true } ? puzzleData.orderData : null);
    }

    protected override void OnQuit()
    {
        base.OnQuit();
        // The move under way is played out on the board alone, so that a game closed during it keeps the win that it makes, and
        // a win booked while the pieces fell is paid for the specials that the resting board holds; not so for a level given up.
        if (state is >= State.Play and <= State.Win && !isGivenUp)
            SettleUnseen();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // A game closed during the settlement is paid for the specials that went off before it closed.
        if (IsSettling)
            PayCoinsDue();
        // What broke in this level went back to the pool; kept, each new kind of obstacle would stay stocked for the whole sitting.
        ReusableSceneObjectManager.Instance?.Trim();
    }

    void InitPuzzle(MatchPuzzleData puzzleData)
    {
        PuzzleData = puzzleData;
        PuzzleModel = new(this, Chance.Shared.NextSeed());
        PuzzleModel.Init(PuzzleData);
        flowerbedCount = Map.flowerbedComps.Count;
        Board.shuffleSystem.DefaultShuffle();
    }

    void InitUI()
    {
        View.tapToContinueButton.SetActive(false);
        View.levelText.Text = App.Translate("TID_PUZZLE_LEVEL", level);
        InitAirplane();
        View.InitPanelBg(Map.difficultyLevel);
        taTimeRoutine = StartRoutine(TaCountTime());
    }
}
