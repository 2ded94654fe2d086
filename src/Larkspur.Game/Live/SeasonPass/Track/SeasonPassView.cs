/*
 * Holds references to the widgets of the season pass and does almost nothing with them itself. The
 * fields start as null behind null!, which only quiets the compiler, so whatever builds the dialog
 * has to fill them before they are used. LevelBadge is the exception: it is worked out from
 * LevelText on each read.
 */
namespace Larkspur.Live;

/// <summary>The pieces of the season pass.</summary>
public sealed class SeasonPassView : DialogViewBase
{
    // The header.
    public Image ProgressBar = null!;
    public Label ProgressText = null!;
    public Label DateTimeText = null!;
    /// <summary>
    /// Must sit directly under a node that carries an Image, because LevelBadge looks at this
    /// label's parent and expects to find one.
    /// </summary>
    public Label LevelText = null!;
    public Image MaxLevelIcon = null!;
    public Image DiamondsIcon = null!;
    public Image LevelUpIcon = null!;
    public ParticleEmitter ProgressEffect = null!;
    public ParticleEmitter levelUpParticle = null!;
    public Button CloseButton = null!;
    public Button TipButton = null!;
    public Button BuyButton = null!;

    // The track, and what is copied onto it.
    public ScrollView Scroll = null!;
    public SceneObject TotalContent = null!;
    public SceneObject FreePassContent = null!;
    public SceneObject NuvraPassContent = null!;
    public SceneObject FreePassItem = null!;
    public SceneObject NuvraPassItem = null!;
    public SceneObject NullItem = null!;
    public LevelIconItem LevelItem = null!;
    public SafeDepositBox baoxianxiang = null!;
    public SceneObject Fly = null!;
    public SceneObject flights = null!;
    public SceneObject LockEffect = null!;
    public ClipPlayer LockAni = null!;

    // The tooltip.
    public SceneObject m_GiftContentRect = null!;
    public SceneObject rewardBG = null!;
    public SceneObject TextBG = null!;
    public Label TipsText = null!;
    public Plate GiftItem = null!;

    /// <summary>The disc that the level being worked towards is written on.</summary>
    public Image LevelBadge => LevelText.Node.Parent!.Get<Image>();
}
