/*
 * Holds the parts of the level screen for the dialog to drive. MainPuzzleTemplate fills the fields
 * while it builds the screen, and they are null until then, whatever their types say. The methods
 * adjust the finished parts: InitPanelBg to the difficulty, MakeRoomFor to the width of the board,
 * ShowGoalRules to the number of objectives.
 */
namespace Larkspur.Puzzle;

/// <summary>The parts of the level screen. The board's layers all share the screen's centre and scale.</summary>
public sealed class MainPuzzleView : DialogViewBase
{
    public const string OpeningClip = "Ani-Puzzle-Open";
    /// <summary>
    /// Shared by the template, which folds the rows with a spacing of minus this height, and by the
    /// dialog, which animates between that and 0.
    /// </summary>
    public const float SettingsRowHeight = 124;
    public const float GoalRowHeight = 120;

    /// <summary>How far below its coin the settlement's count stands.</summary>
    public const float CoinCountDrop = 100;

    /// <summary>The widest board, with its frame, that leaves the side panels where they are.</summary>
    const float RoomForBoard = 1100;

    public Image backdrop = null!;
    public UIOrderAttachment puzzleNode = null!;
    public Image selectMaskImage = null!;
    public AreaMask areaMask = null!;
    public PuzzleGuideView guideView = null!;
    public EncourageView encourageView = null!;

    /// <summary>
    /// The same object as touchLayerTrans.
    /// </summary>
    public SceneObject rootTrans = null!;
    public SceneObject bgLayerTrans = null!;
    public BackgroundLayerRenderer backgroundRenderer1 = null!;
    public CarpetLayerRenderer carpetLayerRenderer = null!;
    public JamLayerRenderer jamLayerRenderer = null!;
    public CereamLayerRenderer cereamLayerRenderer = null!;
    public CellHighLightRenderer cellHighLightRenderer = null!;
    public SceneObject objectsLayerTrans = null!;
    public SceneObject markersLayerTrans = null!;

    /// <summary>By <see cref="PuzzleLayer"/>.</summary>
    public SceneObject[] elementsLayerTrans = [];
    public SceneObject effectsLayerTrans = null!;
    public SceneObject autoHintTrans = null!;
    public SceneObject touchLayerTrans = null!;
    public FallWindow fallWindow = null!;
    public SceneObject flyRoot = null!;
    public SceneObject shadowRoot = null!;
    public SceneObject selectedGo = null!;

    /// <summary>
    /// The column inside the sliding wing, not the node that the opening clip moves; the same goes
    /// for rightWing.
    /// </summary>
    public SceneObject leftWing = null!;
    public SceneObject leftPanel_Normal = null!, leftPanel_Hard = null!, leftPabel_Arduous = null!;
    public Ribbon levelRibbon = null!;
    /// <summary>
    /// The text of levelRibbon itself, as boosterInfoTitle is that of boosterInfoRibbon.
    /// </summary>
    public Label levelText = null!;
    public SceneObject limitRootTrans = null!;
    public Label stepText = null!;
    public Plate goalsTag = null!;
    public SceneObject objectiveRootTrans = null!;
    public PuzzleSettlementCoinView puzzleSettlementCoinView = null!;
    public SceneObject airplaneRootTrans = null!;
    public SceneObject airplaneTrans = null!;
    /// <summary>
    /// The fill of the bar; its FillAmount starts at 0.
    /// </summary>
    public Image airplaneEnergyBar = null!;
    public SceneObject airplaneLockedGo = null!;
    public Button lockedAirPlaneBtn = null!;

    public SceneObject rightWing = null!;
    public SceneObject rightPanel_Normal = null!, rightPanel_Hard = null!, rightPanel_Arduous = null!;
    public BoosterView hammerBoosterView = null!;
    public BoosterView fireworkBoosterView = null!;
    public BoosterView bombBoosterView = null!;
    public BoosterView windmillBoosterView = null!;
    public SceneObject boosterInfoGo = null!;
    public SceneObject boosterInfo_Normal = null!, boosterInfo_Hard = null!, boosterInfo_Arduous = null!;
    public Ribbon boosterInfoRibbon = null!;
    public Image boosterInfoIcon = null!;
    public Label boosterInfoTitle = null!;
    public Label boosterInfoDes = null!;

    /// <summary>
    /// Covers the screen behind the open menu; a tap on it switches m_SettingBtn off, which closes
    /// the menu.
    /// </summary>
    public Button m_SettingMaskBtn = null!;
    public AlphaGroup m_BtnsGroup = null!;
    public StackLayout m_BtnsLayoutGroup = null!;
    public Toggle m_SettingBtn = null!;

    /// <summary>On means muted, as for <see cref="m_EffectSoundBtn"/>.</summary>
    public Toggle m_BgmBtn = null!;
    public Toggle m_EffectSoundBtn = null!;
    public Button leaveButton = null!;
    public Button tapToContinueButton = null!;
    public Button retryButton = null!;
    public Button prevLevelButton = null!;
    public Button nextLevelButton = null!;

    /// <summary>Dresses the backdrop, the panels and the move counter in the colours of a difficulty.</summary>
    public void InitPanelBg(DifficultyLevel difficulty)
    {
        // Any level other than Hard and Arduous gets the ordinary picture and ink.
        var (picture, ink) = difficulty switch
        {
            DifficultyLevel.Hard => ("backdrop/level_hard", Color.Bytes(134, 2, 10)),
            DifficultyLevel.Arduous => ("backdrop/level_arduous", Color.Bytes(98, 41, 156)),
            _ => ("backdrop/level", Color.Bytes(144, 71, 17)),
        };
        // The faces go in the order normal, hard, arduous, the order in which DifficultyLook.Each
        // returned them to the template.
        DifficultyLook.Show(difficulty, leftPanel_Normal, leftPanel_Hard, leftPabel_Arduous);
        DifficultyLook.Show(difficulty, rightPanel_Normal, rightPanel_Hard, rightPanel_Arduous);
        DifficultyLook.Show(difficulty, boosterInfo_Normal, boosterInfo_Hard, boosterInfo_Arduous);
        var look = DifficultyLook.Of(difficulty);
        backdrop.Sprite = Assets.Sprite(picture);
        // The tag's picture is looked up for the normal difficulty as well, so every look needs a
        // Tag that names a sprite in the kit.
        goalsTag.Get<Image>().Sprite = Assets.Sprite("kit/" + look.Tag);
        levelRibbon.Wear(look.Ribbon);
        boosterInfoRibbon.Wear(look.Ribbon);
        stepText.Color = ink;
    }

    /// <summary>Edges the side panels away from a wide board.</summary>
    public void MakeRoomFor(Rect board)
    {
        // Half of the excess width, or 0 for a board of up to 1100. A board of 1300 gives 100: the
        // left wing shrinks to 0.8 and moves 70 outwards, the right wing moves 20 and keeps its
        // size.
        var push = Math.Max(0, board.Width - RoomForBoard) / 2;
        leftWing.Scale = new(1 - push / 500);
        // The positions are shifted from where they are, while the scale is set outright, so this
        // is to be called once per built screen. A second call would push the wings further.
        leftWing.AnchoredPosition -= new Vector2(push * 0.7f, 0);
        rightWing.AnchoredPosition += new Vector2(push * 0.2f, 0);
    }

    /// <summary>Draws the dotted lines between that many objectives.</summary>
    public void ShowGoalRules(int count)
    {
        // One line fewer than objectives, so none for 0 or 1. Three objectives give lines at 60
        // and -60, midway between rows centred at 120, 0 and -120. Each call adds new lines and
        // removes none.
        for (var line = 1; line < count; line++)
            objectiveRootTrans.Divider(190).At(0, (count / 2f - line) * GoalRowHeight);
    }
}
