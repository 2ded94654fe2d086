/*
 * Builds the win screen and the two clips that open and close it. Build lays out the light, panel,
 * buttons, Wren and confetti, while LayTrophy adds the star group and the level tag, and Prize
 * makes the coin and gem cards. The clips find their parts by path, such as Panel/Coins, so a
 * group that is renamed or moved to another parent must be changed in both clips as well. The
 * dialog fills the labels and wires the buttons through the fields set here.
 */
namespace Larkspur.LevelFlow;

/// <summary>The pieces of the <see cref="MainPuzzleWinDialog"/>.</summary>
public sealed class MainPuzzleWinView : DialogViewBase
{
    const float PanelY = -60;
    const float PrizeX = 166;
    const float PrizeY = -96;

    /// <summary>
    /// The star appears at 0.2 seconds at three times its size, shrinks to 0.9 by 0.45 and settles
    /// at 1 by 0.7. Its two keys at 0.2 make it jump from 0 to 3 instead of growing. The burst and
    /// the laurels are cued at 0.45 to meet its landing, so these times must move together.
    /// </summary>
    static readonly Clip Opening = new Clip("win_open", 1.3f)
        .FadeIn("Light", length: 0.5f)
        .Scale("Panel", (0, 0.5f), (0.35f, 1, Ease.OutBack))
        .Scale("Panel/Star", (0.2f, 0), (0.2f, 3), (0.45f, 0.9f, Ease.InQuad), (0.7f, 1, Ease.OutBack))
        .FadeIn("Panel/Star", at: 0.2f, length: 0.12f)
        .Turn("Panel/Star", (0.2f, 50), (0.45f, 0))
        .Emit("Panel/StarBurst", at: 0.45f)
        .PopIn("Panel/Laurels", at: 0.45f)
        .PopIn("Panel/Coins", at: 0.6f)
        .PopIn("Panel/Gems", at: 0.75f)
        .SlideIn("Wren", new(0, -800), at: 0.25f, length: 0.45f, Ease.OutQuad)
        .Emit("LeftCannon/Confetti", at: 0.4f)
        .Emit("RightCannon/Confetti", at: 0.55f);

    // The opening may be cut short, so this one starts by finishing what that began.
    static readonly Clip Closing = new Clip("win_close", 1)
        .Scale("Panel/Star", (0, 1))
        .Scale("Panel/Laurels", (0, 1))
        .Scale("Panel/Coins", (0, 1))
        .Scale("Panel/Gems", (0, 1))
        .FadeOut("Light", at: 0.4f, length: 0.5f)
        .PopOut("Panel", at: 0.6f, length: 0.35f)
        .SlideOut("Wren", new(0, -800), at: 0.55f, length: 0.4f);

    public Button retryButton = null!;
    public Button continueButton = null!;
    public Label levelText = null!;

    /// <summary>Where the flying coins and gems start. They lie outside the panel, which leaves while they fly.</summary>
    public SceneObject coin = null!;
    public SceneObject diamond = null!;
    public Label coinCount = null!;
    public Label diamondCount = null!;
    public SceneObject coinFlyObj = null!;
    public SceneObject diamondFlyObj = null!;
    public SceneObject FxSweepLight = null!;
    public WinningStreakBadge streakBadge = null!;

    [Template("Dialogs/Main_Puzzle_Win_Dialog")]
    static SceneObject Build() => Kit.FullScreen<MainPuzzleWinDialog, MainPuzzleWinView>((view, screen) =>
    {
        screen.Animated(Opening, Closing).Glow(1900).Named("Light").At(0, 40);
        view.streakBadge = WinningStreakBadge.Build(screen);
        var panel = screen.Panel(PanelSize.Medium, "TID_LEVEL_WELL_DONE").At(0, PanelY);
        panel.ribbon!.Wear(RibbonLook.Gold);
        view.LayTrophy(panel);
        (view.coinCount, view.coinFlyObj) = Prize(panel, "Coins", "Texture/coin", -PrizeX);
        (view.diamondCount, view.diamondFlyObj) = Prize(panel, "Gems", "Texture/gem", PrizeX);
        view.continueButton = panel.Group("Foot").AtFoot().Pulsing(1.04f).Button(Tone.Go, "TID_LEVEL_CONTINUE", 440);
        view.retryButton = panel.RoundButton(Tone.Brand, "icons/retry").AtFoot(-300);
        screen.Group("Wren").AnchoredTo(0.5f, 0).At(-668, -14).Picture("story/wren_laughing", 560, 730).Pivoted(0.5f, 0).Bobbing(10, 1.1f);
        // Starts over the coin picture: the card's x of -166 and the picture's -78 give -244, and
        // the panel's y of -60 and the card's -96 give -156. The 78 repeats the picture's offset
        // in Prize, so the two must change together.
        view.coin = screen.Group("CoinFlight").At(-PrizeX - 78, PanelY + PrizeY);
        view.diamond = screen.Group("GemFlight").At(PrizeX - 78, PanelY + PrizeY);
        screen.ConfettiCannons();
        screen.ConfettiRain();
    });

    static (Label Count, SceneObject Sparkles) Prize(DialogPanel panel, string name, string picture, float x)
    {
        var card = panel.Card(312, 160, "card_gold").Named(name).At(x, PrizeY);
        card.Picture(picture, 116).At(-78, 5);
        return (card.Number("", 72, 156).At(58, 5), card.Sparkles(120, 110, rate: 3).At(-78, 5).Node);
    }

    void LayTrophy(DialogPanel panel)
    {
        const float height = 178;
        FxSweepLight = panel.Glow(440).At(0, height - 10).With(light => light.Sparkles(520, 220, rate: 7));
        var laurels = panel.Group("Laurels").At(0, height - 24);
        // The left star stands at -200, turned by 16, and the right one at 200, turned by -16;
        // their bobbing values of 1.4 and 1.8 differ, which keeps them out of step.
        foreach (var side in (int[])[-1, 1])
            laurels.Picture("flow/star", 140).At(side * 200, 0).Turned(side * -16).Bobbing(8, 1.6f + side * 0.2f);
        panel.StarBurst(340, playsAtOnce: false).At(0, height);
        panel.Group("Star").At(0, height).Picture("flow/star", 270).Pulsing(1.05f);
        levelText = panel.Tag("", 260, "tag_brand").AnchoredTo(0.5f, 0.5f).At(0, 40).label;
    }
}
