using System.Collections;

namespace Larkspur.Engine;

/// <summary>
/// A piece of behaviour on a scene object. The order of its life:
/// <list type="number">
/// <item><see cref="Awake"/>, once, the moment its object is first active in the scene, then <see cref="OnEnable"/>;</item>
/// <item><see cref="Start"/>, once, before its first update and before any tween moves;</item>
/// <item><see cref="Update"/> and <see cref="LateUpdate"/> in every step while it is enabled and its object is live;</item>
/// <item><see cref="OnDisable"/> whenever that stops being so;</item>
/// <item><see cref="OnDestroy"/>, once, if it ever woke.</item>
/// </list>
/// </summary>
public abstract class Component : SceneItem
{
    SceneObject node = null!;
    bool enabled = true;
    bool awake;
    bool started;
    List<Routine>? routines;

    public sealed override SceneObject Node => node;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Whether the component is enabled, on a live object, and so takes part in the step.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsInUpdateList;
    internal bool IsInLateUpdateList;

    internal bool HasStarted => started;

    /// <summary>Runs a routine up to its first wait. It ends when this object goes inactive; on an inactive one it never begins.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(steps);
        if (IsDestroyed || !node.IsLive)
        {
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(static other => other.IsDone);
        routines.Add(routine);
        Stage.Current.Routines.Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        routines?.ForEach(static routine => routine.Stop());
        routines?.Clear();
    }

    public sealed override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        enabled = false;
        Refresh();
        End();
        MarkDestroyed();
        node.Remove(this);
    }

    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    protected virtual void Start() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The app goes to the background (true) or comes back (false). Also called with false at launch.</summary>
    protected virtual void OnPause(bool paused) { }

    /// <summary>The app is closing: after the last pause, before anything is destroyed.</summary>
    protected virtual void OnQuit() { }

    internal void AttachTo(SceneObject owner) => node = owner;

    /// <summary>Makes whichever life-cycle calls a change of state has made due.</summary>
    internal void Refresh()
    {
        if (IsDestroyed)
            return;
        if (!node.IsLive)
            StopAllRoutines();
        else if (!awake)
        {
            awake = true;
            Call(Hook.Awake);
        }

        var shouldRun = enabled && node.IsLive && !IsDestroyed;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            Stage.Current.Enlist(this);
        Call(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void End()
    {
        var wasAwake = awake;
        awake = false;
        if (wasAwake)
            Call(Hook.Destroy);
        StopAllRoutines();
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Awake: Awake(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: started = true; Start(); break;
                case Hook.Update: Update(); break;
                case Hook.LateUpdate: LateUpdate(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Pause: OnPause(true); break;
                case Hook.Resume: OnPause(false); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}

enum Hook { Awake, Enable, Start, Update, LateUpdate, Disable, Destroy, Pause, Resume, Quit }
