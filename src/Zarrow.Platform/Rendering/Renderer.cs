using Zarrow.Platform.SceneGraph;

namespace Zarrow.Platform.Rendering;

/// <summary>
/// Something drawn in the world. Live renderers (enabled, on an active object) are listed with the runtime's
/// <see cref="RenderSystem"/>, which hands them to the backend in draw order.
/// </summary>
public abstract class Renderer : Component
{
    private static long nextSequence;

    protected Renderer()
    {
        Sequence = Interlocked.Increment(ref nextSequence);
    }

    /// <summary>Lower orders are drawn first, so higher orders appear in front.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Creation order of the renderer itself; breaks ties between renderers on one object.</summary>
    internal long Sequence { get; }

    internal int RegistrySlot { get; set; } = -1;

    protected internal override void OnActivate() => RenderSystem.Of(Runtime).Add(this);

    protected internal override void OnDeactivate() => RenderSystem.Of(Runtime).Remove(this);
}
