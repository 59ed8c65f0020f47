using Zarrow.Platform.Core;
using Zarrow.Platform.Rendering;

namespace Zarrow.Platform.Tweening;

/// <summary>Tweens of something drawn with a colour; it is their target.</summary>
public static class ColoredTweenExtensions
{
    /// <summary>Blends the whole colour, alpha included, to <paramref name="end"/>.</summary>
    public static TweenHandle TweenColor(this IColored colored, Color end, float duration) =>
        Runtime.Current.Tweens.ColorTo(colored, end, duration);

    /// <summary>Fades the colour's alpha only, leaving red, green and blue to anything else changing them.</summary>
    public static TweenHandle TweenFade(this IColored colored, float alpha, float duration) =>
        Runtime.Current.Tweens.AlphaTo(colored, alpha, duration);
}
