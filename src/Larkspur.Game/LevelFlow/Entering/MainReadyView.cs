namespace Larkspur.LevelFlow;

/// <summary>The pieces of the <see cref="MainReadyDialog"/>.</summary>
public sealed class MainReadyView : LevelOfferView
{
    public Button releaseDebugButton = null!;
    public Image elementIcon = null!;
    public Sprite[] randomElementIconArray = [];
    public SceneObject transNormal = null!;
    public SceneObject transHard = null!;

    [Template("Dialogs/Main_Ready_Dialog")]
    static SceneObject Build() => Kit.FullScreen<MainReadyDialog, MainReadyView>((view, screen) =>
    {
        view.releaseDebugButton = screen.Group("Debug", 120, 120).AnchoredTo(0, 0).At(60, 60).TapArea();
        view.Lay(screen, "TID_LEVEL_PLAY");
        (view.transNormal, view.transHard) = (TitleAnchor(view, "TitleNormal"), TitleAnchor(view, "TitleHard"));
        view.elementIcon = view.playButton2.Get<KitButton>().Icon;
        view.randomElementIconArray = [.. view.Selectors.Select(selector => BoosterCard.Of(selector.boosterType).Sprite)];
    }, DialogMotion.Pop);

    // Where the title stands on each difficulty's ribbon. The ribbons are alike today, so the two agree.
    static SceneObject TitleAnchor(MainReadyView view, string name) =>
        view.root.Group(name).AnchoredTo(0.5f, 1).At(0, TitleHeight).Node;
}
