using System.Runtime.CompilerServices;

namespace Larkspur.Engine;

/// <summary>Stands in for a mutable static: each <see cref="Run"/> sees its own value, made on first use.</summary>
public sealed class PerRun<T>(Func<T>? create = null)
{
    readonly int index = PerRunSlots.Next();

    public ref T Value => ref Unsafe.As<StrongBox<T>>(Run.Current.Slot(index) ?? Create()).Value!;

    object Create()
    {
        var box = new StrongBox<T>(create is null ? default! : create());
        return Run.Current.Slot(index) = box;
    }
}

static class PerRunSlots
{
    static int count;

    public static int Next() => Interlocked.Increment(ref count);
}
