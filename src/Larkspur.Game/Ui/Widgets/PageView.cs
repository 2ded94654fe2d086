namespace Larkspur.Ui;

/// <summary>One page of a <see cref="PageSwitchView"/>. Its default clip, if it has one, plays while it is current.</summary>
public sealed class PageView : Component
{
    public void PlayAnim() => GameUtils.PlayDefaultAnim(this);

    /// <summary>Rests on the clip's first pose, with no particles.</summary>
    public void StopAnim()
    {
        if (Find<ClipPlayer>() is { Default: { } first } player)
        {
            player.Stop();
            player.Pose(first.Clip, 0);
        }
        foreach (var emitter in FindAllBelow<ParticleEmitter>())
        {
            emitter.Clear();
            emitter.Stop();
        }
    }
}

/// <summary>The dot that stands for a page.</summary>
public sealed class PageSwitchItem : Component
{
    public SceneObject onGo = null!;
    public SceneObject offGo = null!;

    public enum State { On, Off }

    public State GetState() => onGo.Active ? State.On : State.Off;

    public void SetState(State state) => (onGo.Active, offGo.Active) = (state == State.On, state == State.Off);
}
