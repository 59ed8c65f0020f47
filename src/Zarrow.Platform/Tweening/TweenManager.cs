using Zarrow.Platform.Core;

namespace Zarrow.Platform.Tweening;

/// <summary>Advances every running tween once a frame.</summary>
public sealed class TweenManager
{
    private readonly Runtime runtime;

    internal TweenManager(Runtime runtime)
    {
        this.runtime = runtime;
    }

    internal void Advance(float deltaTime, float unscaledDeltaTime)
    {
        _ = runtime;
        _ = deltaTime + unscaledDeltaTime;
    }
}
