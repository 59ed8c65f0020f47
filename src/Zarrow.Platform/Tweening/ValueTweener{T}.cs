namespace Zarrow.Platform.Tweening;

/// <summary>Tweens any value through a getter, read once at the start, and a setter called every frame.</summary>
internal sealed class ValueTweener<T> : EasedTweener
    where T : struct
{
    private Func<T>? getter;
    private Action<T>? setter;
    private Func<T, T, float, T>? blend;
    private T from;
    private T end;

    public void Setup(Func<T> valueGetter, Action<T> valueSetter, T endValue, Func<T, T, float, T> valueBlend)
    {
        getter = valueGetter;
        setter = valueSetter;
        blend = valueBlend;
        end = endValue;
    }

    protected override void Capture() => from = getter!();

    protected override void Apply(float progress) => setter!(blend!(from, end, progress));

    protected override void Clear()
    {
        getter = null;
        setter = null;
        blend = null;
        from = default;
        end = default;
    }
}
