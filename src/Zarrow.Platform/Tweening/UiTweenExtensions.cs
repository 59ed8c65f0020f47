/*
 * Starts float tweens on a control's alpha or fill amount by passing the control and a shared
 * accessor pair to the current runtime's tween manager. A null control logs a warning and yields
 * the default handle.
 */
using Zarrow.Platform.Core;
using Zarrow.Platform.UI;

namespace Zarrow.Platform.Tweening;

/// <summary>Tweens of user-interface values; the control is their target.</summary>
public static class UiTweenExtensions
{
    /// <summary>
    /// The control arrives as an argument, so the lambda captures nothing and one delegate serves
    /// every fade.
    /// </summary>
    private static readonly Func<object, float> ReadAlpha = static target => ((IFadable)target).Alpha;
    private static readonly Action<object, float> WriteAlpha = static (target, value) => ((IFadable)target).Alpha = value;
    /// <summary>
    /// Runs once the start delay is over, so a fill changed during the delay becomes the start
    /// value.
    /// </summary>
    private static readonly Func<object, float> ReadFill = static target => ((IFillable)target).FillAmount;
    private static readonly Action<object, float> WriteFill = static (target, value) => ((IFillable)target).FillAmount = value;

    /// <summary>Fades a group's own alpha.</summary>
    public static TweenHandle TweenFade(this IFadable fadable, float alpha, float duration) =>
        Runtime.Current.Tweens.FloatTo(fadable, ReadAlpha, WriteAlpha, alpha, duration);

    /// <summary>Fills (or empties) to <paramref name="amount"/>, 0..1.</summary>
    public static TweenHandle TweenFill(this IFillable fillable, float amount, float duration) =>
        Runtime.Current.Tweens.FloatTo(fillable, ReadFill, WriteFill, amount, duration);
}
