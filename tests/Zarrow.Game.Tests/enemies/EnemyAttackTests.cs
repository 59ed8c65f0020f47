/*
 * Checks how EnemyAttack finds its target, times its attacks, launches projectiles and moves its
 * arm and reload picture. Ranged tests place a castle, build an attacker with AddShooter, step the
 * battle, and read the outcome from LiveProjectiles, the cooldown timer and the sounds played.
 * Melee tests build a plain attacker and look at the castle's health or the timer. Many
 * expectations count single frames, so they depend on the fixture's frame length and on an attack
 * being ready in its first frame.
 */
using System.Numerics;
using Zarrow.Game.Tests.Catapult;
using Zarrow.Platform.Physics;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Tests.Enemies;

public class EnemyAttackTests
{
    /// <summary>Shooter, target, and the launch velocity for gravity scale 1 that the lob formula gives.</summary>
    public static TheoryData<Vector2, Vector2, Vector2> Lobs => new()
    {
        { Vector2.Zero, new Vector2(-10f, 0f), new Vector2(-8.022379f, 4.429447f) },
        { Vector2.Zero, new Vector2(-10f, 2f), new Vector2(-5.622543f, 7.543076f) },
        { Vector2.Zero, new Vector2(-10f, -3f), new Vector2(-8.022379f, 4.429447f) },
        { new Vector2(2f, 1f), new Vector2(14f, 4f), new Vector2(6.006937f, 8.747457f) },
    };

    /// <summary>The thrown types with the sound each makes as it lets go.</summary>
    public static TheoryData<EnemyAttack.AttackType, string> Throws => new()
    {
        { EnemyAttack.AttackType.firebug, nameof(AudioManager.acidThrow) },
        { EnemyAttack.AttackType.SpearThrower, nameof(AudioManager.stoneThrow) },
        { EnemyAttack.AttackType.StormWisp, nameof(AudioManager.storm) },
    };

    /// <summary>
    /// An enemy at <paramref name="position"/> whose attack has a shoot point at its own position, a throwing arm
    /// resting at 10 degrees and a reload picture, throwing <paramref name="projectile"/>.
    /// </summary>
    private static EnemyAttack AddShooter(CastleFixture battle, Vector3 position, Template? projectile, Action<EnemyAttack>? configure = null)
    {
        var enemy = battle.Scene.CreateObject("shooter");
        enemy.Tag = "Enemy";
        enemy.Transform.Position = position;
        var arm = battle.Scene.CreateObject("arm", enemy.Transform);
        // A resting angle other than zero tells a return to rest apart from a reset to zero.
        arm.Transform.LocalAngle = 10f;
        var placeholder = battle.Scene.CreateObject("held projectile", arm.Transform);
        placeholder.AddComponent(new SpriteRenderer { Picture = TestEnemies.Placeholder("held") });
        var attack = new EnemyAttack
        {
            attackType = EnemyAttack.AttackType.Projectile,
            projectileTemplate = projectile,
            combatRange = 30f,
            firBugArm = arm,
            shootPoint = battle.Scene.CreateObject("shoot point", enemy.Transform),
            projectilePlaceholder = placeholder,
        };
        // Runs after the defaults are filled in and before the attack joins its object, so a test
        // can override a field, even with null, before the component starts work.
        configure?.Invoke(attack);
        return enemy.AddComponent(attack);
    }

    /// <summary>
    /// Gathers the projectiles active in the scene, so an empty list means that nothing is in
    /// flight.
    /// </summary>
    private static List<ProjectileEnemy> LiveProjectiles(CastleFixture battle)
    {
        var projectiles = new List<ProjectileEnemy>();
        battle.Scene.FindComponents(projectiles);
        return projectiles;
    }

    /// <summary>
    /// The target three below gets the same velocity as the level one, while the target two above
    /// gets a steeper and slower one. In the last row the target lies to the right, so the
    /// horizontal part turns positive.
    /// </summary>
    [Theory]
    [MemberData(nameof(Lobs))]
    public void TheLaunchVelocity_ClimbsAboveTheHigherEnd_AndCountsAFallFromThreeAbove(Vector2 from, Vector2 to, Vector2 expected)
    {
        using var battle = new CastleFixture();
        var attack = AddShooter(battle, Vector3.Zero, null);

        var velocity = attack.CalculateLaunchVelocity(from, to, 1f);

        Assert.Equal(expected.X, velocity.X, 4);
        Assert.Equal(expected.Y, velocity.Y, 4);
    }

    [Fact]
    public void ALaunchedProjectile_FliesWithOnePointThreeTimesTheVelocityAndGravity_AndCarriesTheAttacksDamage()
    {
        using var battle = new CastleFixture();
        battle.AddCastle(position: new Vector3(-10f, 0f, 0f));
        AddShooter(battle, Vector3.Zero, TestProjectiles.Projectile(), attack => attack.damage = 12);

        // A single frame is enough, because a new attack starts with no cooldown to wait out and
        // the castle at distance 10 is within the range of 30.
        battle.Step();

        var projectile = Assert.Single(LiveProjectiles(battle));
        Assert.Equal(Vector3.Zero, projectile.Transform.Position);
        // For a level throw over 10 the formula gives (-8.022, 4.429); times 1.3 that is (-10.429,
        // 5.758).
        Assert.Equal(-10.42909f, projectile.rb!.Velocity.X, 3);
        Assert.Equal(5.75828f, projectile.rb.Velocity.Y, 3);
        Assert.Equal(1.3f, projectile.rb.GravityScale);
        Assert.Equal(12, projectile.damage);
        // This test creates no pool for the template, yet the projectile must still come out as a
        // pooled object.
        Assert.NotNull(projectile.GetComponent<PooledObject>());
        Assert.Equal(1, battle.TimesPlayed(nameof(AudioManager.enemyArrowClip)));
    }

    [Theory]
    [MemberData(nameof(Throws))]
    public void AThrownType_WindsUpItsArm_LetsGoATenthOfASecondLaterWithItsSound_AndTheArmSwingsBack(EnemyAttack.AttackType type, string sound)
    {
        using var battle = new CastleFixture();
        battle.AddCastle(position: new Vector3(-10f, 0f, 0f));
        var attack = AddShooter(battle, Vector3.Zero, TestProjectiles.Projectile(), configure: a => a.attackType = type);

        // The wind-up begins in the first frame. After the second, one sixteenth of a second has
        // passed, less than the tenth needed; the third brings it to 0.125 s and the arm lets go.
        battle.Step(2);
        Assert.Empty(LiveProjectiles(battle));
        Assert.True(attack.firBugArm!.Transform.LocalAngle < 10f);
        Assert.True(attack.projectilePlaceholder!.ActiveSelf);
        battle.Step();

        Assert.Single(LiveProjectiles(battle));
        // The held picture disappears with the release and not with the start of the wind-up, so
        // it never overlaps the flying projectile.
        Assert.False(attack.projectilePlaceholder.ActiveSelf);
        Assert.Equal(1, battle.TimesPlayed(sound));
        // A thrown type plays its own sound in place of the arrow sound, not on top of it.
        Assert.Equal(0, battle.TimesPlayed(nameof(AudioManager.enemyArrowClip)));
        battle.StepSeconds(0.5f);
        Assert.Equal(10f, attack.firBugArm.Transform.LocalAngle, 3);
    }

    [Theory]
    [InlineData(EnemyAttack.AttackType.Projectile, 1)]
    [InlineData(EnemyAttack.AttackType.SpearThrower, 0)]
    public void TheReloadPicture_PopsBackInHalfACooldownAfterTheShot(EnemyAttack.AttackType type, int loadSounds)
    {
        using var battle = new CastleFixture();
        battle.AddCastle(position: new Vector3(-10f, 0f, 0f));
        var attack = AddShooter(battle, Vector3.Zero, TestProjectiles.Projectile(), a =>
        {
            a.attackType = type;
            a.attackCooldown = 3f;
        });
        var placeholder = attack.projectilePlaceholder!;
        var picture = placeholder.GetComponent<SpriteRenderer>()!;
        var time = () => (float)battle.Runner.Runtime.Time.GameTime;
        // NaN marks that no launch has been seen yet. The loop needs this because the reload
        // picture is also visible before the shot.
        var launched = float.NaN;
        while (!placeholder.ActiveSelf || float.IsNaN(launched))
        {
            battle.Step();
            if (float.IsNaN(launched) && LiveProjectiles(battle).Count > 0)
            {
                launched = time();
                Assert.False(placeholder.ActiveSelf);
            }

            // Stops the loop with a failure if the picture never returns, and keeps the search
            // within the first cooldown.
            Assert.True(time() < 3f);
        }

        // Half of the cooldown of 3 s is 1.5 s, counted from the launch and not from the start of
        // the wind-up. Two frames of slack allow for the return falling between frames.
        Assert.InRange(time() - launched, 1.5f, 1.5f + 2 * CastleFixture.FrameDelta);
        // The picture comes back nearly transparent and then fades in, reaching full alpha and its
        // normal size within half a second.
        Assert.True(picture.Color.A < 0.5f);
        battle.StepSeconds(0.5f);

        Assert.Equal(1f, picture.Color.A, 4);
        Assert.Equal(Vector3.One, placeholder.Transform.LocalScale);
        Assert.Equal(loadSounds, battle.TimesPlayed(nameof(AudioManager.enemyArrowLoad)));
    }

    [Fact]
    public void ARangedEnemy_FiresAsSoonAsItComesInRange_ThenOnItsCooldown()
    {
        using var battle = new CastleFixture();
        battle.AddCastle(position: new Vector3(-10f, 0f, 0f));
        // From x = 5 the castle is 15 away, outside the range of 12; moving to 1.5 brings it to
        // 11.5.
        var attack = AddShooter(battle, new Vector3(5f, 0f, 0f), TestProjectiles.Projectile(), a => a.combatRange = 12f);
        int Shots() => battle.TimesPlayed(nameof(AudioManager.enemyArrowClip));

        battle.StepSeconds(3f);
        Assert.Equal(0, Shots());
        // The timer keeps running below zero while the target is out of range, so the enemy does
        // not have to wait when it arrives.
        Assert.True(attack.cooldownTimer < -2.9f);
        attack.Transform.Position = new Vector3(1.5f, 0f, 0f);
        battle.Step();
        Assert.Equal(1, Shots());
        // One frame short of the 2 s cooldown there is still a single shot; the next frame brings
        // the second.
        battle.StepSeconds(2f - CastleFixture.FrameDelta);
        Assert.Equal(1, Shots());
        battle.Step();

        Assert.Equal(2, Shots());
    }

    [Fact]
    public void WhileTheBattleIsPaused_RangedAttacksStandStill()
    {
        using var battle = new CastleFixture();
        battle.AddCastle(position: new Vector3(-10f, 0f, 0f));
        // The cooldown starts at 1 s, so the pause begins while the attack is waiting and any
        // counting during it would show in the timer.
        var attack = AddShooter(battle, Vector3.Zero, TestProjectiles.Projectile(), a => a.cooldownTimer = 1f);
        battle.Step();

        battle.GameManager.PauseGame();
        battle.StepSeconds(3f);
        Assert.Empty(LiveProjectiles(battle));
        Assert.Equal(1f - CastleFixture.FrameDelta, attack.cooldownTimer, 5);
        battle.GameManager.ResumeGame();
        // One second covers the fifteen sixteenths left on the timer, but not another full
        // cooldown, so exactly one projectile is expected.
        battle.StepSeconds(1f);

        Assert.Single(LiveProjectiles(battle));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void WithoutATemplateOrAShootPoint_NothingIsThrown_ButTheCooldownRestarts(bool hasTemplate, bool hasShootPoint)
    {
        using var battle = new CastleFixture();
        battle.AddCastle(position: new Vector3(-10f, 0f, 0f));
        var attack = AddShooter(battle, Vector3.Zero, hasTemplate ? TestProjectiles.Projectile() : null, a =>
        {
            a.attackType = EnemyAttack.AttackType.SpearThrower;
            if (!hasShootPoint)
            {
                a.shootPoint = null;
            }
        });

        battle.StepSeconds(0.5f);

        Assert.Empty(LiveProjectiles(battle));
        // Half a second is eight frames: the first tries to fire and sets the timer to 2, and the
        // other seven count it down to 1.5625.
        Assert.Equal(2f - 7 * CastleFixture.FrameDelta, attack.cooldownTimer, 5);
        Assert.Equal(0, battle.TimesPlayed(nameof(AudioManager.stoneThrow)));
    }

    [Fact]
    public void AMeleeAttackAskedToFire_ThrowsNothing_AndLeavesItsArmAtRest()
    {
        using var battle = new CastleFixture();
        battle.AddCastle(position: new Vector3(-10f, 0f, 0f));
        var attack = AddShooter(battle, Vector3.Zero, TestProjectiles.Projectile(), a => a.attackType = EnemyAttack.AttackType.Melee);

        // Called directly, since a melee attack would not throw by itself; the call must leave the
        // arm and the held picture untouched.
        attack.FireProjectile();
        battle.StepSeconds(0.5f);

        Assert.Empty(LiveProjectiles(battle));
        Assert.Equal(10f, attack.firBugArm!.Transform.LocalAngle);
        Assert.True(attack.projectilePlaceholder!.ActiveSelf);
    }

    /// <summary>
    /// The range of 1.2 is inclusive and measured along the straight line: (1, 0.8) is 1.28 away
    /// and misses, though each axis alone would fit.
    /// </summary>
    [Theory]
    [InlineData(1.1f, 0f, 3)]
    [InlineData(1.2f, 0f, 3)]
    [InlineData(1.3f, 0f, 0)]
    [InlineData(1f, 0.8f, 0)]
    public void AMeleeAttack_HitsAtOnceWithinItsStraightLineRange_ThenOnItsCooldown(float dx, float dy, int hits)
    {
        using var battle = new CastleFixture();
        var castle = battle.AddCastle();
        var enemy = battle.Scene.CreateObject("brute");
        enemy.Transform.Position = new Vector3(dx, dy, 0f);
        enemy.AddComponent(new EnemyAttack { damage = 25 });

        battle.StepSeconds(5f);

        // Hits come at once and after 2 and 4 s, so five seconds hold three of them: 300 - 3 * 25
        // = 225.
        Assert.Equal(300 - hits * 25, castle.currentHP);
    }

    [Fact]
    public void AMeleeAttack_WithoutHealthOnTheTarget_StillRestartsItsCooldown()
    {
        using var battle = new CastleFixture();
        var post = battle.Scene.CreateObject("post");
        // The tag alone makes this object a target, although it has no health to lose.
        post.Tag = "Catapult";
        var attack = battle.Scene.CreateObject("brute").AddComponent(new EnemyAttack());

        battle.Step();

        Assert.Same(post, attack.target);
        // The full 2 s after a single frame shows that the attack was counted as made.
        Assert.Equal(2f, attack.cooldownTimer);
    }

    [Fact]
    public void APooledProjectile_IsReused_AfterItHasGoneBack()
    {
        using var battle = new CastleFixture();
        battle.AddCastle(position: new Vector3(-10f, 0f, 0f));
        // A life of 1 s is shorter than the cooldown of 1.5 s, so the pool's one projectile is
        // back before the second shot needs it.
        var template = TestProjectiles.Projectile(configure: p => p.lifeTime = 1f);
        battle.Pools.CreatePool(template, 1);
        AddShooter(battle, Vector3.Zero, template, a => a.attackCooldown = 1.5f);

        battle.Step();
        var first = Assert.Single(LiveProjectiles(battle));
        // The second shot falls in the last of these frames, so the reused projectile is seen
        // before it has moved or aged: at the shoot point, with its full life of 1 s.
        battle.StepSeconds(1.5f);

        var second = Assert.Single(LiveProjectiles(battle));
        Assert.Same(first, second);
        Assert.Equal(Vector3.Zero, second.Transform.Position);
        Assert.Equal(1f, second.timer);
        Assert.IsType<Rigidbody2D>(second.rb);
    }
}
