namespace Zarrow.Platform.Rendering;

/// <summary>
/// Colour along a line or trail: colour keys and alpha keys, each sorted by time and evaluated separately.
/// Before the first key a key's value holds, after the last key the last one holds. With no keys of a kind the
/// gradient is white, or opaque.
/// </summary>
public sealed class Gradient
{
    private GradientColorKey[] colorKeys = [];
    private GradientAlphaKey[] alphaKeys = [];

    /// <summary>Opaque white everywhere.</summary>
    public Gradient()
    {
    }

    public Gradient(ReadOnlySpan<GradientColorKey> colorKeys, ReadOnlySpan<GradientAlphaKey> alphaKeys)
    {
        SetKeys(colorKeys, alphaKeys);
    }

    public GradientMode Mode { get; set; } = GradientMode.Blend;

    public IReadOnlyList<GradientColorKey> ColorKeys => colorKeys;

    public IReadOnlyList<GradientAlphaKey> AlphaKeys => alphaKeys;

    /// <summary>From <paramref name="start"/> to <paramref name="end"/>, colour and alpha blended.</summary>
    public static Gradient Between(Color start, Color end) =>
        new([new GradientColorKey(start, 0f), new GradientColorKey(end, 1f)],
            [new GradientAlphaKey(start.A, 0f), new GradientAlphaKey(end.A, 1f)]);

    /// <summary>Replaces the keys; reuses the key storage when the counts do not change.</summary>
    public void SetKeys(ReadOnlySpan<GradientColorKey> colors, ReadOnlySpan<GradientAlphaKey> alphas)
    {
        if (colorKeys.Length != colors.Length)
        {
            colorKeys = new GradientColorKey[colors.Length];
        }

        if (alphaKeys.Length != alphas.Length)
        {
            alphaKeys = new GradientAlphaKey[alphas.Length];
        }

        colors.CopyTo(colorKeys);
        alphas.CopyTo(alphaKeys);
        SortByTime(colorKeys, static key => key.Time);
        SortByTime(alphaKeys, static key => key.Time);
    }

    /// <summary>The colour at <paramref name="time"/> (0 = start, 1 = end).</summary>
    public Color Evaluate(float time)
    {
        var color = EvaluateColor(time);
        return color with { A = EvaluateAlpha(time) };
    }

    private Color EvaluateColor(float time)
    {
        if (colorKeys.Length == 0)
        {
            return Color.White;
        }

        var upper = FirstAtOrAfter(colorKeys, time, static key => key.Time);
        if (upper == 0)
        {
            return colorKeys[0].Color;
        }

        if (upper == colorKeys.Length)
        {
            return colorKeys[^1].Color;
        }

        var after = colorKeys[upper];
        if (Mode == GradientMode.Fixed)
        {
            return after.Color;
        }

        var before = colorKeys[upper - 1];
        return Color.Lerp(before.Color, after.Color, Fraction(before.Time, after.Time, time));
    }

    private float EvaluateAlpha(float time)
    {
        if (alphaKeys.Length == 0)
        {
            return 1f;
        }

        var upper = FirstAtOrAfter(alphaKeys, time, static key => key.Time);
        if (upper == 0)
        {
            return alphaKeys[0].Alpha;
        }

        if (upper == alphaKeys.Length)
        {
            return alphaKeys[^1].Alpha;
        }

        var after = alphaKeys[upper];
        if (Mode == GradientMode.Fixed)
        {
            return after.Alpha;
        }

        var before = alphaKeys[upper - 1];
        return before.Alpha + (after.Alpha - before.Alpha) * Fraction(before.Time, after.Time, time);
    }

    private static float Fraction(float from, float to, float time) => to > from ? (time - from) / (to - from) : 1f;

    // Index of the first key whose time is at or after the given time; the length when there is none.
    private static int FirstAtOrAfter<T>(T[] keys, float time, Func<T, float> timeOf)
    {
        for (var i = 0; i < keys.Length; i++)
        {
            if (timeOf(keys[i]) >= time)
            {
                return i;
            }
        }

        return keys.Length;
    }

    // Insertion sort: stable and allocation-free for the handful of keys a gradient holds.
    private static void SortByTime<T>(T[] keys, Func<T, float> timeOf)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var key = keys[i];
            var j = i - 1;
            while (j >= 0 && timeOf(keys[j]) > timeOf(key))
            {
                keys[j + 1] = keys[j];
                j--;
            }

            keys[j + 1] = key;
        }
    }
}
