/*
 * Turns its fields into a GuideInfo and hands that to GameGuideManager, where it replaces a step
 * with the same id and number.
 */
namespace GameGuide;

/// <summary>The marker of one tutorial step. It registers the step when it wakes, and then removes itself.</summary>
public sealed class GuideInfoCollect : Component
{
    public string Id = "";
    public int guideStep;
    public int nextGuideStep = -1;
    public bool hasRole = true;
    public BubbleAnchor dialogAnchor;
    public SceneObject? dialogTarget;
    public string dialogContentID = "";
    public bool isTureButton;
    public SceneObject? tureButton;
    public MaskInfo maskInfo = new();
    public MaskButtonInfo[] triggers = [];

    /// <summary>
    /// Reads the fields once, so they have to be set while the marker is being added, as Teaches
    /// does. The text keeps the language of this moment.
    /// </summary>
    protected override void Awake()
    {
        var speech = new DialogeInfo(hasRole, dialogTarget, dialogAnchor, App.Translate(dialogContentID));
        Log.Info($"写入新人指导！{Node.Name}-{guideStep}");
        GameGuideManager.Instance.AddGuideInfoDict(
            new(Id, guideStep, nextGuideStep, speech, maskInfo, triggers, isTureButton, tureButton));
        Destroy();
    }
}
