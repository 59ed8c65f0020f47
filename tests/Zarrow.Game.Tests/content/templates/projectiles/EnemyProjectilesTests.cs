/*
 * Checks enemy projectiles from the template up to their effect in a battle: what an instantiated
 * template carries, how the pools are put together, what a pooled object keeps between flights and
 * what acid does to a castle. Each test that needs a scene builds its own CastleFixture and
 * disposes it on exit, so no battle state passes from one test to the next. The flight tests place
 * objects and set velocities first and only then step the battle, because their assertions read
 * what those steps produced.
 */
using System.Numerics;
using Zarrow.Game.Content.Templates.Projectiles;
using Zarrow.Game.Tests.Catapult;
using Zarrow.Platform.Physics;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Tests.Content.Templates.Projectiles;

public class EnemyProjectilesTests
{
    /// <summary>Each projectile kind with its picture, whether its hits are chemical and whether they splash.</summary>
    public static TheoryData<EnemyProjectileKind, string, bool, bool> Kinds => new()
    {
        { EnemyProjectileKind.Arrow, "projectile.arrow", false, false },
        { EnemyProjectileKind.Spear, "projectile.spear", false, false },
        { EnemyProjectileKind.Acid, "projectile.acid", true, false },
        { EnemyProjectileKind.StormBolt, "projectile.stormBolt", false, false },
        { EnemyProjectileKind.FireArrow, "projectile.fireArrow", false, false },
        { EnemyProjectileKind.Fireball, "projectile.fireball", false, true },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EachKind_IsAFlyingTriggerWithItsPicture_AndWaitsForItsLaunchersDamage(EnemyProjectileKind kind, string picture, bool chemical, bool splash)
    {
        using var battle = new CastleFixture();

        var projectile = EnemyProjectiles.For(kind)!.Instantiate(battle.Scene).GetComponent<ProjectileEnemy>()!;

        Assert.Same(projectile.GetComponent<Rigidbody2D>(), projectile.rb);
        Assert.True(projectile.GetComponent<CircleCollider2D>()!.IsTrigger);
        Assert.Equal(picture, projectile.projectileSprite!.GetComponent<SpriteRenderer>()!.Picture!.Name);
        Assert.Equal(155f, projectile.projectileSprite.Transform.Angle);
        // The template carries no damage of its own; the launcher supplies it, as the 8 set on
        // EnemyAttack in the acid test shows.
        Assert.Equal(0, projectile.damage);
        Assert.Equal(chemical, projectile.isChemicalDamage);
        Assert.Equal(splash, projectile.hasSplashDamage);
        Assert.False(projectile.hasKnockback);
        Assert.Equal(5f, projectile.lifeTime);
        Assert.DoesNotContain(battle.Runner.Runtime.Log.Entries, entry => entry.Message.Contains("is missing"));
    }

    [Fact]
    public void NoneHasNoTemplate_AndThePoolsCoverEveryKind()
    {
        Assert.Null(EnemyProjectiles.For(EnemyProjectileKind.None));
        // An undefined enum value must give null just as None does, not an exception.
        Assert.Null(EnemyProjectiles.For((EnemyProjectileKind)99));
        // This compares element by element, so the pools must come in the same order as All, with
        // none missing or added.
        Assert.Equal(EnemyProjectiles.All, EnemyProjectiles.Pools(3).Select(pool => pool.template));
        Assert.All(EnemyProjectiles.Pools(3), pool => Assert.Equal(3, pool.size));
    }

    [Fact]
    public void APooledProjectile_StartsItsSecondFlightWithoutTheFirstOnesTrail()
    {
        using var battle = new CastleFixture();
        // With a single object in the pool, the second spawn has to hand back the first bolt,
        // which is what makes leftover trail points possible.
        battle.Pools.CreatePool(EnemyProjectiles.StormBolt, 1);
        var bolt = battle.Pools.SpawnFromPool(EnemyProjectiles.StormBolt, Vector3.Zero, 0f)!;
        var trail = bolt.GetComponent<TrailRenderer>()!;
        bolt.GetComponent<Rigidbody2D>()!.Velocity = new Vector2(-10f, 0f);
        battle.Step(3);
        Assert.True(trail.PointCount > 1);

        battle.Pools.DespawnToPool(bolt);
        var reused = battle.Pools.SpawnFromPool(EnemyProjectiles.StormBolt, new Vector3(20f, 5f, 0f), 0f)!;
        var body = reused.GetComponent<Rigidbody2D>()!;
        // Without speed or gravity the bolt stays at its spawn point during the step, so the one
        // expected trail point is exactly (20, 5, 0).
        body.Velocity = Vector2.Zero;
        body.GravityScale = 0f;
        battle.Step();

        Assert.Same(bolt, reused);
        Assert.Equal(1, trail.PointCount);
        Assert.Equal(new Vector3(20f, 5f, 0f), trail.GetPoint(0).Position);
    }

    [Fact]
    public void ThrownAcid_LandsOnTheCastle_AndShowsItsChemicalSplashesForHalfASecond()
    {
        using var battle = new CastleFixture();
        var castle = battle.AddCastle(position: new Vector3(-8f, 0f, 0f), size: 2f);
        var splashes = EnemyProjectiles.AttachChemicalSplashes(castle, new Vector3(0f, 0.5f, 0f));
        Assert.False(splashes.ActiveSelf);
        var thrower = battle.Scene.CreateObject("fire bug");
        thrower.Transform.Position = new Vector3(2f, 0f, 0f);
        var shootPoint = battle.Scene.CreateObject("hand", thrower.Transform);
        shootPoint.Transform.LocalPosition = new Vector3(0f, 0.8f, 0f);
        // The castle is 10 units away, inside the range of 15, and the cooldown of 10 seconds
        // outlasts the test, so only one throw can count.
        thrower.AddComponent(new EnemyAttack
        {
            attackType = EnemyAttack.AttackType.firebug,
            projectileTemplate = EnemyProjectiles.Acid,
            damage = 8,
            attackCooldown = 10f,
            combatRange = 15f,
            shootPoint = shootPoint,
        });

        battle.Step();
        // Flight time isn't fixed here, so the battle runs until health first drops; the assertion
        // inside ends the loop if nothing has hit by 4 seconds.
        while (castle.currentHP == castle.maxHP)
        {
            battle.Step();
            Assert.True(battle.Runner.Runtime.Time.GameTime < 4.0);
        }

        // Taken before time moves on, since the splashes are hidden again when the assertions run.
        var shown = splashes.ActiveSelf;
        battle.StepSeconds(0.5f);

        // One hit of 8 from a full 300 leaves 292.
        Assert.Equal(292, castle.currentHP);
        Assert.True(shown);
        Assert.False(splashes.ActiveSelf);
        Assert.Same(castle.chemicalSplashes, splashes.Transform);
        Assert.Same(castle.Transform, splashes.Transform.Parent);
    }
}
