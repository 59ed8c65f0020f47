using Zarrow.Platform.Core;

/// <summary>
/// How one enemy kind walks and fights: the values its template gives its <see cref="EnemyMovement"/>,
/// <see cref="EnemyAttack"/> and <see cref="Enemy"/>. The table is balanced for the archer alone (20 damage every
/// 2.5 s) against the first levels of the first mode and the catapult joining later, with a castle of 300 hit points
/// and spawn points some 13 units to the right of it: the first levels are won by steady aim, later ones need the
/// catapult and the abilities.
/// </summary>
public sealed record EnemyTuning
{
    public required EnemyName Kind { get; init; }

    /// <summary>Full hit points (shield bearers absorb two more hits with their shield).</summary>
    public required int MaxHP { get; init; }

    public required bool IsRanged { get; init; }

    /// <summary>Walking speed, units per second.</summary>
    public required float MoveSpeed { get; init; }

    /// <summary>
    /// Horizontal distance a ranged kind stops at, before its row's extra of up to 6.5: at most 5.5, so the farthest
    /// row still stands on the screen (which ends some 13 units right of the castle), in reach of the bow.
    /// </summary>
    public float StopDistance { get; init; } = 5f;

    /// <summary>Horizontal distance a melee kind stops and attacks at.</summary>
    public float MeleeStopDistance { get; init; } = 1.5f;

    /// <summary>Seconds between melee attempts; a kind's swing may refuse an attempt while it cools down.</summary>
    public float MeleeRate { get; init; } = 2f;

    /// <summary>Damage of the kind's own swing (grunt, shield bearer, raider, assassin); the others' lunge deals none.</summary>
    public int SwingDamage { get; init; }

    /// <summary>How the attack component attacks; none for the kinds whose swing does all their damage.</summary>
    public EnemyAttack.AttackType? AttackType { get; init; }

    /// <summary>Damage of the attack component's melee hit or its projectile's direct hit.</summary>
    public int AttackDamage { get; init; }

    /// <summary>Seconds between the attack component's hits or shots.</summary>
    public float AttackCooldown { get; init; } = 2f;

    /// <summary>
    /// Straight-line distance to the castle at which the attack component hits (melee) or fires (ranged). It reaches
    /// the farthest stop of every row, the rows spreading up to 2.4 (melee) or 4.8 (ranged) units below the spawn
    /// point; a ranged kind fires only once it is on the screen.
    /// </summary>
    public float AttackRange { get; init; }

    public EnemyProjectileKind Projectile { get; init; }

    // Where a ranged kind starts shooting: the farthest stop (5.5 + 6.5) with the rows' drop below the spawn
    // point, and short of the screen's right edge, so nothing shoots at the castle from out of sight.
    private const float RANGED_REACH = 13f;

    /// <summary>Every kind, at its <see cref="EnemyName"/> value.</summary>
    public static IReadOnlyList<EnemyTuning> All { get; } =
    [
        new() { Kind = EnemyName.Grunt, MaxHP = 40, IsRanged = false, MoveSpeed = 0.9f, SwingDamage = 6 },
        new()
        {
            Kind = EnemyName.SpearThrower, MaxHP = 50, IsRanged = true, MoveSpeed = 0.8f, StopDistance = 4.5f,
            AttackType = EnemyAttack.AttackType.SpearThrower, AttackDamage = 7, AttackCooldown = 4f, AttackRange = RANGED_REACH,
            Projectile = EnemyProjectileKind.Spear,
        },

        // Its sword cools down for 2.5 s, so every other attempt is refused: a slow, sturdy hitter.
        new() { Kind = EnemyName.ShieldBearer, MaxHP = 60, IsRanged = false, MoveSpeed = 0.7f, SwingDamage = 9 },
        new()
        {
            Kind = EnemyName.FireBug, MaxHP = 45, IsRanged = true, MoveSpeed = 0.9f, StopDistance = 4f,
            AttackType = EnemyAttack.AttackType.firebug, AttackDamage = 8, AttackCooldown = 3.5f, AttackRange = RANGED_REACH,
            Projectile = EnemyProjectileKind.Acid,
        },
        new()
        {
            Kind = EnemyName.Archer, MaxHP = 45, IsRanged = true, MoveSpeed = 0.8f, StopDistance = 5f,
            AttackType = EnemyAttack.AttackType.Projectile, AttackDamage = 8, AttackCooldown = 3f, AttackRange = RANGED_REACH,
            Projectile = EnemyProjectileKind.Arrow,
        },
        new() { Kind = EnemyName.Raider, MaxHP = 80, IsRanged = false, MoveSpeed = 1.2f, MeleeRate = 2.5f, SwingDamage = 12 },
        new()
        {
            Kind = EnemyName.StormWisp, MaxHP = 55, IsRanged = true, MoveSpeed = 1.1f, StopDistance = 4.5f,
            AttackType = EnemyAttack.AttackType.StormWisp, AttackDamage = 10, AttackCooldown = 3.5f, AttackRange = RANGED_REACH,
            Projectile = EnemyProjectileKind.StormBolt,
        },
        new()
        {
            Kind = EnemyName.StormMage, MaxHP = 70, IsRanged = true, MoveSpeed = 0.8f, StopDistance = 5f,
            AttackType = EnemyAttack.AttackType.StormWisp, AttackDamage = 13, AttackCooldown = 4f, AttackRange = RANGED_REACH,
            Projectile = EnemyProjectileKind.StormBolt,
        },
        new()
        {
            Kind = EnemyName.FlameArcher, MaxHP = 60, IsRanged = true, MoveSpeed = 0.9f, StopDistance = 5f,
            AttackType = EnemyAttack.AttackType.Projectile, AttackDamage = 11, AttackCooldown = 3f, AttackRange = RANGED_REACH,
            Projectile = EnemyProjectileKind.FireArrow,
        },
        new() { Kind = EnemyName.Assassin, MaxHP = 60, IsRanged = false, MoveSpeed = 1.6f, SwingDamage = 9 },
        new()
        {
            Kind = EnemyName.ThunderboundSentinel, MaxHP = 150, IsRanged = false, MoveSpeed = 0.7f, MeleeStopDistance = 1.7f,
            AttackType = EnemyAttack.AttackType.Melee, AttackDamage = 23, AttackCooldown = 2.5f, AttackRange = 4.8f,
        },
        new()
        {
            Kind = EnemyName.BlademasterSpecter, MaxHP = 130, IsRanged = false, MoveSpeed = 1.3f,
            AttackType = EnemyAttack.AttackType.Melee, AttackDamage = 19, AttackCooldown = 1.8f, AttackRange = 4.8f,
        },
        new()
        {
            Kind = EnemyName.EmberGolem, MaxHP = 350, IsRanged = false, MoveSpeed = 0.45f, MeleeStopDistance = 1.9f,
            AttackType = EnemyAttack.AttackType.Melee, AttackDamage = 45, AttackCooldown = 3f, AttackRange = 5f,
        },
        new()
        {
            Kind = EnemyName.ArcTitan, MaxHP = 700, IsRanged = true, MoveSpeed = 0.5f, StopDistance = 5.5f,
            AttackType = EnemyAttack.AttackType.StormWisp, AttackDamage = 30, AttackCooldown = 4f, AttackRange = RANGED_REACH,
            Projectile = EnemyProjectileKind.StormBolt,
        },
        new()
        {
            Kind = EnemyName.AshMonarch, MaxHP = 900, IsRanged = true, MoveSpeed = 0.45f, StopDistance = 5.5f,
            AttackType = EnemyAttack.AttackType.SpearThrower, AttackDamage = 30, AttackCooldown = 4f, AttackRange = RANGED_REACH,
            Projectile = EnemyProjectileKind.Fireball,
        },
    ];

    /// <summary>The kind's row; an unknown kind gets the grunt's, with a warning.</summary>
    public static EnemyTuning For(EnemyName kind)
    {
        var index = (int)kind;
        if (index >= 0 && index < All.Count)
        {
            return All[index];
        }

        Runtime.CurrentOrNone?.Log.Warning($"There is no tuning for the enemy kind {index}; the grunt's is used.");
        return All[0];
    }

    /// <summary>
    /// Gives the components this row's values: the kind, walking and stopping, the melee rate and the kind's swing
    /// damage, and the attack's type, damage, cooldown and range. The projectile template is the content's to set.
    /// </summary>
    public void ApplyTo(EnemyMovement movement, EnemyAttack? attack = null, Enemy? vitals = null)
    {
        movement.enemyName = Kind;
        movement.isRangedEnemy = IsRanged;
        movement.moveSpeed = MoveSpeed;
        movement.stopDistance = StopDistance;
        movement.meleeStopDistance = MeleeStopDistance;
        movement.meleeRate = MeleeRate;
        switch (Kind)
        {
            case EnemyName.Grunt:
                movement.gruntDamage = SwingDamage;
                break;
            case EnemyName.ShieldBearer:
                movement.shieldDamage = SwingDamage;
                break;
            case EnemyName.Raider:
                movement.raiderDamage = SwingDamage;
                break;
            case EnemyName.Assassin:
                movement.assassinDamage = SwingDamage;
                break;
        }

        if (attack is not null && AttackType is { } attackType)
        {
            attack.attackType = attackType;
            attack.damage = AttackDamage;
            attack.attackCooldown = AttackCooldown;
            if (attackType == EnemyAttack.AttackType.Melee)
            {
                attack.meleeRange = AttackRange;
            }
            else
            {
                attack.combatRange = AttackRange;
            }
        }

        if (vitals is not null)
        {
            vitals.maxHP = MaxHP;
        }
    }
}
