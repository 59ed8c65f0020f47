/*
 * Tests the catapults that CatapultRig builds and the stone templates of the shop, using the
 * game's real content instead of the bare catapult of CatapultFixture. The fixture supplies only
 * the scene, the log, the enemies and the stepping. Wiring tests step once before they look,
 * because the pools are filled when the catapult starts up. The last test runs whole throws to
 * show that rig, stone and aim fit together.
 */
using System.Numerics;
using Zarrow.Game.Content.Templates.Catapult;
using Zarrow.Platform.Physics;
using Zarrow.Platform.Rendering;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Tests.Catapult;

public class CatapultRigTests
{
    [Fact]
    public void TheClassicRig_IsWired_WithEveryPictureFound()
    {
        using var fixture = new CatapultFixture();
        var deck = fixture.Scene.CreateObject("Deck");
        deck.Transform.Position = new Vector3(-6f, -2f, 0f);

        var catapult = BuildClassic(fixture.Scene, deck.Transform);
        fixture.Step();

        Assert.Same(deck.Transform, catapult.Transform.Parent);
        Assert.Equal("Catapult", catapult.SceneObject.Tag);
        Assert.Same(CurrencyData.Shared, catapult.currencyData);
        Assert.Same(ShopDatabase.Shared, catapult.shopDatabase);
        // The fixture writes no shop save, which counts as stone index 0, so the first shop stone
        // replaces whatever the rig set.
        Assert.Same(StoneTemplates.Shared.All[0], catapult.stoneTemplate);
        Assert.Equal(15, catapult.stonePool.Count);
        Assert.Same(catapult.stoneThrowerArm, catapult.placeholderStone!.Transform.Parent);
        Assert.Empty(fixture.Log.Lines(Zarrow.Platform.Diagnostics.LogLevel.Warning));
        Assert.Equal(0, fixture.Log.ErrorCount);
        var sprites = new List<SpriteRenderer>();
        catapult.SceneObject.GetComponentsInChildren(sprites);
        // A picture that cannot be found shows up as the library's fallback, so no sprite may hold
        // that one.
        Assert.All(sprites, sprite => Assert.NotSame(PictureLibrary.Fallback, sprite.Picture));
    }

    [Theory]
    [InlineData("classic", typeof(ClassicCatapult))]
    [InlineData("forest", typeof(ForestCatapult))]
    [InlineData("space", typeof(SpaceCatapult))]
    public void EachVariant_HasEveryAbilityPart_AndShortRunsAgainstItsCooldowns(string variant, Type kind)
    {
        using var fixture = new CatapultFixture();
        var catapult = CatapultRig.Build(fixture.Scene, fixture.Scene.CreateObject("Deck").Transform, variant);
        fixture.Step();

        Assert.IsType(kind, catapult);
        Assert.NotNull(catapult.throwBladeTemplate);
        Assert.NotNull(catapult.fireballTemplate);
        Assert.NotNull(catapult.flameCollider);
        // The flame collider and the barrel must start switched off, since they belong to
        // abilities that have not been activated yet.
        Assert.False(catapult.flameCollider!.Enabled);
        Assert.False(catapult.barrelObject!.ActiveSelf);
        Assert.NotNull(catapult.bladeDamage);
        Assert.Same(catapult, catapult.bladeDamage!.catapultCombat);
        Assert.Equal(catapult.fireballPoolSize, catapult.fireballPool.Count);
        Assert.Equal(catapult.throwBladePoolSize, catapult.throwBladePool.Count);
        // Each effect has to end before its cooldown does, or the ability could be started again
        // while it is still running.
        Assert.True(catapult.flameDuration < catapult.flameCooldownTime);
        Assert.True(catapult.bladeDuration < catapult.bladeCooldownTime);
        Assert.True(catapult.healthBoostEffectDuration < catapult.healthBoostCooldownTime);
        Assert.Equal(0, fixture.Log.WarningCount);
        Assert.Equal(0, fixture.Log.ErrorCount);
        var sprites = new List<SpriteRenderer>();
        // Inactive objects are included because parts such as the barrel are hidden at the start
        // and their pictures would otherwise go unchecked.
        catapult.SceneObject.GetComponentsInChildren(sprites, includeInactive: true);
        Assert.All(sprites, sprite => Assert.NotSame(PictureLibrary.Fallback, sprite.Picture));
    }

    [Fact]
    public void TheLaunchPoint_IsWhereTheCupLetsGo_AtTheBottomOfTheSwing()
    {
        using var fixture = new CatapultFixture();
        var catapult = BuildClassic(fixture.Scene, fixture.Scene.CreateObject("Deck").Transform);

        // Sets the arm by hand to the release angle of 0 without stepping, so this compares the
        // geometry of the rig alone. A launch point away from the cup would make the stone jump as
        // it takes over from the placeholder.
        catapult.stoneThrowerArm!.LocalAngle = 0f;

        var cup = catapult.placeholderStone!.Transform.Position;
        var launch = catapult.launchPoint!.Position;
        Assert.Equal(launch.X, cup.X, 0.0001f);
        Assert.Equal(launch.Y, cup.Y, 0.0001f);
        Assert.True(launch.Y > 2f);
    }

    [Fact]
    public void EveryShopStone_IsATriggerUnderGravity_WithATrailAndItsDamage()
    {
        using var fixture = new CatapultFixture();
        var templates = StoneTemplates.Shared.All;

        // A second read must return the same list, because code such as StonesInFlight tells
        // templates apart by reference.
        Assert.Same(templates, StoneTemplates.Shared.All);
        Assert.Equal(StoneTemplates.Kinds.Count, templates.Count);
        // Templates and Kinds are matched by index, so both lists must keep the same order.
        for (var i = 0; i < templates.Count; i++)
        {
            var stone = templates[i].Instantiate(fixture.Scene);
            var projectile = stone.GetComponent<Projectile>()!;
            Assert.Equal(StoneTemplates.Kinds[i].Name, stone.Name);
            Assert.InRange(projectile.damage, 40, 60);
            // The projectile must point at the body and trail of its own instance, not at those of
            // another stone.
            Assert.Same(stone.GetComponent<Rigidbody2D>(), projectile.rb);
            Assert.Equal(1f, projectile.rb!.GravityScale);
            Assert.Same(stone.GetComponent<TrailRenderer>(), projectile.trailRenderer);
            Assert.True(stone.GetComponent<CircleCollider2D>()!.IsTrigger);
            Assert.NotSame(PictureLibrary.Fallback, stone.GetComponent<SpriteRenderer>()!.Picture);
        }

        Assert.Equal(0, fixture.Log.WarningCount);
    }

    [Theory]
    [InlineData(6f)]
    [InlineData(10f)]
    [InlineData(16f)]
    public void AThrownStone_LandsOnTheEnemyItWasAimedAt(float distance)
    {
        using var fixture = new CatapultFixture();
        var catapult = BuildClassic(fixture.Scene, fixture.Scene.CreateObject("Deck").Transform);
        var enemy = fixture.AddEnemy(distance, y: 0.6f, maxHP: 1000);

        // Three throws, at 0, 5 and 10 s; the last stone is back in the pool 4.1 s after its throw.
        fixture.Step(232);

        Assert.Equal(3 * StoneTemplates.Kinds[0].Damage, enemy.maxHP - enemy.CurrentHP);
        Assert.Equal(15, catapult.stonePool.Count);
    }

    /// <summary>
    /// The cast throws if the name "classic" ever builds another kind of catapult.
    /// </summary>
    private static ClassicCatapult BuildClassic(Scene scene, Transform parent) =>
        (ClassicCatapult)CatapultRig.Build(scene, parent, "classic");
}
