/*
 * Builds the out-of-moves dialog and keeps the pieces that MainPuzzleFailDialog fills. The offers
 * come in two arrangements on the same spot: a narrow gem card beside an advert card, or one wide
 * gem card. LayOffers builds them all, and the dialog's InitAdvertOffer then switches one
 * arrangement off. Goals are copied at run time from a hidden sample entry.
 */
using UISystem.View.ControllerView.GiveUpView;

namespace Larkspur.LevelFlow;

/// <summary>The pieces of the <see cref="MainPuzzleFailDialog"/>.</summary>
public sealed class MainPuzzleFailView : DialogViewBase
{
    /// <summary>
    /// Card centres lie 178 either side of the middle. With a width of 332 that leaves a gap of 24
    /// and spans 688 in all, which is the width of the single wide card.
    /// </summary>
    const float OfferX = 178;
    const float OfferY = -74;
    const float OfferWidth = 332;

    public Button closeButton = null!;
    public Button buyButton = null!;
    public Button watchButton = null!;
    public ObjectiveView objectiveView = null!;
    public SceneObject objectiveRoot = null!;

    /// <summary>The gem offer beside the advert's.</summary>
    public SceneObject cloudThingsLeft = null!;

    /// <summary>The gem offer alone.</summary>
    public SceneObject cloudThingsRight = null!;
    public SceneObject movesCaption = null!;
    public SceneObject advertCard = null!;
    public Label buyAddStepText = null!;
    public Label buyAddStepTextRight = null!;
    public Label watchAdsAddStepText = null!;
    public Label priceText = null!;
    public Label watchAds = null!;
    /// <summary>
    /// Filled in the order of the item ids, so the order of the places decides where the first
    /// extra appears.
    /// </summary>
    public List<SceneObject> spritesLeft = [];
    public List<SceneObject> spritesRight = [];
    public ActivityWinningSteakControllerView m_ActivitView = null!;
    public SceneObject BgNormal = null!;
    public SceneObject BgHard = null!;
    public SceneObject BgArduous = null!;

    [Template("Dialogs/Main_Puzzle_Fail_Dialog")]
    static SceneObject Build() => Kit.Dialog<MainPuzzleFailDialog, MainPuzzleFailView>(PanelSize.Medium, null, (view, panel) =>
    {
        (view.BgNormal, view.BgHard, view.BgArduous) = DifficultyLook.Each(panel, (background, look) =>
        {
            look.Dress(background, "TID_LEVEL_OUT_OF_MOVES");
            look.GoalWell(background, 190).At(0, 176);
        });
        view.objectiveRoot = panel.Row(spacing: 16).At(0, 172).Scaled(1.15f);
        // The sample hangs on the panel, not in the goal row, so the row holds only copies.
        // InitObjetives activates each copy.
        view.objectiveView = GoalEntries.Build().Hidden().With(entry => entry.SetParent(panel.Node)).Get<ObjectiveView>();
        view.LayOffers(panel);
        // The spacing works out at 2 * 178 - 332 = 24, the same as the gap between the cards, so
        // the buttons line up beneath them.
        var buttons = panel.Row(spacing: 2 * OfferX - OfferWidth).AtFoot();
        var buy = buttons.Button(Tone.Go, "", OfferWidth).WithPrice("Texture/gem");
        (view.buyButton, view.priceText) = (buy, buy.Price);
        view.watchButton = buttons.Button(Tone.Offer, "TID_LEVEL_FREE", OfferWidth).WithIcon("icons/clapper");
        view.closeButton = panel.CloseButton();
        view.m_ActivitView = ActivityWinningSteakControllerView.Build(view);
    });

    /// <summary>
    /// Returns only the number's label. The plus sign is a separate piece, so callers write a bare
    /// count: "5" reads as +5.
    /// </summary>
    static Label Moves(SceneObject card)
    {
        var moves = card.Group("Moves", 240).At(0, 36);
        moves.Picture("kit/glow", 240);
        var line = moves.Line(spacing: 2);
        line.Picture("flow/moves", 124);
        line.Number("+", 84);
        return line.Number("", 92);
    }

    /// <summary>
    /// Each holder starts hidden with an empty picture as its first child. InitGemOffer relies on
    /// that when it sets the sprite through ChildAt(0).
    /// </summary>
    static List<SceneObject> Extras(SceneObject card, params Vector2[] places) =>
        [.. places.Select(place => card.Group("Extra").At(place.X, place.Y).Hidden().With(holder => holder.Picture(null, 96).Pulsing()))];

    void LayOffers(DialogPanel panel)
    {
        cloudThingsLeft = panel.Card(OfferWidth, 250, "card_gold").At(-OfferX, OfferY).Node;
        buyAddStepText = Moves(cloudThingsLeft);
        spritesLeft = Extras(cloudThingsLeft, new(-54, -66), new(54, -66));
        // Overlaps the extras at height -66, which is why the dialog hides this caption once
        // extras are shown.
        movesCaption = cloudThingsLeft.Text("TID_LEVEL_EXTRA_MOVES", 30, 280).Tinted(Palette.SoftInk).At(0, -72).Node;
        cloudThingsRight = panel.Card(688, 250, "card_gold").At(0, OfferY).Node;
        buyAddStepTextRight = Moves(cloudThingsRight);
        // The wide card has room beside the number, so its extras leave the caption below free.
        // The first goes to the right, the second to the left.
        spritesRight = Extras(cloudThingsRight, new(220, 36), new(-220, 36));
        cloudThingsRight.Text("TID_LEVEL_KEEP_GOING", 34, 600).At(0, -72);
        advertCard = panel.Card(OfferWidth, 250).At(OfferX, OfferY).Node;
        watchAdsAddStepText = Moves(advertCard);
        watchAds = advertCard.Text("", 30, 280).Tinted(Palette.SoftInk).At(0, -72);
    }
}
