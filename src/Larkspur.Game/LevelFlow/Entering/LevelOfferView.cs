/*
 * Lays out the panel that offers a level, for a first try and a retry alike. Lay builds it from
 * the screen in one pass and fills the public fields, which are null until then, so a concrete
 * view calls it before reading any of them. The title and the bonus numbers start blank and the
 * second play button hidden, so whatever depends on the level or the day has to be set later.
 * GemBonus hangs its card on a background that DifficultyLook.Each must already have made.
 */
namespace Larkspur.LevelFlow;

/// <summary>What the ready and retry dialogs both show.</summary>
public abstract class LevelOfferView : DialogViewBase
{
    const float SelectorSpacing = 204;
    protected const float TitleHeight = 16;

    public SceneObject root = null!;
    public Label titleText = null!;
    public Label headBoosterText = null!;
    public Button closeButton = null!;
    public KitButton playButton1 = null!;
    public Button playButton2 = null!;
    public SceneObject objectivesRoot = null!;
    public BoosterSelectView boosterSelectView1 = null!;
    public BoosterSelectView boosterSelectView2 = null!;
    public BoosterSelectView boosterSelectView3 = null!;
    public ReadyGuideView guideView = null!;
    public SceneObject bg_normal = null!;
    public SceneObject bg_hard = null!;
    public SceneObject bg_adruous = null!;
    public Label genHardText = null!;
    public Label genAdrousText = null!;
    public ActivityWinningSteak1TurntableControllerView m_ActivityWinningSteak1TurntableControllerView = null!;
    public ActivityWinningSteak2TurntableControllerView m_ActivityWinningSteak2TurntableControllerView = null!;
    public CurtainPair curtains = null!;

    /// <summary>
    /// Makes a new array on each read, from left to right. MainReadyView takes its icons in this
    /// order.
    /// </summary>
    public BoosterSelectView[] Selectors => [boosterSelectView1, boosterSelectView2, boosterSelectView3];

    protected void Lay(SceneObject screen, string playText)
    {
        curtains = screen.Curtains();
        m_ActivityWinningSteak1TurntableControllerView = ActivityWinningSteak1TurntableControllerView.Build(screen);
        m_ActivityWinningSteak2TurntableControllerView = ActivityWinningSteak2TurntableControllerView.Build(screen);
        root = screen.Panel(PanelSize.Medium).At(0, -70).Node;
        // MainReadyDialog looks this group up on root to fade the panel while it shrinks, so it
        // must stay on this node.
        root.Add<AlphaGroup>();
        (bg_normal, bg_hard, bg_adruous) = DifficultyLook.Each(root, (background, look) =>
        {
            look.Dress(background, "");
            look.GoalWell(background).At(0, 166);
        });
        bg_normal.Active = true;
        (genHardText, genAdrousText) = (GemBonus(bg_hard), GemBonus(bg_adruous));
        // MainReadyDialog later copies only an anchored position onto the title, so this anchor,
        // the top centre, must match that of MainReadyView's title anchors.
        titleText = root.Title("", 68, 460).AnchoredTo(0.5f, 1).At(0, TitleHeight).With(title => title.Node.Add<CurvedText2>().radius = 1100);
        objectivesRoot = root.Group("Goals").At(0, 162).Scaled(1.65f);
        headBoosterText = root.Heading("TID_LEVEL_HEAD_START").At(0, 16);
        boosterSelectView1 = BoosterSelectView.Build(root, BoosterType.HeadstartBooster_BombAndBomb).At(-SelectorSpacing, -100);
        boosterSelectView2 = BoosterSelectView.Build(root, BoosterType.HeadstartBooster_LineBombHV).At(0, -100);
        boosterSelectView3 = BoosterSelectView.Build(root, BoosterType.HeadstartBooster_ColorErase).At(SelectorSpacing, -100);
        playButton1 = root.Button(Tone.Go, playText, 440).WithPrice("Texture/energy", "1").AtFoot();
        playButton2 = root.TileButton(Tone.Offer, "icons/gift", 120).AtFoot(300).Hidden();
        closeButton = root.CloseButton().With(button => button.isSilent = true);
        guideView = ReadyGuideView.Build(screen);
    }

    /// <summary>
    /// Returns just the number's label, still blank, as the rest of the card is the same whatever
    /// the prize.
    /// </summary>
    static Label GemBonus(SceneObject background)
    {
        var card = background.Card(176, 190, "card_gold").At(-430, 170).Turned(6);
        card.Tag("TID_LEVEL_PRIZE", 160);
        card.Picture("Texture/gem", 104).At(0, 14).Bobbing(5);
        return card.Number("", 46, 140).At(0, -48);
    }
}
