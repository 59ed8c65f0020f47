using System.Runtime.CompilerServices;
using Zarrow.Platform.Core;

namespace Zarrow.Platform.Rendering;

/// <summary>
/// The live world renderers and cameras of one runtime. The backend asks it once a frame, after the frame has
/// run, for the renderers in draw order: sorting order, then depth (higher z is farther away and drawn first),
/// then creation order (older objects first). Collecting reuses its buffers, so it allocates nothing per frame.
/// </summary>
public sealed class RenderSystem
{
    private static readonly ConditionalWeakTable<Runtime, RenderSystem> Systems = new();

    private readonly List<Renderer> live = new();
    private readonly List<Camera> cameras = new();
    private readonly List<Renderer> drawOrder = new();
    private static readonly Comparison<DrawKey> CompareDrawKeys = Compare;

    private DrawKey[] keys = new DrawKey[64];

    private RenderSystem(Runtime runtime)
    {
        Runtime = runtime;
    }

    public Runtime Runtime { get; }

    /// <summary>The first live camera tagged "MainCamera", else the first live camera; none if there is none.</summary>
    public Camera? MainCamera
    {
        get
        {
            foreach (var camera in cameras)
            {
                if (camera.CompareTag(Camera.MainCameraTag))
                {
                    return camera;
                }
            }

            return cameras.Count > 0 ? cameras[0] : null;
        }
    }

    public static RenderSystem Of(Runtime runtime) => Systems.GetValue(runtime, static r => new RenderSystem(r));

    /// <summary>
    /// Fills and returns a reused list of the live renderers in draw order. The list is valid until the next call.
    /// </summary>
    public IReadOnlyList<Renderer> CollectInDrawOrder()
    {
        var count = live.Count;
        if (keys.Length < count)
        {
            keys = new DrawKey[Math.Max(count, keys.Length * 2)];
        }

        for (var i = 0; i < count; i++)
        {
            var renderer = live[i];
            keys[i] = new DrawKey(
                renderer,
                renderer.SortingOrder,
                renderer.Transform.Position.Z,
                renderer.SceneObject.Id,
                renderer.Sequence);
        }

        var span = keys.AsSpan(0, count);
        span.Sort(CompareDrawKeys);

        drawOrder.Clear();
        foreach (var key in span)
        {
            drawOrder.Add(key.Renderer);
        }

        span.Clear();
        return drawOrder;
    }

    internal void Add(Renderer renderer)
    {
        if (renderer.RegistrySlot >= 0)
        {
            return;
        }

        renderer.RegistrySlot = live.Count;
        live.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        var slot = renderer.RegistrySlot;
        if (slot < 0)
        {
            return;
        }

        live.RemoveBySwap(slot).RegistrySlot = slot;
        renderer.RegistrySlot = -1;
    }

    internal void Add(Camera camera)
    {
        if (!cameras.Contains(camera))
        {
            cameras.Add(camera);
        }
    }

    internal void Remove(Camera camera) => cameras.Remove(camera);

    private readonly record struct DrawKey(Renderer Renderer, int SortingOrder, float Depth, long ObjectId, long Sequence);

    private static int Compare(DrawKey x, DrawKey y)
    {
        var order = x.SortingOrder.CompareTo(y.SortingOrder);
        if (order != 0)
        {
            return order;
        }

        var depth = y.Depth.CompareTo(x.Depth);
        if (depth != 0)
        {
            return depth;
        }

        var id = x.ObjectId.CompareTo(y.ObjectId);
        return id != 0 ? id : x.Sequence.CompareTo(y.Sequence);
    }
}
