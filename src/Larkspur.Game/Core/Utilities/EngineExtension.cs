/*
 * Extends scene objects and vectors with small helpers for components, layers and coordinates. The
 * coordinate setters copy the current vector with one part replaced and assign it back, while the
 * Add forms add a vector that is zero on the other axis. Both go through the object's own
 * property, and nothing is stored here.
 */
namespace Larkspur.Core;

/// <summary>Shorthands on scene objects, most of which change one coordinate and leave the other.</summary>
public static class EngineExtension
{
    /// <summary>
    /// A component of a derived type or one implementing the given interface also counts as found,
    /// so a new one is added only when nothing fits. The first match wins.
    /// </summary>
    public static Component GetOrAddComponent(this SceneObject obj, Type type) =>
        obj.Components.FirstOrDefault(type.IsInstanceOfType) ?? obj.Add(type);

    public static void SetLayerRecursively(this SceneObject obj, string layer) => GameUtils.SetLayer(obj, layer, withChild: true);

    /// <summary>The point on the ground plane, whose axes are x and z.</summary>
    public static Vector2 ToVector2(this Vector3 v) => new(v.X, v.Z);

    /// <summary>
    /// Reverses ToVector2, with the flat Y going to z: (3, 4) becomes (3, 0, 4) unless another
    /// height is given. The trip through ToVector2 loses the height, so pass it in again to keep
    /// it.
    /// </summary>
    public static Vector3 ToVector3(this Vector2 v, float y = 0) => new(v.X, y, v.Y);

    public static void SetPositionX(this SceneObject node, float value) => node.Position = node.Position with { X = value };

    public static void SetPositionY(this SceneObject node, float value) => node.Position = node.Position with { Y = value };

    public static void AddPositionX(this SceneObject node, float delta) => node.Position += new Vector2(delta, 0);

    public static void AddPositionY(this SceneObject node, float delta) => node.Position += new Vector2(0, delta);

    public static void SetLocalPositionX(this SceneObject node, float value) => node.LocalPosition = node.LocalPosition with { X = value };

    public static void SetLocalPositionY(this SceneObject node, float value) => node.LocalPosition = node.LocalPosition with { Y = value };

    public static void AddLocalPositionX(this SceneObject node, float delta) => node.LocalPosition += new Vector2(delta, 0);

    public static void AddLocalPositionY(this SceneObject node, float delta) => node.LocalPosition += new Vector2(0, delta);

    public static void SetLocalScaleX(this SceneObject node, float value) => node.Scale = node.Scale with { X = value };

    public static void SetLocalScaleY(this SceneObject node, float value) => node.Scale = node.Scale with { Y = value };

    /// <summary>
    /// The delta is added, not multiplied: a scale of 2 with a delta of 0.5 becomes 2.5.
    /// </summary>
    public static void AddLocalScaleX(this SceneObject node, float delta) => node.Scale += new Vector2(delta, 0);

    public static void AddLocalScaleY(this SceneObject node, float delta) => node.Scale += new Vector2(0, delta);

    /// <summary>
    /// On a null rect nothing happens, and the right side is not evaluated either.
    /// </summary>
    public static void SetAnchoredPositionX(this SceneObject? rect, float value) =>
        rect?.AnchoredPosition = rect.AnchoredPosition with { X = value };

    public static void SetAnchoredPositionY(this SceneObject? rect, float value) =>
        rect?.AnchoredPosition = rect.AnchoredPosition with { Y = value };
}
