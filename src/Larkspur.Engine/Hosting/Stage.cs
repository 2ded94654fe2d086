/*
 * Holds the scene of one run and drives it one step at a time. Step moves the clock first,
 * delivers posted callbacks and input, runs Update, routines, tweens and LateUpdate, and ends with
 * due destruction and layout. Components come in through Enlist, which queues them for Start and
 * adds them to the lists that CallAll walks. Pause, Resume and Quit reach components through
 * Broadcast instead, which searches the tree.
 */
using System.Collections.Concurrent;
using System.Reflection;
using SkiaSharp;

namespace Larkspur.Engine;

/// <summary>A run's scene and its frame loop. A host makes one, then calls <see cref="Step"/> sixty times a second.</summary>
public sealed class Stage
{
    static readonly PerRun<Stage?> current = new();
    static readonly ConcurrentDictionary<Type, (bool Update, bool LateUpdate)> Overrides = new();

    readonly Queue<Component> starting = new();
    readonly List<Component> updating = [];
    readonly List<Component> lateUpdating = [];
    readonly List<(SceneItem Item, double When)> doomed = [];
    SceneDrawer? drawer;

    public Stage() => current.Value = this;

    public static Stage Current => current.Value ?? new Stage();

    /// <summary>The top of the scene: as large as the screen, in canvas units.</summary>
    public SceneObject Root { get; } = SceneObject.NewSceneRoot();

    /// <summary>Materials that the finished picture is drawn through, one after another.</summary>
    public List<Material> ScreenEffects { get; } = [];

    /// <summary>
    /// Step does not test this, so holding the game during a pause is up to the caller.
    /// </summary>
    public bool IsPaused { get; private set; }

    /// <summary>Set by the game to ask its host to close.</summary>
    public bool WantsToQuit { get; set; }

    public bool HasQuit { get; private set; }

    internal RoutineScheduler Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal List<Layout> Layouts { get; } = [];

    internal List<Component> Scratch { get; } = [];

    /// <summary>Advances the game by one fixed step.</summary>
    public void Step()
    {
        // IsPaused starts out false, so SetPaused would send no first Resume; it is broadcast
        // here, before the clock first moves.
        if (Time.Frame == 0)
            Broadcast(Hook.Resume);
        // Must come before Dispatch, which stamps a press with Time.Frame for WasPointerPressed to
        // compare during this step.
        Time.Advance();
        MainThread.Current.Drain();
        Input.Dispatch();

        // Repeated between phases so that components enlisted by one phase get Start before the
        // next; CallAll skips those that have not started.
        StartNewComponents();
        CallAll(updating, Hook.Update);
        StartNewComponents();
        Routines.Resume();
        StartNewComponents();
        Tweens.Advance();
        StartNewComponents();
        CallAll(lateUpdating, Hook.LateUpdate);
        Routines.ResumeAtEndOfFrame();
        StartNewComponents();
        DestroyWhatIsDue();
        ArrangeLayouts();
    }

    /// <summary>Draws the scene on a canvas that measures 1920 by 1080, y down. Changes nothing.</summary>
    public void Draw(SKCanvas canvas) => (drawer ??= new()).Draw(this, canvas);

    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    /// <summary>Pauses, tells every component that the app is closing, then destroys the scene.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;
        // Set before the callbacks, so that a Quit called from one of them returns at once.
        HasQuit = true;
        Pause();
        Broadcast(Hook.Quit);
        Prefs.Save();
        // Destroying one child may take siblings with it, so the index is cut to the new count: if
        // 5 children shrink to 2 at i = 4, the next i is 1.
        for (var i = Root.ChildCount - 1; i >= 0; i = Math.Min(i, Root.ChildCount) - 1)
            Root.ChildAt(i).DestroyNow();
    }

    internal void Doom(SceneItem item, float delay) => doomed.Add((item, Time.Now + delay));

    internal void Enlist(Component component)
    {
        if (!component.HasStarted)
            starting.Enqueue(component);
        var overrides = Overrides.GetOrAdd(component.GetType(), static type => (Has(type, "Update"), Has(type, "LateUpdate")));
        if (overrides.Update && !component.IsInUpdateList)
            updating.Add(component);
        if (overrides.LateUpdate && !component.IsInLateUpdateList)
            lateUpdating.Add(component);
        // Raised even for a type that overrides neither method. CallAll lowers a flag as it drops
        // a stopped component, so enlisting again before that adds no duplicate.
        component.IsInUpdateList = component.IsInLateUpdateList = true;
    }

    static bool Has(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);

    static void CallAll(List<Component> components, Hook hook)
    {
        var anyStopped = false;
        // The count is fixed beforehand, so components added during the walk wait for the next
        // one.
        for (int i = 0, count = components.Count; i < count; i++)
        {
            var component = components[i];
            if (!component.IsRunning)
                anyStopped = true;
            else if (component.HasStarted)
                component.Call(hook);
        }
        // The predicate also stores the running state in the flag that belongs to this list, so a
        // dropped component can be enlisted again.
        if (anyStopped && hook == Hook.Update)
            components.RemoveAll(static component => !(component.IsInUpdateList = component.IsRunning));
        else if (anyStopped)
            components.RemoveAll(static component => !(component.IsInLateUpdateList = component.IsRunning));
    }

    void StartNewComponents()
    {
        while (starting.TryDequeue(out var component))
        {
            // A component may have stopped since it was queued, or be queued twice; such entries
            // are dropped.
            if (component is { IsRunning: true, HasStarted: false })
                component.Call(Hook.Start);
        }
    }

    void DestroyWhatIsDue()
    {
        // An index loop, because destroying an item may doom others and lengthen the list.
        for (var i = 0; i < doomed.Count; i++)
        {
            if (Time.HasReached(Time.Now, doomed[i].When))
                doomed[i].Item.DestroyNow();
        }
        doomed.RemoveAll(static entry => entry.Item.IsDestroyed);
    }

    void ArrangeLayouts()
    {
        for (var i = 0; i < Layouts.Count; i++)
            Layouts[i].Arrange();
    }

    void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        Broadcast(paused ? Hook.Pause : Hook.Resume);
        // Saved after the broadcast, to include what Pause handlers changed.
        if (paused)
            Prefs.Save();
    }

    void Broadcast(Hook hook)
    {
        foreach (var component in Root.FindAllBelow<Component>())
        {
            if (!component.IsDestroyed)
                component.Call(hook);
        }
    }
}
