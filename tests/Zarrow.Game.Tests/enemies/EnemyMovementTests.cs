/*
 * Runs enemy movement frame by frame in a castle fixture and checks walking, melee swings, the
 * walking bob and the ground shadow. AddEnemy builds an enemy with its arms and weapon, the
 * fixture supplies the castle that serves as target, and stepping the fixture drives the rest.
 * Damage is observed from outside, as drops in the castle's currentHP stamped with game time.
 * Tests about timing step with FineFrame, because swing delays and bobs last only fractions of a
 * second. Shadow tests add the shadow pool before the enemy, since the enemy takes its shadow from
 * there.
 */
using System.Numerics;
using Zarrow.Game.Tests.Catapult;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.Tweening;

namespace Zarrow.Game.Tests.Enemies;

public class EnemyMovementTests
{
    /// <summary>Exact in binary and fine enough to see the swings' fractions of a second.</summary>
    private const float FineFrame = 1f / 64;

    /// <summary>
    /// An empty template is enough, because the tests look only at a shadow's position, its active
    /// state and the pool's count.
    /// </summary>
    private static readonly Template Shadow = new("Shadow", _ => { });

    /// <summary>Kind, melee rate, damage per hit, delay of the hit after the swing starts, seconds between swings.</summary>
    public static TheoryData<EnemyName, float, int, float, float> Swings => new()
    {
        { EnemyName.Grunt, 2f, 25, 0.2f, 2f },
        { EnemyName.ShieldBearer, 2f, 30, 0.175f, 4f },
        { EnemyName.ShieldBearer, 2.5f, 30, 0.175f, 2.5f },
        { EnemyName.Raider, 2f, 35, 0.2f, 4f },
        { EnemyName.Raider, 2.5f, 35, 0.2f, 2.5f },
        { EnemyName.Assassin, 2f, 20, 0.125f, 2f },
    };

    /// <summary>
    /// The kinds whose swing has a cooldown timer of its own, separate from meleeCooldown.
    /// </summary>
    public static TheoryData<EnemyName> SwingKinds => new() { EnemyName.Grunt, EnemyName.ShieldBearer, EnemyName.Raider, EnemyName.Assassin };

    /// <summary>An enemy of the kind at <paramref name="position"/> with every arm and the lunging weapon as children.</summary>
    private static EnemyMovement AddEnemy(CastleFixture battle, EnemyName kind, Vector3 position, Action<EnemyMovement>? configure = null)
    {
        var enemy = battle.Scene.CreateObject(kind.ToString());
        enemy.Tag = "Enemy";
        // The position is set before the component is added, so that whatever the component reads
        // on being added, such as the place for its shadow, is already right.
        enemy.Transform.Position = position;
        var movement = new EnemyMovement
        {
            enemyName = kind,
            gruntAxeArm = battle.Scene.CreateObject("axe arm", enemy.Transform),
            shieldSwordArm = battle.Scene.CreateObject("sword arm", enemy.Transform),
            raiderLeftArm = battle.Scene.CreateObject("left arm", enemy.Transform),
            raiderRightArm = battle.Scene.CreateObject("right arm", enemy.Transform),
            assassinDaggerArm = battle.Scene.CreateObject("dagger arm", enemy.Transform),
            maleeWeapon = battle.Scene.CreateObject("weapon", enemy.Transform),
        };
        // Runs before AddComponent, so a test's settings are in place before the component's
        // start-up code can read them.
        configure?.Invoke(movement);
        return enemy.AddComponent(movement);
    }

    private static ShadowPool AddShadowPool(CastleFixture battle) =>
        battle.Scene.CreateObject("Shadows").AddComponent(new ShadowPool { shadowTemplate = Shadow, initialPoolSize = 2 });

    private static SceneObject[] Arms(EnemyMovement enemy) =>
        [enemy.gruntAxeArm!, enemy.shieldSwordArm!, enemy.raiderLeftArm!, enemy.raiderRightArm!, enemy.assassinDaggerArm!];

    private static float GameTime(CastleFixture battle) => (float)battle.Runner.Runtime.Time.GameTime;

    /// <summary>
    /// At speed 2 the grunt covers 8 units in 4 s and the ninth by 4.5 s, then stands at distance
    /// 1. The first hit lands 0.2 s into the swing, at about 4.7 s, and the next two at 6.7 s and
    /// 8.7 s.
    /// </summary>
    [Fact]
    public void AGruntAtDistanceTenWithSpeedTwo_ReachesDistanceOneAfter4Point5Seconds_ThenHitsFor25EveryTwoSeconds()
    {
        using var battle = new CastleFixture();
        var castle = battle.AddCastle();
        var grunt = AddEnemy(battle, EnemyName.Grunt, new Vector3(10f, 0f, 0f));

        battle.StepSeconds(4f);
        Assert.Equal(2f, grunt.Transform.Position.X, 4);
        battle.StepSeconds(0.5f);
        Assert.Equal(1f, grunt.Transform.Position.X, 4);

        var hits = new List<(float Time, int Damage)>();
        var hitPoints = castle.currentHP;
        // Ending at 10.5 s leaves out the fourth hit, due at about 10.7 s, so the count below is
        // exactly three.
        while (GameTime(battle) < 10.5f)
        {
            battle.Step();
            if (castle.currentHP != hitPoints)
            {
                hits.Add((GameTime(battle), hitPoints - castle.currentHP));
                hitPoints = castle.currentHP;
            }
        }

        Assert.Equal(1f, grunt.Transform.Position.X, 4);
        Assert.Equal(3, hits.Count);
        Assert.All(hits, hit => Assert.Equal(25, hit.Damage));
        Assert.InRange(hits[0].Time, 4.7f, 4.7f + 2 * CastleFixture.FrameDelta);
        Assert.Equal(2f, hits[1].Time - hits[0].Time, 3);
        Assert.Equal(2f, hits[2].Time - hits[1].Time, 3);
    }

    /// <summary>
    /// Two cooldowns decide the period. With a melee rate of 2, a shield bearer's second attempt
    /// comes at 2 s while its swing still cools down; it is refused and costs another 2 s, so the
    /// swings are 4 s apart. With a rate of 2.5 the swing is ready at the next attempt, and the
    /// period is 2.5 s. The raider behaves the same way.
    /// </summary>
    [Theory]
    [MemberData(nameof(Swings))]
    public void EachKindsSwing_LandsItsDamageAfterItsDelay_OnItsPeriod(EnemyName kind, float meleeRate, int damage, float delay, float period)
    {
        using var battle = new CastleFixture();
        var castle = battle.AddCastle();
        // At 0.5 from the castle the enemy is already within reach, so it attacks without walking
        // first.
        var enemy = AddEnemy(battle, kind, new Vector3(0.5f, 0f, 0f), movement => movement.meleeRate = meleeRate);

        var start = float.NaN;
        var hits = new List<(float Time, int Damage)>();
        var hitPoints = castle.maxHP;
        while (GameTime(battle) < 9f)
        {
            battle.Runner.Step(1, FineFrame);
            // The first frame on which isAttacking is seen marks the swing's start, and the
            // expected hits are counted from there instead of from time zero.
            if (float.IsNaN(start) && enemy.isAttacking)
            {
                start = GameTime(battle);
            }

            if (castle.currentHP != hitPoints)
            {
                hits.Add((GameTime(battle), hitPoints - castle.currentHP));
                hitPoints = castle.currentHP;
            }
        }

        // Ten candidates are enough: the shortest period is 2 s, so the tenth lies beyond the 9 s
        // run and is filtered out. A grunt starting on the first frame is due to hit at about 0.2,
        // 2.2, 4.2, 6.2 and 8.2 s, five hits in all.
        var expected = Enumerable.Range(0, 10).Select(n => start + delay + n * period).Where(time => time < 9f).ToList();
        Assert.Equal(expected.Count, hits.Count);
        for (var i = 0; i < hits.Count; i++)
        {
            Assert.Equal(damage, hits[i].Damage);
            // Start and hit are both seen only at frame ends, so each time may be off by a frame;
            // one and a half frames, about 0.023 s, absorbs that and float rounding.
            Assert.InRange(hits[i].Time, expected[i] - 1.5f * FineFrame, expected[i] + 1.5f * FineFrame);
        }

        // After the last swing the arms must be back at rest. Adding 180 before wrapping and
        // taking it off afterwards makes an angle a hair below zero read as nearly 0 and not as
        // nearly 360.
        Assert.All(Arms(enemy), arm => Assert.Equal(0f, Transform.WrapAngle(arm.Transform.LocalAngle + 180f) - 180f, 3));
    }

    [Theory]
    [MemberData(nameof(SwingKinds))]
    public void AnAttemptWhileTheKindsSwingCoolsDown_IsRefused_AndUsesUpTheMeleeCooldown(EnemyName kind)
    {
        using var battle = new CastleFixture();
        battle.AddCastle();
        // All four swing timers are set, so that the one belonging to the kind under test is
        // running whichever kind it is.
        var enemy = AddEnemy(battle, kind, new Vector3(0.5f, 0f, 0f), movement =>
        {
            movement.swingCooldownTimer = 1f;
            movement.shieldSwingCooldownTimer = 1f;
            movement.raiderSwingCooldownTimer = 1f;
            movement.assassinSwingCooldownTimer = 1f;
        });

        // The direct call is refused but still sets meleeCooldown to the rate of 2 s. A quarter of
        // a second later 1.75 s are left, which also keeps the enemy from trying again within the
        // test.
        enemy.DoMeleeAttack();
        battle.StepSeconds(0.25f);

        Assert.False(enemy.isAttacking);
        Assert.Equal(2f - 0.25f, enemy.meleeCooldown, 4);
        Assert.All(Arms(enemy), arm => Assert.Equal(0f, arm.Transform.LocalAngle));
        Assert.False(Tween.IsTweening(enemy.gruntAxeArm));
    }

    /// <summary>
    /// This kind has no arm swing and moves maleeWeapon instead: after 0.25 s the weapon is 0.5
    /// towards the castle, 0.5 up and turned by 30 degrees, and 0.4 s later it is back.
    /// </summary>
    [Fact]
    public void TheGenericLunge_HopsTheWeaponOutAndBack_WithoutDamage()
    {
        using var battle = new CastleFixture();
        var castle = battle.AddCastle();
        var sentinel = AddEnemy(battle, EnemyName.ThunderboundSentinel, new Vector3(0.5f, 0f, 0f));
        var weapon = sentinel.maleeWeapon!.Transform;
        weapon.LocalPosition = new Vector3(0.2f, 0.3f, 0f);
        // Taken in world space before the first step. The enemy stands within reach and does not
        // walk, so this stays a valid reference for the hop and the return.
        var rest = weapon.Position;

        battle.Runner.Step(1, FineFrame);
        Assert.True(sentinel.isAttacking);
        battle.Runner.StepSeconds(0.25f, FineFrame);
        Assert.Equal(rest.X - 0.5f, weapon.Position.X, 3);
        Assert.Equal(rest.Y + 0.5f, weapon.Position.Y, 3);
        Assert.Equal(30f, weapon.Angle, 2);
        battle.Runner.StepSeconds(0.4f, FineFrame);

        Assert.False(sentinel.isAttacking);
        Assert.Equal(rest.X, weapon.Position.X, 4);
        Assert.Equal(rest.Y, weapon.Position.Y, 4);
        Assert.Equal(0f, weapon.Angle, 3);
        // Leaves time for further lunges, so the untouched 300 hit points do not rest on a single
        // one.
        battle.StepSeconds(4f);
        Assert.Equal(300, castle.currentHP);
    }

    /// <summary>
    /// The tag alone makes an object a target; one with no health component is still attacked, and
    /// the hit must pass without logging an error.
    /// </summary>
    [Fact]
    public void ATargetWithoutHealth_IsSwungAtHarmlessly()
    {
        using var battle = new CastleFixture();
        var post = battle.Scene.CreateObject("post");
        post.Tag = "Catapult";
        var grunt = AddEnemy(battle, EnemyName.Grunt, new Vector3(0.5f, 0f, 0f));

        battle.StepSeconds(2.5f);

        Assert.Same(post, grunt.target);
        Assert.True(grunt.swingCooldownTimer < 2f);
        Assert.Equal(0, battle.Runner.Runtime.Log.ErrorCount);
    }

    /// <summary>
    /// meleeCooldown staying at zero shows that no attempt was made at all, since even a refused
    /// attempt would have set it.
    /// </summary>
    [Fact]
    public void WithoutATarget_TheEnemyNeitherMovesNorAttacks()
    {
        using var battle = new CastleFixture();
        var grunt = AddEnemy(battle, EnemyName.Grunt, new Vector3(3f, 1f, 0f));

        battle.StepSeconds(2f);

        Assert.Null(grunt.target);
        Assert.Equal(new Vector3(3f, 1f, 0f), grunt.Transform.Position);
        Assert.False(grunt.isAttacking);
        Assert.Equal(0f, grunt.meleeCooldown);
    }

    /// <summary>
    /// The stop distance is 5 plus additionalStopDistance, which may be negative: -0.5 gives 4.5.
    /// Only the distance along X counts. The castle stands 3 higher, so a straight-line distance of
    /// 5 would have let the archer come to 4 along X.
    /// </summary>
    [Theory]
    [InlineData(0f, 5f)]
    [InlineData(3.2f, 8.2f)]
    [InlineData(5.9f, 10.9f)]
    [InlineData(-0.5f, 4.5f)]
    public void ARangedEnemy_StopsAtItsDistancePlusItsRowsExtra_AndNeverSwings(float additional, float stop)
    {
        using var battle = new CastleFixture();
        battle.AddCastle(position: new Vector3(-2f, 3f, 0f));
        var archer = AddEnemy(battle, EnemyName.Archer, new Vector3(18f, 0f, 0f), movement =>
        {
            movement.isRangedEnemy = true;
            movement.additionalStopDistance = additional;
        });

        battle.StepSeconds(12f);

        // The castle is at X = -2, so adding 2 gives the distance to it. The archer stops on the
        // first frame at or inside the limit and may overshoot by up to 2 * FrameDelta.
        Assert.InRange(archer.Transform.Position.X + 2f, stop - 2f * CastleFixture.FrameDelta, stop);
        Assert.False(archer.isAttacking);
    }

    /// <summary>
    /// The bob is itself a tween on the enemy and gives way to one already running there. The
    /// one-second scale tween outlasts the 40 frames, 0.625 s, so Y stays at 2 throughout.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBob_RisesByTheBounceHeight_UnlessAnotherTweenRunsOnTheEnemy(bool otherTween)
    {
        using var battle = new CastleFixture();
        // A castle this far away keeps the enemy walking for the whole test, and the bob belongs
        // to walking.
        battle.AddCastle(position: new Vector3(-50f, 0f, 0f));
        var grunt = AddEnemy(battle, EnemyName.Grunt, new Vector3(0f, 2f, 0f));
        if (otherTween)
        {
            grunt.Transform.TweenScale(1f, 1f);
        }

        var highest = float.MinValue;
        var lowest = float.MaxValue;
        for (var frame = 0; frame < 40; frame++)
        {
            battle.Runner.Step(1, FineFrame);
            highest = MathF.Max(highest, grunt.Transform.Position.Y);
            lowest = MathF.Min(lowest, grunt.Transform.Position.Y);
        }

        Assert.Equal(2f, lowest, 4);
        Assert.Equal(otherTween ? 2f : 2.15f, highest, 3);
    }

    /// <summary>
    /// The bob is held back, not cancelled for good: Y is still 2 when the one-second tween ends,
    /// and a quarter of a second later the enemy is well into a rise of 0.15.
    /// </summary>
    [Fact]
    public void TheBobsAfterAnotherTween_StartOnlyOnceItHasEnded()
    {
        using var battle = new CastleFixture();
        battle.AddCastle(position: new Vector3(-50f, 0f, 0f));
        var grunt = AddEnemy(battle, EnemyName.Grunt, new Vector3(0f, 2f, 0f));
        grunt.Transform.TweenScale(1f, 1f);

        battle.StepSeconds(1f);
        Assert.Equal(2f, grunt.Transform.Position.Y, 4);
        battle.StepSeconds(0.25f);

        Assert.True(grunt.Transform.Position.Y > 2.1f);
    }

    [Fact]
    public void TheShadow_FollowsTheEnemysXAndZ_AndStaysOnTheGround()
    {
        using var battle = new CastleFixture();
        battle.AddCastle(position: new Vector3(-50f, 0f, 0f));
        AddShadowPool(battle);
        var grunt = AddEnemy(battle, EnemyName.Grunt, new Vector3(6f, 2f, 0.5f));
        // The shadow exists as soon as the component has been added, before any step, and already
        // lies at the enemy's position.
        var shadow = grunt.shadowInstance!;
        Assert.Equal(new Vector3(6f, 2f, 0.5f), shadow.Transform.Position);

        for (var frame = 0; frame < 12; frame++)
        {
            battle.Runner.Step(1, FineFrame);
            // Compared without tolerance: the shadow must take the enemy's X in the same frame,
            // while its Y keeps the starting row however high the enemy bobs.
            Assert.Equal(grunt.Transform.Position.X, shadow.Transform.Position.X);
            Assert.Equal(0.5f, shadow.Transform.Position.Z);
            Assert.Equal(2f, shadow.Transform.Position.Y);
        }

        // Proves that the enemy really bobbed and walked during the loop; without movement the
        // checks above would hold trivially.
        Assert.True(grunt.Transform.Position.Y > 2.05f);
        Assert.True(grunt.Transform.Position.X < 6f);
    }

    /// <summary>
    /// With three enemies, 0 made ahead means that all are cloned on demand, 1 mixes both ways and
    /// 3 means that all come from the pool. A shadow must take its row from where the enemy is
    /// spawned, not from where a pooled object was first created.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void EveryShadowLiesOnItsOwnEnemysRow_WhetherTheEnemyWasPooledAheadOrClonedWhenThePoolRanDry(int madeAhead)
    {
        using var battle = new CastleFixture();
        battle.AddCastle(position: new Vector3(-50f, 0f, 0f));
        AddShadowPool(battle);
        var pools = battle.Scene.CreateObject("Pools").AddComponent(new PoolManager());
        var template = new Template("Grunt", root =>
        {
            root.Tag = "Enemy";
            root.AddComponent(new EnemyMovement { enemyName = EnemyName.Grunt });
        });
        pools.CreatePool(template, madeAhead);
        float[] rows = [-3.2f, -3.6f, -4.1f];

        // Three enemies need three shadows while the shadow pool starts with two, so this covers
        // that pool running dry as well.
        var enemies = rows.Select(row => pools.SpawnFromPool(template, new Vector3(12f, row, 0f), 0f)!.GetComponent<EnemyMovement>()!).ToArray();
        battle.Runner.Step(20, FineFrame);

        for (var i = 0; i < rows.Length; i++)
        {
            var shadow = enemies[i].shadowInstance!.Transform.Position;
            Assert.Equal(rows[i], shadow.Y);
            Assert.Equal(enemies[i].Transform.Position.X, shadow.X);
        }
    }

    [Fact]
    public void APooledEnemy_GivesItsShadowBackAtDeathAndReturn_AndWalksWithANewOneWhenReused()
    {
        using var battle = new CastleFixture();
        battle.AddCastle(position: new Vector3(-50f, 0f, 0f));
        var shadows = AddShadowPool(battle);
        var template = new Template("Grunt", root => root.AddComponent(new EnemyMovement { enemyName = EnemyName.Grunt }));
        battle.Pools.CreatePool(template, 1);
        var enemy = battle.Pools.SpawnFromPool(template, new Vector3(5f, 1f, 0f), 0f)!;
        var movement = enemy.GetComponent<EnemyMovement>()!;
        battle.Step();
        Assert.True(movement.shadowInstance!.ActiveSelf);
        Assert.Single(shadows.pool);

        // Stands for death: disabling the component alone hands the shadow back, before the object
        // itself returns to its pool.
        movement.Enabled = false;
        Assert.Null(movement.shadowInstance);
        Assert.Equal(2, shadows.pool.Count);
        battle.Pools.DespawnToPool(enemy);
        var reused = battle.Pools.SpawnFromPool(template, new Vector3(7f, -1f, 0f), 0f)!;
        Assert.Same(enemy, reused);
        // Undoes the disabling above, so that the reused enemy walks and takes a shadow again.
        movement.Enabled = true;
        battle.Step();

        Assert.True(movement.shadowInstance!.ActiveSelf);
        Assert.Equal(movement.Transform.Position.X, movement.shadowInstance.Transform.Position.X);
        Assert.Equal(-1f, movement.shadowInstance.Transform.Position.Y);
        // One of two shadows is in use again. A second return of the old shadow during the despawn
        // would have left an extra entry here.
        Assert.Single(shadows.pool);
    }
}
