namespace Larkspur.LevelFlow;

/// <summary>The pieces of the <see cref="MainReadyDialog"/>.</summary>
public sealed class MainReadyView : LevelOfferView
{
    public Button releaseDebugButton = null!;
    public Image elementIcon = null!;
    public Sprite[] randomElementIconArray = [];

    [Template("Dialogs/Main_Ready_Dialog")]
    static SceneObject Build() => Kit.FullScreen<MainReadyDialog, MainReadyView>((view, screen) =>
    {
        view.releaseDebugButton = screen.Group("Debug", 120, 120).AnchoredTo(0, 0).At(60, 60).TapArea();
        view.Lay(screen, "TID_LEVEL_PLAY");
        view.elementIcon = view.playButton2.Get<KitButton>().Icon;
        view.randomElementIconArray = [.. view.Selectors.Select(selector => BoosterCard.Of(selector.boosterType).Sprite)];
    }, DialogMotion.Pop);
}
