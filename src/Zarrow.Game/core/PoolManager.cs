using System.Numerics;
using Zarrow.Platform.Core;
using Zarrow.Platform.SceneGraph;

/// <summary>
/// Keeps inactive instances of templates for reuse, one first-in first-out queue per template. Only returned
/// instances are known to a pool; the ones out in the scene are not tracked. The first live one created in a
/// scene is <see cref="Instance"/>; a later one destroys its object.
/// </summary>
public sealed class PoolManager : Component
{
    private const int DEFAULT_POOL_SIZE = 5;

    /// <summary>The active scene's pool manager, or none.</summary>
    public static PoolManager? Instance => Runtime.Current.ActiveScene.GetSingleton<PoolManager>();

    /// <summary>Pools cloned in advance when the manager is created, in list order.</summary>
    public List<Pool> pools = new();
    public Dictionary<Template, Queue<SceneObject>> poolDictionary = new();

    /// <summary>
    /// Clones <paramref name="initialSize"/> inactive, marked instances of the template into a new pool; does
    /// nothing when the template already has a pool.
    /// </summary>
    public void CreatePool(Template? template, int initialSize)
    {
        if (template is null)
        {
            Runtime.Log.Error($"A pool without a template cannot be created on '{Name}'.");
            return;
        }

        if (poolDictionary.ContainsKey(template))
        {
            return;
        }

        var queue = new Queue<SceneObject>(Math.Max(0, initialSize));
        for (var i = 0; i < initialSize; i++)
        {
            var instance = Clone(template);
            instance.SetActive(false);
            Mark(instance, template);
            queue.Enqueue(instance);
        }

        poolDictionary[template] = queue;
    }

    /// <summary>
    /// Hands out the oldest returned instance of the template, or a fresh clone when none is waiting, placed at
    /// the position and angle and active. A template without a pool first gets one of five instances. None
    /// only for a missing template.
    /// </summary>
    public SceneObject? SpawnFromPool(Template? template, Vector3 position, float angle)
    {
        if (template is null)
        {
            Runtime.Log.Error($"Nothing can be spawned from a pool without a template on '{Name}'.");
            return null;
        }

        if (!poolDictionary.TryGetValue(template, out var queue))
        {
            CreatePool(template, DEFAULT_POOL_SIZE);
            queue = poolDictionary[template];
        }

        var instance = TakeLive(queue) ?? Clone(template);
        Mark(instance, template);

        // Placed before activating, so that the activation hooks of a reused instance see where it now is.
        instance.Transform.Position = position;
        instance.Transform.Angle = angle;
        instance.SetActive(true);
        return instance;
    }

    /// <summary>
    /// Deactivates the object and queues it in its template's pool, making the pool if needed; an object that
    /// never came from a pool is destroyed.
    /// </summary>
    public void DespawnToPool(SceneObject? obj)
    {
        if (!obj.Exists())
        {
            return;
        }

        obj.SetActive(false);
        var template = obj.GetComponent<PooledObject>()?.template;
        if (template is null)
        {
            SceneObject.Destroy(obj);
            return;
        }

        if (!poolDictionary.TryGetValue(template, out var queue))
        {
            queue = new Queue<SceneObject>();
            poolDictionary[template] = queue;
        }

        queue.Enqueue(obj);
    }

    protected override void OnCreate()
    {
        if (!SceneObject.Scene.TryRegisterSingleton(this))
        {
            SceneObject.Destroy(SceneObject);
            return;
        }

        foreach (var entry in pools)
        {
            CreatePool(entry.template, entry.size);
        }
    }

    // A fresh clone comes to life as its template is, at the template's own position; its activation hooks
    // run there, before the caller places it.
    private SceneObject Clone(Template template) => template.Instantiate(SceneObject.Scene, template.Position, template.Angle);

    private static void Mark(SceneObject instance, Template template)
    {
        var marker = instance.GetComponent<PooledObject>() ?? instance.AddComponent<PooledObject>();
        marker.template = template;
    }

    // Skips instances destroyed while they waited in the queue (with their scene, or by other code).
    private static SceneObject? TakeLive(Queue<SceneObject> queue)
    {
        while (queue.TryDequeue(out var instance))
        {
            if (instance.Exists())
            {
                return instance;
            }
        }

        return null;
    }
}
