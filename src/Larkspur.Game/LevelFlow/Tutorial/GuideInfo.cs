namespace GameGuide;

/// <summary>One step of the home tutorial.</summary>
/// <param name="nextGuideStep">The step that follows at once, or -1.</param>
/// <param name="tureButton">The button whose place the overlay's own button takes.</param>
public sealed record GuideInfo(
    string guideId, int guideStep, int nextGuideStep, DialogeInfo dialogeInfo, MaskInfo maskInfo, MaskButtonInfo[] maskButtonInfos,
    bool isTureButton = false, SceneObject? tureButton = null);

/// <summary>A step's speech bubble. It takes the anchored position of its target, or without one goes to its anchor.</summary>
public sealed record DialogeInfo(bool Show, SceneObject? target, BubbleAnchor anchor, string contont);

/// <summary>How a step darkens the screen, and what a tap on the dark does.</summary>
[Serializable]
public sealed class MaskInfo
{
    public MaskType maskType;
    public bool isClick;
    public bool isClickHideRole;
    public SceneObject? area;
}

/// <summary>A place that the player may tap, and the real control that gets the click.</summary>
[Serializable]
public sealed class MaskButtonInfo
{
    public SceneObject? area;
    public Button? button;
    public Toggle? toggle;
    public bool isNext = true;
    public bool isClickToHideRole;
    public ArrowInfo arrowInfo = new();
}

/// <summary>What points at a tap area.</summary>
[Serializable]
public sealed class ArrowInfo
{
    public ArrowDir dir;
    public SceneObject? target;
    public ArrowType arrowType;
    public ArrowState arrowState;
    public float delayShow;
}

public enum MaskType { FullScreen, BoxButton, CircilButton }

public enum ArrowDir { Right, Left }

public enum ArrowType { None, Hand, Point }

public enum ArrowState { None, SimpleShow }

public enum BubbleAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }
