/*
 * Drops the node onto a position, then runs the caller's action and plays the hit effect there.
 */
namespace Larkspur.Puzzle;

/// <summary>The hammer, which drops on its cell from above the screen.</summary>
public sealed class SkillOne : Component
{
    const float StartHeight = Screen.Height / 2f + 100;
    const float Speed = 1000;

    public void startmove(Vector2 position, SceneObject parent, Action? action)
    {
        // Time follows distance, so a drop of 1500 units takes 1.5 seconds.
        var fall = Node.MoveTo(position, (StartHeight - position.Y) / Speed, Space.Local).From(position with { Y = StartHeight });
        EffectsManager.Fly(Node, fall.Eased(Ease.InSine), onArrival: () =>
        {
            action?.Invoke();
            EffectsManager.Instance.PlayEffect("Fx-Skill-03-C", parent, 0, position, 0, 5);
        });
    }
}
