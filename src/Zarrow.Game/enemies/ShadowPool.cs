using Zarrow.Platform.Core;
using Zarrow.Platform.SceneGraph;

/// <summary>
/// Lends ground shadows to walking enemies. The newest pool created in a scene is <see cref="Instance"/>.
/// </summary>
public sealed class ShadowPool : Component
{
    /// <summary>The shadow picture object.</summary>
    public Template? shadowTemplate;

    /// <summary>Shadows cloned in advance on creation.</summary>
    public int initialPoolSize = 20;

    /// <summary>Inactive shadows, the one returned earliest first.</summary>
    public Queue<SceneObject> pool = new();

    /// <summary>The active scene's shadow pool, or none.</summary>
    public static ShadowPool? Instance => Runtime.Current.ActiveScene.GetSingleton<ShadowPool>();

    /// <summary>
    /// The shadow returned earliest, activated; a fresh clone when none is waiting. None only without a
    /// shadow template (logged).
    /// </summary>
    public SceneObject? GetShadow()
    {
        while (pool.TryDequeue(out var shadow))
        {
            if (shadow.Exists())
            {
                shadow.SetActive(true);
                return shadow;
            }
        }

        return CloneShadow();
    }

    /// <summary>Deactivates the shadow and queues it for the next enemy.</summary>
    public void ReturnShadow(SceneObject? shadow)
    {
        if (!shadow.Exists())
        {
            return;
        }

        shadow.SetActive(false);
        pool.Enqueue(shadow);
    }

    protected override void OnCreate()
    {
        SceneObject.Scene.SetSingleton(this);
        for (var i = 0; i < initialPoolSize; i++)
        {
            var shadow = CloneShadow();
            if (shadow is null)
            {
                return;
            }

            shadow.SetActive(false);
            pool.Enqueue(shadow);
        }
    }

    private SceneObject? CloneShadow()
    {
        if (shadowTemplate is null)
        {
            Runtime.Log.Error($"The shadow pool on '{Name}' has no shadow template.");
            return null;
        }

        return shadowTemplate.Instantiate(SceneObject.Scene);
    }
}
