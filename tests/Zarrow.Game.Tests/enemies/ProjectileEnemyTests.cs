/*
 * Tests what an enemy projectile does when it hits something and when it hits nothing. Spawn steps
 * the battle once, takes a projectile from the pool and sets its damage; a further step then lets
 * physics and the projectile's own logic run, after which hit points, velocities or the pool are
 * inspected. A castle starts at 300 hit points, the base of the expected values. Options such as
 * splash and knockback are set on the template, so the pooled clone already has them.
 */
using System.Numerics;
using Zarrow.Game.Tests.Catapult;
using Zarrow.Platform.Physics;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Tests.Enemies;

public class ProjectileEnemyTests
{
    /// <summary>Takes a projectile of the template from the pool at <paramref name="position"/> with the given damage.</summary>
    private static ProjectileEnemy Spawn(CastleFixture battle, Template template, Vector3 position, int damage = 10)
    {
        // The castle fills its hit points in its first frame, before any projectile arrives.
        battle.Step();
        var projectile = battle.Pools.SpawnFromPool(template, position, 0f)!.GetComponent<ProjectileEnemy>()!;
        projectile.SetDamage(damage);
        return projectile;
    }

    /// <summary>
    /// Both halves matter: the object must be switched off and also be back in its template's
    /// queue, since a merely deactivated object could not be lent again.
    /// </summary>
    private static bool IsPooled(CastleFixture battle, Template template, ProjectileEnemy projectile) =>
        !projectile.SceneObject.ActiveSelf && battle.Pools.poolDictionary[template].Contains(projectile.SceneObject);

    /// <summary>
    /// A hit needs a castle tag, Catapult or Player, and a collider that is not a trigger. It costs
    /// 40 of 300 hit points, leaving 260; otherwise the castle keeps 300 and the projectile stays
    /// out of the pool.
    /// </summary>
    [Theory]
    [InlineData("Catapult", false, true)]
    [InlineData("Player", false, true)]
    [InlineData("Catapult", true, false)]
    [InlineData("Enemy", false, false)]
    [InlineData("Untagged", false, false)]
    public void ADirectHit_HurtsOnlyASolidCastleObject_AndSendsTheProjectileBackToItsPool(string tag, bool isTrigger, bool hits)
    {
        using var battle = new CastleFixture();
        var castle = battle.AddCastle(tag);
        castle.GetComponent<BoxCollider2D>()!.IsTrigger = isTrigger;
        var template = TestProjectiles.Projectile();
        var projectile = Spawn(battle, template, new Vector3(0.3f, 0f, 0f), damage: 40);

        battle.Step();

        Assert.Equal(hits ? 260 : 300, castle.currentHP);
        Assert.Equal(hits, IsPooled(battle, template, projectile));
    }

    /// <summary>
    /// The projectile appears at x = 0.3 with radius 2. The castle object at 2.2 is 1.9 away and
    /// takes the splash of 15, while the one at 3 is 2.7 away and takes nothing. The object hit
    /// directly takes 10 and then 15 more, ending at 275.
    /// </summary>
    [Fact]
    public void ASplash_HurtsEveryCastleObjectInItsRadius_TheOneHitDirectlyOnceMore()
    {
        using var battle = new CastleFixture();
        var hit = battle.AddCastle();
        var near = battle.AddCastle("Player", new Vector3(2.2f, 0f, 0f), isPlayer: true);
        var far = battle.AddCastle("Player", new Vector3(3f, 0f, 0f), isPlayer: true);
        var template = TestProjectiles.Projectile(configure: p =>
        {
            p.hasSplashDamage = true;
            p.splashRadius = 2f;
            p.splashDamage = 15;
        });
        Spawn(battle, template, new Vector3(0.3f, 0f, 0f), damage: 10);

        battle.Step();

        Assert.Equal(300 - 10 - 15, hit.currentHP);
        Assert.Equal(300 - 15, near.currentHP);
        Assert.Equal(300, far.currentHP);
    }

    /// <summary>
    /// The force acts as an impulse: 5 on a mass of 2 gives a speed of 2.5 along the line from
    /// projectile to castle. For (3, 4) the direction is (0.6, 0.8), hence (1.5, 2). When both
    /// positions coincide there is no direction, and the velocity must stay zero rather than become
    /// NaN.
    /// </summary>
    [Theory]
    [InlineData(3f, 4f, 1.5f, 2f)]
    [InlineData(-6f, 8f, -1.5f, 2f)]
    [InlineData(0f, 0f, 0f, 0f)]
    public void AKnockback_PushesTheHitObjectsBodyAwayFromTheProjectile(float castleX, float castleY, float velocityX, float velocityY)
    {
        using var battle = new CastleFixture();
        // The box is 30 wide, so it still covers the projectile at the origin when its centre is
        // up to 10 away. Gravity is off below so that only the knockback changes the velocity.
        var castle = battle.AddCastle(position: new Vector3(castleX, castleY, 0f), size: 30f);
        var body = castle.SceneObject.AddComponent(new Rigidbody2D { GravityScale = 0f, Mass = 2f });
        var template = TestProjectiles.Projectile(configure: p =>
        {
            p.hasKnockback = true;
            p.knockbackForce = 5f;
        });
        Spawn(battle, template, Vector3.Zero);

        battle.Step();

        Assert.Equal(290, castle.currentHP);
        Assert.Equal(velocityX, body.Velocity.X, 4);
        Assert.Equal(velocityY, body.Velocity.Y, 4);
    }

    [Fact]
    public void WithoutKnockback_TheHitObjectsBodyIsLeftAlone()
    {
        using var battle = new CastleFixture();
        var castle = battle.AddCastle(position: new Vector3(0.4f, 0f, 0f));
        var body = castle.SceneObject.AddComponent(new Rigidbody2D { GravityScale = 0f });
        Spawn(battle, TestProjectiles.Projectile(), Vector3.Zero);

        battle.Step();

        Assert.Equal(Vector2.Zero, body.Velocity);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AChemicalHit_ShowsTheCastlesChemicalSplashes(bool isChemical)
    {
        using var battle = new CastleFixture();
        var castle = battle.AddCastle();
        var splashes = battle.Scene.CreateObject("splashes");
        // Hidden before the hit, so that finding it active afterwards can only be the effect of
        // the chemical damage.
        splashes.SetActive(false);
        castle.chemicalSplashes = splashes.Transform;
        Spawn(battle, TestProjectiles.Projectile(configure: p => p.isChemicalDamage = isChemical), new Vector3(0.3f, 0f, 0f));

        battle.Step();

        Assert.Equal(isChemical, splashes.ActiveSelf);
    }

    [Fact]
    public void ThePicture_StartsTurnedTo155Degrees_ThenFollowsTheVelocity()
    {
        using var battle = new CastleFixture();
        var projectile = Spawn(battle, TestProjectiles.Projectile(), new Vector3(20f, 0f, 0f));
        var picture = projectile.projectileSprite!.Transform;
        Assert.Equal(155f, picture.Angle, 4);

        // This velocity points to 135 degrees but is very slow, and the picture must keep its 155.
        // The faster (-3, -3) further down does turn it, to 225 degrees.
        projectile.rb!.Velocity = new Vector2(-0.05f, 0.05f);
        battle.Step();
        Assert.Equal(155f, picture.Angle, 4);
        projectile.rb.Velocity = new Vector2(-3f, -3f);
        battle.Step();

        Assert.Equal(225f, picture.EulerAngles.Z, 3);
    }

    [Fact]
    public void AnUntouchedProjectile_GoesBackToItsPoolWhenItsLifetimeRunsOut()
    {
        using var battle = new CastleFixture();
        var template = TestProjectiles.Projectile(configure: p => p.lifeTime = 2f);
        var projectile = Spawn(battle, template, new Vector3(20f, 0f, 0f));

        // Stops one frame short of the lifetime, so the single step that follows is the one that
        // must expire it. The step inside Spawn does not count, because it runs before the
        // projectile leaves the pool.
        battle.StepSeconds(2f - CastleFixture.FrameDelta);
        Assert.True(projectile.SceneObject.ActiveSelf);
        battle.Step();

        Assert.True(IsPooled(battle, template, projectile));
    }

    [Fact]
    public void AProjectileWithoutABody_StaysPut_AndStillExpires()
    {
        using var battle = new CastleFixture();
        // Built by hand with nothing but the projectile component, so there is no Rigidbody2D to
        // move it and the lifetime has to run out without one.
        var template = new Template("stone", root => root.AddComponent(new ProjectileEnemy { lifeTime = 1f }));
        var projectile = Spawn(battle, template, new Vector3(5f, 1f, 0f));

        battle.StepSeconds(1f);

        Assert.Equal(new Vector3(5f, 1f, 0f), projectile.Transform.Position);
        Assert.True(IsPooled(battle, template, projectile));
    }
}
