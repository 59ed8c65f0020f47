using System.Numerics;
using Zarrow.Platform.Physics;
using Zarrow.Platform.SceneGraph;

/// <summary>An area of the screen's world, given by a 2D collider on its own object, that answers point tests.</summary>
public sealed class AimRegion : Component
{
    private Collider2D? area;

    /// <summary>Whether the world point lies inside the region's collider; false without one.</summary>
    public bool IsPointInside(Vector2 worldPoint) => area.Exists() && area.OverlapPoint(worldPoint);

    protected override void OnCreate() => area = GetComponent<Collider2D>();
}
