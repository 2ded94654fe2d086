namespace Larkspur.Core;

/// <summary>A service that lives on a scene object, made on first use unless the scene already holds one.</summary>
public abstract class Singleton<T> : ComponentBase where T : Singleton<T>
{
    static readonly PerRun<T?> instance = new();
    static readonly PerRun<bool> isDestroyed = new();

    protected Singleton()
    {
        if (instance.Value.IsAlive())
            Log.Error($"Singleton {typeof(T).FullName} duplicated");
        instance.Value = (T)this;
    }

    /// <summary>
    /// The one instance. Null for the rest of the run once any instance has been destroyed, a superseded one too, so code that runs
    /// while the app closes must use <c>?.</c>.
    /// </summary>
    public static T Instance
    {
        get
        {
            if (isDestroyed.Value)
                return null!;
            if (instance.Value is null)
                SceneObject.Create(typeof(T).FullName!).Add(typeof(T));
            return instance.Value.IsAlive() ? instance.Value : null!;
        }
    }

    /// <summary>Subclasses that override this call it too.</summary>
    protected override void OnDestroy() => isDestroyed.Value = true;
}
