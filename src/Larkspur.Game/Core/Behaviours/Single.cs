namespace Larkspur.Core;

/// <summary>A service that needs no scene object, made on first use.</summary>
public abstract class Single<T> where T : new()
{
    static readonly PerRun<T> instance = new(() => new());

    public static T Instance => instance.Value;
}
