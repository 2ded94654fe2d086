using GameGuide;

namespace Larkspur.LevelFlow;

/// <summary>The steps of the home tutorial, by their saved numbers. The first six follow one another at once.</summary>
public enum HomeStep { Slot = 1, Buy, Variant, Confirm, Progress, Play, FirstWin, NewRoom }

/// <summary>What each step of the home tutorial says and shows. The home screen's templates say what it points at.</summary>
public static class HomeTutorial
{
    public const string Id = "MainRoom";

    const float PickerOpensAfter = 1.2f;

    static readonly Dictionary<HomeStep, Lesson> Lessons = new()
    {
        [HomeStep.Slot] = new("TID_TUTORIAL_SLOT", MaskType.CircilButton, ArrowType.Point, BubbleAnchor.LowerLeft),
        [HomeStep.Buy] = new("TID_TUTORIAL_BUY", MaskType.BoxButton, ArrowType.Hand, BubbleAnchor.LowerLeft),
        [HomeStep.Variant] = new("TID_TUTORIAL_VARIANT", MaskType.BoxButton, ArrowType.Point, BubbleAnchor.UpperLeft, PickerOpensAfter),
        [HomeStep.Confirm] = new("TID_TUTORIAL_CONFIRM", MaskType.CircilButton, ArrowType.Point, BubbleAnchor.UpperLeft),
        [HomeStep.Progress] = new("TID_TUTORIAL_PROGRESS", MaskType.BoxButton, ArrowType.None, BubbleAnchor.MiddleCenter),
        [HomeStep.Play] = new("TID_TUTORIAL_PLAY", MaskType.BoxButton, ArrowType.Point, BubbleAnchor.MiddleCenter),
        [HomeStep.FirstWin] = new("TID_TUTORIAL_FIRST_WIN", MaskType.FullScreen, ArrowType.None, BubbleAnchor.LowerCenter),
        [HomeStep.NewRoom] = new("TID_TUTORIAL_NEW_ROOM", MaskType.FullScreen, ArrowType.None, BubbleAnchor.LowerCenter),
    };

    /// <summary>
    /// Puts a step's marker on an object, which must be active before the step is due: <c>root.Teaches(HomeStep.Buy, view.buyButton)</c>.
    /// A button or toggle has to be tapped; with any other target, or none, a tap anywhere goes on.
    /// </summary>
    public static T Teaches<T>(this T host, HomeStep step, SceneItem? target = null, BubbleAnchor? bubble = null) where T : SceneItem
    {
        var lesson = Lessons[step];
        host.Node.Add<GuideInfoCollect>(marker =>
        {
            (marker.Id, marker.guideStep, marker.nextGuideStep) = (Id, (int)step, step < HomeStep.Play ? (int)step + 1 : -1);
            (marker.dialogContentID, marker.dialogAnchor) = (lesson.Text, bubble ?? lesson.Bubble);
            marker.triggers = target is Button or Toggle ? [TapArea(target, lesson)] : [];
            marker.maskInfo = new()
            {
                maskType = target is null ? MaskType.FullScreen : lesson.Mask,
                area = target?.Node,
                isClick = marker.triggers is [],
            };
        });
        return host;
    }

    static MaskButtonInfo TapArea(SceneItem control, Lesson lesson) => new()
    {
        area = control.Node,
        button = control as Button,
        toggle = control as Toggle,
        arrowInfo = new()
        {
            target = control.Node,
            arrowType = lesson.Arrow,
            arrowState = ArrowState.SimpleShow,
            delayShow = lesson.Delay,
        },
    };

    sealed record Lesson(string Text, MaskType Mask, ArrowType Arrow, BubbleAnchor Bubble, float Delay = 0);
}
