namespace Zarrow.Platform.Tweening;

/// <summary>A tween whose value follows its easing curve through each loop.</summary>
internal abstract class EasedTweener : Tweener
{
    protected sealed override void Render(double time) => Apply(Easing.Evaluate(Ease, LoopProgress(time, out _)));

    /// <summary>Shows eased progress <paramref name="progress"/>: 0 is the start value, 1 the end value.</summary>
    protected abstract void Apply(float progress);
}
