/*
 * Builds the full-screen reward box and arranges its entries. Build makes the chest, the row for
 * the rewards, the title and the buttons, and AddChest gives the chest one timed clip. The dialog
 * keeps step with that clip through OpensAt and EntranceSeconds. It calls ArrangeRewards after it
 * has copied in the entries and decided whether the chest is active.
 */
namespace Larkspur.Ui;

/// <summary>The reward box's pieces.</summary>
public sealed class CommonBoxRewardView : DialogViewBase
{
    /// <summary>
    /// The moment in the clip when the closed lid gives way to the open one; the dialog waits as
    /// long before it plays the claim sound.
    /// </summary>
    public const float OpensAt = 0.8f;
    public const float EntranceSeconds = 2.1f;
    const int MostInOneRow = 7;

    public SceneObject RewardRoot = null!;
    public CommonRewardItemView commonRewardItemView = null!;
    public SceneObject buttons = null!;
    public Button confirmButton = null!;
    public Button watchButton = null!;
    public Button tapContinueButton = null!;
    public SceneObject title = null!;
    public SceneObject RewardBox = null!;

    /// <summary>Shares the entries out over one or two rows, above the chest or, without it, large and in the middle.</summary>
    public void ArrangeRewards()
    {
        var count = RewardRoot.ChildCount;
        var isOneRow = count <= MostInOneRow;
        // Up to 7 entries stay in one row. Beyond that the half is rounded up: 9 entries give a
        // line length of (9 + 1) / 2 = 5, so rows of 5 and 4.
        RewardRoot.Get<StackLayout>().LineLength = isOneRow ? 0 : (count + 1) / 2;
        // The scale is 1.5 without the chest; with it, 1 for a single row and 0.7 for two.
        RewardRoot.At(0, RewardBox.Active ? 90 : 0).Scaled(!RewardBox.Active ? 1.5f : isOneRow ? 1 : 0.7f);
        if (!RewardBox.Active)
            RewardRoot.Parent!.Glow(820).SendToBack();
    }

    [Template("Dialogs/Common_Box_Reward_Dialog")]
    static SceneObject Build() => Kit.FullScreen<CommonBoxRewardDialog, CommonBoxRewardView>((view, root) =>
    {
        view.RewardBox = AddChest(root);
        view.RewardRoot = root.Row(spacing: 10);
        // A hidden pattern that the dialog copies for each reward. It hangs on the root and not in
        // RewardRoot, where ArrangeRewards would count it as an entry.
        view.commonRewardItemView = CommonRewardItemView.AddTo(root).Hidden();
        view.title = root.Ribbon("TID_REWARD_TITLE").Wear(RibbonLook.Gold).At(0, 315).Playing(new Clip("title", 0.3f).PopIn("")).Node;
        view.title.Confetti().At(0, -200).Node.SendToBack();
        view.tapContinueButton = root.TapArea();
        view.tapContinueButton.Title("TID_REWARD_TAP", size: 46).At(0, -460).Pulsing();
        view.buttons = root.Row(spacing: 40).At(0, -440);
        view.watchButton = view.buttons.Button(Tone.Brand, "TID_REWARD_CONTINUE", width: 380);
        view.confirmButton = view.buttons.Button(Tone.Go, "TID_REWARD_COLLECT", width: 380);
    }, DialogMotion.Fade);

    static SceneObject AddChest(SceneObject root)
    {
        const float landsAt = 0.16f;
        const float sinksAt = 1.65f;
        var box = root.Group("Box");
        // The clip below finds its targets by name, so a renamed group has to be renamed there
        // too.
        var chest = box.Group("Chest");
        chest.Glow(1100).At(0, 60);
        var body = chest.Group("Body");
        body.AddImage("icons/big_chest_lid_open");
        body.AddImage("icons/big_chest_base");
        body.AddImage("icons/big_chest_lid");
        // Held back here, because the clip sets it off when the lid opens.
        chest.StarBurst(radius: 460, playsAtOnce: false).At(0, 40);
        return box.Playing(new Clip("entrance", EntranceSeconds)
            .Y("Chest", (0, 700), (landsAt, -40, Ease.InQuad), (sinksAt, -40), (EntranceSeconds, -220))
            .Scale("Chest", (OpensAt - 0.1f, 1.1f), (OpensAt + 0.1f, 1.3f), (sinksAt, 1.2f), (EntranceSeconds, 0.72f))
            .Squash("Body", at: landsAt, length: 0.3f)
            .Shake("Body", at: 0.45f, length: 0.35f, degrees: 7)
            .Show("big_chest_lid", 0, until: OpensAt)
            .Show("big_chest_lid_open", OpensAt)
            .PopIn("Glow", at: OpensAt, length: 0.4f)
            .Emit("StarBurst", at: OpensAt));
    }
}
