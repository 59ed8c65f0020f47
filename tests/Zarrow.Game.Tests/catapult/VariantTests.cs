/*
 * Checks what the Forest and Space catapults add to the shared abilities, and the first swing of
 * all three variants. The ability tests hand a variant to AbilityFixture with a callback that
 * builds the scene objects its effects need; they hang from the catapult's own ironBlade or
 * weaponHolder, or stand in the same scene, and are in place before the first step. Each test then
 * activates an ability and samples the effect frame by frame, or just before and after the moment
 * it should start.
 */
using System.Numerics;
using Quorrel.Utility;
using Zarrow.Platform.Rendering;

namespace Zarrow.Game.Tests.Catapult;

public class VariantTests
{
    private static readonly Picture[] Snacks = [CatapultFixture.Placeholder("snack 0"), CatapultFixture.Placeholder("snack 1"), CatapultFixture.Placeholder("snack 2")];

    [Fact]
    public void AForestRun_CyclesTheSnackAndSwingsItToItsPoint_AndStopsTheCyclingWhenTheRunEnds()
    {
        var forest = new ForestCatapult();
        using var fixture = new AbilityFixture(forest, c =>
        {
            var snack = c.ironBlade!.SceneObject.Scene.CreateObject("Snack", c.weaponHolder);
            var sprite = snack.AddComponent(new SpriteRenderer());
            // Equal shortest and longest durations make the swaps regular, so 40 frames are sure
            // to show all three pictures. With playOnAwake off, the cycling is left for the
            // catapult to start.
            forest.snackObject = snack.AddComponent(new SpriteReplacer { sprites = Snacks.ToList(), playOnAwake = false, minDuration = 0.1f, maxDuration = 0.1f });
            var far = c.ironBlade.SceneObject.Scene.CreateObject("Far", c.weaponHolder);
            far.Transform.LocalPosition = new Vector3(1f, 0f, 0f);
            forest.bladeTargetPoint = far.Transform;
            forest.leafTrailVFX = c.ironBlade.SceneObject.Scene.CreateObject("Leaves").AddComponent(new ParticleEffect { PlayOnActivate = false });
        });
        fixture.Step();
        var snack = forest.snackObject!;
        var sprite = snack.GetComponent<SpriteRenderer>()!;
        var bladeAngle = forest.ironBlade!.LocalAngle;

        forest.ActivateIronBlade();
        var pictures = new HashSet<Picture?>();
        var reach = new List<float>();
        // Forty frames cover the whole run, since the blade is expected to be inactive after them.
        for (var frame = 0; frame < 40; frame++)
        {
            fixture.Step();
            pictures.Add(sprite.Picture);
            reach.Add(snack.Transform.LocalPosition.X);
        }

        Assert.Equal(3, pictures.Count);
        // The target point lies at x = 1, so the snack must come close to it and also be near x =
        // 0 at some time in the run.
        Assert.True(reach.Max() > 0.9f);
        Assert.True(reach.Min() < 0.1f);
        Assert.Equal(bladeAngle, forest.ironBlade.LocalAngle);
        Assert.False(forest.isBladeActive);
        // A null routine shows that the cycling has stopped, and the sprite must be back on the
        // first picture, not on whichever was showing.
        Assert.Null(snack.replacementRoutine);
        Assert.Same(Snacks[0], sprite.Picture);

        forest.ActivateThrowBlade();
        fixture.Step();
        Assert.True(forest.leafTrailVFX!.IsPlaying);
    }

    [Fact]
    public void ASpaceCatapultAtRest_ShowsNoPlasma_AndFlickersItsCircuitOnlyWhileTheBladeSpins()
    {
        var space = new SpaceCatapult();
        using var fixture = new AbilityFixture(space, c =>
        {
            var scene = c.ironBlade!.SceneObject.Scene;
            // The catapult must remember this 7 as initialSortingOrder and return to it when the
            // blade stops.
            space.plasmaCircuit = scene.CreateObject("Circuit", c.ironBlade).AddComponent(new SpriteRenderer { SortingOrder = 7 });
            var plasma = scene.CreateObject("Plasma", c.ironBlade);
            // Switched off before it is handed over, so the test can tell that only the spinning
            // blade turns it on.
            plasma.SetActive(false);
            space.powerUpPlasma = plasma.Transform;
        });
        fixture.Step(10);
        Assert.Equal(7, space.initialSortingOrder);
        Assert.False(space.powerUpPlasma!.SceneObject.ActiveSelf);
        Assert.Equal(7, space.plasmaCircuit!.SortingOrder);

        space.ActivateIronBlade();
        var orders = new HashSet<int>();
        for (var frame = 0; frame < 30; frame++)
        {
            fixture.Step();
            orders.Add(space.plasmaCircuit.SortingOrder);
        }

        Assert.True(space.powerUpPlasma.SceneObject.ActiveSelf);
        // The set keeps each order once, so the flicker may use the resting order and the one
        // above it and nothing else.
        Assert.Equal([7, 8], orders.Order());
        // Long enough to outlast the run, after which the plasma is hidden and the circuit back at
        // its own order.
        fixture.Step(16 * 6);
        Assert.False(space.powerUpPlasma.SceneObject.ActiveSelf);
        Assert.Equal(7, space.plasmaCircuit.SortingOrder);
    }

    [Fact]
    public void TheSpaceBarrel_WarpsWhereTheBarrelBlows()
    {
        var space = new SpaceCatapult();
        using var fixture = new AbilityFixture(space, c =>
            space.warpEffectVFX = c.ironBlade!.SceneObject.Scene.CreateObject("Warp").AddComponent(new ParticleEffect { PlayOnActivate = false }));
        fixture.Catapult.ActivateBarrelThrow();
        // Brackets the blast: there is no warp after 13 frames, and it is playing after 15.
        fixture.Step(1 + 12);
        Assert.False(space.warpEffectVFX!.IsPlaying);
        fixture.Step(2);
        Assert.True(space.warpEffectVFX.IsPlaying);
        // The warp object was created apart from the barrel, so matching X positions show that it
        // was moved to the blast.
        Assert.Equal(space.barrelObject!.Transform.Position.X, space.warpEffectVFX.Transform.Position.X, 0.5f);
    }

    [Fact]
    public void TheForestFireball_IsLaunchedWithItsLine()
    {
        using var fixture = new AbilityFixture(new ForestCatapult());
        fixture.Catapult.ActivateFireball();
        // Activation alone must not log the line, which belongs to the launch some frames later;
        // the check at the end also rules out a second one.
        Assert.DoesNotContain(fixture.Base.Log.Entries, entry => entry.Message == "Forest Catapult: Fireball launched with nature magic!");
        fixture.Step(30);

        Assert.Single(fixture.Base.Log.Entries, entry => entry.Message == "Forest Catapult: Fireball launched with nature magic!");
    }

    [Theory]
    [InlineData(0, 90f, 200f)]
    [InlineData(1, 120f, 150f)]
    [InlineData(2, 45f, 300f)]
    public void EachVariant_SwingsWithItsOwnStartAngleAndSpeed(int variant, float startAngle, float speed)
    {
        CatapultCombat catapult = variant switch { 1 => new ForestCatapult(), 2 => new SpaceCatapult(), _ => new ClassicCatapult() };
        using var fixture = new CatapultFixture();
        fixture.AddCatapult(catapult);
        fixture.AddEnemy(10f);
        fixture.Step();

        // The first frame both starts the throw and turns the arm by one frame's worth. For the
        // classic catapult that is 90 - 200 / 16 = 77.5 degrees, for the forest one 120 - 150 / 16
        // = 110.625.
        Assert.Equal(startAngle - speed * CatapultFixture.FrameDelta, catapult.stoneThrowerArm!.LocalAngle, 0.001f);
    }
}
