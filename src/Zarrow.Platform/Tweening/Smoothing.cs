namespace Zarrow.Platform.Tweening;

/// <summary>Critically damped smoothing toward a moving target, for values that follow something without a jolt.</summary>
public static class Smoothing
{
    /// <summary>
    /// One step of critically damped spring smoothing from <paramref name="current"/> toward
    /// <paramref name="target"/> (the Game Programming Gems 4 form: angular frequency 2 / <paramref name="smoothTime"/>,
    /// no rate limit). <paramref name="velocity"/> carries the spring's state from one step to the next.
    /// </summary>
    /// <param name="deltaTime">Seconds since the last step, on whichever clock the caller runs.</param>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        var omega = 2f / MathF.Max(smoothTime, 0.0001f);
        var x = omega * deltaTime;
        var decay = 1f / (1f + x + (0.48f * x * x) + (0.235f * x * x * x));
        var change = current - target;
        var temp = (velocity + (omega * change)) * deltaTime;
        velocity = (velocity - (omega * temp)) * decay;
        return target + ((change + temp) * decay);
    }
}
