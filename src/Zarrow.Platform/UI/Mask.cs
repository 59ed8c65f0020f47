using Zarrow.Platform.SceneGraph;

namespace Zarrow.Platform.UI;

/// <summary>
/// Clips everything below its object to its rectangle as drawn (the bounding box when turned), for drawing and
/// for the pointer alike. The object's own graphics are not clipped. Nested masks clip to their overlap.
/// </summary>
public sealed class Mask : Component
{
}
