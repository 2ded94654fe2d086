namespace Larkspur.Ui;

/// <summary>The base of dialogs, layers, views and scene singletons: a behaviour that can play its object's clips.</summary>
public abstract class ComponentBase : BehaviourBase
{
    /// <summary>Plays a clip and gives its length. Only when there is no such clip does the callback run, at once.</summary>
    public float PlayAnimation(string name, Action? callback = null)
    {
        if (Find<ClipPlayer>() is { } player && player[name] is not null)
            return player.Play(name);
        callback?.Invoke();
        return 0;
    }

    public void StopAllAnimation() => Find<ClipPlayer>()?.Stop();
}
