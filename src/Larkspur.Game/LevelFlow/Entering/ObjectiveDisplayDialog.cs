/*
 * Shows a level's goals on a moving banner and then closes itself. Build makes one hidden banner
 * for each difficulty; Init picks one, fills its row with goals, starts the sweep and sets two
 * timers, for the sound and for the exit. The clip and the exit timer share ShownSeconds, so the
 * dialog is popped just as the banner has left the screen. onClosed is passed on to the pop.
 */
namespace Larkspur.LevelFlow;

/// <summary>The banner that sweeps a level's goals across the screen before the board appears.</summary>
public sealed class ObjectiveDisplayDialog : GameViewDialogBase<ObjectiveDisplayView>
{
    public const float ShownSeconds = 2;

    const float SoundDelay = 0.3f;
    const float IconScale = 0.55f;

    public override float BlackMaskOpacity => 0;

    /// <summary>
    /// Overridden as empty, as is OnPop, so nothing that the base does at these moments runs for
    /// this banner.
    /// </summary>
    public override void OnPush() { }

    public override void OnPop() { }

    public void Init(MatchPuzzleData puzzleData, Action? onClosed)
    {
        // superHardTran goes with Hard and difficultTran with Arduous, here as in Build, so change
        // both places together.
        View.objectivesRootTrans = puzzleData.difficultyLevel switch
        {
            DifficultyLevel.Hard => View.superHardTran,
            DifficultyLevel.Arduous => View.difficultTran,
            _ => View.commonTran,
        };
        // The field holds the row of goals; its parent is the panel that was hidden and that
        // carries the animation.
        var banner = View.objectivesRootTrans.Parent!;
        banner.Active = true;
        GameUtils.PlayDefaultAnim(banner);
        // Goals of type 0 get no entry.
        foreach (var goal in puzzleData.objectivesData.Where(goal => goal.type != 0))
            GoalEntries.Add(ReusableSceneObjectType.DisplayObjective, View.objectivesRootTrans, goal, IconScale);
        this.Delay(ShownSeconds, () => ExitDialog(onClosed));
        this.Delay(SoundDelay, () => App.PlaySound("m_goal_show"));
    }

    public void ExitDialog(Action? onClosed) => UIManager.Instance.PopDialog(this, onClosed);
}

/// <summary>The pieces of the <see cref="ObjectiveDisplayDialog"/>: a row of goals on each difficulty's banner.</summary>
public sealed class ObjectiveDisplayView : DialogViewBase
{
    const float Away = 1500;

    /// <summary>
    /// The banner comes in from x -1500, reaches the centre at 0.4 s, rests there until 1.68 s and
    /// is at 1500 by 2 s. The burst at 0.3 s falls together with SoundDelay.
    /// </summary>
    static readonly Clip Sweep = new Clip("sweep", ObjectiveDisplayDialog.ShownSeconds)
        .X("", (0, -Away), (0.4f, 0, Ease.OutBack), (1.68f, 0), (ObjectiveDisplayDialog.ShownSeconds, Away, Ease.InBack))
        .PopIn("Row", at: 0.22f, length: 0.35f)
        .Emit("StarBurst", at: 0.3f);

    public SceneObject objectivesRootTrans = null!;
    public SceneObject commonTran = null!;
    public SceneObject superHardTran = null!;
    public SceneObject difficultTran = null!;

    [Template("Dialogs/Objective_Display_Dialog")]
    static SceneObject Build() => Kit.FullScreen<ObjectiveDisplayDialog, ObjectiveDisplayView>((view, screen) =>
    {
        view.objectivesRootTrans = view.commonTran = Banner(screen, DifficultyLook.Normal);
        (view.superHardTran, view.difficultTran) = (Banner(screen, DifficultyLook.Hard), Banner(screen, DifficultyLook.Arduous));
    });

    static SceneObject Banner(SceneObject screen, DifficultyLook look)
    {
        var banner = screen.Panel(new(900, 400)).At(-Away, -10).Animated(Sweep).Hidden().Node;
        look.Dress(banner, look.Name);
        banner.StarBurst(380, playsAtOnce: false);
        // Hands back the row, not the banner, so Init can add goals to it directly.
        return banner.Row(spacing: 36).At(0, -14);
    }
}
