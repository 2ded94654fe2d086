/*
 * Instance returns the registered component, else one found in the scene, else a new one on its
 * own child of the BootObj node. Awake registers the first to wake, and destruction clears the
 * registration so a later read can start again.
 */
namespace Larkspur.Core;

/// <summary>A singleton that keeps its first instance, and can be destroyed and made again.</summary>
public abstract class BehaviourSingleton<T> : Component where T : BehaviourSingleton<T>, new()
{
    const string RootName = "BootObj";

    static readonly PerRun<T?> instance = new();

    public static T Instance => instance.Value ??= Stage.Current.Root.FindBelow<T>() ?? CreateInstance();

    public static bool HasInstance() => instance.Value is not null;

    public static void DestroyInstance() => instance.Value?.DestroySelf();

    public static void ClearDestroy() => DestroyInstance();

    public virtual void DestroySelf()
    {
        instance.Value = null;
        Node.DestroyNow();
    }

    protected virtual void Init() { }

    protected override void Awake()
    {
        // A latecomer on another node loses that whole node and never runs Init.
        instance.Value ??= (T)this;
        if (instance.Value.Node == Node)
            Init();
        else
            Node.Destroy();
    }

    protected override void OnDestroy()
    {
        // A destroyed duplicate sits on a different node, so the kept instance stays registered.
        if (instance.Value?.Node == Node)
            instance.Value = null;
    }

    static T CreateInstance() => (Stage.Current.Root.FindChild(RootName) ?? SceneObject.Create(RootName)).AddChild(typeof(T).Name).Add<T>();
}
