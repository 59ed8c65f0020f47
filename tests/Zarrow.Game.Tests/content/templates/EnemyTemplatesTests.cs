/*
 * Builds enemies from the shared templates in a headless scene and checks that their parts are
 * wired together. Spawn fills the registry, instantiates one kind and steps a frame; the tests
 * then look at components, pictures and child objects. Theories run over the whole enum, so a new
 * kind is tested as soon as it is named. Other tests follow one kind through damage, death or
 * drawing order.
 */
using System.Numerics;
using Zarrow.Game.Content.Templates;
using Zarrow.Game.Content.Templates.Projectiles;
using Zarrow.Platform.Headless;
using Zarrow.Platform.Physics;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;
using Zarrow.Platform.UI;

namespace Zarrow.Game.Tests.Content.Templates;

public class EnemyTemplatesTests
{
    public static TheoryData<EnemyName> Kinds => new(Enum.GetValues<EnemyName>());

    [Fact]
    public void FillShared_RegistersEveryKindUnderItsNameOncePerRun()
    {
        using var runner = new HeadlessRunner();

        var registry = EnemyTemplates.FillShared();
        // Taken as an array before the second fill, so that templates rebuilt by that fill would
        // show up as different objects.
        var templates = registry.enemies.Select(entry => entry.template).ToArray();
        var again = EnemyTemplates.FillShared();

        Assert.Same(EnemyTemplateRegistry.Shared, registry);
        // Registry order must follow the enum, and the template name must equal the id it is
        // registered under.
        Assert.Equal(Enum.GetNames<EnemyName>(), registry.enemies.Select(entry => entry.enemyId));
        Assert.All(registry.enemies, entry => Assert.Equal(entry.enemyId, entry.template?.Name));
        Assert.Same(registry, again);
        Assert.Equal(templates, again.enemies.Select(entry => entry.template));
        Assert.Empty(runner.Runtime.Log.Entries);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Template_InstantiatesAWholeEnemyWithEveryPictureFound(EnemyName kind)
    {
        using var runner = new HeadlessRunner();
        var enemy = Spawn(runner, kind);
        var root = enemy.SceneObject;

        Assert.Equal("Enemy", root.Tag);
        Assert.True(enemy.maxHP > 0);
        Assert.True(enemy.coinsReward > 0);
        // A spawned enemy starts at full health, after the one frame that Spawn has stepped.
        Assert.Equal(enemy.maxHP, enemy.CurrentHP);
        Assert.Same(CurrencyData.Shared, enemy.currencyData);

        var body = enemy.baseEnemySprite!.GetComponent<SpriteRenderer>()!;
        // The body has to be the first renderer found under the root; the test of distinct
        // pictures relies on this too.
        Assert.Same(body, root.GetComponentInChildren<SpriteRenderer>());
        Assert.EndsWith(".body", body.Picture!.Name);

        var sprites = new List<SpriteRenderer>();
        root.GetComponentsInChildren(sprites, includeInactive: true);
        // The flash must cover all renderers, hidden ones such as shield pieces included. Both
        // lists are sorted by id because only their content matters.
        Assert.Equal(sprites.OrderBy(sprite => sprite.SceneObject.Id), root.GetComponent<SpriteFlash>()!.spriteRenderers.OrderBy(sprite => sprite.SceneObject.Id));
        Assert.Same(enemy.spriteFlash, root.GetComponent<SpriteFlash>());

        var bar = enemy.healthBarUI!;
        Assert.Same(enemy.healthBarTemplate, bar.SceneObject);
        Assert.Equal(CanvasRenderMode.World, bar.SceneObject.GetComponent<Canvas>()!.RenderMode);
        Assert.Equal(1f, bar.fillImage!.FillAmount);
        // The bar has to sit above nine tenths of the body's height, so that it does not cover the
        // picture.
        Assert.True(bar.Transform.LocalPosition.Y > body.Size.Y * 0.9f);

        var hitArea = root.GetComponent<BoxCollider2D>()!;
        // The hit area is a trigger and the body has no gravity, so an enemy neither gets pushed
        // by contacts nor falls.
        Assert.True(hitArea.IsTrigger);
        Assert.True(hitArea.Size.X > 0.3f && hitArea.Size.Y > 0.5f);
        var rigidbody = root.GetComponent<Rigidbody2D>()!;
        Assert.Equal(0f, rigidbody.GravityScale);
        Assert.Same(rigidbody, root.GetComponent<EnemyKnockback>()!.rb);
        Assert.Equal(kind, root.GetComponent<EnemyMovement>()!.enemyName);
        Assert.NotNull(root.GetComponent<EnemyAttack>());
        // The arm hangs directly under the root for most kinds, or one level lower on the axe
        // base, so both places are tried.
        Assert.NotNull(root.Transform.Find(EnemyTemplates.FirstArmName(kind)) ?? root.Transform.Find(EnemyTemplates.AXE_BASE_NAME)?.Find(EnemyTemplates.FirstArmName(kind)));
        // Anything logged while the enemy was built counts as a failure, even when the checks
        // above pass.
        Assert.Empty(runner.Runtime.Log.Entries);
    }

    [Fact]
    public void EveryKind_HasItsOwnBodyAndArmPictures()
    {
        using var runner = new HeadlessRunner();
        var pictures = Enum.GetValues<EnemyName>()
            .Select(kind => Spawn(runner, kind).SceneObject)
            .Select(root =>
            {
                var sprites = new List<SpriteRenderer>();
                root.GetComponentsInChildren(sprites, includeInactive: true);
                return sprites.Select(sprite => sprite.Picture!.Name).ToArray();
            })
            .ToArray();

        // Index 0 is the body and index 1 the next renderer in child order, taken as the arm;
        // adding a renderer before them would change what this compares.
        Assert.Equal(pictures.Length, pictures.Select(names => names[0]).Distinct().Count());
        Assert.Equal(pictures.Length, pictures.Select(names => names[1]).Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Template_FightsAsTheKindsTuningSaysWithItsOwnArm(EnemyName kind)
    {
        using var runner = new HeadlessRunner();
        var enemy = Spawn(runner, kind);
        var tuning = EnemyKinds.TuningOf(kind);
        var movement = enemy.GetComponent<EnemyMovement>()!;
        var attack = enemy.GetComponent<EnemyAttack>()!;

        Assert.Equal(tuning.MaxHP, enemy.maxHP);
        Assert.Equal(tuning.IsRanged, movement.isRangedEnemy);
        var spread = enemy.GetComponent<CrowdVariation>()!.speedSpread;
        // CrowdVariation has already altered the speed at spawn, so only a range round the tuning
        // can be expected.
        Assert.InRange(movement.moveSpeed, tuning.MoveSpeed * (1f - spread), tuning.MoveSpeed * (1f + spread));
        Assert.Same(EnemyProjectiles.For(tuning.Projectile), attack.projectileTemplate);
        // A shoot point must exist exactly when the kind has a projectile, so a melee kind with
        // one fails as well.
        Assert.Equal(tuning.Projectile != EnemyProjectileKind.None, attack.shootPoint is not null);

        // Four kinds have a field of their own for the arm. The others are tried in turn: the
        // melee weapon, then the attack's arm, and for projectile attackers the child named
        // "bowArm".
        var arm = kind switch
        {
            EnemyName.Grunt => movement.gruntAxeArm,
            EnemyName.ShieldBearer => movement.shieldSwordArm,
            EnemyName.Raider => movement.raiderLeftArm,
            EnemyName.Assassin => movement.assassinDaggerArm,
            _ => movement.maleeWeapon ?? attack.firBugArm ?? (tuning.AttackType == EnemyAttack.AttackType.Projectile ? enemy.Transform.Find("bowArm")?.SceneObject : null),
        };
        // When no arm was found the name is null, so this fails before the child check uses the
        // arm.
        Assert.Equal(EnemyTemplates.FirstArmName(kind), arm?.Name);
        Assert.True(arm!.Transform.IsChildOf(enemy.Transform));
        Assert.Equal(kind == EnemyName.Raider, movement.raiderRightArm is not null);
        if (attack.shootPoint is not null)
        {
            // The shoot point moves with the arm only while it is below it in the hierarchy.
            Assert.True(attack.shootPoint.Transform.IsChildOf(arm.Transform));
        }
    }

    [Fact]
    public void ShieldBearer_CarriesItsShieldPiecesAndBreaksThemOneHitAtATime()
    {
        using var runner = new HeadlessRunner();
        var enemy = Spawn(runner, EnemyName.ShieldBearer);

        Assert.Equal(EnemyType.ShieldBearer, enemy.enemyType);
        Assert.True(enemy.fullShieldGO!.ActiveSelf);
        Assert.False(enemy.crackedShieldGO!.ActiveSelf);
        Assert.False(enemy.brokenShieldChunksGroup!.ActiveSelf);
        Assert.Equal(3, enemy.brokenShieldChunks.Length);
        // The chunks share one parent, so switching that group on shows all three together.
        Assert.All(enemy.brokenShieldChunks, chunk => Assert.Same(enemy.brokenShieldChunksGroup.Transform, chunk.Transform.Parent));

        enemy.TakeDamage(10);
        // The change from full to cracked shield is checked ten frames after the hit, not at once.
        runner.Step(10);
        Assert.False(enemy.fullShieldGO.ActiveSelf);
        Assert.True(enemy.crackedShieldGO.ActiveSelf);

        enemy.TakeDamage(10);
        Assert.True(enemy.brokenShieldChunksGroup.ActiveSelf);
        // Two hits of 10 went into the shield stages, so health is still at its maximum.
        Assert.Equal(enemy.maxHP, enemy.CurrentHP);
    }

    [Fact]
    public void Grunt_HoldsItsAxeOnTheBaseTheVitalsDropAtDeath()
    {
        using var runner = new HeadlessRunner();
        var enemy = Spawn(runner, EnemyName.Grunt);
        var axeBase = enemy.Transform.Find(EnemyTemplates.AXE_BASE_NAME)!;

        Assert.Same(enemy.Transform, axeBase.Parent);
        Assert.NotNull(axeBase.Find("gruntAxeArm")?.SceneObject.GetComponent<SpriteRenderer>());

        // Damage equal to full health kills, and the axe base must be hidden in the same call, as
        // no frame is stepped.
        enemy.TakeDamage(enemy.maxHP);
        Assert.False(axeBase.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(EnemyName.StormWisp)]
    [InlineData(EnemyName.EmberGolem)]
    [InlineData(EnemyName.AshMonarch)]
    public void Emitter_ShowsWhileTheEnemyLivesAndGoesOutAtDeath(EnemyName kind)
    {
        using var runner = new HeadlessRunner();
        var enemy = Spawn(runner, kind);
        var particles = enemy.particleEmitter!.GetComponent<ParticleEffect>()!;
        // Gives the emitter time to produce particles; directly after the spawn there might be
        // none alive to count.
        runner.Step(30);

        Assert.True(particles.IsPlaying);
        Assert.True(particles.AliveCount > 0);

        // Kills in one blow; the emitter object must be inactive at once.
        enemy.TakeDamage(enemy.maxHP);
        Assert.False(enemy.particleEmitter.ActiveSelf);
    }

    [Fact]
    public void Parts_FollowTheDrawingOrderTheSpawnerGivesTheBody()
    {
        using var runner = new HeadlessRunner();
        var enemy = Spawn(runner, EnemyName.Raider);
        var body = enemy.baseEnemySprite!.GetComponent<SpriteRenderer>()!;
        var front = enemy.Transform.Find("raiderLeftArm")!.SceneObject.GetComponent<SpriteRenderer>()!;
        var back = enemy.Transform.Find("raiderRightArm")!.SceneObject.GetComponent<SpriteRenderer>()!;

        // Changes the order after the spawn, as the spawner does. One frame later the front arm is
        // drawn one above the body at 32 and the back arm one below at 30.
        body.SortingOrder = 31;
        runner.Step(1);

        Assert.Equal(32, front.SortingOrder);
        Assert.Equal(30, back.SortingOrder);
    }

    /// <summary>
    /// Places kinds four units apart by enum number, so enemies of different kinds can share a
    /// scene without overlapping. The frame stepped afterwards lets the components start before a
    /// test reads them.
    /// </summary>
    private static Enemy Spawn(HeadlessRunner runner, EnemyName kind)
    {
        var template = EnemyTemplates.FillShared().GetTemplate(kind.ToString())!;
        var root = template.Instantiate(runner.Scene, new Vector3((int)kind * 4f, 0f, 0f), 0f);
        runner.Step(1);
        return root.GetComponent<Enemy>()!;
    }
}
