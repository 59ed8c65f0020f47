/*
 * Puts a storm wisp, storm mage or assassin on a battlefield with one castle and checks what it
 * does over time: casting, showing an effect, vanishing and returning. Each test takes its fixture
 * and template from Field, places the enemy with Spawn, changes fields on it before the first step
 * where the case needs that, then steps the battle and reads the enemy's state. Frame counts are
 * written as 16 to the second, so Step(8) is half a second. The test owns the fixture and disposes
 * it through its using block.
 */
using System.Numerics;
using Zarrow.Game.Content.Templates;
using Zarrow.Game.Tests.Catapult;
using Zarrow.Game.Tests.Core;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Game.Tests.Enemies;

public sealed class SpecialEnemyTests
{
    /// <summary>
    /// A start from which the enemy still has its approach ahead of it. Enemies walk toward smaller
    /// x, and the castle is reached near x = 0.
    /// </summary>
    private const float FAR = 12f;

    /// <summary>
    /// The mage's clip gets the name of its own field, so that TimesPlayed can count it by that
    /// name. The pool is made for one object, which the reuse test relies on to get the same enemy
    /// back.
    /// </summary>
    private static (CastleFixture Battle, Template Template) Field(EnemyName kind)
    {
        var battle = new CastleFixture();
        battle.AddCastle(maxHP: 100000, size: 2f);
        battle.Audio.stormMage = TestAudio.Clip(nameof(AudioManager.stormMage));
        var template = EnemyTemplates.Create()[(int)kind];
        battle.Pools.CreatePool(template, 1);
        return (battle, template);
    }

    /// <summary>
    /// A pool that yields nothing, or an object without an Enemy, makes the test throw here instead
    /// of failing later on a misleading assertion.
    /// </summary>
    private static Enemy Spawn(CastleFixture battle, Template template, float x) =>
        battle.Pools.SpawnFromPool(template, new Vector3(x, 0f, 0f), 0f)!.GetComponent<Enemy>()!;

    /// <summary>
    /// Casts are counted among the scene roots, since a cast flies on its own and is no child of
    /// the wisp. Matching the start of the name leaves room for a suffix.
    /// </summary>
    private static int Casts(CastleFixture battle) => battle.Scene.Roots.Count(root => root.Name.StartsWith(SpecialEnemyParts.STORM_CAST_NAME, StringComparison.Ordinal));

    [Fact]
    public void TheStormWisp_CastsOnItsFirstFrame_AndEachCastFliesToTheCastleOnItsOwn_ThenRemovesItself()
    {
        var (battle, template) = Field(EnemyName.StormWisp);
        using (battle)
        {
            Spawn(battle, template, FAR);
            battle.Step();
            Assert.Equal(1, Casts(battle));
            var cast = battle.Scene.Roots.Single(root => root.Name.StartsWith(SpecialEnemyParts.STORM_CAST_NAME, StringComparison.Ordinal));
            var start = cast.Transform.Position.X;

            // Half a second must carry the cast more than one unit toward the castle.
            battle.Step(8);
            Assert.True(cast.Transform.Position.X < start - 1f, "The cast does not fly toward the castle.");

            // Sampling after every frame for ten seconds catches even a brief overlap; a single
            // look at the end could miss two casts alive at once.
            var most = 0;
            for (var frame = 0; frame < 16 * 10; frame++)
            {
                battle.Step();
                most = Math.Max(most, Casts(battle));
            }

            Assert.True(cast.IsDestroyed);
            Assert.InRange(most, 1, 1);
        }
    }

    [Fact]
    public void TheStormMage_WithACooldownOfThree_ShowsItsEffectForTwoAndAHalfOfEveryThreeSeconds_WithItsSound()
    {
        var (battle, template) = Field(EnemyName.StormMage);
        using (battle)
        {
            var movement = Spawn(battle, template, FAR).GetComponent<EnemyMovement>()!;
            // Set before the first step so that the first cast already uses it. Three seconds is
            // longer than the 2.5 s an effect lasts, so every effect ends before the next cast.
            movement.StormMageeCooldown = 3f;
            var shown = new List<bool>();
            for (var frame = 0; frame < 16 * 9; frame++)
            {
                battle.Step();
                shown.Add(movement.stormMageVfx!.ActiveSelf);
            }

            // After skipping one second, the window spans two whole cycles, so it does not matter
            // where in a cycle it starts. The effect should be on in about 80 of the 96 frames, or
            // 0.833, within the allowed 0.8 to 0.867.
            var share = shown.Skip(16).Take(16 * 6).Count(on => on) / (16f * 6);
            Assert.InRange(share, 2.4f / 3f, 2.6f / 3f);
            // Nine seconds hold the casts at 0, 3 and 6 s; the one due at 9 s is not reached.
            Assert.Equal(3, battle.TimesPlayed(nameof(AudioManager.stormMage)));
        }
    }

    // Each cast schedules its own switch-off 2.5 s later, so with casts every 2 s the effect is on from 0 to 2.5 s,
    // then only from 4 to 4.5 s, 6 to 6.5 s, and so on.
    [Theory]
    [InlineData(1f, true)]
    [InlineData(2.25f, true)]
    [InlineData(3f, false)]
    [InlineData(3.75f, false)]
    [InlineData(4.25f, true)]
    [InlineData(5f, false)]
    [InlineData(6.25f, true)]
    [InlineData(7f, false)]
    public void TheStormMage_WithItsDefaultCooldown_KeepsItsEffectOnOnlyWhileAFreshCastsSwitchOffIsAhead(float seconds, bool shown)
    {
        var (battle, template) = Field(EnemyName.StormMage);
        using (battle)
        {
            var movement = Spawn(battle, template, FAR).GetComponent<EnemyMovement>()!;
            // At 3 s the effect is off although the cast at 2 s is only a second old, because the
            // switch-off from the cast at 0 s arrived at 2.5 s.
            movement.StormMageeCooldown = 2f;
            battle.StepSeconds(seconds);

            Assert.Equal(shown, movement.stormMageVfx!.ActiveSelf);
        }
    }

    [Fact]
    public void AStormWispWithNoCastTemplate_CastsNothing_YetKeepsItsCastTimerGoing()
    {
        var (battle, template) = Field(EnemyName.StormWisp);
        using (battle)
        {
            var movement = Spawn(battle, template, FAR).GetComponent<EnemyMovement>()!;
            // Emptied before the first step, so the wisp has no template at its very first cast.
            movement.projectiles = [];
            battle.Step();

            Assert.Equal(0, Casts(battle));
            Assert.True(movement.isAttacking);
            // The timer stands at the full cooldown after one frame, just as if a cast had gone
            // out, so the wisp does not retry on every frame.
            Assert.InRange(movement.stormWispCooldownTimer, movement.stormWispCooldown - 0.001f, movement.stormWispCooldown);
            Assert.Equal(0, battle.Runner.Runtime.Log.ErrorCount);
        }
    }

    [Fact]
    public void AnAssassinWithoutItsBodyPicture_StillCyclesItsVanish_ButNeverFadesNorSwitchesItsVitals()
    {
        var (battle, template) = Field(EnemyName.Assassin);
        using (battle)
        {
            var enemy = Spawn(battle, template, FAR);
            var movement = enemy.GetComponent<EnemyMovement>()!;
            var arm = movement.assassinArm!;
            // Only the body picture is taken away. The arm is kept in a local to show that it is
            // not faded alone.
            movement.assassinBody = null;
            battle.Step(8);
            Assert.True(movement.isVanishing);
            Assert.True(enemy.Enabled);
            Assert.Equal(1f, arm.Color.A);
            Assert.True(movement.healthBarUI!.ActiveSelf);

            // The half second already stepped gives this wait some slack past the end of the
            // vanish.
            battle.StepSeconds(movement.vanishDuration);
            Assert.False(movement.isVanishing);
            Assert.True(enemy.Enabled);
        }
    }

    [Fact]
    public void TheAssassin_VanishesOnItsApproach_AndComesBackWithFullHitPoints()
    {
        var (battle, template) = Field(EnemyName.Assassin);
        using (battle)
        {
            var enemy = Spawn(battle, template, FAR);
            var movement = enemy.GetComponent<EnemyMovement>()!;
            // Half a second is enough for the vanish to start and the fade to finish, hence the
            // exact zeros below.
            battle.Step(8);

            Assert.True(movement.isVanishing);
            Assert.False(enemy.Enabled);
            Assert.Equal(0f, movement.assassinBody!.Color.A);
            Assert.Equal(0f, movement.assassinArm!.Color.A);
            Assert.False(movement.healthBarUI!.ActiveSelf);

            // The call reaches the enemy although its component is disabled. The 10 points left
            // over let the later check tell a refill from an untouched value.
            enemy.TakeDamage(enemy.maxHP - 10);
            Assert.Equal(10, enemy.CurrentHP);
            battle.Step((int)(16 * (movement.vanishDuration + 0.4f)));

            Assert.False(movement.isVanishing);
            Assert.True(enemy.Enabled);
            Assert.Equal(enemy.maxHP, enemy.CurrentHP);
            Assert.Equal(1f, movement.assassinBody.Color.A);
            Assert.True(movement.healthBarUI.ActiveSelf);
        }
    }

    [Fact]
    public void AnAssassinThatReachesTheCastleWhileVanished_StaysGoneUntilItsVanishEnds_AndVanishesNoMoreThere()
    {
        var (battle, template) = Field(EnemyName.Assassin);
        using (battle)
        {
            // Close enough for the walk to end at the castle while the first vanish is still
            // running.
            var enemy = Spawn(battle, template, 2.2f);
            var movement = enemy.GetComponent<EnemyMovement>()!;
            battle.Step(8);
            Assert.True(movement.isVanishing);

            battle.Step(16 * 8);

            Assert.True(MathF.Abs(enemy.Transform.Position.X) <= movement.meleeStopDistance);
            Assert.False(movement.isVanishing);
            Assert.True(enemy.Enabled);
            Assert.Equal(1f, movement.assassinBody!.Color.A);
        }
    }

    [Fact]
    public void AnAssassinKilledWhileVanished_ComesBackFromItsPoolVisibleAndWhole()
    {
        var (battle, template) = Field(EnemyName.Assassin);
        using (battle)
        {
            var enemy = Spawn(battle, template, FAR);
            var movement = enemy.GetComponent<EnemyMovement>()!;
            battle.Step(8);
            Assert.False(enemy.Enabled);

            enemy.TakeDamage(enemy.maxHP);
            // Two seconds let the death run its course, until the object is inactive and can be
            // handed out again.
            battle.Step(16 * 2);
            Assert.False(enemy.SceneObject.ActiveSelf);

            var again = Spawn(battle, template, FAR);
            // Being the same object, it would carry over any leftover from the vanish: a disabled
            // component, clear pictures, a hidden bar or lost hit points.
            Assert.Same(enemy, again);
            Assert.True(again.Enabled);
            Assert.Equal(again.maxHP, again.CurrentHP);
            Assert.True(movement.Enabled);
            Assert.Equal(1f, movement.assassinBody!.Color.A);
            Assert.Equal(1f, movement.assassinArm!.Color.A);
            Assert.True(movement.healthBarUI!.ActiveSelf);

            var startX = again.Transform.Position.X;
            battle.Step(4);
            Assert.True(again.Transform.Position.X < startX, "The reused assassin does not walk.");
        }
    }

    [Fact]
    public void AnAssassinKilledJustBeforeItReappears_IsNotRaisedAgainByItsFadeIn()
    {
        var (battle, template) = Field(EnemyName.Assassin);
        using (battle)
        {
            var enemy = Spawn(battle, template, FAR);
            var movement = enemy.GetComponent<EnemyMovement>()!;
            // Stops two frames short of the vanish's length; a duration of 2 s would give 30
            // frames. The kill then lands just before the fade-in is due, and the 12 frames after
            // it run past that moment.
            battle.Step((int)(16 * movement.vanishDuration) - 2);
            Assert.True(movement.isVanishing);

            enemy.TakeDamage(enemy.maxHP);
            battle.Step(12);

            // A completed reappearance refills the hit points, so zero shows that the refill did
            // not happen.
            Assert.Equal(0, enemy.CurrentHP);
            Assert.False(enemy.Enabled && enemy.SceneObject.ActiveSelf && enemy.CurrentHP > 0);
        }
    }
}
