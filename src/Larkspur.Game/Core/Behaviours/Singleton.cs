namespace Larkspur.Core;

/// <summary>A service that lives on a scene object, made on first use unless the scene already holds one.</summary>
public abstract class Singleton<T> : ComponentBase where T : Singleton<T>
{
    static readonly PerRun<T?> instance = new();

    protected Singleton()
    {
        if (instance.Value.IsAlive())
            Log.Error($"Singleton {typeof(T).FullName} duplicated");
        instance.Value = (T)this;
    }

    /// <summary>The one instance. Null once it has been destroyed, so code that runs while the app closes must use <c>?.</c>.</summary>
    public static T Instance
    {
        get
        {
            if (instance.Value is null)
                SceneObject.Create(typeof(T).FullName!).Add(typeof(T));
            return instance.Value.IsAlive() ? instance.Value : null!;
        }
    }
}
