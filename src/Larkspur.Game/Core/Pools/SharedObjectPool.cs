/*
 * Passes calls through the singleton to one private pool; Destroy also goes to that pool, hiding
 * the inherited member.
 */
namespace Nuvra;

/// <summary>One <see cref="ObjectPool"/> for the whole game.</summary>
public sealed class SharedObjectPool : Singleton<SharedObjectPool>
{
    readonly ObjectPool pool = new();

    public new T? Get<T>() where T : class => pool.Get<T>();

    public void Return(IPooledObject obj) => pool.Return(obj);

    public new void Destroy() => pool.Destroy();

    public void Dump() => pool.Dump();
}
