using Zarrow.Platform.Core;
using Zarrow.Platform.UI;

namespace Zarrow.Platform.Tweening;

/// <summary>Tweens of user-interface values; the control is their target.</summary>
public static class UiTweenExtensions
{
    /// <summary>Fades a group's own alpha.</summary>
    public static TweenHandle TweenFade(this IFadable fadable, float alpha, float duration) =>
        Runtime.Current.Tweens.FloatTo(fadable, () => fadable.Alpha, value => fadable.Alpha = value, alpha, duration);

    /// <summary>Fills (or empties) to <paramref name="amount"/>, 0..1.</summary>
    public static TweenHandle TweenFill(this IFillable fillable, float amount, float duration) =>
        Runtime.Current.Tweens.FloatTo(fillable, () => fillable.FillAmount, value => fillable.FillAmount = value, amount, duration);
}
