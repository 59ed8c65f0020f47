namespace Zarrow.Platform.Tweening;

/// <summary>
/// Tweens any value through a getter, read once at the start, and a setter called every frame. The engine's own
/// tweens pass the target as state to shared accessors instead of closures over it, so they allocate nothing.
/// </summary>
internal sealed class ValueTweener<T> : EasedTweener
    where T : struct
{
    private Func<T>? getter;
    private Action<T>? setter;
    private object? state;
    private Func<object, T>? stateGetter;
    private Action<object, T>? stateSetter;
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

    /// <summary>Reads and writes the value of <paramref name="target"/> through accessors shared by every tween.</summary>
    public void Setup(object target, Func<object, T> valueGetter, Action<object, T> valueSetter, T endValue, Func<T, T, float, T> valueBlend)
    {
        state = target;
        stateGetter = valueGetter;
        stateSetter = valueSetter;
        blend = valueBlend;
        end = endValue;
    }

    protected override void Capture() => from = getter is not null ? getter() : stateGetter!(state!);

    protected override void Apply(float progress)
    {
        var value = blend!(from, end, progress);
        if (setter is not null)
        {
            setter(value);
        }
        else
        {
            stateSetter!(state!, value);
        }
    }

    protected override void Clear()
    {
        getter = null;
        setter = null;
        state = null;
        stateGetter = null;
        stateSetter = null;
        blend = null;
        from = default;
        end = default;
    }
}
