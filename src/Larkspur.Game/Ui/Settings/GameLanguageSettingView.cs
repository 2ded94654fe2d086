/*
 * Builds the language picker as a grid of three columns, with one toggle for each entry of the
 * Languages table. Build stores the toggles by language code, and the dialog goes through them to
 * mark the current language and to hear the choice. The template has no motion of its own, because
 * the dialog zooms itself in and out.
 */
using UISystem.Panel;

namespace UISystem.View;

/// <summary>The language picker's pieces. Each language is named in its own words, so that anyone can find theirs.</summary>
public sealed class GameLanguageSettingView : DialogViewBase
{
    static readonly Vector2 ChoiceSize = new(330, 166);

    /// <summary>
    /// The codes are compared with CurrentLang and saved as the player's preference, so changing
    /// one would orphan a saved choice.
    /// </summary>
    static readonly (string Code, string Name, string Typeface)[] Languages =
    [
        ("EN", "English", "main"), ("FR", "Français", "main"), ("DE", "Deutsch", "main"),
        ("IT", "Italiano", "main"), ("PT", "Português", "main"), ("TH", "ไทย", "main"),
        ("CHS", "简体中文", "sc"), ("CH", "繁體中文", "tc"), ("AR", ArabicShaper.Shape("العربية"), "main"),
    ];

    /// <summary>By language code.</summary>
    public OrderedDictionary<string, Toggle> toggles = [];
    public Button m_CloseBtn = null!;
    public Button m_MaskBtn = null!;
    public AlphaGroup m_CanvasGroup = null!;

    [Template("Dialogs/GameLanguageSettingDialoge")]
    static SceneObject Build() => Kit.Dialog<GameLanguageSettingDialoge, GameLanguageSettingView>(
        PanelSize.Wide, "TID_SETTINGS_LANGUAGE", (view, panel) =>
        {
            view.m_CanvasGroup = view.Get<AlphaGroup>();
            view.m_MaskBtn = panel.TapAreaBehind();
            var choices = panel.Well(1090, 596).At(0, -30).Grid(columns: 3, spacing: 18).Node.Add<ToggleGroup>();
            foreach (var (code, name, typeface) in Languages)
                view.toggles[code] = Choice(choices, name, Typeface.Named(typeface));
            view.m_CloseBtn = panel.CloseButton();
        }, DialogMotion.None);

    static Toggle Choice(ToggleGroup group, string name, Typeface typeface)
    {
        var card = group.Card(ChoiceSize.X, ChoiceSize.Y);
        card.Text(name, 52, ChoiceSize.X - 60).At(0, 5).Typeface = typeface;
        // The chosen look is a whole second card laid over the plain one, with the name repeated,
        // and the toggle shows it as its OnMark.
        var chosen = card.Card(ChoiceSize.X, ChoiceSize.Y, "card_go").Hidden();
        chosen.Lettering(name, Tone.Go, 52, ChoiceSize.X - 60).At(0, 5).Typeface = typeface;
        chosen.Picture("kit/tick", 64).AnchoredTo(1, 1).At(-18, -16);
        return card.Node.Add<Toggle>(toggle => (toggle.Face, toggle.OnMark, toggle.Group) = (card, chosen.Node, group));
    }
}
