namespace Larkspur.Core;

/// <summary>Changes one coordinate of a scene object's place.</summary>
public static class EngineExtension
{
    public static void SetAnchoredPositionX(this SceneObject? rect, float value) =>
        rect?.AnchoredPosition = rect.AnchoredPosition with { X = value };

    public static void SetAnchoredPositionY(this SceneObject? rect, float value) =>
        rect?.AnchoredPosition = rect.AnchoredPosition with { Y = value };
}
