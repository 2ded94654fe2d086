/*
 * Builds the scene of the season pass dialog and defines the clips that it plays. Build makes the
 * panel and passes it to the Add methods, each of which creates one area and stores in the view
 * the nodes that the dialog later fills, shows or moves. Models that exist only to be copied go
 * under the hidden originals group, which must therefore exist before the track and the effects
 * are added. The effects and the tooltip come last, after everything they are to cover.
 */
namespace Larkspur.Live;

/// <summary>The season pass's layout. This file: the header, the cards that head the two rows, and what floats over them.</summary>
static partial class SeasonPassTemplate
{
    /// <summary>
    /// The step between two rewards in the tooltip: 104 for the reward and 36 of spacing. The
    /// dialog works out the bubble's width from the same number, so the row and its background
    /// change together.
    /// </summary>
    public const float TooltipPitch = 140;

    /// <summary>
    /// The clips find their node by this path, so it has to match the group that AddHeader names
    /// Goal.
    /// </summary>
    const string GoalPath = "Panel/Goal";
    const float HeaderY = 256;
    const float CardX = -690;

    public static readonly Clip Celebration = new Clip("Ani-NuvraPass-Level", 0.6f).Pop(GoalPath, length: 0.6f, peak: 1.5f);
    public static readonly Clip BarFull = new Clip("Ani-NuvraPass-Level-02", 0.35f).Squash(GoalPath);

    /// <summary>
    /// The lock pops in within 0.25 seconds, shakes, holds until 0.8, and then swells to 1.8 times
    /// its size while it fades out by 1.1. The rest of the 1.4 seconds is left to the burst that
    /// starts at 0.75. ShowAni plays the clip by its name, and the Lock track needs the node that
    /// AddEffects names so.
    /// </summary>
    static readonly Clip Unlocking = new Clip("Ani-Lock", 1.4f)
        .Scale("Lock", (0, 0), (0.25f, 1, Ease.OutBack), (0.8f, 1), (1.1f, 1.8f))
        .Shake("Lock", at: 0.25f, degrees: 16)
        .Fade("Lock", (0, 1), (0.8f, 1), (1.1f, 0))
        .Emit("StarBurst", at: 0.75f);

    [Template("Dialogs/SeasonPassDialog")]
    static SceneObject Build() => Kit.Dialog<SeasonPassDialog, SeasonPassView>(new(1800, 900), "TID_STORE_SEASON_PASS", (view, panel) =>
    {
        view.Animated(Celebration, BarFull);
        panel.ribbon!.Wear(RibbonLook.Arduous);
        // The side serves as position and as horizontal scale, so the left bunting is the right
        // one mirrored.
        foreach (var side in (int[])[-1, 1])
            panel.AddImage("pass/bunting").At(side * 660, 378).Scaled(side, 1);
        var originals = panel.Group("Originals").Hidden();
        AddTrack(view, panel, originals);
        AddRowCards(view, panel);
        AddHeader(view, panel);
        view.CloseButton = panel.CloseButton();
        AddEffects(view, panel, originals);
        AddTooltip(view, panel);
    });

    static void AddHeader(SeasonPassView view, DialogPanel panel)
    {
        view.DateTimeText = panel.TimerPill(width: 190).Scaled(1.35f).At(CardX + 8, HeaderY + 6).label;
        view.ProgressBar = panel.FillBar(760, 60, Tone.Offer);
        var track = view.ProgressBar.Track().At(0, HeaderY);
        view.ProgressText = track.Number("", 38).At(0, 2);
        track.Picture("icons/pass_badge", 108).At(-392, 0);

        var goal = panel.Group("Goal").At(400, HeaderY);
        view.LevelText = goal.Picture("pass/level_on", 112).Lettering("", Tone.Offer, 48, 76).At(0, 3);
        // Lies on the same spot as the level badge. ShowGoal shows the gem and turns the badge and
        // its number off once the bar leads to gems.
        view.DiamondsIcon = goal.Picture("Texture/gem", 112);
        view.MaxLevelIcon = goal.Picture("pass/crown", 76).At(30, 50).Turned(-24);
        // Hidden until a light sets off for a level, and hidden again when that level's
        // celebration is half over.
        view.LevelUpIcon = goal.Picture("kit/arrow", 64).At(84, 0).Turned(180).Bobbing(period: 0.6f).Hidden();
        // The burst and the confetti wait for the dialog: the burst plays when the bar is full,
        // the confetti when the level has been unlocked.
        view.ProgressEffect = goal.StarBurst(radius: 110, playsAtOnce: false);
        view.levelUpParticle = goal.Confetti(playsAtOnce: false);
        view.TipButton = panel.RoundButton(Tone.Brand, "icons/help", 88).At(792, HeaderY + 6);
    }

    static void AddRowCards(SeasonPassView view, DialogPanel panel)
    {
        var free = panel.AddImage("pass/card_free").At(CardX, TrackY + 148);
        free.AddPart<ClipMask>("Window", mask => mask.CornerRadius = 24).Stretched(8).Picture("story/wren_happy", 300, 391).At(-4, -52);
        free.Tag("TID_LEVEL_FREE", 220, "tag_brand").AnchoredTo(0.5f, 0).At(0, 36).label.Outlined(Tone.Brand.Outline());

        var paid = panel.AddImage("pass/card_paid").At(CardX, TrackY - 148);
        paid.Picture("Texture/season_pass", 170).At(0, 22).Bobbing(height: 6);
        paid.Sparkles(250, 150, rate: 3).At(0, 20);
        paid.Number("TID_PASS_GOLD", 36, 270).At(0, 106);

        // The tick shows once the pass is bought and its button has gone.
        paid.Picture("kit/tick", 60).At(0, -90);
        view.BuyButton = paid.SmallButton(Tone.Go, "TID_PASS_ACTIVATE", 260, 80).At(0, -90);
    }

    static void AddEffects(SeasonPassView view, DialogPanel panel, SceneObject originals)
    {
        // Holds the flying copies of Fly. StopLevelUps destroys all that is in here, so nothing
        // lasting may be put in this group.
        view.flights = panel.Group("Flights");
        view.Fly = originals.Group("Fly");
        view.Fly.Picture("kit/glow", 220);
        view.Fly.Picture("icons/star", 76).Spinning(period: 1);
        // FlyLight looks for this follower below each copy and uses it without a null check, so
        // the model must keep it.
        EffectBook.AddTo(view.Fly, "Fx-GeneralTrail").Add<TargetFollower>();

        // Hidden until ShowAni turns it on for a purchase, and placed over the paid card.
        view.LockEffect = panel.Group("Unlocking").At(CardX, TrackY - 140).Hidden();
        view.LockEffect.Picture("kit/lock", 190).Named("Lock");
        view.LockEffect.StarBurst(radius: 300, playsAtOnce: false);
        view.LockAni = view.LockEffect.Animated(Unlocking).Get<ClipPlayer>();
    }

    static void AddTooltip(SeasonPassView view, DialogPanel panel)
    {
        // Has to start at exactly 0, since OnRewardClick opens the tooltip only from that scale.
        var tooltip = view.m_GiftContentRect = panel.Group("Tooltip").Scaled(0);
        view.TextBG = tooltip.Sliced("kit/bubble", 500, 170).At(0, 160).Node;
        view.TipsText = view.TextBG.Body("", 440, 110, size: 34).At(0, 5);
        // Shares its place with the hint's bubble, and OnRewardClick turns on one of the two. The
        // width of 500 lasts only until ShowContents fits it to the rewards.
        view.rewardBG = tooltip.Sliced("kit/bubble", 500, 170).At(0, 160).Node;
        view.GiftItem = view.rewardBG.Row(spacing: TooltipPitch - 104).At(-4, 8).Reward(size: 104).Hidden();
        tooltip.AddImage("kit/bubble_tail").At(0, 73);
    }
}
