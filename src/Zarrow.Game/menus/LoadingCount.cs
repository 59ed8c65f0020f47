using System.Collections;
using Zarrow.Platform.Scenes;
using Zarrow.Platform.Timing;

/// <summary>
/// The boot and level loaders' count, on unscaled time: a fake count of fixed length, then the real load's
/// progress until its scene is ready, then "100%" and a short real-time pause before the scene is let in.
/// </summary>
public static class LoadingCount
{
    public const float FAKE_LOADING_SECONDS = 6f;

    private const float LOADED_PROGRESS = 0.9f;
    private const float ACTIVATION_DELAY = 0.5f;

    public static IEnumerator Fake(FrameTime time, Action<string> show)
    {
        var elapsed = 0f;
        while (elapsed < FAKE_LOADING_SECONDS)
        {
            elapsed += time.UnscaledDeltaTime;
            show(LoadingPercent.Spaced(elapsed / FAKE_LOADING_SECONDS));
            yield return null;
        }
    }

    public static IEnumerator LetIn(SceneLoadOperation load, Action<string> show)
    {
        load.AllowActivation = false;
        while (load.Progress < LOADED_PROGRESS)
        {
            show(LoadingPercent.Plain(load.Progress / LOADED_PROGRESS));
            yield return null;
        }

        show(LoadingPercent.DONE);
        yield return Wait.RealSeconds(ACTIVATION_DELAY);
        load.AllowActivation = true;
    }
}
