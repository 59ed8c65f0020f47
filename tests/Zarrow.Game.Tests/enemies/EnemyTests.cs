/*
 * Follows an Enemy from its pool through hits, shield stages and death, and back out of the pool.
 * Spawn takes it from the pool and steps one frame so that its start-up has run; the tests then
 * call TakeDamage and step time to watch the effects. Kills and coins are read from the spawner
 * and the shared wallet, sounds from the fixture. Frames last 1/16 s, except where hit effects
 * need steps of 0.01 s. Some effects follow real time and others game time, which the shield test
 * separates by pausing.
 */
using System.Numerics;
using Zarrow.Platform.Physics;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.Tweening;

namespace Zarrow.Game.Tests.Enemies;

public class EnemyTests
{
    // A fresh store holds a new player's coins; the wallet starts from them.
    private const int NewPlayerCoins = 100;

    // The death animation takes 1.1 s: 17.6 frames of 1/16 s.
    private const int FramesOfDeathStillOut = 17;

    /// <summary>
    /// The step after spawning matters: start-up fills the hit points and finds the spawner, so a
    /// test that skips it sees an enemy not yet set up.
    /// </summary>
    private static Enemy Spawn(BattleFixture fixture, Template template)
    {
        var enemy = fixture.Pools.SpawnFromPool(template, new Vector3(5f, 0f, 0f), 0f)!.GetComponent<Enemy>()!;
        fixture.Step();
        return enemy;
    }

    private static SceneObject Child(Enemy enemy, string name) => enemy.Transform.Find(name)!.SceneObject;

    private static float FlashAmount(Enemy enemy) => Child(enemy, "body").GetComponent<SpriteRenderer>()!.FlashAmount;

    /// <summary>
    /// The stages are listed as full, cracked and broken, and exactly one of them is expected to
    /// show at a time.
    /// </summary>
    private static bool[] ShieldStages(Enemy enemy) =>
        [enemy.fullShieldGO!.ActiveSelf, enemy.crackedShieldGO!.ActiveSelf, enemy.brokenShieldChunksGroup!.ActiveSelf];

    [Fact]
    public void ASpawnedEnemy_StartsWithFullHitPoints_AndItsBarFollowingIt()
    {
        using var fixture = new BattleFixture();
        var spawner = fixture.AddSpawner([]);

        var enemy = Spawn(fixture, TestEnemies.Enemy("Grunt", maxHP: 80));

        Assert.Equal(80, enemy.CurrentHP);
        Assert.Equal(80, enemy.GetHP());
        // Nobody assigned the spawner here; the enemy found the one in the scene during start-up.
        Assert.Same(spawner, enemy.spawner);
        Assert.Same(enemy.Transform, enemy.healthBarUI!.followTarget);
        Assert.Equal(1f, enemy.healthBarUI.fillImage!.FillAmount);
    }

    [Fact]
    public void AShieldBearer_AbsorbsTwoHitsAsTheShieldBreaks_AndTakesDamageFromTheThird()
    {
        using var fixture = new BattleFixture();
        var enemy = Spawn(fixture, TestEnemies.Enemy("Shield", EnemyType.ShieldBearer));
        Assert.Equal([true, false, false], ShieldStages(enemy));

        // An absorbed hit costs no hit points, however large it is, and moves the shield on by one
        // stage. The third hit takes 30 from 100, which leaves the bar at 0.7.
        enemy.TakeDamage(30);
        Assert.Equal(100, enemy.CurrentHP);
        Assert.Equal([false, true, false], ShieldStages(enemy));

        enemy.TakeDamage(30);
        Assert.Equal(100, enemy.CurrentHP);
        Assert.Equal([false, false, true], ShieldStages(enemy));

        enemy.TakeDamage(30);
        Assert.Equal(70, enemy.CurrentHP);
        Assert.Equal(0.7f, enemy.healthBarUI!.fillImage!.FillAmount, 4);
    }

    [Fact]
    public void BrokenShieldChunks_FlyOutAndFade_AndTheirGroupGoesHalfARealSecondLater()
    {
        using var fixture = new BattleFixture();
        var enemy = Spawn(fixture, TestEnemies.Enemy("Shield", EnemyType.ShieldBearer));
        // Chunk positions are saved before the shield breaks, because the tweens move the chunks
        // away from them.
        var starts = enemy.brokenShieldChunks.Select(chunk => chunk.Transform.LocalPosition).ToArray();
        enemy.TakeDamage(1);
        enemy.TakeDamage(1);

        fixture.GameManager.PauseGame();
        // Seven frames are 0.4375 s, just short of the half second; two more make 0.5625 s. The
        // group must vanish although the game is paused, so its timer runs on real time.
        fixture.Step(7);
        Assert.True(enemy.brokenShieldChunksGroup!.ActiveSelf);
        fixture.Step(2);

        Assert.False(enemy.brokenShieldChunksGroup.ActiveSelf);
        // Each chunk travels 1.2 times its direction: the first ends 0.6 to the left of its start
        // and 0.48 above it.
        Vector3[] directions = [new(-0.5f, 0.4f, 0f), new(0.348f, 0.2f, 0f), new(-0.3186667f, -0.4666667f, 0f)];
        for (var i = 0; i < 3; i++)
        {
            // Game-time tweens stand still while paused.
            Assert.Equal(starts[i], enemy.brokenShieldChunks[i].Transform.LocalPosition);
        }

        fixture.GameManager.ResumeGame();
        // Nine frames of game time let the tweens finish, even though the chunks' group is already
        // inactive.
        fixture.Step(9);
        for (var i = 0; i < 3; i++)
        {
            var moved = enemy.brokenShieldChunks[i].Transform.LocalPosition - starts[i];
            Assert.Equal(directions[i].X * 1.2f, moved.X, 4);
            Assert.Equal(directions[i].Y * 1.2f, moved.Y, 4);
            Assert.Equal(0f, enemy.brokenShieldChunks[i].GetComponent<SpriteRenderer>()!.Color.A, 4);
        }
    }

    [Fact]
    public void AShieldBearerReusedFromThePool_HasItsShieldBack_AndAbsorbsTwoHitsAgain()
    {
        using var fixture = new BattleFixture();
        var template = TestEnemies.Enemy("Shield", EnemyType.ShieldBearer);
        // With one enemy in the pool, the second spawn has to reuse the one that died.
        fixture.Pools.CreatePool(template, 1);
        var enemy = Spawn(fixture, template);
        enemy.TakeDamage(1);
        enemy.TakeDamage(1);
        // The shield is gone after two hits, so this one reaches the hit points and kills.
        enemy.TakeDamage(500);
        fixture.Step(FramesOfDeathStillOut + 1);
        Assert.False(enemy.SceneObject.ActiveSelf);

        var reused = Spawn(fixture, template);

        Assert.Same(enemy, reused);
        Assert.Equal([true, false, false], ShieldStages(reused));
        Assert.Equal(2, reused.shieldHitsRemaining);
        reused.TakeDamage(40);
        reused.TakeDamage(40);
        Assert.Equal(100, reused.CurrentHP);
        reused.TakeDamage(40);
        Assert.Equal(60, reused.CurrentHP);
    }

    [Fact]
    public void DamageBeyondTheHitPoints_LeavesZero_AndKillsOnce()
    {
        using var fixture = new BattleFixture();
        var spawner = fixture.AddSpawner([]);
        var enemy = Spawn(fixture, TestEnemies.Enemy("Grunt", paysCoins: true));

        enemy.TakeDamage(250);
        // Hits on a dying enemy are ignored, both in the frame of the death and three frames
        // later. Otherwise the kill, the 5 coins or the sound would come twice.
        enemy.TakeDamage(30);
        fixture.Step(3);
        enemy.TakeDamage(30);

        Assert.Equal(0, enemy.CurrentHP);
        Assert.Equal(1, spawner.enemiesKilledInWave);
        Assert.Equal(NewPlayerCoins + 5, CurrencyData.Shared.Coins);
        Assert.Equal(1, fixture.TimesPlayed("die"));
        Assert.Equal(0f, enemy.healthBarUI!.fillImage!.FillAmount);
    }

    [Fact]
    public void AFatalHitBeforeTheFirstFrame_IsNotUndoneByTheStartUp()
    {
        using var fixture = new BattleFixture();
        var spawner = fixture.AddSpawner([]);
        // Spawn is avoided here because its step would run the start-up. The spawner is assigned
        // by hand, since the enemy has not yet looked for it.
        var enemy = fixture.Pools.SpawnFromPool(TestEnemies.Enemy("Grunt"), Vector3.Zero, 0f)!.GetComponent<Enemy>()!;
        enemy.AssignSpawner(spawner);

        enemy.TakeDamage(500);
        // Start-up runs now, on an enemy already dead; refilling its hit points would let the next
        // hit kill it again.
        fixture.Step();
        enemy.TakeDamage(10);

        Assert.Equal(0, enemy.CurrentHP);
        Assert.Equal(1, spawner.enemiesKilledInWave);
        Assert.Equal(0f, enemy.healthBarUI!.fillImage!.FillAmount);
    }

    [Fact]
    public void TwoHitsAFewFramesApart_BothFlashAndHurt_OnlyTheFirstPunchesAndSounds()
    {
        using var fixture = new BattleFixture();
        var enemy = Spawn(fixture, TestEnemies.Enemy("Grunt"));
        var body = Child(enemy, "body");
        // Frames of 1/16 s would be too coarse for a punch of 0.08 s.
        const float frame = 0.01f;

        enemy.TakeDamage(10);
        // The second hit comes at 0.05 s, inside the first punch, so it must neither sound nor
        // start another.
        fixture.Runner.Step(5, frame);
        enemy.TakeDamage(10);

        Assert.Equal(80, enemy.CurrentHP);
        Assert.Equal(1f, FlashAmount(enemy));
        Assert.Equal(1, fixture.TimesPlayed("hit"));
        fixture.Runner.Step(4, frame);
        // The first punch (0.08 s) is over; a second one would still run.
        Assert.False(enemy.isAnimating);
        Assert.False(Tween.IsTweening(body.Transform));
        Assert.Equal(Vector3.One, body.Transform.LocalScale);
        // This is 0.14 s after the first hit but 0.09 s after the second. Three frames later, 0.12
        // s after the second, the flash is over, so a flash lasts no longer than that and the one
        // still seen here was restarted by the second hit.
        fixture.Runner.Step(5, frame);
        Assert.Equal(1f, FlashAmount(enemy));
        fixture.Runner.Step(3, frame);
        Assert.Equal(0f, FlashAmount(enemy));

        enemy.TakeDamage(10);
        Assert.Equal(2, fixture.TimesPlayed("hit"));
        Assert.True(enemy.isAnimating);
    }

    [Fact]
    public void WithoutABodyToPunch_HitsWithinThePunchsLength_StillSoundOnce()
    {
        using var fixture = new BattleFixture();
        var enemy = Spawn(fixture, TestEnemies.Enemy("Grunt"));
        // Without a body no punch can run, so the sound has to be held back by time: the hit at
        // 0.05 s stays silent and the one at 0.09 s sounds.
        enemy.baseEnemySprite = null;
        const float frame = 0.01f;

        enemy.TakeDamage(10);
        fixture.Runner.Step(5, frame);
        enemy.TakeDamage(10);
        Assert.Equal(1, fixture.TimesPlayed("hit"));
        fixture.Runner.Step(4, frame);
        enemy.TakeDamage(10);

        Assert.Equal(2, fixture.TimesPlayed("hit"));
        Assert.Equal(70, enemy.CurrentHP);
    }

    [Fact]
    public void ADyingEnemy_PaysOnceReportsOnce_StopsItsParts_AndIsBackInItsPool1Point1SecondsLater()
    {
        using var fixture = new BattleFixture();
        var spawner = fixture.AddSpawner([]);
        var template = TestEnemies.Enemy("Grunt", paysCoins: true);
        var enemy = Spawn(fixture, template);
        enemy.xpReward = 9;

        enemy.TakeDamage(100);

        Assert.Equal(1, spawner.enemiesKilledInWave);
        Assert.Equal(NewPlayerCoins + 5, CurrencyData.Shared.Coins);
        // These parts stop at once with the fatal hit, so the dying enemy can no longer move,
        // attack or collide while its animation plays.
        Assert.False(enemy.GetComponent<CircleCollider2D>()!.Enabled);
        Assert.False(enemy.GetComponent<EnemyMovement>()!.Enabled);
        Assert.False(enemy.GetComponent<EnemyAttack>()!.Enabled);
        Assert.False(enemy.GetComponent<Rigidbody2D>()!.Simulated);
        Assert.False(Child(enemy, TestEnemies.AxeBaseName).ActiveSelf);
        Assert.False(enemy.healthBarUI!.SceneObject.ActiveSelf);

        // Seventeen frames are 1.0625 s, so the animation still runs; the eighteenth passes 1.1 s.
        // Until then the enemy must stay out of the pool, or a new spawn could take it in
        // mid-animation.
        fixture.Step(FramesOfDeathStillOut);
        Assert.True(enemy.SceneObject.ActiveSelf);
        Assert.DoesNotContain(enemy.SceneObject, fixture.Pools.poolDictionary[template]);
        fixture.Step();

        Assert.False(enemy.SceneObject.ActiveSelf);
        Assert.Contains(enemy.SceneObject, fixture.Pools.poolDictionary[template]);
        // Going back to the pool must not report or pay for the death a second time.
        Assert.Equal(1, spawner.enemiesKilledInWave);
        Assert.Equal(NewPlayerCoins + 5, CurrencyData.Shared.Coins);
        Assert.Equal(1, fixture.TimesPlayed("die"));
    }

    [Fact]
    public void AnEnemyReusedAfterDeath_ComesBackWhole()
    {
        using var fixture = new BattleFixture();
        var template = TestEnemies.Enemy("Grunt");
        fixture.Pools.CreatePool(template, 1);
        var enemy = Spawn(fixture, template);
        enemy.TakeDamage(100);
        fixture.Step(FramesOfDeathStillOut + 1);

        // The same object returns, so everything the death switched off or animated has to be
        // restored by the respawn; anything forgotten would carry over into the next life.
        var reused = Spawn(fixture, template);

        Assert.Same(enemy, reused);
        Assert.Equal(100, reused.CurrentHP);
        Assert.Equal(Vector3.One, reused.Transform.LocalScale);
        Assert.Equal(0f, reused.Transform.Angle);
        Assert.True(reused.GetComponent<CircleCollider2D>()!.Enabled);
        Assert.True(reused.GetComponent<EnemyMovement>()!.Enabled);
        Assert.True(reused.GetComponent<EnemyAttack>()!.Enabled);
        Assert.True(reused.GetComponent<Rigidbody2D>()!.Simulated);
        Assert.True(Child(reused, TestEnemies.AxeBaseName).ActiveSelf);
        Assert.True(reused.healthBarUI!.SceneObject.ActiveSelf);
        Assert.Equal(1f, reused.healthBarUI.fillImage!.FillAmount);
        var material = Child(reused, "body").GetComponent<SpriteRenderer>()!.Material;
        Assert.Equal(1f, material.Get(Material.Fade));
        Assert.Equal(0f, material.Get(Material.FlashAmount));
    }
}
