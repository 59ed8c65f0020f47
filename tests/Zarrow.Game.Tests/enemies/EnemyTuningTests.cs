/*
 * Checks the tuning row of each enemy kind, both as data and in a short fight against a castle.
 * MeleeKinds and RangedKinds split the table by IsRanged and feed the theories. AddTunedEnemy
 * builds an enemy from its row, RowSpread places it at the bottom of a spawner row, and the fight
 * is stepped until the castle first loses hit points.
 */
using System.Numerics;
using Zarrow.Game.Content.Templates;
using Zarrow.Game.Content.Templates.Projectiles;
using Zarrow.Game.Tests.Catapult;
using Zarrow.Platform.Diagnostics;

namespace Zarrow.Game.Tests.Enemies;

public class EnemyTuningTests
{
    /// <summary>
    /// The value equals two row steps of 3 plus the spread of 0.5 that the spawner adds to stop
    /// distances.
    /// </summary>
    private const float FarthestRowExtra = 6.5f;

    /// <summary>
    /// The cases come from the table itself, so a kind added there is tested without a change here.
    /// </summary>
    public static TheoryData<EnemyName> MeleeKinds() => [.. EnemyKinds.All.Where(kind => !kind.Tuning.IsRanged).Select(kind => kind.Kind)];

    public static TheoryData<EnemyName> RangedKinds() => [.. EnemyKinds.All.Where(kind => kind.Tuning.IsRanged).Select(kind => kind.Kind)];

    /// <summary>How far below the spawn point the last enemy of a row stands, with the spawner's spacings.</summary>
    private static float RowSpread(bool ranged)
    {
        // A fresh spawner supplies its default spacings. A row has one gap fewer than it has
        // enemies: four enemies stand over three gaps.
        var spawner = new EnemySpawner();
        return (spawner.groupSize - 1) * (ranged ? spawner.ySpacing3 : spawner.meleeYSpacing3);
    }

    /// <summary>An enemy of the kind built from its row: movement with every arm and the weapon, an attack if it has one.</summary>
    private static (EnemyMovement Movement, EnemyAttack? Attack) AddTunedEnemy(CastleFixture battle, EnemyName kind, Vector3 position)
    {
        var tuning = EnemyKinds.TuningOf(kind);
        var enemy = battle.Scene.CreateObject(kind.ToString());
        // The object stays inactive until its row is applied, so its components do not start
        // working with untuned values.
        enemy.SetActive(false);
        enemy.Transform.Position = position;
        var movement = enemy.AddComponent(new EnemyMovement
        {
            gruntAxeArm = battle.Scene.CreateObject("axe arm", enemy.Transform),
            shieldSwordArm = battle.Scene.CreateObject("sword arm", enemy.Transform),
            raiderLeftArm = battle.Scene.CreateObject("left arm", enemy.Transform),
            raiderRightArm = battle.Scene.CreateObject("right arm", enemy.Transform),
            assassinDaggerArm = battle.Scene.CreateObject("dagger arm", enemy.Transform),
            maleeWeapon = battle.Scene.CreateObject("weapon", enemy.Transform),
        });
        EnemyAttack? attack = null;
        // A kind without an attack type gets no EnemyAttack; its damage comes from the swing in
        // its movement, and ApplyTo accepts the null.
        if (tuning.AttackType is not null)
        {
            var shootPoint = battle.Scene.CreateObject("hand", enemy.Transform);
            shootPoint.Transform.LocalPosition = new Vector3(0f, 0.8f, 0f);
            attack = enemy.AddComponent(new EnemyAttack { shootPoint = shootPoint, projectileTemplate = EnemyProjectiles.For(tuning.Projectile) });
        }

        tuning.ApplyTo(movement, attack);
        enemy.SetActive(true);
        return (movement, attack);
    }

    [Fact]
    public void EveryKind_HasItsRowAtItsValue()
    {
        var kinds = Enum.GetValues<EnemyName>();

        // The count alone would miss a kind listed twice in place of another. Looking up each kind
        // finds the gap, because an absent one would yield the Grunt row.
        Assert.Equal(kinds.Length, EnemyKinds.All.Count);
        Assert.All(kinds, kind => Assert.Equal(kind, EnemyKinds.TuningOf(kind).Kind));
    }

    [Fact]
    public void AnUnknownKind_GetsTheGruntsRow_WithAWarning()
    {
        using var battle = new CastleFixture();

        // C# lets any integer be cast to an enum, so 42 stands for a kind that has no row.
        var tuning = EnemyKinds.TuningOf((EnemyName)42);

        Assert.Equal(EnemyName.Grunt, tuning.Kind);
        Assert.Contains(battle.Runner.Runtime.Log.Entries, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("42"));
    }

    [Theory]
    [MemberData(nameof(MeleeKinds))]
    public void AMeleeKind_InRange_LandsItsTunedDamageFirst_FromItsSwingOrFromItsAttack(EnemyName kind)
    {
        using var battle = new CastleFixture();
        var castle = battle.AddCastle(maxHP: 1000);
        var tuning = EnemyKinds.TuningOf(kind);
        // The enemy starts 0.1 inside its stop distance, so it can strike without walking, and at
        // the lowest place of a row, where reaching the castle is hardest.
        var (_, attack) = AddTunedEnemy(battle, kind, new Vector3(tuning.MeleeStopDistance - 0.1f, -RowSpread(ranged: false), 0f));
        battle.Step();

        // The loop ends at the first loss, so later hits do not blur the amount. The limit of 3 s
        // of game time fails the test if no hit ever lands.
        while (castle.currentHP == castle.maxHP)
        {
            battle.Step();
            Assert.True(battle.Runner.Runtime.Time.GameTime < 3.0);
        }

        Assert.Equal(attack is null ? tuning.SwingDamage : tuning.AttackDamage, castle.maxHP - castle.currentHP);
    }

    [Theory]
    [MemberData(nameof(RangedKinds))]
    public void ARangedKind_FromTheFarthestStopOfAnyRow_HitsTheCastleWithItsTunedDamage(EnemyName kind)
    {
        using var battle = new CastleFixture();
        var castle = battle.AddCastle(maxHP: 1000, size: 2f);
        var tuning = EnemyKinds.TuningOf(kind);
        // Start position and stop distance both include the extra 6.5, so the enemy attacks from
        // where it stands.
        var (movement, _) = AddTunedEnemy(battle, kind, new Vector3(tuning.StopDistance + FarthestRowExtra, -RowSpread(ranged: true), 0f));
        movement.additionalStopDistance = FarthestRowExtra;
        battle.Step();

        while (castle.currentHP == castle.maxHP)
        {
            battle.Step();
            Assert.True(battle.Runner.Runtime.Time.GameTime < 3.0);
        }

        // The first loss may exceed the tuned damage by up to 15 but must not fall below it.
        Assert.InRange(castle.maxHP - castle.currentHP, tuning.AttackDamage, tuning.AttackDamage + 15);
        // The storm kinds' casts set the flag, and nothing of theirs clears it.
        Assert.Equal(kind is EnemyName.StormWisp or EnemyName.StormMage, movement.isAttacking);
    }

    [Theory]
    [MemberData(nameof(RangedKinds))]
    public void ARangedKind_HasAThrowAndAProjectile(EnemyName kind)
    {
        var tuning = EnemyKinds.TuningOf(kind);

        Assert.NotEqual(EnemyAttack.AttackType.Melee, tuning.AttackType);
        Assert.NotNull(tuning.AttackType);
        Assert.NotNull(EnemyProjectiles.For(tuning.Projectile));
        // An enemy that stopped at or beyond its attack range would stand there unable to attack.
        Assert.True(tuning.AttackRange > tuning.StopDistance);
    }
}
