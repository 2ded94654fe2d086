/*
 * Drives animation clips and tweens, walks the object tree, and reads the device's network and
 * zone state. The suffix and default clip methods only choose a clip and pass its name to
 * PlayAnim, which does the playing. When nothing can be played the result is 0 seconds, so a
 * caller may wait for that long without checking first.
 */
using System.Globalization;

namespace Larkspur.Core;

public static partial class GameUtils
{
    /// <summary>Plays a clip of the object, or jumps to its last pose, and gives the seconds that this takes.</summary>
    public static float PlayAnim(SceneItem root, string animName, bool reverse = false, bool immediately = false)
    {
        if (root.Find<ClipPlayer>() is not { } player)
        {
            Log.Error($"{root.Node.Name} is not has Animation Component!");
            return 0;
        }
        if (player[animName] is not { } clip)
        {
            Log.Warning($"Animtion {animName} is not found!");
            return 0;
        }
        clip.Speed = reverse ? -1 : 1;
        player.Play(animName);
        // Reverse playback starts at the end and finishes at 0. The two flags therefore cancel
        // out: forward playback and an immediate reverse both put the clip at 0, while an
        // immediate forward jump and a normal reverse put it at its full length.
        clip.Time = reverse == immediately ? 0 : clip.Length;
        player.Sample();
        return immediately ? 0 : clip.Length;
    }

    /// <summary>
    /// The first clip whose name ends in the suffix wins, with case respected. A missing player or
    /// clip gives 0 without a log entry.
    /// </summary>
    public static float PlayAnimWithSuffix(SceneItem root, string animSuffixName, bool reverse = false, bool immediately = false) =>
        root.Find<ClipPlayer>()?.States.FirstOrDefault(clip => clip.Name.EndsWith(animSuffixName, StringComparison.Ordinal)) is { } found
            ? PlayAnim(root, found.Name, reverse, immediately)
            : 0;

    public static float PlayDefaultAnim(SceneItem root) => root.Find<ClipPlayer>()?.Default is { } clip ? PlayAnim(root, clip.Name) : 0;

    /// <summary>
    /// Clears the caller's own variable through the ref, so a repeated call does nothing.
    /// </summary>
    public static void SafeKillTween<T>(ref T? tween, bool complete = false) where T : Tween
    {
        tween?.Kill(complete);
        tween = null;
    }

    public static void SetLayer(SceneObject trans, string layer, bool withChild)
    {
        trans.Layer = layer;
        if (withChild)
            ForEachChild(trans, child => SetLayer(child, layer, withChild));
    }

    /// <summary>
    /// Children are reached by index and the count is read on each pass, so a callback that adds or
    /// removes children disturbs the walk.
    /// </summary>
    public static void ForEachChild(SceneObject trans, Action<SceneObject>? callback)
    {
        for (var i = 0; i < trans.ChildCount; i++)
            callback?.Invoke(trans.ChildAt(i));
    }

    public static void DestroyChildren(SceneObject trans) => trans.DestroyChildren();

    public static SceneObject InstantiateChild(SceneObject trans, SceneObject target) => target.CopyTo(trans);

    public static string GetSceneObjectPath(SceneObject obj) => "/" + obj.Path;

    /// <summary>The distance to the endless line through two points; 0 when they coincide.</summary>
    public static float DistanceBetweenPointAndLine(Vector2 point, Vector2 p1, Vector2 p2) =>
        Math.Abs(Vector2.Cross((p2 - p1).Normalized(), point - p1));

    public static bool IsNetValid() => Device.IsReachable;

    /// <summary>The device's zone in whole hours, as "UTC+8" or "UTC-5".</summary>
    public static string GetTimeZone() =>
        "UTC" + Clock.Zone.GetUtcOffset(Clock.UtcNow).Hours.ToString("+#;-#;+0", CultureInfo.InvariantCulture);
}
