using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Content.Templates.Projectiles;

/// <summary>Forgets a pooled projectile's old trail each time it is taken out again, so no streak joins two flights.</summary>
internal sealed class TrailReset : Component
{
    public TrailRenderer? trail;

    protected override void OnActivate()
    {
        if (trail.Exists())
        {
            trail.Clear();
        }
    }
}
