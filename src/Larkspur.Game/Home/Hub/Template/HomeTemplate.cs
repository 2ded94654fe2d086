/*
 * Builds the home screen as one scene tree and stores its parts in the MainRoomView. Build calls
 * one Add method for each area, and their order matters twice: later objects are drawn over
 * earlier ones, and AddTutorial reads controls such as the buy button and the level button, which
 * must exist by then. The hub and the painting controls are two layers under UiRoot, and only the
 * hub starts shown.
 */
using GameGuide;

namespace Larkspur.Home;

/// <summary>The home screen's layout, from back to front. Each corner of the hub has a file of its own.</summary>
static partial class HomeTemplate
{
    [Template("Dialogs/Main_Room_Dialog")]
    static SceneObject Build() => Kit.FullScreen<MainRoomDialog, MainRoomView>((view, root) =>
    {
        (view.dialogRoot, view.openSound, view.closeSound) = (root, "", "");
        AddRoom(view, root);

        view.uiRootGo = root.Group("UiRoot").Stretched()
            .Animated(HubClips.Appear, HubClips.Disappear, HubClips.PaintingAppear, HubClips.PaintingDisappear);
        var hub = Controls(view.uiRootGo, HubClips.Hub, isShown: true);
        AddColumns(view, hub);
        AddTitleBar(view, hub);
        AddTopButtons(view, hub);
        AddTiles(view, hub);
        AddLevelButton(view, hub);
        AddRewardBubble(view, hub);
        AddPaintMode(view, Controls(view.uiRootGo, HubClips.Painting, isShown: false));

        // From here on the parts hang from the root, not from UiRoot, so they lie outside the
        // object that carries the appear and disappear clips.
        AddPopUpBar(view, root);
        AddPricePanel(view, root);
        AddPicker(view, root);
        AddTutorial(view, root);
    });

    // The first step belongs to the first room.
    static void AddTutorial(MainRoomView view, SceneObject root) => root
        .Teaches(HomeStep.Buy, view.m_CostPanel.m_BuyBtn)
        .Teaches(HomeStep.Variant, view.m_SelectPanel.m_Furnitures[1].m_Togggle, BubbleAnchor.LowerLeft)
        .Teaches(HomeStep.Confirm, view.m_SelectPanel.m_BuyFurnitureBtn, BubbleAnchor.LowerLeft)
        .Teaches(HomeStep.Progress, view.m_TitleProgressSlider)
        .Teaches(HomeStep.Play, view.levelButton)
        .Teaches(HomeStep.FirstWin)
        .Teaches(HomeStep.NewRoom);

    /// <summary>
    /// The flag sets both the pose and the state: 1 and true for a shown layer, 0 and false for a
    /// hidden one.
    /// </summary>
    static SceneObject Controls(SceneObject parent, string name, bool isShown) =>
        parent.Group(name).Stretched().With(controls => HubClips.Pose(controls, isShown ? 1 : 0, isShown));

    /// <summary>Makes a panel start out of sight and out of reach.</summary>
    static AlphaGroup PutAway(SceneItem panel) =>
        panel.Node.Add<AlphaGroup>(group => (group.Alpha, group.Interactable, group.CatchesPointer) = (0, false, false));
}
