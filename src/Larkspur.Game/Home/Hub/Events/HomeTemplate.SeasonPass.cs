/*
 * Builds the season pass button for the home screen, with the badge that flies to it and the cover
 * that blocks input. AddSeasonPass creates the nodes, hands their parts to a SeasonPassButtonItem
 * and stores in the view what is needed later. The button, the flying badge and the cover all
 * start hidden, so other code has to show them.
 */
namespace Larkspur.Home;

// The season pass's pieces.
public sealed partial class MainRoomView
{
    public Button SeasonPassButton = null!;

    /// <summary>The badge that is copied for each point of experience.</summary>
    public ClipPlayer KeyAni = null!;

    public ParticleEmitter KeyEffect = null!;

    /// <summary>Holds off the pointer while something flies.</summary>
    public SceneObject Mask = null!;
}

static partial class HomeTemplate
{
    /// <summary>
    /// The badge pops up at (860, -260), grows to 1.3 while rising to -170, then shrinks to half
    /// size on its way to (0, 0), its parent button's origin.
    /// </summary>
    public static readonly Clip BadgeFlight = new Clip("Ani-key", 1)
        .Scale("", (0, 0), (0.25f, 1.3f, Ease.OutBack), (0.4f, 1.3f), (1, 0.5f, Ease.InQuad))
        .X("", (0, 860), (0.35f, 860), (1, 0, Ease.InQuad))
        .Y("", (0, -260), (0.35f, -170, Ease.OutQuad), (1, 0));

    public static readonly Clip BadgeImpact = new Clip("Ani-Key-Scale", 0.4f).Pop("", length: 0.4f, peak: 1.25f);

    static void AddSeasonPass(MainRoomView view, SceneObject column)
    {
        // Comes first, because the item below needs the countdown text that this call hands out.
        var button = column.EventButton("icons/pass_ticket", out var countdown).Named("SeasonPass").Animated(BadgeImpact).Hidden();
        button.Icon.At(0, 14);
        button.Node.Add<SeasonPassButtonItem>(item =>
        {
            (item.TimeText, item.BG, item.MaxLevelBG) = (countdown, button.Get<Image>(), Assets.Sprite("kit/ring_gold"));
            item.ExpProgress = button.FillBar(108, 28, Tone.Offer);
            item.ExpProgress.Track().At(0, -34);
            item.MaxLevelIcon = button.Picture("pass/crown", 56).At(0, -28).Node;
            item.LockIcon = button.Picture("kit/lock", 42).At(-48, 42).Node;
            // Index and digit agree, so NumList[7] is the picture of a 7.
            item.NumList = [.. Enumerable.Range(0, 10).Select(digit => Assets.Sprite($"pass/digit_{digit}"))];
            item.badge = button.Picture("kit/badge", 54).At(50, 46).Node;
            var digits = item.badge.Group("Digits").At(0, 2);
            (item.LevelTenth, item.LevelDigit) = (digits.Picture(null, 26).At(-9, 0), digits.Picture(null, 26));
        });
        view.SeasonPassButton = button;
        view.KeyEffect = button.StarBurst(radius: 120, playsAtOnce: false);
        // A child of the button, so the flight ends on the button wherever the column places it.
        var flyer = button.Group("Badge").Hidden().Playing(BadgeFlight);
        flyer.Picture("kit/glow", 230);
        flyer.Picture("icons/pass_badge", 120);
        view.KeyAni = flyer.Get<ClipPlayer>();
        // Added to the dialog's root rather than to the button, so it is not tied to the button's
        // area.
        view.Mask = view.dialogRoot.AddCover(Color.Clear).Named("Mask").Hidden().Node;
    }
}
