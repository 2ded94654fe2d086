namespace Larkspur.Engine;

/// <summary>A tween of one value. The default ease is <see cref="Ease.OutQuad"/>.</summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    readonly Func<T> get;
    readonly Action<T> set;
    readonly Func<T, T, float, T> blend;
    readonly T end;
    T? givenStart;
    T start;

    internal ValueTween(object? target, Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> blend)
        : base(target, duration, Ease.OutQuad) => (this.get, this.set, this.end, this.blend) = (get, set, end, blend);

    /// <summary>Starts from this value, and sets it now.</summary>
    public ValueTween<T> From(T value)
    {
        givenStart = value;
        set(value);
        return this;
    }

    private protected override void Begin() => start = givenStart ?? get();

    private protected override void Show(float progress, bool backwards) => set(blend(start, end, progress));
}
