using Zarrow.Platform.Physics;

namespace Zarrow.Game.Content.Templates;

/// <summary>
/// The battle's collider layers. Enemies' hit areas and enemy projectiles have layers of their own; everything
/// else (castles, arrows, stones, the catapult's abilities) stays on the default layer. Nobody listens for an
/// enemy touching an enemy, and an enemy projectile looks only for castles, so those layers meet only the
/// default one: a crowd standing together, with bolts flying through it, forms no contacts.
/// </summary>
public static class CollisionLayers
{
    public const int ENEMY_LAYER = 1;
    public const int ENEMY_PROJECTILE_LAYER = 2;

    /// <summary>Sets the world's collision matrix for a battle.</summary>
    public static void Configure(PhysicsWorld world)
    {
        world.IgnoreLayerCollision(ENEMY_LAYER, ENEMY_LAYER);
        world.IgnoreLayerCollision(ENEMY_PROJECTILE_LAYER, ENEMY_LAYER);
        world.IgnoreLayerCollision(ENEMY_PROJECTILE_LAYER, ENEMY_PROJECTILE_LAYER);
    }
}
