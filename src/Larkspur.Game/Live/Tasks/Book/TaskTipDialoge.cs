/*
 * Shows a short note about one finished task, then closes itself. Init fills in the text, points
 * and icon from the daily task table, and OnPush plays the whole animation. Build puts the alpha
 * group on the note itself, so fading and scaling act on the same node.
 */
using UISystem.View;

namespace UISystem.Panel;

/// <summary>A note that a task is done. It closes by itself.</summary>
public sealed class TaskTipDialoge : GameViewDialogBase<TaskTipView>
{
    const float StaySeconds = 1;

    public override bool IsIgnoreBlackBG => true;

    /// <summary>
    /// The id must be in the daily task table, since a missing row would throw on the next use.
    /// </summary>
    public void Init(int taskId)
    {
        var task = TableManager.Instance.GetDailyTaskByID(taskId)!;
        LocalizeLabel.SetText(View.m_TaskInfoTxt, task.Txt);
        View.m_TaskRewardTxt.Text = $"{task.Activity}";
        View.m_TaskTypeImage.Sprite = Assets.Sprite("Texture/" + task.Icon);
    }

    public override void OnPush()
    {
        base.OnPush();
        var note = View.m_CanvasGroup;
        note.Alpha = 0;
        note.Node.ShakeScale(new(0.1f), 0.2f).Eased(Ease.OutBack);
        note.FadeTo(1, 0.1f);
        note.Node.ScaleTo(0, 0.2f).Eased(Ease.InBack).Delayed(StaySeconds);
        // Both exits start after 1 second; the shrink ends at 1.2 and this fade at 1.5, so closing
        // hangs on the later one.
        note.FadeTo(0, 0.5f).Delayed(StaySeconds).OnComplete(CloseDialog);
    }

    [Template("Dialogs/TaskTipDialoge")]
    static SceneObject Build() => Kit.FullScreen<TaskTipDialoge, TaskTipView>((view, root) =>
    {
        var note = root.Sliced("kit/panel_slim", 860, 210).At(0, 310);
        view.m_CanvasGroup = note.Node.Add<AlphaGroup>();
        note.Glow(260).At(-310, 8);
        view.m_TaskTypeImage = note.Picture(null, 130).At(-310, 8);
        note.Picture("kit/tick", 60).At(-262, -34);
        note.Text("TID_TASK_DONE", 32, 420).Tinted(Palette.Green).FlushLeft().At(-206, 38);
        view.m_TaskInfoTxt = note.Text("", 42, 440).FlushLeft().At(-206, -14);
        view.m_TaskRewardTxt = note.Reward("icons/activity", size: 110).At(316, 10).label;
    });
}
