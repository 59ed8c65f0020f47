using Zarrow.Platform.Physics;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Tests.Enemies;

/// <summary>Enemy projectile templates built like the game's: a floating body, a small trigger circle and a picture child.</summary>
internal static class TestProjectiles
{
    public static Template Projectile(string name = "bolt", Action<ProjectileEnemy>? configure = null) => new(name, root =>
    {
        var body = root.AddComponent(new Rigidbody2D { GravityScale = 0f });
        root.AddComponent(new CircleCollider2D { IsTrigger = true, Radius = 0.1f });
        var projectile = new ProjectileEnemy { rb = body, projectileSprite = root.Scene.CreateObject("sprite", root.Transform) };
        configure?.Invoke(projectile);
        root.AddComponent(projectile);
    });
}
