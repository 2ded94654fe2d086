/*
 * Builds the streak-loss warning in its starting pose: hidden, with Wren off to the left and the
 * clouds and basket shrunk to nothing. ActivityWinningSteakController.Display then activates it,
 * picks the basket and animates the pieces into place.
 */
namespace UISystem.View.ControllerView.GiveUpView;

/// <summary>Wren, worrying about the basket that a lost streak takes away.</summary>
public sealed class ActivityWinningSteakControllerView : ControllerViewBase
{
    public Image m_RewardImage = null!;
    public Image m_RewardCancelImage = null!;
    public Image m_CloudImage = null!;
    public Image m_SamllCloudImage = null!;
    public Image m_GirlImage = null!;
    public Sprite[] m_Activity1Sprites = [];

    public static ActivityWinningSteakControllerView Build(SceneItem screen)
    {
        var view = screen.AddPart<ActivityWinningSteakControllerView>("StreakLoss").Stretched().Hidden();
        // Starts at x -1250, and Display slides her in to -673.5.
        view.m_GirlImage = view.Picture("story/wren_worried", 500, 652).AnchoredTo(0.5f, 0).Pivoted(0.5f, 0).At(-1250, -16);
        view.m_SamllCloudImage = view.AddImage("flow/cloud_small").At(-570, 70).Scaled(0);
        view.m_CloudImage = view.AddImage("flow/cloud").At(-690, 316).Scaled(0);
        view.m_CloudImage.Body("TID_STREAK_LOSS", 340, 84, 32).At(0, -84);
        // Lies inside the cloud, so its visible size is the product of both scales; Display must
        // grow the two of them.
        view.m_RewardImage = view.m_CloudImage.Picture(null, 210).At(0, 62).Scaled(0);
        view.m_RewardCancelImage = view.m_RewardImage.Picture("flow/cross", 84).At(84, -52).Pulsing(1.12f);
        // Display clamps the streak to this array's length: with three baskets, a streak of 5
        // would show the third.
        view.m_Activity1Sprites = StreakKit.Baskets;
        return view;
    }
}
