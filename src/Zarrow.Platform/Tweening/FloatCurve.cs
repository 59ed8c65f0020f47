namespace Zarrow.Platform.Tweening;

/// <summary>
/// A designer's curve of a float over time: keys in time order joined by cubic Hermite pieces that follow each
/// key's tangents. Before the first key it holds the first value, after the last the last. A curve without keys
/// reads 0.
/// </summary>
public sealed class FloatCurve
{
    private readonly CurveKey[] keys;

    /// <param name="keys">The keys in any order; they are sorted by time.</param>
    public FloatCurve(params CurveKey[] keys)
    {
        this.keys = [.. keys];
        Array.Sort(this.keys, static (a, b) => a.Time.CompareTo(b.Time));
    }

    public IReadOnlyList<CurveKey> Keys => keys;

    public int KeyCount => keys.Length;

    /// <summary>A curve through the given (time, value) points with flat tangents at each.</summary>
    public static FloatCurve Flat(params (float Time, float Value)[] points) =>
        new(Array.ConvertAll(points, static point => new CurveKey(point.Time, point.Value)));

    /// <summary>The curve's value at <paramref name="time"/>.</summary>
    public float Evaluate(float time)
    {
        if (keys.Length == 0)
        {
            return 0f;
        }

        if (float.IsNaN(time) || time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        var last = keys[^1];
        if (time >= last.Time)
        {
            return last.Value;
        }

        var next = 1;
        while (keys[next].Time < time)
        {
            next++;
        }

        var from = keys[next - 1];
        var to = keys[next];
        var span = to.Time - from.Time;
        if (span <= 0f)
        {
            return to.Value;
        }

        var u = (time - from.Time) / span;
        var u2 = u * u;
        var u3 = u2 * u;
        var h00 = (2f * u3) - (3f * u2) + 1f;
        var h10 = u3 - (2f * u2) + u;
        var h01 = (-2f * u3) + (3f * u2);
        var h11 = u3 - u2;
        return (h00 * from.Value) + (h10 * span * from.OutTangent) + (h01 * to.Value) + (h11 * span * to.InTangent);
    }
}
